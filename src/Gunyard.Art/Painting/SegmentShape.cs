using System.Numerics;
using System.Runtime.CompilerServices;
using Gunyard.Engine;

namespace Gunyard.Art.Painting;

/// <summary>A thick line with round ends (a capsule), its radius able to change from one end to the other.</summary>
sealed class SegmentShape(Vector2 a, Vector2 b, float radiusA, float radiusB) : Shape
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 p)
    {
        var ab = b - a;
        float len2 = ab.LengthSquared();
        float t = len2 > 0 ? Math.Clamp(Vector2.Dot(p - a, ab) / len2, 0f, 1f) : 0f;
        return Vector2.Distance(p, a + ab * t) - (radiusA + (radiusB - radiusA) * t);
    }

    public override Rect Bounds
    {
        get
        {
            float r = MathF.Max(radiusA, radiusB);
            var min = Vector2.Min(a, b) - new Vector2(r);
            var max = Vector2.Max(a, b) + new Vector2(r);
            return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
        }
    }
}
