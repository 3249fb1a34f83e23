/*
 * Lets tests count sounds by clip name without playing anything. CreateVoice notes which clip each
 * voice belongs to, and Play looks that name up and adds it to Played before passing the call on.
 * The remaining calls go straight to the headless output, so playback state still behaves as the
 * game expects.
 */
using Gunyard.Engine.Audio;

namespace Gunyard.Tests.UI;

/// <summary>Silent output that remembers which clip each play started, in order.</summary>
sealed class SoundRecorder : IAudioBackend
{
    readonly HeadlessAudioBackend output = new();
    /// <summary>
    /// Entries stay after a voice is destroyed; if the output hands out the same number again,
    /// CreateVoice overwrites the old name.
    /// </summary>
    readonly Dictionary<int, string> clipOfVoice = new();

    public List<string> Played { get; } = new();

    public int Count(string clip) => Played.Count(c => c == clip);

    public int CreateVoice(AudioClip clip)
    {
        int voice = output.CreateVoice(clip);
        clipOfVoice[voice] = clip.name;
        return voice;
    }

    /// <summary>
    /// The voice must come from CreateVoice, or the lookup throws. Resume is not recorded, so
    /// continuing a paused clip does not raise its count.
    /// </summary>
    public void Play(int voice, float fromSeconds)
    {
        Played.Add(clipOfVoice[voice]);
        output.Play(voice, fromSeconds);
    }

    public void DestroyVoice(int voice) => output.DestroyVoice(voice);
    public void Pause(int voice) => output.Pause(voice);
    public void Resume(int voice) => output.Resume(voice);
    public void Stop(int voice) => output.Stop(voice);
    public void SetLoop(int voice, bool loop) => output.SetLoop(voice, loop);
    public void SetVolume(int voice, float volume) => output.SetVolume(voice, volume);
    public void SetPitch(int voice, float pitch) => output.SetPitch(voice, pitch);
    public float GetPosition(int voice) => output.GetPosition(voice);
    public void SetPosition(int voice, float seconds) => output.SetPosition(voice, seconds);
    public bool IsPlaying(int voice) => output.IsPlaying(voice);
}
