using System.Numerics;
using SequenceTween = Gunyard.Engine.Tweening.Sequence;

namespace Gunyard.Engine.Tweening;

/// <summary>
/// A timed change driven by the host once per frame, after routines: a value tween or a sequence of them.
/// Yield it from a routine to wait until it completes; a killed tween counts as done.
/// Settings and callbacks are chained through <see cref="TweenChain"/>; transform tweens through <see cref="TransformTweens"/>.
/// </summary>
public abstract class Tween : IYieldInstruction
{
    /// <summary>Times this close count as reached, so float frame sums never cost an extra frame.</summary>
    internal const double TimeEpsilon = 1e-5;

    double position;          // seconds since play began, delay included
    int currentLoop = -1;
    bool captured;            // start values read; kept across restarts
    int generation;           // bumped by rewinds and kills, so a callback that restarts or kills stops the pass

    internal float delay;
    internal int loops = 1;
    internal LoopType loopType;
    internal bool ignoreTimeScale;
    internal bool autoKill = true;
    internal Ease ease;
    internal AnimationCurve? easeCurve;
    internal Action? onStart, onUpdate, onComplete, onKill;
    internal SequenceTween? parent;
    internal bool external;   // driven by a clip, not by the runner
    internal bool playing = true;
    internal bool started, completed, killed;
    internal bool listed;     // in the runner's list (a replayed tween that was dropped goes back in)
    internal int replayedInPass;
    readonly TweenRunner runner;

    private protected Tween(Ease defaultEase)
    {
        ease = defaultEase;
        runner = GameHost.Current.Tweens;
        runner.Add(this);
    }

    public object? id { get; internal set; }
    public object? target { get; internal set; }

    /// <summary>Not killed. A completed tween with auto-kill off stays active and can be restarted.</summary>
    public bool isActive => !killed;
    public bool isPlaying => !killed && playing && !completed;
    public bool isComplete => completed;

    /// <summary>Length of one loop in seconds, without the delay.</summary>
    public float duration => (float)Duration;

    /// <summary>Seconds played since the delay ended.</summary>
    public float elapsed => (float)Math.Max(0, position - delay);

    private protected abstract double Duration { get; }

    /// <summary>Shows the state at <paramref name="pos"/> seconds into loop <paramref name="loop"/> (already mirrored for yoyo).</summary>
    private protected abstract void Render(double pos, int loop, bool fire);

    /// <summary>Reads the start values, once, when the tween first starts.</summary>
    private protected virtual void Capture() { }

    /// <summary>Puts back what the tween changed, as at its start.</summary>
    private protected virtual void RewindContent() => Render(0, 0, false);

    private protected virtual void OnLoopChange(int from, int to, bool fire) { }

    private protected virtual void OnKilled() { }

    internal double Position => position;

    /// <summary>Delay plus all loops; an endless tween counts one loop.</summary>
    internal double Span => delay + Duration * Math.Max(loops, 1);

    internal bool InRunner => !killed && parent == null && !external;
    internal bool IsRunnable => InRunner && playing && !completed;

    internal bool IsTargetDestroyed => target switch
    {
        Transform t => t.gameObject.isDestroyed,
        SceneObject go => go.isDestroyed,
        Behaviour b => b.isDestroyed,
        _ => false,
    };

    /// <summary>Eased progress of the loop at <paramref name="pos"/> seconds.</summary>
    private protected float EaseAt(double pos)
    {
        double d = Duration;
        float t = d > 0 ? (float)(pos / d) : 1f;
        return easeCurve != null ? easeCurve.EvaluateNormalized(t) : Easing.Evaluate(ease, t);
    }

    internal void Advance(float dt)
    {
        MoveTo(position + dt, fire: true);
        if (completed && autoKill && !killed) KillNow();
    }

    /// <summary>Moves the play head to <paramref name="to"/> seconds since play began, delay included.</summary>
    internal void MoveTo(double to, bool fire)
    {
        if (killed) return;
        int gen = generation;
        position = to;
        double body = to - delay;
        if (!started)
        {
            if (body < -TimeEpsilon) return;
            started = true;
            if (!captured)
            {
                captured = true;
                Capture();
            }
            if (fire) Guard(onStart);
            if (gen != generation || killed) return;
        }

        double d = Duration;
        bool done = d <= 0 || (loops >= 0 && body >= d * loops - TimeEpsilon);
        int loop;
        double local;
        if (done)
        {
            loop = Math.Max(loops, 1) - 1;
            local = d;
        }
        else
        {
            body = Math.Max(body, 0);
            loop = (int)Math.Floor(body / d);
            local = body - loop * d;
        }
        if (currentLoop >= 0 && loop != currentLoop)
        {
            OnLoopChange(currentLoop, loop, fire);
            if (gen != generation || killed) return;
        }
        currentLoop = loop;
        Render(IsReversed(loop) ? d - local : local, loop, fire);
        if (gen != generation || killed) return;
        if (fire) Guard(onUpdate);
        bool wasComplete = completed;
        completed = done;
        if (done && !wasComplete && fire) Guard(onComplete);
    }

    private protected int Generation => generation;

    private protected bool IsReversed(int loop) => loopType == LoopType.Yoyo && (loop & 1) == 1;

    /// <summary>Back to the start, as if never played: what it changed is put back, the delay waits again.</summary>
    internal void Rewind()
    {
        generation++;
        if (captured) RewindContent();
        position = 0;
        currentLoop = -1;
        started = false;
        completed = false;
    }

    internal void KillNow()
    {
        if (killed) return;
        killed = true;
        playing = false;
        generation++;
        Guard(onKill);
        OnKilled();
    }

    public void Play()
    {
        if (!killed) playing = true;
    }

    public void Pause() => playing = false;

    /// <summary>Jumps to the end (end values set, OnComplete called); an endless tween ends its current loop.</summary>
    public void Complete()
    {
        if (killed || completed || parent != null) return;
        if (loops < 0) loops = Math.Max(currentLoop, 0) + 1;
        int gen = generation;
        MoveTo(Span, fire: false);
        if (gen != generation || killed) return;
        Guard(onComplete);
        if (autoKill && completed) KillNow();
    }

    /// <summary>Stops the tween for good, first jumping to its end when <paramref name="complete"/>.</summary>
    public void Kill(bool complete = false)
    {
        if (killed || parent != null) return; // a nested tween lives and dies with its sequence
        if (complete) Complete();
        KillNow();
    }

    /// <summary>Plays again from the start (what it changed is put back first).</summary>
    public void Restart(bool includeDelay = true)
    {
        if (killed || parent != null) return;
        Rewind();
        if (!includeDelay) position = delay;
        playing = true;
    }

    /// <summary>
    /// Plays again from the top, reading the start values afresh from where the target is now (Restart puts the
    /// old ones back first). It works on a tween that is running, paused, finished or even killed, so an owner can
    /// keep one tween per animation and replay it, after <c>ChangeEndValue</c>, without making another.
    /// </summary>
    public void Replay()
    {
        if (parent != null) return;
        Rearm();
        playing = true;
        runner.Replayed(this);
    }

    /// <summary>Back to never played and not killed, keeping its settings; nothing it changed is put back.</summary>
    internal void Rearm()
    {
        generation++;
        position = 0;
        currentLoop = -1;
        captured = false;
        started = false;
        completed = false;
        killed = false;
        RearmContent();
    }

    private protected virtual void RearmContent() { }

    /// <summary>Shows the state <paramref name="time"/> seconds after the delay, without callbacks; paused unless <paramref name="andPlay"/>.</summary>
    public void Goto(float time, bool andPlay = false)
    {
        if (killed || parent != null) return;
        double to = delay + Math.Max(0f, time);
        if (to < position) Rewind();
        MoveTo(to, fire: false);
        playing = andPlay;
        if (completed && autoKill && !external) KillNow();
    }

    /// <summary>A wait that ends when the tween completes or is killed (the tween itself).</summary>
    public IYieldInstruction WaitForCompletion() => this;

    /// <summary>A wait that ends only when the tween is killed.</summary>
    public IYieldInstruction WaitForKill() => new TweenKillWait(this);

    bool IYieldInstruction.KeepWaiting => !killed && !completed;

    internal static void Guard(Action? callback)
    {
        if (callback == null) return;
        try
        {
            callback();
        }
        catch (Exception e)
        {
            Log.Fault($"Tween callback failed: {e}");
        }
    }

    public static ValueTween<float> To(Func<float> getter, Action<float> setter, float end, float duration) =>
        new(getter, setter, end, duration, Lerps.Float);

    public static ValueTween<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        new(getter, setter, end, duration, Lerps.Vec2);

    public static ValueTween<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        new(getter, setter, end, duration, Lerps.Vec3);

    public static ValueTween<Color> To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        new(getter, setter, end, duration, Lerps.Rgba);

    /// <summary>An empty sequence, playing at once; fill it with Append, Join, Insert and callbacks.</summary>
    public static SequenceTween Sequence() => new();

    /// <summary>Calls <paramref name="callback"/> once after <paramref name="seconds"/>.</summary>
    public static SequenceTween Delay(float seconds, Action callback, bool ignoreTimeScale = false) =>
        new SequenceTween().AppendInterval(seconds).OnComplete(callback).SetUpdate(ignoreTimeScale);
}
