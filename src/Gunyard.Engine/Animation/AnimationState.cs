using Gunyard.Engine.Tweening;

namespace Gunyard.Engine.Animation;

/// <summary>The playing state of one clip on a <see cref="ClipPlayer"/>: its time, speed and whether it plays.</summary>
public sealed class AnimationState
{
    readonly ClipRuntime runtime;

    internal AnimationState(AnimationClip clip, SceneObject owner) => runtime = new ClipRuntime(clip, owner);

    public AnimationClip clip => runtime.Clip;
    public string name => runtime.Clip.name;

    /// <summary>Playing: time advances each frame.</summary>
    public bool enabled { get; private set; }

    /// <summary>Rate of play, 1 by default; negative counts as 0.</summary>
    public float speed { get; set; } = 1f;

    public float length => (float)runtime.Length;

    /// <summary>Seconds since the start (counting on past the length while looping); setting jumps without firing events.</summary>
    public float time
    {
        get => (float)runtime.Time;
        set => runtime.Jump(value);
    }

    public float normalizedTime
    {
        get => length > 0 ? time / length : 0f;
        set => time = value * length;
    }

    /// <summary>Playing and not yet at the end (a clamped clip holds its end pose but has finished).</summary>
    internal bool IsRunning => enabled && !(clip.wrapMode == WrapMode.ClampForever && runtime.Time >= runtime.Length - Tween.TimeEpsilon);

    internal void Begin()
    {
        runtime.Begin(0f);
        enabled = true;
    }

    internal void Stop()
    {
        if (!enabled) return;
        enabled = false;
        runtime.Stop();
    }

    internal void Advance(float dt)
    {
        double to = runtime.Time + dt * Math.Max(0f, speed);
        int v = runtime.Version;
        runtime.MoveTo(to);
        if (v != runtime.Version || !enabled) return; // an event played or stopped something
        double len = runtime.Length;
        if (to < len - Tween.TimeEpsilon) return;
        if (clip.wrapMode == WrapMode.Once) Stop();
    }

    internal void Sample() => runtime.Pose();

    internal void Dispose() => runtime.Dispose();
}
