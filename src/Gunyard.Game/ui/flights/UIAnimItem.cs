using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Engine.Tweening;
using Gunyard.Engine.UI;
using Tessel.Pool;

namespace Gunyard.Game.UI;

/// <summary>One icon of a reward flight, taken from its pool.</summary>
public sealed class UIAnimItem : Pooled_BehaviorUnit
{
    /// <summary>Frames an icon of the dice, building or large kind stays before it goes back.</summary>
    public const int ShowFrames = 120;

    /// <summary>The template id: 0 diamond, 1 coin, 2 revive coin, 3 and 4 dice and building rewards, 5 large.</summary>
    public int index;
    public Vector3 end;
    public int time1;
    public ClipPlayer? anim;
    public Text? reduceValue;

    // Made on the icon's first flight and replayed on every later one, so flying makes no tweens.
    Sequence? fly, grow;
    ValueTween<Vector3>? toRing, toEnd, growTo, holdAt, flatGrow, spin;
    Action? arrived;
    RewardFlight? flight;

    protected override void OnInitFirst() { }

    /// <summary>A copy starts with tweens of its own, never its template's.</summary>
    protected override void OnCopied(Behaviour source)
    {
        fly = grow = null;
        toRing = toEnd = growTo = holdAt = flatGrow = spin = null;
        arrived = null;
        flight = null;
    }

    /// <summary>Grows to <paramref name="size"/> over <paramref name="seconds"/>, then holds it as long again.</summary>
    internal void Grow(float size, float seconds)
    {
        if (grow == null)
        {
            growTo = transform.TweenScale(size, seconds);
            holdAt = transform.TweenScale(size, seconds);
            grow = Tween.Sequence().Append(growTo).Append(holdAt).SetTarget(transform).Kept();
        }
        growTo!.ChangeEndValue(new Vector3(size), seconds);
        holdAt!.ChangeEndValue(new Vector3(size), seconds);
        grow.Replay();
    }

    internal void GrowFlat(float scale, float seconds)
    {
        flatGrow ??= transform.TweenScale(scale, seconds).Kept();
        flatGrow.ChangeEndValue(new Vector3(scale), seconds).Replay();
    }

    /// <summary>Turns about the vertical axis, half a turn every <paramref name="seconds"/>, until the icon goes back.</summary>
    internal void Spin(float seconds)
    {
        var half = new Vector3(0, 180, 0);
        spin ??= transform.TweenLocalRotate(half, seconds).SetEase(Ease.Linear).SetLoops(-1).Kept();
        spin.ChangeEndValue(half, seconds).Replay();
    }

    /// <summary>Bursts out to <paramref name="ring"/>, then flies into <paramref name="end"/> and lands in its flight.</summary>
    internal void Fly(RewardFlight of, Vector3 ring, float ringSeconds, Vector3 end, float endSeconds)
    {
        flight = of;
        if (fly == null)
        {
            toRing = transform.TweenMove(ring, ringSeconds);
            toEnd = transform.TweenMove(end, endSeconds).SetEase(Ease.InSine);
            arrived = () => UIAnimPool._instance.Arrive(this, flight!);
            fly = Tween.Sequence().Append(toRing).Append(toEnd).OnComplete(arrived).SetTarget(transform).Kept();
        }
        toRing!.ChangeEndValue(ring, ringSeconds);
        toEnd!.ChangeEndValue(end, endSeconds);
        fly.Replay();
    }

    protected override void OnInitSecond() { }

    protected override void OnUpdate()
    {
        if (index > 2)
        {
            if (++time1 < ShowFrames) return;
            time1 = 0;
            UIAnimPool._instance.Remove(this);
            restore();
            return;
        }
        // A diamond that has climbed to its counter's height sits on it for the rest of its flight.
        if (index == 0 && transform.position.Y >= end.Y) transform.position = end;
    }

    /// <summary>A returned icon never lands: its flight and spin stop here.</summary>
    public override void restore()
    {
        transform.TweenKill();
        base.restore();
    }
}
