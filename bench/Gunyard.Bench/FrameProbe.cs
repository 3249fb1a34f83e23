using System.Diagnostics;

namespace Gunyard.Bench;

/// <summary>A quick measurement without the benchmark runner: median frame time and bytes allocated per frame, once the JIT has optimised the work.</summary>
public static class FrameProbe
{
    public static (double MedianMs, double BytesPerFrame) Measure(Action frame, int frames)
    {
        JitWarmup.Run(frame);
        var samples = new double[frames];
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            frame();
            samples[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Array.Sort(samples);
        return (samples[frames / 2], (double)allocated / frames);
    }
}
