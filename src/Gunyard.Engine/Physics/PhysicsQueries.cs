/*
 * Answers ray and box queries in two stages: an index over x narrows the colliders, then bounds
 * and exact shape tests decide. Every query goes through Candidates, which first lets the world
 * refresh its shapes and then rebuilds the index if it is marked dirty. Ray queries normalize
 * their direction first, so that ray parameters are distances. Raycast keeps only the nearest hit,
 * while the collecting queries fill buffers shared by successive calls, so one query's results are
 * overwritten by the next.
 */
using System.Numerics;

namespace Gunyard.Engine.Physics;

/// <summary>Ray casts and box overlaps over the world's colliders, without allocating once the buffers have grown.</summary>
sealed class PhysicsQueries
{
    readonly PhysicsWorld world;
    readonly XBuckets buckets = new();
    RaycastHit[] hitBuffer = new RaycastHit[32];
    Collider[] overlapBuffer = new Collider[32];

    public PhysicsQueries(PhysicsWorld world) => this.world = world;

    /// <summary>Shapes changed (a step, a sync, a collider added): the slices are filed again at the next query.</summary>
    public void Invalidate() => buckets.Dirty = true;

    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance, int layerMask, bool hitTriggers)
    {
        hit = default;
        if (!Normalize(ref direction)) return false;
        bool found = false;
        // Shrinks with each accepted hit, so colliders whose bounds begin beyond the nearest hit
        // so far are dropped before the exact test.
        float best = maxDistance;
        foreach (var c in AlongRay(origin, direction, maxDistance, layerMask, hitTriggers))
        {
            if (!CastOne(c, origin, direction, best, out float distance, out var normal)) continue;
            // The first hit is taken even at exactly maxDistance, where distance equals best;
            // after that a tie keeps the earlier collider.
            if (found && distance >= best) continue;
            found = true;
            best = distance;
            hit = new RaycastHit { collider = c, point = origin + direction * distance, normal = normal, distance = distance };
        }
        return found;
    }

    public int RaycastAll(Vector3 origin, Vector3 direction, RaycastHit[] results, float maxDistance, int layerMask, bool hitTriggers) =>
        CopyOut(hitBuffer, CollectHits(origin, direction, maxDistance, layerMask, hitTriggers), results);

    public ReadOnlySpan<RaycastHit> RaycastAll(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, bool hitTriggers) =>
        hitBuffer.AsSpan(0, CollectHits(origin, direction, maxDistance, layerMask, hitTriggers));

    /// <summary>All hits into the reused buffer, nearest first.</summary>
    int CollectHits(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, bool hitTriggers)
    {
        if (!Normalize(ref direction)) return 0;
        int count = 0;
        foreach (var c in AlongRay(origin, direction, maxDistance, layerMask, hitTriggers))
        {
            if (!CastOne(c, origin, direction, maxDistance, out float distance, out var normal)) continue;
            if (count == hitBuffer.Length) Array.Resize(ref hitBuffer, count * 2);
            var hit = new RaycastHit { collider = c, point = origin + direction * distance, normal = normal, distance = distance };
            // Insertion keeps the buffer sorted; the lists are short.
            int j = count - 1;
            // Strictly greater, so equal distances stay in the order found. With 2, 5, 9 stored
            // and 4 arriving, 9 and 5 move up one place and 4 lands at index 1.
            while (j >= 0 && hitBuffer[j].distance > distance)
            {
                hitBuffer[j + 1] = hitBuffer[j];
                j--;
            }
            hitBuffer[j + 1] = hit;
            count++;
        }
        return count;
    }

    public int OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion orientation, Collider[] results, int layerMask, bool hitTriggers) =>
        CopyOut(overlapBuffer, CollectOverlaps(center, halfExtents, orientation, layerMask, hitTriggers), results);

    public ReadOnlySpan<Collider> OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion orientation, int layerMask, bool hitTriggers) =>
        overlapBuffer.AsSpan(0, CollectOverlaps(center, halfExtents, orientation, layerMask, hitTriggers));

    int CollectOverlaps(Vector3 center, Vector3 halfExtents, Quaternion orientation, int layerMask, bool hitTriggers)
    {
        // Negative half extents count as positive; otherwise the box would be inside out.
        var box = WorldShape.Box(center, orientation, Vector3.Abs(halfExtents));
        int count = 0;
        foreach (var c in Candidates(box.Min.X, box.Max.X, layerMask, hitTriggers))
        {
            ref readonly var s = ref c.State.Shape;
            // The cheap bounds comparison comes first, so the exact test runs only for boxes that
            // can meet.
            if (!BoundsOverlap(box, s) || !ContactGenerator.Overlaps(box, s)) continue;
            if (count == overlapBuffer.Length) Array.Resize(ref overlapBuffer, count * 2);
            overlapBuffer[count++] = c;
        }
        return count;
    }

    /// <summary>As much of the reused buffer as fits in the caller's.</summary>
    static int CopyOut<T>(T[] buffer, int count, T[] results)
    {
        // Matches beyond the caller's array are dropped and the return value counts only what was
        // copied: 40 matches into 8 places return 8, and an empty array returns 0.
        int n = Math.Min(count, results.Length);
        Array.Copy(buffer, results, n);
        return n;
    }

    Candidates AlongRay(Vector3 origin, Vector3 dir, float maxDistance, int layerMask, bool hitTriggers)
    {
        // The x where the ray ends: from x 5 with dir.X -0.6 and distance 10 it is -1, giving the
        // range -1 to 5. An infinite distance goes straight to the infinity on the ray's side.
        float end = float.IsPositiveInfinity(maxDistance) ? (dir.X < 0 ? float.NegativeInfinity : float.PositiveInfinity) : origin.X + dir.X * maxDistance;
        // A ray that does not move along x needs only its own x; without this an infinite one
        // would search everything to its right.
        if (dir.X == 0) end = origin.X;
        return Candidates(MathF.Min(origin.X, end), MathF.Max(origin.X, end), layerMask, hitTriggers);
    }

    /// <summary>The live colliders in the slices of an x range that the mask and the trigger rule let through, each once.</summary>
    Candidates Candidates(float minX, float maxX, int layerMask, bool hitTriggers)
    {
        // Must come before the dirty check, because a sync marks the index dirty itself.
        world.SyncForQuery();
        if (buckets.Dirty) buckets.Rebuild(world.Colliders);
        buckets.Slices(minX, maxX, out int first, out int last);
        return new Candidates(world.Colliders, buckets, first, last, layerMask, hitTriggers);
    }

    static bool CastOne(Collider c, Vector3 origin, Vector3 dir, float maxDistance, out float distance, out Vector3 normal)
    {
        ref readonly var s = ref c.State.Shape;
        distance = 0;
        normal = Vector3.Zero;
        if (!RayMeetsBounds(s.Min, s.Max, origin, dir, maxDistance)) return false;
        return RayTests.Cast(s, origin, dir, maxDistance, 0, hitFromInside: false, out distance, out normal);
    }

    static bool RayMeetsBounds(Vector3 min, Vector3 max, Vector3 origin, Vector3 dir, float maxDistance)
    {
        // A zero component gives an infinite inverse. If the origin lies outside that pair of
        // planes, both crossings are the same infinity and the interval is empty; if it lies
        // strictly between them, they are opposite infinities and the other axes decide.
        var inv = new Vector3(1f / dir.X, 1f / dir.Y, 1f / dir.Z);
        var t1 = (min - origin) * inv;
        var t2 = (max - origin) * inv;
        var lo = Vector3.Min(t1, t2);
        var hi = Vector3.Max(t1, t2);
        // The 0 here and maxDistance below clip the interval to the ray itself, so bounds behind
        // the origin or past the end fail.
        float tMin = MathF.Max(MathF.Max(lo.X, lo.Y), MathF.Max(lo.Z, 0));
        float tMax = MathF.Min(MathF.Min(hi.X, hi.Y), MathF.Min(hi.Z, maxDistance));
        return tMin <= tMax;
    }

    /// <summary>
    /// Bounds that merely touch count as overlapping, leaving the decision to the exact test.
    /// </summary>
    static bool BoundsOverlap(in WorldShape a, in WorldShape b) =>
        a.Min.X <= b.Max.X && a.Max.X >= b.Min.X && a.Min.Y <= b.Max.Y && a.Max.Y >= b.Min.Y && a.Min.Z <= b.Max.Z && a.Max.Z >= b.Min.Z;

    static bool Normalize(ref Vector3 direction)
    {
        // A direction that is NaN or almost zero has no usable heading, so the ray queries report
        // no hit; (0, 3, 4) becomes (0, 0.6, 0.8).
        float len = direction.Length();
        if (len < 1e-12f || float.IsNaN(len)) return false;
        direction /= len;
        return true;
    }
}
