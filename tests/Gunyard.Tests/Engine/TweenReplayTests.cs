/*
 * Checks that one tween object can be kept and played again with ChangeEndValue and Replay.
 * SetAutoKill(false) or Kept keeps the tween after it ends. Replay then reads the target's current
 * value as the new start, and it works after completion as well as after a kill. For a sequence
 * the child is changed and the parent is replayed. The tests move the host by whole frames of 1/60
 * s and check positions, callback counts and, at the end, allocations.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Tweening;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Engine;

/// <summary>A tween kept by its owner and replayed with new end values, instead of a new tween each time.</summary>
public class TweenReplayTests
{
    /// <summary>
    /// The host comes back undisposed, so each test takes it over with a using declaration.
    /// </summary>
    static (GameHost host, Transform t) Setup() => TweenTests.Setup();

    [Fact]
    public void A_replayed_move_starts_from_where_the_target_is_and_goes_to_the_new_end()
    {
        var (host, t) = Setup();
        using var _ = host;
        int completions = 0;
        var move = t.TweenLocalMove(new Vector3(10, 0, 0), 0.5f).SetAutoKill(false).OnComplete(() => completions++);
        host.RunFrames(30);
        Assert.Equal(new Vector3(10, 0, 0), t.localPosition);

        move.ChangeEndValue(new Vector3(10, 4, 0)).Replay();
        host.RunFrames(1);
        Assert.Equal(10f, t.localPosition.X, 3); // read afresh: no jump back to the first start
        // One frame into the replay Y has begun to move but is far from 4, so the tween neither
        // stood still nor jumped to its end.
        Assert.InRange(t.localPosition.Y, 0.01f, 1f);
        host.RunFrames(29);

        Assert.Equal(new Vector3(10, 4, 0), t.localPosition);
        // OnComplete was set once and fires for the replay too.
        Assert.Equal(2, completions);
        Assert.True(move.isActive);
    }

    [Fact]
    public void A_kept_tween_killed_by_its_target_plays_again_when_replayed()
    {
        var (host, t) = Setup();
        using var _ = host;
        var hop = t.TweenLocalJump(new Vector3(2, 0, 0), 1f, 1, 0.25f).SetAutoKill(false);
        host.RunFrames(5);
        t.TweenKill();
        host.RunFrames(2); // dropped from the runner
        Assert.False(hop.isActive);

        // The second argument is not a duration here. The hop has landed after 8 + 10 frames, or
        // 0.3 s, so it still takes the 0.25 s it was created with.
        hop.ChangeEndValue(new Vector3(-3, 0, 0), 0.5f).Replay();
        Assert.True(hop.isPlaying);
        host.RunFrames(8);
        Assert.True(t.localPosition.Y > 0.1f, "a hop rises on its way");
        host.RunFrames(10);

        Assert.Equal(new Vector3(-3, 0, 0), t.localPosition);
        // The tween is listed once, so the replay put it back in the runner without doubling it.
        // It stays listed after landing because it is kept.
        Assert.Equal(1, host.Tweens.ActiveCount);
    }

    [Fact]
    public void A_replayed_sequence_replays_its_children_and_callbacks_from_the_new_values()
    {
        var (host, t) = Setup();
        using var _ = host;
        var rect = new SceneObject("Tip", ui: true).rectTransform;
        int shown = 0;
        var rise = rect.TweenAnchorPosY(40, 0.2f);
        var show = Tween.Sequence().Append(t.TweenScale(1f, 0.1f)).Join(rise).AppendCallback(() => shown++).SetAutoKill(false);
        host.RunFrames(15);
        Assert.Equal(40f, rect.anchoredPosition.Y, 3);

        // Both targets are moved away from where the first run left them. The children must read
        // these values as their starts, so the rise goes from 100 to 140.
        rect.anchoredPosition = new Vector2(0, 100);
        t.localScale = Vector3.Zero;
        rise.ChangeEndValue(140);
        show.Replay();
        host.RunFrames(15);

        Assert.Equal(140f, rect.anchoredPosition.Y, 3);
        Assert.Equal(Vector3.One, t.localScale);
        Assert.Equal(2, shown);
    }

    [Fact]
    public void A_child_given_a_new_duration_moves_the_end_of_its_replayed_sequence()
    {
        var (host, t) = Setup();
        using var _ = host;
        int done = 0;
        var last = t.TweenLocalMoveX(2, 0.5f);
        var flight = Tween.Sequence().Append(t.TweenLocalMoveY(1, 0.2f)).Append(last).OnComplete(() => done++).Kept();
        // The flight lasts 0.2 s plus the new duration of its last child: 0.7 s is 42 frames, 1.2
        // s is 72 and 0.3 s is 18. The sequence must work out its length again on each replay,
        // whether it grows or shrinks.
        foreach (var (seconds, frames) in new[] { (0.5f, 42), (1.0f, 72), (0.1f, 18) })
        {
            t.localPosition = Vector3.Zero;
            last.ChangeEndValue(2, seconds);
            flight.Replay();
            // The count so far is noted because done grows over the rounds, and the wait must end
            // on this round's completion.
            int before = done;
            int ran = host.RunUntil(() => done > before, "the flight to end");
            Assert.Equal(frames, ran);
            Assert.Equal(new Vector3(2, 1, 0), t.localPosition);
        }
    }

    [Fact]
    public void A_tween_replayed_by_a_callback_of_the_pass_takes_its_first_step_next_frame_as_a_new_one_does()
    {
        var (host, t) = Setup();
        using var _ = host;
        var other = new SceneObject("Other").transform;
        var follow = other.TweenLocalMoveX(5, 0.5f).SetAutoKill(false);
        host.RunFrames(40);
        other.localPosition = Vector3.Zero;
        // The replay happens inside the tween pass that ends this move. If follow were stepped in
        // the same pass, it would already have moved by the check below.
        t.TweenLocalMoveX(1, 0.1f).OnComplete(() => follow.ChangeEndValue(10).Replay());

        host.RunUntil(() => t.localPosition.X == 1, "the first move to end");
        Assert.Equal(0f, other.localPosition.X);
        host.RunFrames(1);
        Assert.True(other.localPosition.X > 0);
    }

    [Fact]
    public void Replaying_a_kept_hop_and_sequence_again_and_again_allocates_nothing()
    {
        var (host, t) = Setup();
        using var _ = host;
        var rect = new SceneObject("Tip", ui: true).rectTransform;
        // The callback is made once, outside Round, so that the rounds create no delegates.
        Action landed = static () => { };
        var hop = t.TweenLocalJump(Vector3.UnitX, 1f, 1, 0.1f).SetAutoKill(false).OnComplete(landed);
        var rise = rect.TweenAnchorPosY(40, 0.1f);
        var tip = Tween.Sequence().Append(rect.TweenScale(1f, 0.05f)).Join(rise).SetAutoKill(false);
        void Round(int i)
        {
            hop.ChangeEndValue(new Vector3(i % 5, 0, 0), 0.5f + i % 2).SetEase(i % 2 == 0 ? Ease.OutQuad : Ease.InSine).Replay();
            rise.ChangeEndValue(40 + i);
            tip.Replay();
            // 8 frames are about 0.13 s, enough for both 0.1 s animations to finish.
            host.RunFrames(8);
            // The kill reaches the hop on t but not the tip, whose children act on rect. So each
            // round replays one tween that was killed and one that ran to its end.
            t.TweenKill(); // an owner's OnEnable may kill everything on its object
        }
        // Five rounds use each end value of i % 5 and both eases once before the measurement.
        for (int i = 0; i < 5; i++) Round(i);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 50; i++) Round(i);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
