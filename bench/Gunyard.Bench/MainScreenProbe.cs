using System.Diagnostics;

namespace Gunyard.Bench;

/// <summary>
/// The main screen's frame cost: the median over every frame, the most any frame without a pop or a save allocated,
/// and the most a frame that saved allocated.
/// </summary>
public static class MainScreenProbe
{
    public static (double MedianMs, long QuietBytes, int QuietFrames, long SaveBytes, int Saves) Measure(MainScreenScene scene, int frames)
    {
        JitWarmup.Run(() => scene.Frame());
        var samples = new double[frames];
        long quietBytes = 0, saveBytes = 0;
        int quiet = 0, saves = 0;
        for (int i = 0; i < frames; i++)
        {
            int savesBefore = scene.Saves;
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            bool busy = scene.Frame();
            samples[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
            if (busy) continue;
            if (scene.Saves != savesBefore)
            {
                saves++;
                saveBytes = Math.Max(saveBytes, bytes);
                continue;
            }
            quiet++;
            quietBytes = Math.Max(quietBytes, bytes);
        }
        Array.Sort(samples);
        return (samples[frames / 2], quietBytes, quiet, saveBytes, saves);
    }

    /// <summary>The line the quick benchmark prints.</summary>
    public static string Report()
    {
        using var scene = new MainScreenScene();
        var (median, bytes, quiet, saveBytes, saves) = Measure(scene, 3000);
        return $"main screen (12 units, both boosts, a flight in the air): median {median:0.0000} ms, "
            + $"at most {bytes} bytes in each of {quiet} frames between pops; {saves} saves, at most {saveBytes} bytes each";
    }
}
