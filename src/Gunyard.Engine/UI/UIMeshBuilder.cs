using System.Numerics;

namespace Gunyard.Engine.UI;

/// <summary>Writes a graphic's triangles into the frame's vertex buffer, from its local space to canvas space.</summary>
ref struct UIMeshBuilder
{
    readonly List<UIVertex> vertices;
    readonly Matrix3x2 toCanvas;
    readonly Color color;

    public UIMeshBuilder(List<UIVertex> vertices, Matrix3x2 toCanvas, Color color)
    {
        this.vertices = vertices;
        this.toCanvas = toCanvas;
        this.color = color;
    }

    public void AddTriangle(Vector2 a, Vector2 uvA, Vector2 b, Vector2 uvB, Vector2 c, Vector2 uvC)
    {
        vertices.Add(new UIVertex(Vector2.Transform(a, toCanvas), uvA, color));
        vertices.Add(new UIVertex(Vector2.Transform(b, toCanvas), uvB, color));
        vertices.Add(new UIVertex(Vector2.Transform(c, toCanvas), uvC, color));
    }

    /// <summary>An axis-aligned quad from local <paramref name="min"/> to <paramref name="max"/>, with the texture coordinates of those two corners.</summary>
    public void AddQuad(Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax)
    {
        if (max.X <= min.X || max.Y <= min.Y) return;
        var topLeft = new Vector2(min.X, max.Y);
        var bottomRight = new Vector2(max.X, min.Y);
        var uvTopLeft = new Vector2(uvMin.X, uvMax.Y);
        var uvBottomRight = new Vector2(uvMax.X, uvMin.Y);
        AddTriangle(min, uvMin, topLeft, uvTopLeft, max, uvMax);
        AddTriangle(min, uvMin, max, uvMax, bottomRight, uvBottomRight);
    }

    /// <summary>A quad whose corners (bottom-left, bottom-right, top-right, top-left) are already in canvas units, tinted by <paramref name="tint"/>.</summary>
    public void AddCanvasQuad(Vector2 bl, Vector2 br, Vector2 tr, Vector2 tl, Vector2 uvMin, Vector2 uvMax, Color tint)
    {
        var c = color * tint;
        var uvTl = new Vector2(uvMin.X, uvMax.Y);
        var uvBr = new Vector2(uvMax.X, uvMin.Y);
        vertices.Add(new UIVertex(bl, uvMin, c));
        vertices.Add(new UIVertex(tl, uvTl, c));
        vertices.Add(new UIVertex(tr, uvMax, c));
        vertices.Add(new UIVertex(bl, uvMin, c));
        vertices.Add(new UIVertex(tr, uvMax, c));
        vertices.Add(new UIVertex(br, uvBr, c));
    }
}
