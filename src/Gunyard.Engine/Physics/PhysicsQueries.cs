using System.Numerics;

namespace Gunyard.Engine.Physics;

/// <summary>Ray casts and box overlaps over the world's colliders, without allocating once the buffers have grown.</summary>
sealed class PhysicsQueries
{
    readonly PhysicsWorld world;
    RaycastHit[] hitBuffer = new RaycastHit[32];
    Collider[] overlapBuffer = new Collider[32];

    public PhysicsQueries(PhysicsWorld world) => this.world = world;

    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance, int layerMask, bool hitTriggers)
    {
        hit = default;
        if (!Normalize(ref direction)) return false;
        world.SyncForQuery();
        var colliders = world.Colliders;
        bool found = false;
        float best = maxDistance;
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (!Eligible(c, layerMask, hitTriggers)) continue;
            if (!CastOne(c, origin, direction, best, out float distance, out var normal)) continue;
            if (found && distance >= best) continue;
            found = true;
            best = distance;
            hit = new RaycastHit { collider = c, point = origin + direction * distance, normal = normal, distance = distance };
        }
        return found;
    }

    public int RaycastAll(Vector3 origin, Vector3 direction, RaycastHit[] results, float maxDistance, int layerMask, bool hitTriggers)
    {
        int count = CollectHits(origin, direction, maxDistance, layerMask, hitTriggers);
        int n = Math.Min(count, results.Length);
        Array.Copy(hitBuffer, results, n);
        return n;
    }

    public ReadOnlySpan<RaycastHit> RaycastAll(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, bool hitTriggers) =>
        hitBuffer.AsSpan(0, CollectHits(origin, direction, maxDistance, layerMask, hitTriggers));

    /// <summary>All hits into the reused buffer, nearest first (ties in registration order).</summary>
    int CollectHits(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, bool hitTriggers)
    {
        if (!Normalize(ref direction)) return 0;
        world.SyncForQuery();
        var colliders = world.Colliders;
        int count = 0;
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (!Eligible(c, layerMask, hitTriggers)) continue;
            if (!CastOne(c, origin, direction, maxDistance, out float distance, out var normal)) continue;
            if (count == hitBuffer.Length) Array.Resize(ref hitBuffer, count * 2);
            var hit = new RaycastHit { collider = c, point = origin + direction * distance, normal = normal, distance = distance };
            // Insertion keeps the buffer sorted; the lists are short.
            int j = count - 1;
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

    public int OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion orientation, Collider[] results, int layerMask, bool hitTriggers)
    {
        int count = CollectOverlaps(center, halfExtents, orientation, layerMask, hitTriggers);
        int n = Math.Min(count, results.Length);
        Array.Copy(overlapBuffer, results, n);
        return n;
    }

    public ReadOnlySpan<Collider> OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion orientation, int layerMask, bool hitTriggers) =>
        overlapBuffer.AsSpan(0, CollectOverlaps(center, halfExtents, orientation, layerMask, hitTriggers));

    int CollectOverlaps(Vector3 center, Vector3 halfExtents, Quaternion orientation, int layerMask, bool hitTriggers)
    {
        world.SyncForQuery();
        var box = WorldShape.Box(center, orientation, Vector3.Abs(halfExtents));
        var colliders = world.Colliders;
        int count = 0;
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (!Eligible(c, layerMask, hitTriggers)) continue;
            ref readonly var s = ref c.State.Shape;
            if (!BoundsOverlap(box, s) || !ContactGenerator.Overlaps(box, s)) continue;
            if (count == overlapBuffer.Length) Array.Resize(ref overlapBuffer, count * 2);
            overlapBuffer[count++] = c;
        }
        return count;
    }

    static bool Eligible(Collider c, int layerMask, bool hitTriggers) =>
        c.State.InWorld && (hitTriggers || !c.isTrigger) && (layerMask & (1 << c.gameObject.layer)) != 0;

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
        var inv = new Vector3(1f / dir.X, 1f / dir.Y, 1f / dir.Z);
        var t1 = (min - origin) * inv;
        var t2 = (max - origin) * inv;
        var lo = Vector3.Min(t1, t2);
        var hi = Vector3.Max(t1, t2);
        float tMin = MathF.Max(MathF.Max(lo.X, lo.Y), MathF.Max(lo.Z, 0));
        float tMax = MathF.Min(MathF.Min(hi.X, hi.Y), MathF.Min(hi.Z, maxDistance));
        return tMin <= tMax;
    }

    static bool BoundsOverlap(in WorldShape a, in WorldShape b) =>
        a.Min.X <= b.Max.X && a.Max.X >= b.Min.X && a.Min.Y <= b.Max.Y && a.Max.Y >= b.Min.Y && a.Min.Z <= b.Max.Z && a.Max.Z >= b.Min.Z;

    static bool Normalize(ref Vector3 direction)
    {
        float len = direction.Length();
        if (len < 1e-12f || float.IsNaN(len)) return false;
        direction /= len;
        return true;
    }
}
