/*
 * Finds nearest points between a point and a segment, between two segments, and between a segment
 * and an oriented box. The segment methods project and clamp to the ends, while NearestToBox
 * searches numerically by sampling BoxDistanceSquared. Nothing is stored between calls, and a
 * segment of almost no length counts as its start point, which is how spheres pass through.
 */
using System.Numerics;

namespace Gunyard.Engine.Physics;

/// <summary>Closest points on segments and boxes.</summary>
static class Segments
{
    public static Vector3 ClosestOnSegment(Vector3 a, Vector3 b, Vector3 p)
    {
        var ab = b - a;
        float len2 = ab.LengthSquared();
        if (len2 < 1e-12f) return a;
        float t = Math.Clamp(Vector3.Dot(p - a, ab) / len2, 0f, 1f);
        return a + ab * t;
    }

    /// <summary>The closest points of segments p1..q1 and p2..q2.</summary>
    public static void ClosestBetween(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2, out Vector3 c1, out Vector3 c2)
    {
        var d1 = q1 - p1;
        var d2 = q2 - p2;
        var r = p1 - p2;
        float a = d1.LengthSquared(), e = d2.LengthSquared(), f = Vector3.Dot(d2, r);
        float s, t;
        if (a <= 1e-12f && e <= 1e-12f)
        {
            c1 = p1;
            c2 = p2;
            return;
        }
        if (a <= 1e-12f)
        {
            s = 0;
            t = Math.Clamp(f / e, 0f, 1f);
        }
        else
        {
            float c = Vector3.Dot(d1, r);
            if (e <= 1e-12f)
            {
                t = 0;
                s = Math.Clamp(-c / a, 0f, 1f);
            }
            else
            {
                float b = Vector3.Dot(d1, d2), denom = a * e - b * b;
                // Near-parallel segments make denom vanish, so s starts at 0 and the next line
                // finds the matching t.
                s = denom > 1e-12f ? Math.Clamp((b * f - c * e) / denom, 0f, 1f) : 0f;
                t = (b * s + f) / e;
                // Clamping t moves the second point, so s must be solved again against that end: t
                // = -0.5 becomes 0 and s becomes -c / a, held to 0..1.
                if (t < 0) { t = 0; s = Math.Clamp(-c / a, 0f, 1f); }
                else if (t > 1) { t = 1; s = Math.Clamp((b - c) / a, 0f, 1f); }
            }
        }
        c1 = p1 + d1 * s;
        c2 = p2 + d2 * t;
    }

    /// <summary>Squared distance from <paramref name="p"/> to a box.</summary>
    public static float BoxDistanceSquared(in WorldShape box, Vector3 p)
    {
        var d = p - box.Center;
        float sum = 0;
        for (int i = 0; i < 3; i++)
        {
            float l = Vector3.Dot(d, box.Axis(i)), h = box.Half(i);
            float excess = MathF.Abs(l) - h;
            // Only the part beyond a face counts, so a point inside or on the box gives 0.
            if (excess > 0) sum += excess * excess;
        }
        return sum;
    }

    /// <summary>The parameter (0..1) of the point of segment a..b nearest the box (a convex function: golden section).</summary>
    public static float NearestToBox(in WorldShape box, Vector3 a, Vector3 b)
    {
        float lo = 0, hi = 1;
        const float golden = 0.618034f;
        float x1 = hi - golden * (hi - lo), x2 = lo + golden * (hi - lo);
        float f1 = BoxDistanceSquared(box, Vector3.Lerp(a, b, x1)), f2 = BoxDistanceSquared(box, Vector3.Lerp(a, b, x2));
        for (int i = 0; i < 24; i++)
        {
            if (f1 <= f2)
            {
                // The old x1 (0.382) lands where the new x2 belongs once hi is 0.618, so each step
                // samples the box just once. Ties keep the lower part, so a segment at constant
                // distance ends near 0.
                hi = x2; x2 = x1; f2 = f1;
                x1 = hi - golden * (hi - lo);
                f1 = BoxDistanceSquared(box, Vector3.Lerp(a, b, x1));
            }
            else
            {
                lo = x1; x1 = x2; f1 = f2;
                x2 = lo + golden * (hi - lo);
                f2 = BoxDistanceSquared(box, Vector3.Lerp(a, b, x2));
            }
        }
        // After 24 steps the bracket is about 1e-5 wide.
        return (lo + hi) * 0.5f;
    }
}
