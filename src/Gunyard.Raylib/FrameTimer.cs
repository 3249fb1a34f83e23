using Gunyard.Engine;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Gunyard.Raylib;

/// <summary>
/// Measures the work of each frame (game step and drawing, not the wait for the frame cap), and the memory
/// allocated per frame once warm (after the first second).
/// </summary>
sealed class FrameTimer
{
    const int WarmFrames = 60;
    double started;
    long warmBytes;
    double workTotal;
    double workWorst;
    double wallStart;
    int frames;

    public void Begin()
    {
        started = Rl.GetTime();
        if (frames == 0) wallStart = started;
    }

    public void End()
    {
        double work = Rl.GetTime() - started;
        workTotal += work;
        if (frames > 0) workWorst = Math.Max(workWorst, work); // the first frame bakes fonts and uploads
        frames++;
        if (frames == WarmFrames) warmBytes = GC.GetAllocatedBytesForCurrentThread();
    }

    public void Report()
    {
        if (frames == 0) return;
        double wall = Rl.GetTime() - wallStart;
        Log.Info($"Frames: {frames}, work {workTotal / frames * 1000:0.00} ms average, {workWorst * 1000:0.00} ms worst, " +
                 $"{frames / Math.Max(wall, 1e-6):0.0} frames per second");
        if (frames > WarmFrames)
            Log.Info($"Allocated once warm: {(GC.GetAllocatedBytesForCurrentThread() - warmBytes) / (frames - WarmFrames)} bytes per frame");
    }
}
