namespace Gunyard.Engine.Audio;

/// <summary>
/// Plays a clip from a scene object through its host's <see cref="GameHost.Audio"/>. One main voice follows
/// <see cref="clip"/>; <see cref="PlayOneShot"/> layers extra voices that are kept and reused.
/// Disabling the component stops it.
/// </summary>
public sealed class AudioSource : Behaviour
{
    struct OneShot
    {
        public int Voice;
        public AudioClip Clip;
        public float Scale;
    }

    readonly List<OneShot> oneShots = new();
    IAudioBackend? backend; // the one the voices live on
    AudioClip? clipValue;
    int voice = -1;
    bool paused;
    float startAt;
    bool loopValue;
    float volumeValue = 1;
    float pitchValue = 1;
    bool muteValue;

    /// <summary>A copy has the same settings but no voices of its own yet.</summary>
    protected internal override void OnCopied(Behaviour source)
    {
        backend = null;
        voice = -1;
        paused = false;
    }

    /// <summary>Start playing when the component is enabled.</summary>
    public bool playOnAwake;

    public AudioClip? clip
    {
        get => clipValue;
        set
        {
            if (ReferenceEquals(clipValue, value)) return;
            ReleaseMainVoice();
            clipValue = value;
            startAt = 0;
        }
    }

    public bool loop
    {
        get => loopValue;
        set
        {
            loopValue = value;
            if (voice >= 0) backend!.SetLoop(voice, value);
        }
    }

    /// <summary>0 to 1.</summary>
    public float volume
    {
        get => volumeValue;
        set
        {
            volumeValue = Math.Clamp(value, 0f, 1f);
            ApplyVolumes();
        }
    }

    public float pitch
    {
        get => pitchValue;
        set
        {
            pitchValue = value;
            if (voice >= 0) backend!.SetPitch(voice, value);
            foreach (var shot in oneShots) backend!.SetPitch(shot.Voice, value);
        }
    }

    public bool mute
    {
        get => muteValue;
        set
        {
            muteValue = value;
            ApplyVolumes();
        }
    }

    /// <summary>The clip or a one-shot is sounding (a paused source is not playing).</summary>
    public bool isPlaying
    {
        get
        {
            if (backend == null) return false;
            if (voice >= 0 && backend.IsPlaying(voice)) return true;
            foreach (var shot in oneShots)
                if (backend.IsPlaying(shot.Voice)) return true;
            return false;
        }
    }

    /// <summary>Play position of the clip in seconds; set before <see cref="Play"/> to start there.</summary>
    public float time
    {
        get => MainVoiceLive ? backend!.GetPosition(voice) : startAt;
        set
        {
            float seconds = clipValue == null ? 0 : Math.Clamp(value, 0, clipValue.length);
            if (MainVoiceLive) backend!.SetPosition(voice, seconds);
            else startAt = seconds;
        }
    }

    bool MainVoiceLive => voice >= 0 && (paused || backend!.IsPlaying(voice));

    /// <summary>Plays the clip from the start, or from the <see cref="time"/> set since the last play.</summary>
    public void Play()
    {
        if (clipValue == null) return;
        if (!isActiveAndEnabled)
        {
            Log.Warning($"Can not play a disabled audio source ('{gameObject.name}').");
            return;
        }
        EnsureBackend();
        if (voice < 0) voice = backend!.CreateVoice(clipValue);
        ApplySettings(voice, loopValue, 1);
        backend!.Play(voice, startAt);
        startAt = 0;
        paused = false;
    }

    /// <summary>Plays <paramref name="oneShotClip"/> once over whatever is playing, at volume × <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip oneShotClip, float volumeScale = 1f)
    {
        if (!isActiveAndEnabled)
        {
            Log.Warning($"Can not play a disabled audio source ('{gameObject.name}').");
            return;
        }
        EnsureBackend();
        int index = IdleOneShot();
        var shot = index >= 0 ? oneShots[index] : default;
        if (index < 0 || !ReferenceEquals(shot.Clip, oneShotClip))
        {
            if (index >= 0) backend!.DestroyVoice(shot.Voice);
            shot.Voice = backend!.CreateVoice(oneShotClip);
            shot.Clip = oneShotClip;
        }
        shot.Scale = volumeScale;
        if (index < 0) oneShots.Add(shot);
        else oneShots[index] = shot;
        ApplySettings(shot.Voice, false, volumeScale);
        backend!.Play(shot.Voice, 0);
    }

    public void Pause()
    {
        if (paused || !isPlaying) return;
        paused = true;
        if (voice >= 0) backend!.Pause(voice);
        foreach (var shot in oneShots) backend!.Pause(shot.Voice);
    }

    public void UnPause()
    {
        if (!paused) return;
        paused = false;
        if (voice >= 0) backend!.Resume(voice);
        foreach (var shot in oneShots) backend!.Resume(shot.Voice);
    }

    public void Stop()
    {
        paused = false;
        startAt = 0;
        if (backend == null) return;
        if (voice >= 0) backend.Stop(voice);
        foreach (var shot in oneShots) backend.Stop(shot.Voice);
    }

    protected override void OnEnable()
    {
        if (playOnAwake) Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => ReleaseAllVoices();

    int IdleOneShot()
    {
        for (int i = 0; i < oneShots.Count; i++)
            if (!backend!.IsPlaying(oneShots[i].Voice)) return i;
        return -1;
    }

    /// <summary>Voices live on one backend; when the program swaps it, they are made again on the new one.</summary>
    void EnsureBackend()
    {
        if (ReferenceEquals(backend, GameHost.Current.Audio)) return;
        ReleaseAllVoices();
        backend = GameHost.Current.Audio;
    }

    void ApplySettings(int target, bool looping, float volumeScale)
    {
        backend!.SetLoop(target, looping);
        backend.SetPitch(target, pitchValue);
        backend.SetVolume(target, EffectiveVolume * volumeScale);
    }

    void ApplyVolumes()
    {
        if (backend == null) return;
        if (voice >= 0) backend.SetVolume(voice, EffectiveVolume);
        foreach (var shot in oneShots) backend.SetVolume(shot.Voice, EffectiveVolume * shot.Scale);
    }

    float EffectiveVolume => muteValue ? 0 : volumeValue;

    void ReleaseMainVoice()
    {
        if (voice >= 0) backend!.DestroyVoice(voice);
        voice = -1;
    }

    void ReleaseAllVoices()
    {
        ReleaseMainVoice();
        foreach (var shot in oneShots) backend!.DestroyVoice(shot.Voice);
        oneShots.Clear();
        paused = false;
    }
}
