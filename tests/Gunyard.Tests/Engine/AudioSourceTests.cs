/*
 * Drives AudioSource components through a game host's simulated frames and checks position,
 * playing state and log. The tests build a speaker with a silent clip, start it, run the host for
 * some seconds and read the source back. Positions reached by running are compared with a
 * tolerance of a frame or two, since time moves in whole frames.
 */
using Gunyard.Engine;
using Gunyard.Engine.Audio;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Engine;

public class AudioSourceTests : IDisposable
{
    const float Frame = 1 / 60f;
    readonly GameHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// At 1000 frames a second a clip has as many samples as milliseconds: 0.2 s gives 200.
    /// </summary>
    static AudioClip Clip(float seconds, string name = "tone") => new(name, new float[(int)(seconds * 1000)], 1, 1000);

    AudioSource Source(float seconds, bool loop = false)
    {
        var source = new SceneObject("Speaker").AddComponent<AudioSource>();
        source.clip = Clip(seconds);
        source.loop = loop;
        return source;
    }

    [Fact]
    public void A_clip_plays_on_unscaled_time_to_its_end_and_rewinds()
    {
        var source = Source(1);
        Time.timeScale = 0.25f; // the levels' slow motion does not slow sound
        source.Play();
        host.RunSeconds(0.5f);
        Assert.True(source.isPlaying);
        Assert.Equal(0.5f, source.time, Frame);

        host.RunSeconds(0.55f);
        // 0.5 s and 0.55 s make 1.05 s, just past the 1 s clip; at a quarter speed it would still
        // be playing.
        Assert.False(source.isPlaying);
        Assert.Equal(0f, source.time);
        Assert.Equal(1f, source.clip!.length);
        Assert.Equal(1000, source.clip.samples);
    }

    [Theory]
    [InlineData(1f, 1.5f, 0.5f)]
    [InlineData(2f, 0.25f, 0.5f)]
    [InlineData(2f, 0.75f, 0.5f)] // 1.5 s of clip: wrapped once
    public void A_looping_clip_wraps_and_pitch_scales_the_rate(float pitch, float seconds, float expected)
    {
        var source = Source(1, loop: true);
        source.pitch = pitch;
        source.Play();
        host.RunSeconds(seconds);
        Assert.True(source.isPlaying);
        // At pitch 2 one game frame covers two frames' worth of clip, so the tolerance is doubled.
        Assert.Equal(expected, source.time, 2 * Frame);
    }

    [Fact]
    public void Pause_holds_the_position_and_UnPause_goes_on_from_it()
    {
        var source = Source(1);
        source.Play();
        host.RunSeconds(0.3f);
        source.Pause();
        Assert.False(source.isPlaying);
        host.RunSeconds(2);
        Assert.Equal(0.3f, source.time, Frame);

        source.UnPause();
        host.RunSeconds(0.2f);
        Assert.True(source.isPlaying);
        Assert.Equal(0.5f, source.time, Frame);
    }

    [Fact]
    public void A_position_set_before_playing_is_the_start_and_stop_rewinds()
    {
        var source = Source(1);
        source.time = 0.4f;
        Assert.Equal(0.4f, source.time);
        source.Play();
        host.RunSeconds(0.2f);
        Assert.Equal(0.6f, source.time, Frame);

        // Setting the position while playing seeks: 0.9 s plus 0.2 s passes the end at 1 s.
        source.time = 0.9f;
        host.RunSeconds(0.2f);
        Assert.False(source.isPlaying);

        source.Play();
        source.Stop();
        Assert.False(source.isPlaying);
        Assert.Equal(0f, source.time);
    }

    [Fact]
    public void One_shots_layer_over_the_clip_and_count_as_playing()
    {
        var source = Source(0.2f);
        source.PlayOneShot(Clip(1, "long"), 0.5f);
        // Play has not been called yet, so the one-shot alone makes the source count as playing.
        Assert.True(source.isPlaying);
        source.Play();
        host.RunSeconds(0.5f);
        Assert.True(source.isPlaying); // the clip is over, the one-shot is not
        // 1.1 s have now run, past the 1 s one-shot as well as the 0.2 s clip.
        host.RunSeconds(0.6f);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void Disabling_stops_and_a_disabled_source_does_not_play()
    {
        var source = Source(1, loop: true);
        source.Play();
        source.gameObject.SetActive(false);
        Assert.False(source.isPlaying);

        using var log = new LogCapture();
        source.Play();
        Assert.False(source.isPlaying);
        Assert.True(log.Contains("Can not play a disabled audio source"));
    }

    [Fact]
    public void Play_on_awake_starts_when_enabled()
    {
        var go = new SceneObject("Speaker");
        // The object is inactive while the component is set up, so the clip and the flag are in
        // place when activation starts the sound.
        go.SetActive(false);
        var source = go.AddComponent<AudioSource>();
        source.clip = Clip(1);
        source.playOnAwake = true;
        go.SetActive(true);
        Assert.True(source.isPlaying);
    }
}
