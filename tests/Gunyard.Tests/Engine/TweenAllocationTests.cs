/*
 * Checks that a mixed set of endless tweens runs without allocating once it is warm. The test
 * starts moves, generic tweens, paths and sequences, lets them run long enough to pass their loop
 * ends, then measures the tween update alone.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Tweening;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Engine;

public class TweenAllocationTests
{
    [Fact]
    public void Fifty_running_tweens_allocate_nothing_per_frame()
    {
        using var host = new GameHost();
        var values = new float[10];
        var colours = new Color[10];
        for (int i = 0; i < 20; i++)
            new SceneObject($"Move{i}").transform.TweenLocalMove(new Vector3(i, 1, 0), 0.3f + i * 0.01f).SetLoops(-1, LoopType.Yoyo);
        for (int i = 0; i < 10; i++)
        {
            // The lambdas need a copy per round. Capturing i itself would leave them all reading
            // index 10, past the end of the arrays.
            int k = i;
            Tween.To(() => values[k], v => values[k] = v, 1f, 0.4f).SetEase(Ease.OutBounce).SetLoops(-1, LoopType.Incremental);
            Tween.To(() => colours[k], c => colours[k] = c, Color.white, 0.5f).SetLoops(-1).SetUpdate(true);
        }
        for (int i = 0; i < 5; i++)
        {
            var t = new SceneObject($"Path{i}").transform;
            t.TweenLocalPath(new[] { new Vector3(1, 2, 0), new Vector3(3, 0, 0) }, 0.35f).SetLoops(-1, LoopType.Yoyo);
        }
        for (int i = 0; i < 5; i++)
        {
            var t = new SceneObject($"Seq{i}").transform;
            Tween.Sequence()
                .Append(t.TweenLocalRotate(new Vector3(0, 0, 720), 0.2f, RotateMode.FastBeyond360))
                .Join(t.TweenPunchScale(new Vector3(0.3f), 0.2f))
                .AppendCallback(static () => { })
                .Append(t.TweenLocalJump(new Vector3(1, 0, 0), 0.5f, 2, 0.2f))
                .SetLoops(-1, i % 2 == 0 ? LoopType.Restart : LoopType.Yoyo);
        }
        // 20 moves, 10 pairs of generic tweens, 5 paths and 5 sequences make 50. The tweens inside
        // a sequence are not counted on their own.
        Assert.Equal(50, host.Tweens.ActiveCount);
        host.RunFrames(120); // every path warmed: loop wraps, yoyo returns, sequence rewinds

        long before = GC.GetAllocatedBytesForCurrentThread();
        // The tween pass is called directly, so allocations elsewhere in a frame do not count. 100
        // steps are about 1.67 s, longer than a sequence's 1.4 s there and back.
        for (int i = 0; i < 100; i++) host.Tweens.Update(1 / 60f, 1 / 60f);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // The full count shows that the zero was measured with the tweens still running.
        Assert.Equal(50, host.Tweens.ActiveCount);
    }
}
