/*
 * Tests the Animator through a small hero whose controller Setup builds in code: two loops, a
 * one-shot attack and a leap with a height curve and two events. The tests change parameters or
 * call Play, step the host frame by frame, and read the current state, the transform's height and
 * the calls that AnimaControl noted. The expected numbers rest on frames of 1/60 second, so 30
 * frames are half a second of animation.
 */
using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Engine.Tweening;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Engine;

public class AnimatorTests
{
    /// <summary>
    /// Receives the clip's events. They find these methods by name, so a renamed method needs the
    /// same change in Setup's event strings. Each call is noted with its frame, which lets a test
    /// check when it came.
    /// </summary>
    sealed class AnimaControl : Behaviour
    {
        public readonly List<string> calls = new();
        public void TakeShoot() => calls.Add($"TakeShoot@{Time.frameCount}");
        public void SetIkStatus(int status) => calls.Add($"SetIkStatus({status})@{Time.frameCount}");
    }

    /// <summary>The hero: standing and running loops, a one-shot attack back to standing, and a leap with two events.</summary>
    static (GameHost host, Animator animator, AnimaControl control) Setup()
    {
        var host = new GameHost();
        var hero = new SceneObject("Hero");
        var control = hero.AddComponent<AnimaControl>();
        var animator = hero.AddComponent<Animator>();
        var c = new AnimatorController()
            .AddParameter("Run", AnimatorParameterType.Trigger)
            .AddParameter("hurt", AnimatorParameterType.Bool);
        var stand = c.AddState("stand", new AnimationClip("stand", 1f, WrapMode.Loop));
        var run = c.AddState("run", new AnimationClip("run", 0.5f, WrapMode.Loop));
        var attack = c.AddState("Attack", new AnimationClip("Attack", 0.5f));
        var leap = new AnimationClip("jump1", 1f)
            .AddCurve(ClipProperty.LocalPositionY, AnimationCurve.Linear(0, 0, 1, 2))
            .AddEvent(0.5f, "TakeShoot")
            .AddEvent(new AnimationEvent { time = 0.75f, functionName = "SetIkStatus", intParameter = 1 });
        c.AddState("jump1", leap);
        stand.AddTransition(run).When("Run");
        // Exit time is in clip lengths, so 1 means once the whole attack has played.
        attack.AddTransition(stand).AfterExitTime(1f);
        c.AddAnyStateTransition(attack).When("hurt");
        animator.controller = c;
        // The first step puts the hero in stand, the state added first, so the tests start from a
        // running state.
        host.Step();
        return (host, animator, control);
    }

    [Fact]
    public void The_first_time_a_state_plays_allocates_nothing()
    {
        var (host, animator, _) = Setup();
        using var _ = host;
        // Counting starts after Setup, so building the controller is left out. The leap plays for
        // only 3 frames, well before its first event at 0.5 s, so the strings AnimaControl makes
        // are not counted.
        long before = GC.GetAllocatedBytesForCurrentThread();
        animator.SetTrigger("Run");
        host.Step();
        animator.Play("jump1");
        host.RunFrames(3);
        // Taken before the assertions, which may allocate themselves.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(animator.GetCurrentStateInfo(0).IsName("jump1"));
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void A_trigger_takes_its_transition_once_and_is_used_up()
    {
        var (host, animator, _) = Setup();
        using var _ = host;
        Assert.True(animator.GetCurrentStateInfo(0).IsName("stand"));
        animator.SetTrigger("Run");
        host.Step();
        var info = animator.GetCurrentStateInfo(0);
        Assert.True(info.IsName("run"));
        Assert.True(info.IsName("Base Layer.run"));
        Assert.Equal(Animator.StringToHash("run"), info.shortNameHash);

        // Back in stand, a trigger that was still set would lead to run again within these frames.
        animator.Play("stand");
        host.RunFrames(3);
        Assert.True(animator.GetCurrentStateInfo(0).IsName("stand"));
    }

    [Fact]
    public void A_one_shot_state_leaves_at_its_exit_time_and_speed_shortens_it()
    {
        var (host, animator, _) = Setup();
        using var _ = host;
        // At double speed the 0.5 s clip lasts 0.25 s, which is 15 frames.
        animator.speed = 2f;
        animator.SetBool("hurt", true);
        host.Step();
        // Cleared so that the transition from any state can't lead into Attack again.
        animator.SetBool("hurt", false);
        Assert.True(animator.GetCurrentStateInfo(0).IsName("Attack"));
        host.RunFrames(14);
        // The step that entered the state added no time, so 14 frames later it stands at 14/15,
        // and the next frame reaches the exit time.
        Assert.Equal(14 / 15f, animator.GetCurrentStateInfo(0).normalizedTime, 3);
        host.Step();
        Assert.True(animator.GetCurrentStateInfo(0).IsName("stand"));
    }

    [Fact]
    public void Play_at_a_normalised_time_shows_that_pose_at_once_and_fires_only_later_events()
    {
        var (host, animator, control) = Setup();
        using var _ = host;
        animator.Play("jump1", -1, 0.5f);
        // A zero-length update applies the pose without moving time. Halfway along the curve from
        // 0 to 2 the height is 1, and the event at exactly 0.5 fires, so the start time itself is
        // included.
        animator.Update(0f);
        var info = animator.GetCurrentStateInfo(0);
        Assert.True(info.IsName("jump1"));
        Assert.Equal(0.5f, info.normalizedTime);
        Assert.Equal(1f, info.length);
        Assert.Equal(1f, animator.transform.localPosition.Y, 4);
        int f = Time.frameCount;
        Assert.Equal(new[] { $"TakeShoot@{f}" }, control.calls);

        // 15 frames add 0.25 s, which brings the clip to the second event at 0.75.
        host.RunFrames(15);
        Assert.Equal(new[] { $"TakeShoot@{f}", $"SetIkStatus(1)@{f + 15}" }, control.calls);
        // The time is now 0.5 + 45/60 = 1.25 lengths, while the height stays at the curve's last
        // value.
        host.RunFrames(30);
        Assert.Equal(2f, animator.transform.localPosition.Y);
        Assert.True(animator.GetCurrentStateInfo(0).normalizedTime > 1f); // a one-shot holds its end pose and counts on
    }

    [Fact]
    public void Time_scale_zero_holds_the_animator_unless_it_runs_on_real_time()
    {
        var (host, animator, _) = Setup();
        using var _ = host;
        Time.timeScale = 0f;
        animator.Play("jump1");
        host.RunFrames(30);
        Assert.Equal(0f, animator.transform.localPosition.Y);
        // The same 30 frames now count as real time: half of the one-second leap, so a height of
        // 1.
        animator.unscaledTime = true;
        host.RunFrames(30);
        Assert.Equal(1f, animator.transform.localPosition.Y, 3);
    }
}
