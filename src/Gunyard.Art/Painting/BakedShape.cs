using System.Numerics;
using System.Runtime.CompilerServices;
using Gunyard.Engine;

namespace Gunyard.Art.Painting;

/// <summary>
/// A shape's distance sampled once per pixel of a canvas view and read back with bilinear filtering, so an
/// expensive silhouette (dozens of parts) is evaluated once for its shadow, rim and contour. Exact within the
/// reach it was baked for; farther away only the side (inside or out) is kept.
/// </summary>
sealed class BakedShape : Shape
{
    readonly float[] grid;
    readonly int width, height;
    readonly Matrix3x2 toPixel;
    readonly float unitsPerPixel;

    public BakedShape(float[] grid, int width, int height, Matrix3x2 toPixel, float pixelsPerUnit, Rect bounds)
    {
        this.grid = grid;
        this.width = width;
        this.height = height;
        this.toPixel = toPixel;
        unitsPerPixel = 1f / pixelsPerUnit;
        Bounds = bounds;
    }

    public override Rect Bounds { get; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 p)
    {
        var q = Vector2.Transform(p, toPixel) - new Vector2(0.5f);
        int x = (int)MathF.Floor(q.X), y = (int)MathF.Floor(q.Y);
        float fx = q.X - x, fy = q.Y - y;
        float top = Lerp(At(x, y), At(x + 1, y), fx);
        float bottom = Lerp(At(x, y + 1), At(x + 1, y + 1), fx);
        return Lerp(top, bottom, fy) * unitsPerPixel;
    }

    static float Lerp(float a, float b, float t) => a + (b - a) * t;

    float At(int x, int y) => grid[Math.Clamp(y, 0, height - 1) * width + Math.Clamp(x, 0, width - 1)];
}
