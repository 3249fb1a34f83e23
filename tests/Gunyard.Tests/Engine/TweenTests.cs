/*
 * Checks single tweens from start to end: timing, delay, loops, killing, callbacks, time scale,
 * and the shapes of rotations, paths, punches and jumps. Setup returns a host with one object and
 * is also used by TweenReplayTests. Tests either run frames of 1/60 s, so that 0.5 s is 30 frames,
 * or step a kept tween by hand with Goto to sample its path finely. Linear easing is set where an
 * exact value on the way is expected.
 */
using System.Collections;
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Tweening;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Engine;

public class TweenTests
{
    /// <summary>
    /// An empty behaviour, needed because a routine has to be started on a component.
    /// </summary>
    sealed class Owner : Behaviour { }

    /// <summary>A host with one object to tween, past its first frame.</summary>
    internal static (GameHost host, Transform t) Setup()
    {
        // The caller takes over the host and must dispose it.
        var host = new GameHost();
        var t = new SceneObject("Box").transform;
        host.Step();
        return (host, t);
    }

    [Fact]
    public void A_move_ends_at_its_end_value_and_completes_once_there()
    {
        var (host, t) = Setup();
        using var _ = host;
        int completions = 0;
        // The position is copied inside the callback, which shows that the end value is already in
        // place when OnComplete runs.
        Vector3 atComplete = default;
        var tween = t.TweenLocalMove(new Vector3(10, 0, 0), 0.5f).OnComplete(() =>
        {
            completions++;
            atComplete = t.localPosition;
        });

        // The last frame but one is the closest check on the end time. Out-quad gives 10 * (1 -
        // (1/30)²), about 9.989, still below the limit of 9.99.
        host.RunFrames(29);
        Assert.InRange(t.localPosition.X, 9f, 9.99f); // the default out-quad is nearly there
        Assert.Equal(0, completions);
        host.RunFrames(1);
        Assert.Equal(1, completions);
        Assert.Equal(new Vector3(10, 0, 0), atComplete);
        Assert.False(tween.isActive);
        Assert.Equal(0, host.Tweens.ActiveCount);
        host.RunFrames(10);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void Start_waits_for_the_delay_and_reads_the_value_then()
    {
        var (host, t) = Setup();
        using var _ = host;
        var calls = new List<string>();
        // The delay is 15 frames, and the move then takes 15 more. OnStart must wait for the first
        // of these to end.
        t.TweenLocalMoveX(5, 0.25f).SetDelay(0.25f).SetEase(Ease.Linear)
            .OnStart(() => calls.Add($"start {Time.frameCount}"))
            .OnKill(() => calls.Add("kill"));
        int f = Time.frameCount;
        host.RunFrames(10);
        t.localPosition = new Vector3(1, 0, 0); // moved during the delay: the tween starts from here
        host.RunFrames(10);
        Assert.Equal(new[] { $"start {f + 15}" }, calls);
        // Five of the 15 moving frames are done, and the way is 4 long because it starts at 1, so
        // X is about 2.333.
        Assert.Equal(1 + 4 * (5f / 15), t.localPosition.X, 3);
        host.RunFrames(10);
        // OnKill also fires when a tween ends by itself, since a finished tween is removed unless
        // it is kept.
        Assert.Equal(new[] { $"start {f + 15}", "kill" }, calls);
        Assert.Equal(5f, t.localPosition.X);
    }

    /// <summary>
    /// 990 degrees are two full turns and 270 more. FastBeyond360 travels all of it, while Fast
    /// takes the short way to the same direction, 90 degrees backwards.
    /// </summary>
    [Theory]
    [InlineData(RotateMode.FastBeyond360, 990f)]
    [InlineData(RotateMode.Fast, -90f)]
    public void Rotation_travels_the_full_difference_only_beyond_360(RotateMode mode, float travelled)
    {
        var (host, t) = Setup();
        using var _ = host;
        t.TweenLocalRotate(new Vector3(0, 0, 990), 3f, mode).SetEase(Ease.Linear);
        float turned = 0, last = 0;
        for (int i = 0; i < 180; i++)
        {
            host.Step();
            float z = t.localEulerAngles.Z;
            // The angle read back jumps at a full turn, so the steps are added up instead. A step
            // is at most 5.5 degrees, so bringing the difference into -180 to 180 gives the true
            // step.
            turned += Wrap180(z - last);
            last = z;
        }
        Assert.Equal(travelled, turned, 1);
        Assert.Equal(270f, t.localEulerAngles.Z, 2);

        static float Wrap180(float d) => d > 180 ? d - 360 : d < -180 ? d + 360 : d;
    }

    [Fact]
    public void A_path_passes_through_each_of_its_points_and_ends_on_the_last()
    {
        var (host, t) = Setup();
        using var _ = host;
        t.localPosition = new Vector3(0, 800, 0);
        var points = new[] { new Vector3(0, 800, 0), Vector3.Zero, new Vector3(0, 30, 0), Vector3.Zero };
        // The tween is kept so that Goto can reach the end without removing it.
        var tween = t.TweenLocalPath(points, 0.5f).SetEase(Ease.Linear).SetAutoKill(false);

        var closest = new float[points.Length];
        Array.Fill(closest, float.MaxValue);
        for (int i = 0; i <= 5000; i++)
        {
            // Goto takes seconds. The points are about 860 units apart in total, so 5000 steps
            // average some 0.17 units, fine enough for the 0.3 tolerance below.
            tween.Goto(0.5f * i / 5000);
            for (int p = 0; p < points.Length; p++)
                closest[p] = MathF.Min(closest[p], Vector3.Distance(t.localPosition, points[p]));
            // The points share X = 0, so a curve through them must not drift sideways.
            Assert.Equal(0f, t.localPosition.X);
        }
        Assert.All(closest, d => Assert.True(d < 0.3f, $"missed a point by {d}"));
        Assert.Equal(Vector3.Zero, t.localPosition);
    }

    [Fact]
    public void A_punch_swings_both_ways_and_returns_to_the_start()
    {
        var (host, t) = Setup();
        using var _ = host;
        t.TweenPunchScale(new Vector3(0.6f), 0.2f, vibrato: 10, elasticity: 1);
        // Both extremes begin at the resting scale, so they move just if the punch passes above or
        // below it.
        float max = 1, min = 1;
        // 12 frames are the whole 0.2 s, so the scale must be back at exactly one after the loop.
        for (int i = 0; i < 12; i++)
        {
            host.Step();
            max = MathF.Max(max, t.localScale.X);
            min = MathF.Min(min, t.localScale.X);
        }
        Assert.True(max > 1.4f, $"peak {max}");
        Assert.True(min < 0.9f, $"trough {min}");
        Assert.Equal(Vector3.One, t.localScale);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_jump_rises_by_its_power_each_hop_and_lands_on_the_end(int jumps)
    {
        var (host, t) = Setup();
        using var _ = host;
        var tween = t.TweenLocalJump(new Vector3(2, 0, 1), 0.7f, jumps, 0.5f).SetEase(Ease.Linear).SetAutoKill(false);
        float top = 0;
        for (int i = 0; i <= 1000; i++)
        {
            tween.Goto(0.5f * i / 1000);
            top = MathF.Max(top, t.localPosition.Y);
        }
        // The height is the same for one hop and for two, so the power belongs to each hop and is
        // not shared out among them.
        Assert.Equal(0.7f, top, 3);
        // With two jumps this checks the single landing at 0.25 s. With one jump there is nothing
        // between and the loop does not run.
        for (int hop = 1; hop < jumps; hop++)
        {
            tween.Goto(0.5f * hop / jumps);
            Assert.Equal(0f, t.localPosition.Y, 4); // touches down between hops
        }
        tween.Goto(0.5f);
        Assert.Equal(new Vector3(2, 0, 1), t.localPosition);
    }

    /// <summary>
    /// After 30 of 60 frames the linear move stands at 5. A plain kill leaves it there with no
    /// completion, while a completing kill moves it to 10 and calls OnComplete once.
    /// </summary>
    [Theory]
    [InlineData(false, 5f, 0)]
    [InlineData(true, 10f, 1)]
    public void Kill_stops_where_it_stands_or_first_jumps_to_the_end(bool complete, float expectedX, int completions)
    {
        var (host, t) = Setup();
        using var _ = host;
        int done = 0, killed = 0;
        var tween = t.TweenLocalMoveX(10, 1f).SetEase(Ease.Linear).OnComplete(() => done++).OnKill(() => killed++);
        host.RunFrames(30);
        tween.Kill(complete);
        // More frames run after the kill to show that the position stays put and that OnKill is
        // not called again.
        host.RunFrames(5);
        Assert.Equal(expectedX, t.localPosition.X, 3);
        Assert.Equal(completions, done);
        Assert.Equal(1, killed);
        Assert.False(tween.isActive);
    }

    [Fact]
    public void Killing_by_target_and_destroying_the_target_both_stop_its_tweens()
    {
        var (host, t) = Setup();
        using var _ = host;
        var other = new SceneObject("Other").transform;
        t.TweenLocalMoveX(10, 1f);
        t.TweenScale(2f, 1f);
        other.TweenLocalMoveX(10, 1f);
        // This tween is built from delegates and names no object, so its id is what the kill below
        // finds it by.
        Tween.To(() => 0f, _ => { }, 1f, 1f).SetId("bar");
        host.Step();

        // The kill returns how many tweens it stopped, the move and the scale. The tween on the
        // other object goes on until that object is destroyed.
        Assert.Equal(2, t.TweenKill());
        Assert.Equal(1, host.Tweens.Kill("bar"));
        SceneObject.Destroy(other.gameObject);
        host.RunFrames(2);
        Assert.Equal(0, host.Tweens.ActiveCount);
        Assert.False(host.Tweens.IsTweening(t));
    }

    [Fact]
    public void A_routine_yielding_a_tween_resumes_after_it_completes_or_is_killed()
    {
        var (host, t) = Setup();
        using var _ = host;
        var owner = t.gameObject.AddComponent<Owner>();
        var resumed = new List<int>();
        // This loops without end, so the second wait in the routine can finish just through a
        // kill.
        var endless = t.TweenScale(2f, 0.2f).SetLoops(-1);
        owner.StartRoutine(Body());
        int f = Time.frameCount;

        host.RunFrames(29);
        Assert.Empty(resumed);
        host.RunFrames(1); // completes in this frame's tween pass, after routines ran
        Assert.Empty(resumed);
        host.RunFrames(1);
        Assert.Equal(new[] { f + 31 }, resumed);
        host.RunFrames(10);
        endless.Kill();
        host.RunFrames(1);
        // The kill comes after frame f + 41, and the routine goes on in the next one. A wait on a
        // tween therefore ends on a kill as it does on completion.
        Assert.Equal(new[] { f + 31, f + 42 }, resumed);

        IEnumerator Body()
        {
            yield return t.TweenLocalMoveX(3, 0.5f);
            resumed.Add(Time.frameCount);
            yield return endless.WaitForCompletion();
            resumed.Add(Time.frameCount);
        }
    }

    /// <summary>
    /// The move covers 20 units a second, so frame 36 is 2 units into the second loop. Restart
    /// counts them from 0, Yoyo back from 10 to 8, and Incremental onward from 10 to 12.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 2f, 10f)]
    [InlineData(LoopType.Yoyo, 8f, 0f)]
    [InlineData(LoopType.Incremental, 12f, 20f)]
    public void Loops_restart_play_back_or_carry_on(LoopType type, float at06, float atEnd)
    {
        var (host, t) = Setup();
        using var _ = host;
        int completions = 0;
        t.TweenLocalMoveX(10, 0.5f).SetEase(Ease.Linear).SetLoops(2, type).OnComplete(() => completions++);
        host.RunFrames(36);
        Assert.Equal(at06, t.localPosition.X, 3);
        host.RunFrames(24);
        Assert.Equal(atEnd, t.localPosition.X, 3);
        // OnComplete belongs to the whole tween and not to a loop, so two loops still give one
        // call.
        Assert.Equal(1, completions);
    }

    [Fact]
    public void Endless_loops_run_until_killed()
    {
        var (host, t) = Setup();
        using var _ = host;
        var tween = t.TweenLocalMoveX(10, 0.5f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
        // 600 frames are 20 loops of 0.5 s, an even number, so the tween is on a forward loop
        // again. The other 15 frames take it halfway, to 5.
        host.RunFrames(600 + 15);
        Assert.True(tween.isPlaying);
        Assert.Equal(5f, t.localPosition.X, 2);
        tween.Kill();
        // The count drops at once, with no frame run after the kill.
        Assert.Equal(0, host.Tweens.ActiveCount);
    }

    [Fact]
    public void Only_tweens_set_to_ignore_the_time_scale_run_while_it_is_zero()
    {
        var (host, t) = Setup();
        using var _ = host;
        var other = new SceneObject("Other").transform;
        Time.timeScale = 0f;
        var real = t.TweenLocalMoveX(4, 0.5f).SetUpdate(true);
        var scaled = other.TweenLocalMoveX(4, 0.5f);
        host.RunFrames(30);
        Assert.Equal(4f, t.localPosition.X);
        Assert.False(real.isActive);
        Assert.Equal(0f, other.localPosition.X);
        // A tween held by the zero time scale still counts as playing. It has not moved, but it is
        // neither paused nor finished.
        Assert.True(scaled.isPlaying);
    }

    [Fact]
    public void Generic_tweens_drive_a_float_and_a_colour_through_their_setters()
    {
        var (host, _) = Setup();
        using var __ = host;
        float saturation = 1f;
        var colour = Color.white;
        Tween.To(() => saturation, v => saturation = v, 0f, 0.6f);
        Tween.To(() => colour, v => colour = v, Color.white.WithAlpha(0f), 0.3f).SetEase(Ease.Linear);
        // 9 of the colour's 18 frames bring its alpha to a half. The 27 frames further down
        // complete the 36 of the longer tween, and the colour must keep its end value meanwhile.
        host.RunFrames(9);
        Assert.Equal(0.5f, colour.a, 3);
        host.RunFrames(27);
        Assert.Equal(0f, saturation);
        Assert.Equal(Color.white.WithAlpha(0f), colour);
    }
}
