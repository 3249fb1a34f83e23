using System.Numerics;

namespace Gunyard.Engine.Tweening;

/// <summary>
/// Shakes a value out along <c>punch</c> and back, swinging past the start by <c>elasticity</c> and dying away,
/// so that it ends exactly where it started. Linear by default: the swing carries the motion.
/// </summary>
public sealed class PunchTween : Tween
{
    readonly Func<Vector3> getter;
    readonly Action<Vector3> setter;
    readonly Vector3 punch;
    readonly int halfSwings;
    readonly float elasticity;
    readonly double length;
    Vector3 start;

    internal PunchTween(Func<Vector3> getter, Action<Vector3> setter, Vector3 punch, float duration, int vibrato, float elasticity)
        : base(Ease.Linear)
    {
        this.getter = getter;
        this.setter = setter;
        this.punch = punch;
        this.elasticity = Math.Clamp(elasticity, 0f, 1f);
        length = Math.Max(0f, duration);
        // vibrato counts swings per second, as the designers tune it
        halfSwings = Math.Max(2, (int)MathF.Round(vibrato * (float)length));
    }

    private protected override double Duration => length;

    private protected override void Capture() => start = getter();

    private protected override void Render(double pos, int loop, bool fire) => setter(start + Offset(EaseAt(pos)));

    Vector3 Offset(float progress)
    {
        if (progress >= 1f || progress <= 0f) return Vector3.Zero;
        float phase = progress * halfSwings;
        int swing = (int)phase;
        float wave = MathF.Sin(MathF.PI * (phase - swing));
        float side = (swing & 1) == 0 ? 1f : -elasticity;
        float decay = 1f - (float)swing / halfSwings;
        return punch * (wave * side * decay);
    }
}
