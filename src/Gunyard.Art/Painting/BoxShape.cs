/*
 * Gives the signed distance to a rectangle with four separate corner radii, picking the radius by
 * the quadrant a point lies in.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Gunyard.Engine;

namespace Gunyard.Art.Painting;

/// <summary>A rectangle with its own corner radius at each corner (top-left, top-right, bottom-right, bottom-left).</summary>
sealed class BoxShape : Shape
{
    readonly Vector2 centre, half;
    readonly Vector4 radii;

    public BoxShape(Rect area, Vector4 cornerRadii)
    {
        centre = area.center;
        half = area.size / 2;
        float limit = MathF.Min(half.X, half.Y);
        // No radius may exceed half the shorter side, or the corner arcs would overrun the box.
        radii = Vector4.Clamp(cornerRadii, Vector4.Zero, new Vector4(limit));
        Bounds = area;
    }

    public override Rect Bounds { get; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 p)
    {
        var q = p - centre;
        float r = q.X < 0 ? (q.Y < 0 ? radii.X : radii.W) : (q.Y < 0 ? radii.Y : radii.Z);
        float qx = MathF.Abs(q.X) - half.X + r, qy = MathF.Abs(q.Y) - half.Y + r;
        float ox = MathF.Max(qx, 0), oy = MathF.Max(qy, 0);
        // With half size (10, 5) and radius 2, offset (11, 7) gives q = (3, 4), so 5 - 2 = 3
        // outside. Inside, the first term is zero and the second goes negative.
        return MathF.Sqrt(ox * ox + oy * oy) + MathF.Min(MathF.Max(qx, qy), 0) - r;
    }
}
