using System.Numerics;

namespace Gunyard.Engine.Tweening;

/// <summary>
/// A Catmull-Rom curve through waypoints, walked at even speed: each segment is sampled
/// <c>resolution</c> times to build a table of arc lengths.
/// </summary>
sealed class CatmullRomPath
{
    readonly Vector3[] nodes;   // waypoints with a mirrored control point before the first and after the last
    readonly float[] lengths;   // arc length from the start to each sample
    readonly int resolution;
    readonly int segments;

    public CatmullRomPath(Vector3 start, IReadOnlyList<Vector3> points, int resolution)
    {
        var waypoints = new List<Vector3>(points.Count + 1) { start };
        foreach (var p in points)
            if (Vector3.DistanceSquared(p, waypoints[^1]) > 1e-12f) waypoints.Add(p); // a repeat of the start (or any point) adds no segment
        this.resolution = Math.Max(1, resolution);
        segments = waypoints.Count - 1;
        nodes = new Vector3[waypoints.Count + 2];
        for (int i = 0; i < waypoints.Count; i++) nodes[i + 1] = waypoints[i];
        nodes[0] = segments > 0 ? 2 * waypoints[0] - waypoints[1] : start;
        nodes[^1] = segments > 0 ? 2 * waypoints[^1] - waypoints[^2] : start;

        lengths = new float[segments * this.resolution + 1];
        var previous = nodes[1];
        for (int j = 1; j < lengths.Length; j++)
        {
            var p = PointAt((float)j / this.resolution);
            lengths[j] = lengths[j - 1] + Vector3.Distance(previous, p);
            previous = p;
        }
    }

    /// <summary>The point at a share 0..1 of the path's length.</summary>
    public Vector3 Evaluate(float share)
    {
        if (segments == 0 || share <= 0f) return nodes[1];
        if (share >= 1f) return nodes[^2];
        float target = share * lengths[^1];
        int lo = 0, hi = lengths.Length - 1;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) >> 1;
            if (lengths[mid] <= target) lo = mid;
            else hi = mid;
        }
        float piece = lengths[hi] - lengths[lo];
        float frac = piece > 0f ? (target - lengths[lo]) / piece : 0f;
        return PointAt((lo + frac) / resolution);
    }

    /// <summary>The point at curve parameter <paramref name="u"/> (segment index plus the fraction within it).</summary>
    Vector3 PointAt(float u)
    {
        int seg = Math.Min((int)u, segments - 1);
        float s = u - seg;
        var p0 = nodes[seg];
        var p1 = nodes[seg + 1];
        var p2 = nodes[seg + 2];
        var p3 = nodes[seg + 3];
        float s2 = s * s, s3 = s2 * s;
        return 0.5f * (2f * p1 + (p2 - p0) * s + (2f * p0 - 5f * p1 + 4f * p2 - p3) * s2 + (3f * p1 - p0 - 3f * p2 + p3) * s3);
    }
}
