/*
 * Gives the signed distance to a round-capped arc. The constructor reduces any start and sweep to
 * a start in 0 to 360 with a sweep that isn't negative, and Distance relies on both. Points within
 * the swept angles measure to the ring, others to the nearer end point.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Gunyard.Engine;

namespace Gunyard.Art.Painting;

/// <summary>
/// A thick circular arc with round ends. Angles are degrees, 0 pointing right and growing clockwise on screen.
/// </summary>
sealed class ArcShape : Shape
{
    readonly Vector2 centre, startPoint, endPoint;
    readonly float radius, halfWidth, start, sweep;

    public ArcShape(Vector2 centre, float radius, float startDegrees, float sweepDegrees, float width)
    {
        this.centre = centre;
        this.radius = radius;
        halfWidth = width / 2;
        sweep = Math.Clamp(sweepDegrees, -360f, 360f);
        // A backward sweep becomes a forward one from its other end: start 30, sweep -90 turns
        // into start -60, sweep 90, and the next line makes the start 300.
        if (sweep < 0) { startDegrees += sweep; sweep = -sweep; }
        start = ((startDegrees % 360f) + 360f) % 360f;
        startPoint = centre + Direction(start) * radius;
        endPoint = centre + Direction(start + sweep) * radius;
    }

    static Vector2 Direction(float degrees)
    {
        float a = degrees * MathF.PI / 180f;
        return new Vector2(MathF.Cos(a), MathF.Sin(a));
    }

    public override Rect Bounds
    {
        get
        {
            // The box covers the whole circle, however short the sweep.
            float r = radius + halfWidth;
            return new Rect(centre.X - r, centre.Y - r, 2 * r, 2 * r);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 p)
    {
        var q = p - centre;
        float angle = MathF.Atan2(q.Y, q.X) * 180f / MathF.PI;
        // Measuring from the start lets arcs cross 0 degrees: with start 300 and sweep 90, a point
        // at 10 gives -290, then 70, which is inside.
        float rel = ((angle - start) % 360f + 360f) % 360f;
        if (rel <= sweep) return MathF.Abs(q.Length() - radius) - halfWidth;
        return MathF.Min(Vector2.Distance(p, startPoint), Vector2.Distance(p, endPoint)) - halfWidth;
    }
}
