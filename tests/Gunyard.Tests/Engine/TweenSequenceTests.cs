/*
 * Checks when the parts of a sequence run: appended, joined and inserted tweens, callbacks,
 * intervals, nesting, restart and yoyo. Setup gives a host with two objects, and a test builds a
 * sequence, runs a set number of frames and compares positions or logged frame numbers. At 1/60 s
 * a frame, a time turns into a frame by multiplying by 60, which is how the expected numbers are
 * found.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Tweening;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Engine;

public class TweenSequenceTests
{
    static (GameHost host, Transform a, Transform b) Setup()
    {
        var host = new GameHost();
        var a = new SceneObject("A").transform;
        var b = new SceneObject("B").transform;
        host.Step();
        return (host, a, b);
    }

    [Fact]
    public void Append_join_insert_and_callbacks_land_on_their_frames()
    {
        var (host, a, b) = Setup();
        using var _ = host;
        var log = new List<string>();
        // Frames are logged relative to this one, so the numbers do not depend on the frames Setup
        // has used.
        int f = Time.frameCount;
        void Note(string what) => log.Add($"{what}@{Time.frameCount - f}");

        // Append puts a part at the end, Join beside the part appended last, and Insert at a fixed
        // time. The length is 0.5 + 0.25 = 0.75 s, so completion falls on frame 45.
        Tween.Sequence()
            .Append(a.TweenLocalMoveX(10, 0.5f).SetEase(Ease.Linear))
            .Join(a.TweenScale(2f, 0.5f).SetEase(Ease.Linear))
            .AppendCallback(() => Note("half"))
            .Append(a.TweenLocalMoveX(20, 0.25f).SetEase(Ease.Linear))
            .Insert(0.25f, b.TweenLocalMoveY(5, 0.25f).SetEase(Ease.Linear))
            .InsertCallback(0.1f, () => Note("early"))
            .OnComplete(() => Note("done"));

        host.RunFrames(15);
        Assert.Equal(5f, a.localPosition.X, 3);
        Assert.Equal(1.5f, a.localScale.X, 3);
        // Frame 15 is exactly 0.25 s, where the inserted move begins, so it has not gone anywhere
        // yet.
        Assert.Equal(0f, b.localPosition.Y, 4);
        host.RunFrames(15);
        Assert.Equal(10f, a.localPosition.X, 4);
        Assert.Equal(2f, a.localScale.X);
        Assert.Equal(5f, b.localPosition.Y);
        host.RunFrames(6);
        Assert.Equal(14f, a.localPosition.X, 3); // the second move starts where the first ended
        host.RunFrames(20);
        Assert.Equal(20f, a.localPosition.X);
        Assert.Equal(new[] { "early@6", "half@30", "done@45" }, log);
    }

    [Fact]
    public void Intervals_and_nested_sequences_keep_exact_time()
    {
        var (host, a, _) = Setup();
        using var __ = host;
        var log = new List<int>();
        int f = Time.frameCount;
        var inner = Tween.Sequence()
            .Append(a.TweenLocalMoveY(3, 0.2f))
            .InsertCallback(0.1f, () => log.Add(Time.frameCount - f));
        // PrependInterval pushes back what is already there, so the inner sequence starts at 0.3 s
        // although it was appended at 0.2 s.
        Tween.Sequence()
            .AppendInterval(0.2f)
            .Append(inner)
            .PrependInterval(0.1f)
            .OnComplete(() => log.Add(Time.frameCount - f));

        host.RunFrames(60);
        Assert.Equal(new[] { 24, 30 }, log); // 0.1 + 0.2 + 0.1 and 0.1 + 0.2 + 0.2 seconds at 60 frames a second
        Assert.Equal(3f, a.localPosition.Y);
    }

    [Fact]
    public void A_paused_reusable_sequence_plays_again_from_its_start_on_restart()
    {
        var (host, a, _) = Setup();
        using var __ = host;
        a.localScale = Vector3.Zero;
        int done = 0;
        var seq = Tween.Sequence()
            .Append(a.TweenScale(1f, 0.2f).SetEase(Ease.InOutBounce))
            .AppendInterval(1f)
            .Append(a.TweenScale(0f, 0.2f).SetEase(Ease.InOutBounce))
            .SetAutoKill(false)
            .OnComplete(() => done++);
        // The pause comes before the first frame, so the 30 frames below must leave the scale
        // untouched until Restart starts the sequence.
        seq.Pause();
        host.RunFrames(30);
        Assert.Equal(Vector3.Zero, a.localScale);

        for (int round = 1; round <= 2; round++)
        {
            seq.Restart();
            host.RunFrames(12);
            Assert.Equal(Vector3.One, a.localScale);
            // 12 + 72 frames are 1.4 s, the whole of 0.2 + 1 + 0.2.
            host.RunFrames(72);
            Assert.Equal(Vector3.Zero, a.localScale);
            Assert.Equal(round, done);
            Assert.True(seq.isActive);
        }
    }

    [Fact]
    public void A_yoyo_sequence_plays_back_to_its_start()
    {
        var (host, a, _) = Setup();
        using var __ = host;
        // The way back plays the parts in reverse order. At frame 36 the Y move has undone 0.1 of
        // its 0.25 s, which leaves 2 * 0.6 = 1.2, while X still stands at 4.
        var seq = Tween.Sequence()
            .Append(a.TweenLocalMoveX(4, 0.25f).SetEase(Ease.Linear))
            .Append(a.TweenLocalMoveY(2, 0.25f).SetEase(Ease.Linear))
            .SetLoops(2, LoopType.Yoyo);
        host.RunFrames(36); // 0.1 s into the way back
        Assert.Equal(new Vector3(4, 1.2f, 0), a.localPosition, new Vector3Comparer(1e-3f));
        host.RunFrames(24);
        Assert.Equal(Vector3.Zero, a.localPosition);
        Assert.False(seq.isActive);
    }

    sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) <= tolerance;
        /// <summary>
        /// Two vectors within the tolerance count as equal, so they must share a hash. A constant
        /// is a simple way to ensure that.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
