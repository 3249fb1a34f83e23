using System.Numerics;

namespace Gunyard.Engine.Physics;

/// <summary>
/// Contacts of spheres and capsules, as balls placed along their segments: the closest pair of points and each
/// segment end, so a capsule lying on something gets a point at each end and rests flat.
/// </summary>
static class RoundContacts
{
    public static void RoundRound(in WorldShape a, in WorldShape b, float margin, ref ContactManifold m)
    {
        Segments.ClosestBetween(a.SegA, a.SegB, b.SegA, b.SegB, out var pa, out var pb);
        AddBalls(pa, a.Radius, pb, b.Radius, margin, ref m);
        if (a.SegA != a.SegB)
        {
            AddBalls(a.SegA, a.Radius, Segments.ClosestOnSegment(b.SegA, b.SegB, a.SegA), b.Radius, margin, ref m);
            AddBalls(a.SegB, a.Radius, Segments.ClosestOnSegment(b.SegA, b.SegB, a.SegB), b.Radius, margin, ref m);
        }
        if (b.SegA != b.SegB)
        {
            AddBalls(Segments.ClosestOnSegment(a.SegA, a.SegB, b.SegA), a.Radius, b.SegA, b.Radius, margin, ref m);
            AddBalls(Segments.ClosestOnSegment(a.SegA, a.SegB, b.SegB), a.Radius, b.SegB, b.Radius, margin, ref m);
        }
    }

    /// <summary>A round shape against a box; <paramref name="flip"/> when the box is the manifold's A.</summary>
    public static void RoundBox(in WorldShape round, in WorldShape box, float margin, bool flip, ref ContactManifold m)
    {
        AddBallBox(round.SegA, round.Radius, box, margin, flip, ref m);
        if (round.SegA == round.SegB) return;
        AddBallBox(round.SegB, round.Radius, box, margin, flip, ref m);
        float t = Segments.NearestToBox(box, round.SegA, round.SegB);
        float length = Vector3.Distance(round.SegA, round.SegB);
        if (t * length > round.Radius * 0.25f && (1 - t) * length > round.Radius * 0.25f)
            AddBallBox(Vector3.Lerp(round.SegA, round.SegB, t), round.Radius, box, margin, flip, ref m);
    }

    static void AddBalls(Vector3 ca, float ra, Vector3 cb, float rb, float margin, ref ContactManifold m)
    {
        var d = cb - ca;
        float dist = d.Length();
        float separation = dist - ra - rb;
        if (separation > margin) return;
        var n = dist > 1e-6f ? d / dist : Vector3.UnitY;
        var point = ca + n * (ra + separation * 0.5f);
        if (!IsNew(ref m, point, MathF.Min(ra, rb))) return;
        m.Add(point, n, separation);
    }

    static void AddBallBox(Vector3 c, float r, in WorldShape box, float margin, bool flip, ref ContactManifold m)
    {
        var d = c - box.Center;
        var local = new Vector3(Vector3.Dot(d, box.AxisX), Vector3.Dot(d, box.AxisY), Vector3.Dot(d, box.AxisZ));
        var h = box.HalfExtents;
        var clamped = Vector3.Clamp(local, -h, h);
        Vector3 n, surface;
        float separation;
        if (clamped == local)
        {
            // Centre inside: leave through the nearest face.
            var room = h - Vector3.Abs(local);
            int axis = room.X <= room.Y && room.X <= room.Z ? 0 : room.Y <= room.Z ? 1 : 2;
            float l = axis == 0 ? local.X : axis == 1 ? local.Y : local.Z;
            float depth = axis == 0 ? room.X : axis == 1 ? room.Y : room.Z;
            n = box.Axis(axis) * (l < 0 ? -1f : 1f);
            surface = c + n * depth;
            separation = -depth - r;
        }
        else
        {
            surface = box.Center + box.AxisX * clamped.X + box.AxisY * clamped.Y + box.AxisZ * clamped.Z;
            var out_ = c - surface;
            float dist = out_.Length();
            n = out_ / dist;
            separation = dist - r;
        }
        if (separation > margin) return;
        var point = surface + n * (separation * 0.5f);
        if (!IsNew(ref m, point, r)) return;
        m.Add(point, flip ? n : -n, separation); // n points from the box to the ball
    }

    /// <summary>Segment ends near the closest point would add the same contact twice.</summary>
    static bool IsNew(ref ContactManifold m, Vector3 point, float scale)
    {
        float tolerance = MathF.Max(scale * 0.1f, 1e-3f);
        for (int i = 0; i < m.Count; i++)
            if (Vector3.DistanceSquared(m.Points[i].Point, point) < tolerance * tolerance) return false;
        return true;
    }
}
