using System.Numerics;

namespace Gunyard.Engine.Rendering;

/// <summary>
/// A region of a texture drawn by interface images. <see cref="border"/> (left, bottom, right, top, in pixels)
/// marks the edges that stay unstretched when the image is sliced.
/// </summary>
public sealed class Sprite
{
    public Sprite(Texture2D texture, Rect region, Vector2 pivot, Vector4 border = default, string? name = null)
    {
        this.texture = texture;
        rect = region;
        this.pivot = pivot;
        this.border = border;
        this.name = name ?? texture.name;
    }

    /// <summary>A sprite covering the whole texture, pivot at its centre.</summary>
    public static Sprite Create(Texture2D texture, Vector4 border = default, string? name = null) =>
        new(texture, new Rect(0, 0, texture.width, texture.height), new Vector2(0.5f, 0.5f), border, name);

    public string name { get; set; }
    public Texture2D texture { get; }

    /// <summary>Region of the texture in pixels; y counts from the top row.</summary>
    public Rect rect { get; }
    public Vector2 pivot { get; }
    public Vector4 border { get; }

    /// <summary>Size an image takes when set to its native size, in canvas units.</summary>
    public Vector2 nativeSize => new(rect.width, rect.height);

    public override string ToString() => $"Sprite({name})";
}
