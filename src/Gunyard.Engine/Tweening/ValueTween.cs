namespace Gunyard.Engine.Tweening;

/// <summary>Tweens one value from what <c>getter</c> reads when the tween starts to an end value, writing it through <c>setter</c>.</summary>
public sealed class ValueTween<T> : Tween
{
    readonly Func<T> getter;
    readonly Action<T> setter;
    readonly Func<T, T, float, T> lerp;
    double length;
    T start = default!;

    internal ValueTween(Func<T> getter, Action<T> setter, T end, float duration, Func<T, T, float, T> lerp) : base(Ease.OutQuad)
    {
        this.getter = getter;
        this.setter = setter;
        this.lerp = lerp;
        endValue = end;
        length = Math.Max(0f, duration);
    }

    /// <summary>The value read when the tween started.</summary>
    public T startValue => start;
    public T endValue { get; private set; }

    /// <summary>Where the next play goes (and, when <paramref name="duration"/> is not negative, how long it takes); see <see cref="Tween.Replay"/>.</summary>
    public ValueTween<T> ChangeEndValue(T end, float duration = -1)
    {
        endValue = end;
        if (duration >= 0) length = duration;
        return this;
    }

    private protected override double Duration => length;

    private protected override void Capture() => start = getter();

    private protected override void Render(double pos, int loop, bool fire)
    {
        float t = EaseAt(pos);
        if (loopType == LoopType.Incremental) t += loop;
        setter(lerp(start, endValue, t));
    }
}
