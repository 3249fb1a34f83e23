/*
 * Gives the signed distance to a polygon in one pass over its edges, finding the nearest edge and
 * the inside test together.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Gunyard.Engine;

namespace Gunyard.Art.Painting;

/// <summary>A closed polygon, convex or not; inside is decided by the even-odd rule.</summary>
sealed class PolygonShape : Shape
{
    readonly Vector2[] points;

    public PolygonShape(Vector2[] points)
    {
        if (points.Length < 3) throw new ArgumentException("A polygon needs at least three points.", nameof(points));
        // The array is kept, not copied, while Bounds is computed once here, so later changes to
        // the points would leave Bounds stale.
        this.points = points;
        var min = points[0]; var max = points[0];
        foreach (var v in points) { min = Vector2.Min(min, v); max = Vector2.Max(max, v); }
        Bounds = new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    public override Rect Bounds { get; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 p)
    {
        float best = float.MaxValue;
        bool inside = false;
        // j trails i by one, starting at the last point, so the closing edge is included.
        for (int i = 0, j = points.Length - 1; i < points.Length; j = i++)
        {
            Vector2 a = points[j], b = points[i];
            var e = b - a;
            var w = p - a;
            float t = Math.Clamp(Vector2.Dot(w, e) / e.LengthSquared(), 0f, 1f);
            best = MathF.Min(best, (w - e * t).LengthSquared());
            // Flips for each edge crossed by a ray going right from p; the first test also rules
            // out level edges, so e.Y is never zero in the division.
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < a.X + (p.Y - a.Y) * e.X / e.Y) inside = !inside;
        }
        float d = MathF.Sqrt(best);
        return inside ? -d : d;
    }
}
