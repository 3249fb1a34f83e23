using System.Numerics;
using Raylib_cs;

namespace Gunyard.Raylib.Rendering;

/// <summary>
/// Textured quads and triangles through the 2D batch, in target pixels (origin top-left, y down, as the batch
/// draws into a render target). Everything goes through the batch's quad mode: a triangle is a quad with its
/// last corner repeated. Switching the batch between modes resets its texture and can mis-pair vertices, so
/// one mode keeps the batch sound.
/// </summary>
static class Quads
{
    /// <summary>Corners go anticlockwise on the canvas: bottom-left, bottom-right, top-right, top-left.</summary>
    public static void Quad(uint texture, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3,
        Vector2 uv0, Vector2 uv1, Vector2 uv2, Vector2 uv3, Color color)
    {
        Begin(texture, 4);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Vertex(p0, uv0);
        Vertex(p1, uv1);
        Vertex(p2, uv2);
        Vertex(p3, uv3);
        End();
    }

    /// <summary>Starts a run of vertices (a multiple of four) with one texture.</summary>
    public static void Begin(uint texture, int vertexCount)
    {
        Rlgl.CheckRenderBatchLimit(vertexCount);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Normal3f(0, 0, 1);
    }

    public static void End()
    {
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    public static void Vertex(Vector2 p, Vector2 uv)
    {
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    public static void Vertex(Vector2 p, Vector2 uv, Color color)
    {
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(p.X, p.Y);
    }
}
