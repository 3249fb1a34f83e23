using System.Numerics;

namespace Gunyard.Engine.Tweening;

/// <summary>Moves a position to an end point in a number of parabolic hops, each rising <c>power</c> above the straight line.</summary>
public sealed class JumpTween : Tween
{
    readonly Func<Vector3> getter;
    readonly Action<Vector3> setter;
    Vector3 end;
    float power;
    readonly int jumps;
    readonly double length;
    Vector3 start;

    internal JumpTween(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float power, int jumps, float duration) : base(Ease.OutQuad)
    {
        this.getter = getter;
        this.setter = setter;
        this.end = end;
        this.power = power;
        this.jumps = Math.Max(1, jumps);
        length = Math.Max(0f, duration);
    }

    private protected override double Duration => length;

    /// <summary>Where the next hop lands and how high it rises; see <see cref="Tween.Replay"/>.</summary>
    public JumpTween ChangeEndValue(Vector3 endValue, float jumpPower)
    {
        end = endValue;
        power = jumpPower;
        return this;
    }

    private protected override void Capture() => start = getter();

    private protected override void Render(double pos, int loop, bool fire)
    {
        float t = EaseAt(pos);
        var p = Vector3.Lerp(start, end, t);
        float hops = Math.Clamp(t, 0f, 1f) * jumps;
        float h = hops - MathF.Floor(hops);
        p.Y += power * 4f * h * (1f - h);
        setter(p);
    }
}
