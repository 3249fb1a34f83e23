using System.Numerics;

namespace Gunyard.Engine.Tweening;

/// <summary>Unclamped interpolations of the tweenable value types (progress past 1 extrapolates, for incremental loops).</summary>
static class Lerps
{
    public static readonly Func<float, float, float, float> Float = static (a, b, t) => a + (b - a) * t;
    public static readonly Func<Vector2, Vector2, float, Vector2> Vec2 = static (a, b, t) => a + (b - a) * t;
    public static readonly Func<Vector3, Vector3, float, Vector3> Vec3 = static (a, b, t) => a + (b - a) * t;
    public static readonly Func<Color, Color, float, Color> Rgba = static (a, b, t) => Color.LerpUnclamped(a, b, t);

    /// <summary>Euler angles turning each axis the short way round.</summary>
    public static readonly Func<Vector3, Vector3, float, Vector3> ShortestEuler =
        static (a, b, t) => a + new Vector3(Wrap180(b.X - a.X), Wrap180(b.Y - a.Y), Wrap180(b.Z - a.Z)) * t;

    static float Wrap180(float degrees)
    {
        float d = degrees % 360f;
        if (d > 180f) d -= 360f;
        else if (d <= -180f) d += 360f;
        return d;
    }
}
