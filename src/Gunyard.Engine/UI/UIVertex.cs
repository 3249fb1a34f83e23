using System.Numerics;

namespace Gunyard.Engine.UI;

/// <summary>
/// A vertex of an interface mesh: canvas position (y up), texture coordinate (v = 0 at the texture's top row,
/// as pictures are stored) and final colour (tints and group alpha applied).
/// </summary>
public readonly struct UIVertex
{
    public UIVertex(Vector2 position, Vector2 uv, Color color)
    {
        this.position = position;
        this.uv = uv;
        this.color = color;
    }

    public Vector2 position { get; }
    public Vector2 uv { get; }
    public Color color { get; }
}
