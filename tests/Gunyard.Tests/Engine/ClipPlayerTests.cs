/*
 * Runs animation clips on a small dialog object and checks their timing, events, replay and
 * allocations. Setup builds the host, the root with its Panel child and the player; the tests add
 * clips, play them by name and step the host a counted number of frames at 60 a second. Clips move
 * the panel either through curves or through a tween sequence that follows the clip's time. The
 * caller of Setup owns the returned host and disposes it.
 */
using System.Collections;
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Engine.Tweening;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Engine;

public class ClipPlayerTests
{
    sealed class Receiver : Behaviour
    {
        public readonly List<string> heard = new();
        /// <summary>
        /// Nothing calls this directly: a clip event finds it by the name "Ping" and passes its
        /// text. The frame number is stored with it, so the tests can check when it came.
        /// </summary>
        void Ping(string text) => heard.Add($"{text}@{Time.frameCount}");
    }

    static (GameHost host, ClipPlayer player) Setup()
    {
        var host = new GameHost();
        var root = SceneObject.CreateUI("Dlg", null);
        SceneObject.CreateUI("Panel", root.transform);
        var player = root.AddComponent<ClipPlayer>();
        // One frame is run before the tests start, so they take their frame counts from
        // Time.frameCount rather than from zero.
        host.Step();
        return (host, player);
    }

    /// <summary>The exit clip of a dialog: its panel slides away and shrinks, as a sequence on the clip's time.</summary>
    static AnimationClip ExitClip() => new AnimationClip("TankShopDlg_Exit", 0.5f).SetSequence(go =>
    {
        var panel = go.transform.Find("Panel")!;
        return Tween.Sequence()
            .AppendCallback(() => ((RectTransform)panel).anchoredPosition = Vector2.Zero)
            .Append(((RectTransform)panel).TweenAnchorPosY(-800, 0.5f).SetEase(Ease.InBack))
            .Join(panel.TweenScale(0.5f, 0.5f));
    });

    [Theory]
    [InlineData(1f, 30)]
    [InlineData(2f, 15)]
    public void Waiting_for_a_clip_ends_on_the_frame_its_time_reaches_the_length(float speed, int frames)
    {
        var (host, player) = Setup();
        using var _ = host;
        player.AddClip(ExitClip());
        player["TankShopDlg_Exit"]!.speed = speed;
        var panel = (RectTransform)player.transform.Find("Panel")!;
        var resumed = new List<int>();
        int f = Time.frameCount;
        player.StartRoutine(Body());
        // A second wait on the same clip, read directly here, shows the state without depending on
        // when the routine is resumed.
        var wait = new WaitForClip(player, "TankShopDlg_Exit");

        // The clip lasts 0.5 s, which is 30 frames at speed 1 and 15 at speed 2. One frame short
        // of that, the normalized time is 29/30 = 0.967 or 14/15 = 0.933, both inside the range
        // checked below.
        host.RunFrames(frames - 1);
        Assert.True(wait.KeepWaiting);
        Assert.True(player.IsPlaying("TankShopDlg_Exit"));
        Assert.InRange(player["TankShopDlg_Exit"]!.normalizedTime, 0.9f, 0.99f);
        host.RunFrames(1);
        Assert.False(wait.KeepWaiting);
        Assert.False(player.isPlaying);
        // The end values are compared exactly: the last step must land on the end of the sequence
        // and not a fraction before it.
        Assert.Equal(new Vector2(0, -800), panel.anchoredPosition);
        Assert.Equal(new Vector3(0.5f), panel.localScale);
        host.RunFrames(1);
        Assert.Equal(new[] { f + frames + 1 }, resumed); // the routine pass after the clip's last step

        IEnumerator Body()
        {
            player.Play("TankShopDlg_Exit");
            yield return new WaitForClip(player, "TankShopDlg_Exit");
            resumed.Add(Time.frameCount);
        }
    }

    [Fact]
    public void Playing_again_restarts_a_reused_sequence_from_its_start()
    {
        var (host, player) = Setup();
        using var _ = host;
        player.AddClip(ExitClip());
        var panel = (RectTransform)player.transform.Find("Panel")!;
        player.Play("TankShopDlg_Exit");
        // 40 frames outlast the 30 of the clip, so the panel is at rest at its end position before
        // the replay.
        host.RunFrames(40);
        Assert.Equal(-800f, panel.anchoredPosition.Y);

        player.Play("TankShopDlg_Exit");
        host.RunFrames(1);
        Assert.InRange(panel.anchoredPosition.Y, 0f, 2f); // back at the top; in-back first pulls the other way
        // One frame is 1/30 of the clip, so a scale going from 1 to 0.5 has barely moved. A scale
        // still left at 0.5 by the first run would fail here.
        Assert.InRange(panel.localScale.X, 0.95f, 1f);
        Assert.Equal(0, host.Tweens.ActiveCount); // the clip drives its sequence, not the frame loop
    }

    [Fact]
    public void Events_fire_when_the_time_passes_them_including_the_start_and_the_end_of_each_loop()
    {
        var (host, player) = Setup();
        using var _ = host;
        var receiver = player.gameObject.AddComponent<Receiver>();
        var log = new List<string>();
        // Taken before Play, so the logged numbers count frames from the start of the clip.
        int f = Time.frameCount;
        var clip = new AnimationClip("rewardAnima", 1f, WrapMode.Loop)
            .AddCurve(ClipProperty.LocalScaleX, AnimationCurve.Linear(0, 0, 1, 2), "Panel")
            .AddEvent(0f, () => log.Add($"start@{Time.frameCount - f}"))
            .AddEvent(1f, () => log.Add($"end@{Time.frameCount - f}"))
            .AddEvent(0.5f, "Ping", "half");
        player.AddClip(clip);
        player.Play("rewardAnima");

        host.RunFrames(15);
        // 15 frames are 0.25 s, and the curve rises from 0 to 2 over 1 s, which gives 0.5.
        Assert.Equal(0.5f, player.transform.Find("Panel")!.localScale.X, 3);
        host.RunFrames(105);
        // A loop is 60 frames. The event at 0 fires on the first step, the one at 1 s on frame 60,
        // and the start event of the second loop on frame 61, so neither is lost or doubled at the
        // seam.
        Assert.Equal(new[] { "start@1", "end@60", "start@61", "end@120" }, log);
        Assert.Equal(new[] { $"half@{f + 30}", $"half@{f + 90}" }, receiver.heard);
        // The time of a looping clip keeps growing: after 120 frames it reads 2 s and is not
        // wrapped back to 0.
        Assert.Equal(2f, player["rewardAnima"]!.time, 3);
        Assert.True(player.isPlaying);
    }

    [Fact]
    public void A_default_clip_set_to_play_automatically_plays_whenever_the_object_becomes_active()
    {
        var (host, player) = Setup();
        using var _ = host;
        int starts = 0;
        player.clip = new AnimationClip("Appear", 0.2f).AddEvent(0f, () => starts++);
        player.playAutomatically = true;
        // The player was already active when the clip was set, so the object is switched off and
        // on to give a fresh activation.
        player.gameObject.SetActive(false);
        player.gameObject.SetActive(true);
        // 20 frames outlast the 0.2 s clip, which takes 12, so the second activation has to start
        // it anew. The event at time 0 counts the starts.
        host.RunFrames(20);
        player.gameObject.SetActive(false);
        player.gameObject.SetActive(true);
        host.RunFrames(1);
        Assert.Equal(2, starts);
        Assert.True(player.IsPlaying("Appear"));
    }

    [Fact]
    public void Playing_a_missing_clip_logs_and_does_nothing()
    {
        var (host, player) = Setup();
        using var _ = host;
        using var logs = new LogCapture();
        // A missing name is reported by the return value and a log line that names both the clip
        // and the object; no exception is thrown.
        Assert.False(player.Play("Nope"));
        Assert.True(logs.Contains("Clip 'Nope' is not on 'Dlg'."));
        Assert.False(player.isPlaying);
    }

    [Fact]
    public void Playing_clips_and_state_animators_allocate_nothing_per_frame()
    {
        var (host, player) = Setup();
        using var _ = host;
        player.AddClip(new AnimationClip("spin", 0.5f, WrapMode.Loop)
            .AddCurve(ClipProperty.LocalEulerZ, AnimationCurve.Linear(0, 0, 0.5f, 360), "Panel")
            .AddEvent(0.25f, static () => { }));
        player.AddClip(new AnimationClip("pulse", 0f, WrapMode.Loop)
            .SetSequence(go => Tween.Sequence().Append(go.transform.TweenScale(2f, 0.3f)).AppendCallback(static () => { })));
        var second = SceneObject.CreateUI("Other", null).AddComponent<ClipPlayer>();
        // The same clip object is given to both players but played on the second one alone, while
        // the first plays "spin".
        second.AddClip(player.GetClip("pulse")!);
        var animator = player.gameObject.AddComponent<Animator>();
        var c = new AnimatorController().AddParameter("go", AnimatorParameterType.Trigger);
        var idle = c.AddState("idle", new AnimationClip("idle", 0.4f, WrapMode.Loop).AddCurve(ClipProperty.LocalPositionY, AnimationCurve.EaseInOut(0, 0, 0.4f, 1)));
        // The trigger is not raised in this test, so the transition is present but not taken
        // during the measured frames.
        idle.AddTransition(c.AddState("hit", new AnimationClip("hit", 0.3f))).When("go");
        animator.controller = c;
        player.Play("spin");
        second.Play("pulse");

        // Calls the updates directly instead of stepping the host, so that the rest of a host
        // frame does not count towards the measurement.
        void Frame()
        {
            player.InvokeLateUpdate();
            second.InvokeLateUpdate();
            animator.Update(1 / 60f);
        }
        // Warm-up rounds take the one-time allocations, such as those of first calls, before the
        // counter is read. The counter covers this thread alone, which is where Frame runs.
        for (int i = 0; i < 120; i++) Frame();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++) Frame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
