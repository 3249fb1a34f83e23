namespace Gunyard.Engine.Animation;

/// <summary>
/// Plays named clips on its object. Playing a clip restarts it and stops the others; clips advance after the
/// frame's updates, routines and tweens (in scaled time unless <see cref="unscaledTime"/>), so a clip started
/// during the frame takes its first step that same frame.
/// </summary>
public sealed class ClipPlayer : Behaviour
{
    readonly List<AnimationState> states = new();

    /// <summary>A copy plays the same clips, from their starts, on its own object.</summary>
    protected internal override void OnCopied(Behaviour source)
    {
        foreach (var s in ((ClipPlayer)source).states) AddClip(s.clip);
    }

    /// <summary>The default clip, played by <see cref="Play()"/> and, with <see cref="playAutomatically"/>, whenever the object becomes active.</summary>
    public AnimationClip? clip { get; set; }

    /// <summary>Off by default: the game plays its clips by name when it means to.</summary>
    public bool playAutomatically { get; set; }
    public bool unscaledTime { get; set; }
    public int clipCount => states.Count;

    public bool isPlaying
    {
        get
        {
            foreach (var s in states)
                if (s.enabled) return true;
            return false;
        }
    }

    public AnimationState? this[string name] => Find(name);

    /// <summary>Adds a clip, replacing one of the same name.</summary>
    public void AddClip(AnimationClip newClip)
    {
        RemoveClip(newClip.name);
        states.Add(new AnimationState(newClip, gameObject));
    }

    public void RemoveClip(string name)
    {
        var s = Find(name);
        if (s == null) return;
        s.Dispose();
        states.Remove(s);
    }

    public AnimationClip? GetClip(string name) => Find(name)?.clip;

    /// <summary>Plays the default clip from its start.</summary>
    public bool Play()
    {
        if (clip == null)
        {
            Log.Warning($"'{name}' has no default clip to play.");
            return false;
        }
        if (Find(clip.name)?.clip != clip) AddClip(clip);
        return Play(clip.name);
    }

    /// <summary>Plays clip <paramref name="clipName"/> from its start, stopping the others.</summary>
    public bool Play(string clipName)
    {
        var state = Find(clipName);
        if (state == null)
        {
            Log.Warning($"Clip '{clipName}' is not on '{name}'.");
            return false;
        }
        foreach (var s in states)
            if (s != state) s.Stop();
        state.Begin();
        return true;
    }

    public bool IsPlaying(string clipName) => Find(clipName)?.enabled == true;

    /// <summary>Stops every clip where it stands (the pose stays).</summary>
    public void Stop()
    {
        foreach (var s in states) s.Stop();
    }

    public void Stop(string clipName) => Find(clipName)?.Stop();

    /// <summary>Applies the pose of the playing clips at their current time now, firing no events.</summary>
    public void Sample()
    {
        foreach (var s in states)
            if (s.enabled) s.Sample();
    }

    protected override void OnEnable()
    {
        if (playAutomatically && clip != null) Play();
    }

    protected override void Start()
    {
        if (playAutomatically && clip != null && !isPlaying) Play();
    }

    protected override void LateUpdate()
    {
        float dt = unscaledTime ? Time.unscaledDeltaTime : Time.deltaTime;
        for (int i = 0; i < states.Count; i++)
            if (states[i].enabled) states[i].Advance(dt);
    }

    protected override void OnDestroy()
    {
        foreach (var s in states) s.Dispose();
    }

    AnimationState? Find(string clipName)
    {
        foreach (var s in states)
            if (s.name == clipName) return s;
        return null;
    }
}
