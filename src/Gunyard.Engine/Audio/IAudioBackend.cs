namespace Gunyard.Engine.Audio;

/// <summary>
/// Where sound is produced. A voice is one playing instance of a clip, addressed by the handle
/// <see cref="CreateVoice"/> returns. Positions are in seconds of the clip. Main thread only.
/// </summary>
public interface IAudioBackend
{
    int CreateVoice(AudioClip clip);
    void DestroyVoice(int voice);

    /// <summary>Starts (or restarts) the voice at <paramref name="fromSeconds"/>.</summary>
    void Play(int voice, float fromSeconds);
    void Pause(int voice);
    void Resume(int voice);

    /// <summary>Stops and rewinds.</summary>
    void Stop(int voice);

    void SetLoop(int voice, bool loop);
    void SetVolume(int voice, float volume);
    void SetPitch(int voice, float pitch);
    float GetPosition(int voice);
    void SetPosition(int voice, float seconds);

    /// <summary>Started and neither paused, stopped nor run to its end.</summary>
    bool IsPlaying(int voice);
}
