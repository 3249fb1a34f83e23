using System.Numerics;
using Gunyard.Engine.Rendering;

namespace Gunyard.Engine.UI;

/// <summary>
/// A texture shown as it is: a picture, or a render texture a camera draws into (dice board, base, hero preview).
/// <see cref="uvRect"/> picks the part shown, in fractions with (0, 0) at the bottom-left.
/// </summary>
public sealed class RawImage : Graphic
{
    Texture2D? textureValue;
    RenderTexture? renderTextureValue;

    /// <summary>A picture to show; setting it clears <see cref="renderTexture"/>.</summary>
    public Texture2D? texture
    {
        get => textureValue;
        set
        {
            textureValue = value;
            if (value != null) renderTextureValue = null;
        }
    }

    /// <summary>A camera's target to show; setting it clears <see cref="texture"/>.</summary>
    public RenderTexture? renderTexture
    {
        get => renderTextureValue;
        set
        {
            renderTextureValue = value;
            if (value != null) textureValue = null;
        }
    }

    public Rect uvRect { get; set; } = new(0, 0, 1, 1);

    internal override UIDrawKind drawKind => UIDrawKind.Mesh;
    internal override Texture2D? drawTexture => textureValue;
    internal override RenderTexture? drawRenderTexture => renderTextureValue;

    /// <summary>Sizes the rectangle to the shown part of the texture in pixels.</summary>
    public override void SetNativeSize()
    {
        var pixels = textureValue != null ? new Vector2(textureValue.width, textureValue.height)
            : renderTextureValue != null ? new Vector2(renderTextureValue.width, renderTextureValue.height)
            : Vector2.Zero;
        if (pixels == Vector2.Zero) return;
        rectTransform.SetSize(pixels * uvRect.size);
    }

    internal override void PopulateMesh(ref UIMeshBuilder mesh)
    {
        var r = rectTransform.rect;
        var uv = uvRect;
        // uvRect counts from the bottom; vertex coordinates count from the top row.
        mesh.AddQuad(r.min, r.max, new Vector2(uv.xMin, 1f - uv.yMin), new Vector2(uv.xMax, 1f - uv.yMax));
    }
}
