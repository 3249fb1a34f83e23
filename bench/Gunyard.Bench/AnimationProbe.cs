using System.Diagnostics;

namespace Gunyard.Bench;

/// <summary>
/// A mini-game's frame cost while it plays: the median and the 99th percentile over every frame, and the bytes
/// allocated by the frames that only animate (which must be none), apart from the frames with a press, a save,
/// an ad request, a dialog opening or closing, or new amounts to show.
/// </summary>
public static class AnimationProbe
{
    public readonly record struct Result(double MedianMs, double P99Ms, long MostAnimatingBytes, int AnimatingFrames, int AllocatingAnimatingFrames,
        long MostOtherBytes, int[] Steps, int Frames);

    public static Result Measure(Func<FrameStep> frame, int frames)
    {
        var samples = new double[frames];
        var steps = new int[Enum.GetValues<FrameStep>().Length];
        long mostAnimating = 0, mostOther = 0;
        int allocating = 0;
        for (int i = 0; i < frames; i++)
        {
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            var step = frame();
            samples[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
            steps[(int)step]++;
            if (step != FrameStep.Animating)
            {
                mostOther = Math.Max(mostOther, bytes);
                continue;
            }
            if (bytes > 0) allocating++;
            mostAnimating = Math.Max(mostAnimating, bytes);
        }
        Array.Sort(samples);
        return new Result(samples[frames / 2], samples[frames * 99 / 100], mostAnimating, steps[(int)FrameStep.Animating], allocating,
            mostOther, steps, frames);
    }

    public static string Line(string scene, Result r) =>
        $"{scene}: median {r.MedianMs:0.0000} ms, p99 {r.P99Ms:0.0000} ms; at most {r.MostAnimatingBytes} bytes in each of the "
        + $"{r.AnimatingFrames} frames that animate ({r.AllocatingAnimatingFrames} allocate); the other frames at most {r.MostOtherBytes} bytes "
        + $"({r.Steps[(int)FrameStep.Press]} presses, {r.Steps[(int)FrameStep.Save]} saves, {r.Steps[(int)FrameStep.AdRequest]} ad requests, "
        + $"{r.Steps[(int)FrameStep.Dialog]} dialogs opening or closing, {r.Steps[(int)FrameStep.NewAmounts]} with new amounts to show)";
}
