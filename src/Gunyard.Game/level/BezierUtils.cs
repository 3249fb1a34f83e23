using System.Numerics;

namespace Gunyard.Game.Level;

/// <summary>Quadratic Bézier curves sampled for leap paths.</summary>
public static class BezierUtils
{
    /// <summary>
    /// <paramref name="n"/> points of the curve from <paramref name="p0"/> through control <paramref name="p1"/> to
    /// <paramref name="p2"/>, at s = k/n for k = 1..n: the start is left out and the last point is exactly p2.
    /// </summary>
    public static Vector3[] GetBeizerList(Vector3 p0, Vector3 p1, Vector3 p2, int n) => Fill(p0, p1, p2, new Vector3[n]);

    /// <summary>The same curve written into <paramref name="points"/>, one point per element, so a leap allocates nothing.</summary>
    public static Vector3[] Fill(Vector3 p0, Vector3 p1, Vector3 p2, Vector3[] points)
    {
        int n = points.Length;
        for (int k = 1; k <= n; k++)
        {
            float s = (float)k / n;
            float u = 1 - s;
            points[k - 1] = k == n ? p2 : u * u * p0 + 2 * u * s * p1 + s * s * p2;
        }
        return points;
    }
}
