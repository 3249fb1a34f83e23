/*
 * Checks the software mixer by rendering short clips into a buffer and comparing the samples by
 * value. Each test builds its own mixer, creates and starts voices, then calls Mix once with the
 * output rate. The buffer length decides how far the voices advance.
 */
using Gunyard.Engine.Audio;

namespace Gunyard.Tests.Engine;

public class AudioMixerTests
{
    /// <summary>
    /// At 100 frames a second one frame lasts 0.01 s, so a start of 0.02 s is frame 2.
    /// </summary>
    const int Rate = 100;

    static AudioClip Ramp(int frames) => new("ramp", Enumerable.Range(0, frames).Select(i => i / 100f).ToArray(), 1, Rate);

    [Fact]
    public void A_voice_renders_its_samples_scaled_by_volume_then_stops_at_its_end()
    {
        var mixer = new AudioMixer();
        int voice = mixer.CreateVoice(Ramp(4));
        mixer.SetVolume(voice, 0.5f);
        mixer.Play(voice, 0);
        var output = new float[6];

        mixer.Mix(output, Rate);

        Assert.Equal(new[] { 0f, 0.005f, 0.01f, 0.015f, 0f, 0f }, output);
        Assert.False(mixer.IsPlaying(voice));
    }

    [Fact]
    public void A_looping_voice_runs_on_from_its_start_and_keeps_its_position()
    {
        var mixer = new AudioMixer();
        int voice = mixer.CreateVoice(Ramp(4));
        mixer.SetLoop(voice, true);
        mixer.Play(voice, 0.02f);
        var output = new float[5];

        mixer.Mix(output, Rate);

        // Starting at frame 2, five frames read samples 2, 3, 0, 1, 2; the next to read is frame
        // 3, hence position 0.03.
        Assert.Equal(new[] { 0.02f, 0.03f, 0f, 0.01f, 0.02f }, output, Close);
        Assert.True(mixer.IsPlaying(voice));
        Assert.Equal(0.03f, mixer.GetPosition(voice), 5);
    }

    [Fact]
    public void Voices_add_up_clamped_and_a_clip_at_half_the_rate_is_interpolated()
    {
        var mixer = new AudioMixer();
        var loud = new AudioClip("loud", new[] { 0.8f, 0.8f, 0.8f, 0.8f }, 1, Rate);
        var slow = new AudioClip("slow", new[] { 0f, 0.2f, 0.4f }, 1, Rate / 2);
        // Two voices of 0.8 add up to 1.6, which is held at 1.
        foreach (var clip in new[] { loud, loud })
            mixer.Play(mixer.CreateVoice(clip), 0);
        var output = new float[2];
        mixer.Mix(output, Rate);
        Assert.Equal(new[] { 1f, 1f }, output);

        var single = new AudioMixer();
        single.Play(single.CreateVoice(slow), 0);
        output = new float[4];
        single.Mix(output, Rate);
        Assert.Equal(new[] { 0f, 0.1f, 0.2f, 0.3f }, output, Close);
    }

    static readonly IEqualityComparer<float> Close = new Tolerance();

    sealed class Tolerance : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) <= 1e-6f;
        /// <summary>
        /// A constant hash, because values within the tolerance count as equal and must not hash
        /// apart.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }
}
