using System.Diagnostics;

namespace Gunyard.Bench;

/// <summary>
/// A scene's frame cost while it animates: the median and the 99th percentile over every frame, and the bytes
/// allocated by the frames where the running animations only advance (no press, no step begun or ended), which
/// must be none.
/// </summary>
public static class AnimationProbe
{
    public readonly record struct Result(double MedianMs, double P99Ms, long MostBytesBetweenActs, int FramesBetweenActs, int AllocatingFrames, int Frames);

    public static Result Measure(Func<bool> frame, int frames)
    {
        var samples = new double[frames];
        long most = 0;
        int between = 0, allocating = 0;
        for (int i = 0; i < frames; i++)
        {
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            bool acted = frame();
            samples[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
            if (bytes > 0) allocating++;
            if (acted) continue;
            between++;
            most = Math.Max(most, bytes);
        }
        Array.Sort(samples);
        return new Result(samples[frames / 2], samples[frames * 99 / 100], most, between, allocating, frames);
    }

    public static string Line(string scene, Result r) =>
        $"{scene}: median {r.MedianMs:0.0000} ms, p99 {r.P99Ms:0.0000} ms; at most {r.MostBytesBetweenActs} bytes in each of the "
        + $"{r.FramesBetweenActs} frames that only advance the animations ({r.AllocatingFrames} of {r.Frames} frames, where a step begins or ends, allocate)";
}
