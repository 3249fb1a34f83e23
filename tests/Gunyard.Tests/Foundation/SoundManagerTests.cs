/*
 * Plays short silent clips through SoundManager on a host stepped by hand and checks which players
 * run, with which clip, position and volume. The constructor starts the game, adds the manager,
 * fills its table with six rows and steps one frame, so each test begins with a running service.
 * Play time moves only when a test steps the host, so calls made without a step between them fall
 * in the same frame. The switches and the volume are also written to AppData, where the tests read
 * them back.
 */
using Enums;
using Gunyard.Engine;
using Gunyard.Engine.Audio;
using Gunyard.Game.Foundation;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Foundation;

public class SoundManagerTests : IDisposable
{
    /// <summary>
    /// One frame in seconds, used as the tolerance when a play position is compared.
    /// </summary>
    const float Frame = 1 / 60f;
    readonly SaveFolder save = new();
    readonly GameHost host;
    readonly SoundManager sound;

    public SoundManagerTests()
    {
        host = save.Start();
        sound = new SceneObject("SoundManager").AddComponent<SoundManager>();
        // The rows go in before the first step, so the manager has its table when its first frame
        // runs. Ids left out here, such as Boom and foot3, serve as the missing ones.
        sound.soundInfos.AddRange(new[]
        {
            Row(SoundId.SoundMain, SoundType.SoundMusic, 4),
            Row(SoundId.SoundRun, SoundType.SoundMusic, 4),
            Row(SoundId.Coin, SoundType.SoundEffect, 0.5f),
            Row(SoundId.UIBtn, SoundType.SoundEffect, 0.1f),
            Row(SoundId.foot1, SoundType.SoundEffect, 0.4f),
            Row(SoundId.foot2, SoundType.SoundEffect, 0.4f),
        });
        host.Step();
    }

    public void Dispose() => save.Dispose();

    /// <summary>
    /// At 1000 samples a second a length of 0.5 becomes 500 samples. They are all zero, which is
    /// enough because only positions and states are checked.
    /// </summary>
    static SoundInfo Row(SoundId id, SoundType type, float seconds) =>
        new() { id = id, type = type, clip = new AudioClip(id.ToString(), new float[(int)(seconds * 1000)], 1, 1000) };

    SoundInfo RowOf(SoundId id) => sound.soundInfos.First(r => r.id == id);

    [Fact]
    public void The_service_builds_a_looping_music_player_and_footstep_player_and_no_effect_players()
    {
        Assert.Same(sound, SoundManager.Instance);
        Assert.Same(sound.musicAudio, host.Require("MusicRoot").GetComponent<AudioSource>());
        // EffectRoot carries the footstep player and later the effect players too, so the two
        // kinds must be told apart by reference and not by their object.
        Assert.Same(sound.footAudio, host.Require("EffectRoot").GetComponent<AudioSource>());
        Assert.True(sound.musicAudio.loop && sound.footAudio.loop);
        Assert.Empty(sound.effectAudios);
    }

    [Fact]
    public void The_same_music_twice_restarts_nothing_and_other_music_switches_the_track()
    {
        sound.Play(SoundId.SoundMain, true);
        host.RunSeconds(1);
        sound.Play(SoundId.SoundMain, true);
        // A restart by the second Play would have put the position back to 0.
        Assert.Equal(1f, sound.musicAudio.time, Frame);

        sound.Play(SoundId.SoundRun, true);
        Assert.Equal("SoundRun", sound.musicAudio.clip!.name);
        Assert.True(sound.musicAudio.isPlaying);
        // Five seconds run past the end of the 4 second clip, so only a loop can still be playing.
        host.RunSeconds(5);
        Assert.True(sound.musicAudio.isPlaying); // loops
    }

    [Fact]
    public void With_music_off_the_track_waits_for_the_switch_and_the_switch_is_saved()
    {
        sound.isMusicOn = false;
        sound.Play(SoundId.SoundMain, true);
        // The clip is set although nothing plays, so turning the switch on needs no second Play.
        Assert.Equal("SoundMain", sound.musicAudio.clip!.name);
        Assert.False(sound.musicAudio.isPlaying);

        sound.isMusicOn = true;
        Assert.True(sound.musicAudio.isPlaying);
        Assert.True(AppData.Instance.isMusicOn);

        sound.isMusicOn = false;
        Assert.False(sound.musicAudio.isPlaying);
        Assert.False(AppData.Instance.isMusicOn);
    }

    [Fact]
    public void Ten_coins_in_one_frame_make_ten_players_that_are_reused_once_idle()
    {
        // No frame passes between the calls, so each one finds all earlier players busy and has to
        // add another.
        for (int i = 0; i < 10; i++) sound.Play(SoundId.Coin);
        Assert.Equal(10, sound.effectAudios.Count);
        Assert.All(sound.effectAudios, p => Assert.True(p.isPlaying));
        Assert.All(sound.effectAudios, p => Assert.Same(host.Require("EffectRoot"), p.gameObject));

        // Longer than the 0.5 second clip, so all ten players are idle again.
        host.RunSeconds(0.6f);
        for (int i = 0; i < 3; i++) sound.Play(SoundId.UIBtn);
        sound.Play(SoundId.Coin, false, null, 0.2f);
        Assert.Equal(10, sound.effectAudios.Count);
        // The three button sounds took players 0 to 2, so the coin lands on index 3: the first
        // idle player in the list is used. Its position is the start offset of 0.2 seconds.
        Assert.Equal(0.2f, sound.effectAudios[3].time, 1e-4f);
    }

    [Fact]
    public void The_callback_runs_once_the_clip_has_played_and_not_at_all_with_effects_off()
    {
        using var log = new LogCapture();
        int calls = 0;
        sound.Play(SoundId.Coin, false, () => calls++);
        Assert.True(log.Contains("AudioCallback:0.5"));
        // The two waits close in on the clip's 0.5 seconds: nothing at 0.45, one call by 0.55.
        host.RunSeconds(0.45f);
        Assert.Equal(0, calls);
        host.RunSeconds(0.1f);
        Assert.Equal(1, calls);

        sound.isEffectOn = false;
        sound.Play(SoundId.Coin, false, () => calls++);
        sound.PlayFoot(SoundId.foot1);
        // Waits well past the clip's length, so a callback that was merely delayed would still be
        // caught.
        host.RunSeconds(1);
        Assert.Equal(1, calls);
        Assert.False(sound.effectAudios.Any(p => p.isPlaying) || sound.footAudio.isPlaying);
        Assert.False(AppData.Instance.isEffectOn);
    }

    [Fact]
    public void An_id_missing_from_the_table_plays_nothing()
    {
        // The callback throws if it is run at all, at once or during the second that follows.
        sound.Play(SoundId.Boom, false, () => throw new InvalidOperationException());
        sound.PlayFoot(SoundId.foot3);
        host.RunSeconds(1);
        Assert.Empty(sound.effectAudios);
        Assert.False(sound.footAudio.isPlaying);
    }

    [Fact]
    public void Volume_is_saved_and_set_on_every_player_including_later_ones()
    {
        sound.Play(SoundId.Coin);
        sound.volume = 0.5f;
        Assert.Equal(0.5f, AppData.Instance.volume);
        Assert.All(new[] { sound.musicAudio, sound.footAudio, sound.effectAudios[0] }, p => Assert.Equal(0.5f, p.volume));

        // The first coin is still playing, so this call has to make a new player, which must take
        // over the volume set before it existed.
        sound.Play(SoundId.Coin);
        Assert.Equal(0.5f, sound.effectAudios[1].volume);
    }

    [Fact]
    public void Footsteps_loop_switch_clips_and_pause_but_ignore_music_ids()
    {
        sound.PlayFoot(SoundId.foot1);
        host.RunSeconds(1);
        Assert.True(sound.footAudio.isPlaying);
        Assert.Equal("foot1", sound.footAudio.clip!.name);

        // The row of SoundMain is of the music type, so the call is ignored and the footsteps go
        // on as they were.
        sound.PlayFoot(SoundId.SoundMain);
        Assert.Equal("foot1", sound.footAudio.clip!.name);

        sound.PauseFoot();
        host.RunSeconds(0.5f);
        Assert.False(sound.footAudio.isPlaying);
        // After one second the 0.4 second loop is about 0.2 seconds in. A position other than 0 is
        // needed to tell resuming, which keeps it, from the restart checked further down.
        float held = sound.footAudio.time;
        sound.UnPauseFoot();
        Assert.Equal(held, sound.footAudio.time);
        Assert.True(sound.footAudio.isPlaying);

        sound.PlayFoot(SoundId.foot1);
        // Footsteps differ from music here: asking for the same music again leaves it running.
        Assert.Equal(0f, sound.footAudio.time); // the same clip starts over
        sound.PlayFoot(SoundId.foot2);
        Assert.Equal("foot2", sound.footAudio.clip!.name);
        Assert.True(sound.footAudio.isPlaying);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Pausing_the_sound_holds_what_is_switched_on_and_UnPause_resumes_it(bool musicOn, bool effectsOn)
    {
        sound.Play(SoundId.SoundMain, true);
        sound.PlayFoot(SoundId.foot1);
        sound.Play(SoundId.Coin);
        sound.isMusicOn = musicOn;
        sound.isEffectOn = effectsOn;

        sound.PauseMusicAudio();
        Assert.False(sound.musicAudio.isPlaying);
        // With effects switched off the pause passes over the footstep and effect players, and
        // those already running play on. Turning the switch off did not stop them either.
        Assert.Equal(!effectsOn, sound.footAudio.isPlaying);
        Assert.Equal(!effectsOn, sound.effectAudios[0].isPlaying);

        sound.UnPause();
        Assert.Equal(musicOn, sound.musicAudio.isPlaying);
        // True in all three cases: the players were either resumed or not paused in the first
        // place. No frame is stepped, so the short coin cannot have ended by itself.
        Assert.True(sound.footAudio.isPlaying);
        Assert.True(sound.effectAudios[0].isPlaying);
    }

    [Fact]
    public void Music_asked_for_before_its_clip_is_made_starts_when_the_clip_arrives()
    {
        var row = RowOf(SoundId.SoundRun);
        var clip = row.clip!;
        // A row without a clip is the state of a sound still being made. The clip is kept aside so
        // that the same object can be delivered later.
        row.clip = null;
        sound.Play(SoundId.SoundMain, true);
        sound.Play(SoundId.SoundRun, true);
        // The earlier track stops at once, so there is silence until the clip arrives and not the
        // wrong music.
        Assert.False(sound.musicAudio.isPlaying);

        sound.ClipReady(row, clip);
        Assert.Same(clip, sound.musicAudio.clip);
        Assert.True(sound.musicAudio.isPlaying);
    }

    [Fact]
    public void The_yes_control_plays_its_sound()
    {
        // Added after the manager has started: Play must find rows that come in later.
        sound.soundInfos.Add(Row(SoundId.Yes, SoundType.SoundEffect, 0.3f));
        new SceneObject("Tick").AddComponent<SoundControl>().Yes();
        Assert.Equal("Yes", Assert.Single(sound.effectAudios).clip!.name);
    }

    [Fact]
    public void Frames_allocate_nothing_while_idle_or_while_effects_and_music_play()
    {
        // Idle frames are measured first, before any Play has made effect players.
        Assert.Equal(0, AllocatedOver(120));

        sound.Play(SoundId.SoundMain, true);
        sound.PlayFoot(SoundId.foot1);
        for (int i = 0; i < 4; i++) sound.Play(SoundId.Coin);
        // A 0.5 second coin started in every frame keeps about 30 players busy. The 120 warm-up
        // frames, two seconds, let the pool reach that size, and after that idle players are
        // reused. The lambda is made once, before the counting starts.
        Assert.Equal(0, AllocatedOver(120, () =>
        {
            sound.Play(SoundId.UIBtn);
            sound.Play(SoundId.Coin);
        }));
        Assert.True(sound.musicAudio.isPlaying && sound.footAudio.isPlaying);
    }

    /// <summary>Bytes allocated over <paramref name="frames"/> frames, after as many warm-up frames (players grow there).</summary>
    long AllocatedOver(int frames, Action? eachFrame = null)
    {
        Run(frames, eachFrame);
        // The counter covers the current thread only, so work on other threads does not disturb
        // the result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Run(frames, eachFrame);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    void Run(int frames, Action? eachFrame)
    {
        for (int i = 0; i < frames; i++)
        {
            eachFrame?.Invoke();
            host.Step();
        }
    }
}
