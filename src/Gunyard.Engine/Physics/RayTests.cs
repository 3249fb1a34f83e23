/*
 * Finds where a ray first enters a box, a ball or a capsule, giving distance and surface normal.
 * Cast picks the test by shape kind and then applies the rules common to all: what a start inside
 * means, and the distance limit. Round handles capsules and falls back to Ball for their ends or
 * for a segment without length. The direction must have unit length, since the round tests leave
 * its square out of their equations.
 */
using System.Numerics;

namespace Gunyard.Engine.Physics;

/// <summary>
/// Rays against shapes, optionally grown by <c>inflate</c> (a ball swept along the ray). A ray starting inside
/// a shape reports a hit at distance 0 only when <c>hitFromInside</c> is asked (sweeps); queries skip it.
/// </summary>
static class RayTests
{
    public static bool Cast(in WorldShape shape, Vector3 origin, Vector3 dir, float maxDistance, float inflate,
        bool hitFromInside, out float distance, out Vector3 normal)
    {
        bool hit = shape.Kind == ShapeKind.Box
            ? Box(shape, origin, dir, inflate, out distance, out normal, out bool inside)
            : Round(shape.SegA, shape.SegB, shape.Radius + inflate, origin, dir, out distance, out normal, out inside);
        // Checked before the hit result, because both shape tests return false for a start inside.
        if (inside)
        {
            distance = 0;
            normal = -dir;
            return hitFromInside;
        }
        return hit && distance <= maxDistance;
    }

    static bool Box(in WorldShape box, Vector3 origin, Vector3 dir, float inflate, out float distance, out Vector3 normal,
        out bool inside)
    {
        var d = origin - box.Center;
        float tMin = float.NegativeInfinity, tMax = float.PositiveInfinity;
        int entryAxis = 0;
        float entrySign = 1;
        inside = true;
        distance = 0;
        normal = Vector3.Zero;
        for (int i = 0; i < 3; i++)
        {
            var axis = box.Axis(i);
            float o = Vector3.Dot(d, axis), v = Vector3.Dot(dir, axis), h = box.Half(i) + inflate;
            if (MathF.Abs(o) > h) inside = false;
            // Parallel to this pair of faces, the ray stays between them or outside them for its
            // whole length, and dividing by v would be meaningless.
            if (MathF.Abs(v) < 1e-9f)
            {
                if (MathF.Abs(o) > h) return false;
                continue;
            }
            // Entry and exit for one pair of faces. With h 1, o -3 and v 1 they are 2 and 4,
            // entering by the negative face; with o 3 and v -1 they come out as 4 and 2 and are
            // swapped, entering by the positive face.
            float t1 = (-h - o) / v, t2 = (h - o) / v;
            float sign = -1;
            if (t1 > t2) { (t1, t2) = (t2, t1); sign = 1; }
            // The ray is in the box only once it has entered all pairs, so the latest entry gives
            // the hit face.
            if (t1 > tMin) { tMin = t1; entryAxis = i; entrySign = sign; }
            tMax = MathF.Min(tMax, t2);
            if (tMin > tMax) return false;
        }
        if (inside) return false;
        if (tMax < 0 || tMin < 0) return false;
        distance = tMin;
        normal = box.Axis(entryAxis) * entrySign;
        return true;
    }

    static bool Round(Vector3 a, Vector3 b, float r, Vector3 origin, Vector3 dir, out float distance, out Vector3 normal,
        out bool inside)
    {
        distance = 0;
        normal = Vector3.Zero;
        inside = Vector3.DistanceSquared(Segments.ClosestOnSegment(a, b, origin), origin) < r * r;
        if (inside) return false;
        var ba = b - a;
        float baba = ba.LengthSquared();
        if (baba > 1e-12f)
        {
            // The side of the cylinder first, then the end balls.
            var oa = origin - a;
            float bard = Vector3.Dot(ba, dir), baoa = Vector3.Dot(ba, oa), rdoa = Vector3.Dot(dir, oa), oaoa = oa.LengthSquared();
            // Coefficients of k2*t*t + 2*k1*t + k0 = 0 for an endless cylinder around the segment.
            // For a segment from (0,0,0) to (0,2,0), r 1, and a ray from (-3,1,0) along +x, they
            // are 4, -12 and 32, so h is 16 and t is 2.
            float k2 = baba - bard * bard, k1 = baba * rdoa - baoa * bard, k0 = baba * oaoa - baoa * baoa - r * r * baba;
            float h = k1 * k1 - k2 * k0;
            // The end balls lie within the endless cylinder, so a ray that misses it misses them
            // too.
            if (h < 0) return false;
            if (k2 > 1e-12f)
            {
                float t = (-k1 - MathF.Sqrt(h)) / k2;
                // Position along the segment scaled by its length, hence the range 0 to baba;
                // outside it the hit belongs to an end ball.
                float y = baoa + t * bard;
                if (y > 0 && y < baba && t >= 0)
                {
                    distance = t;
                    normal = (oa + dir * t - ba * (y / baba)) / r;
                    return true;
                }
            }
            // Missed the side: the nearer of the end balls.
            bool hitA = Ball(a, r, origin, dir, out float ta, out var na);
            bool hitB = Ball(b, r, origin, dir, out float tb, out var nb);
            if (!hitA && !hitB) return false;
            bool useA = hitA && (!hitB || ta <= tb);
            distance = useA ? ta : tb;
            normal = useA ? na : nb;
            return true;
        }
        return Ball(a, r, origin, dir, out distance, out normal);
    }

    static bool Ball(Vector3 c, float r, Vector3 origin, Vector3 dir, out float distance, out Vector3 normal)
    {
        var oc = origin - c;
        float b = Vector3.Dot(oc, dir), cc = oc.LengthSquared() - r * r;
        float h = b * b - cc;
        distance = 0;
        normal = Vector3.Zero;
        if (h < 0) return false;
        // Only the nearer crossing counts. Heading straight at a ball of radius 1 from 5 away, b
        // is -5, h is 1 and t is 4.
        float t = -b - MathF.Sqrt(h);
        // Round has already ruled out a start inside, so a negative value means the ball is behind
        // the ray.
        if (t < 0) return false;
        distance = t;
        normal = (oc + dir * t) / r;
        return true;
    }
}
