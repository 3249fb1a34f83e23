using System.Diagnostics;

namespace Gunyard.Bench;

/// <summary>
/// A running level's frame cost: the median over its running frames, how many of them allocated nothing, and the
/// most the others (a checkpoint's marker and bullet bar, the aim's start) allocated.
/// </summary>
public static class LevelProbe
{
    /// <summary>Steps <paramref name="frame"/> (true for a frame that restarted the attempt, which is not counted).</summary>
    public static (double MedianMs, int Quiet, long MostBytes, int Frames) Measure(Func<bool> frame, int frames)
    {
        var samples = new List<double>(frames);
        long most = 0;
        int quiet = 0;
        for (int i = 0; i < frames; i++)
        {
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            bool restarted = frame();
            double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
            if (restarted) continue;
            samples.Add(ms);
            most = Math.Max(most, bytes);
            if (bytes == 0) quiet++;
        }
        samples.Sort();
        return (samples[samples.Count / 2], quiet, most, samples.Count);
    }

    /// <summary>The line the quick benchmark prints.</summary>
    public static string Report()
    {
        using var scene = new LevelScene();
        var (median, quiet, most, frames) = Measure(scene.Frame, 3000);
        return $"running level ({LevelScene.Placeholders} placeholders, leaps, aim line): median {median:0.0000} ms, "
            + $"{quiet} of {frames} running frames allocate nothing, the others at most {most} bytes";
    }
}
