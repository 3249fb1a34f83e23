using Gunyard.Engine;

namespace Gunyard.Raylib;

/// <summary>
/// Measures the work of each frame (input, game step, drawing and the buffer swap; not the frame cap's wait, nor what
/// is left out between <see cref="Pause"/> and <see cref="Resume"/>):
/// every frame from the first, the loading frames, and the frames from the game's first interactive screen on,
/// with the memory allocated after that screen's first frame.
/// </summary>
sealed class FrameTimer
{
    readonly FrameStats all = new();
    readonly FrameStats loading = new();
    readonly FrameStats afterLoading = new();
    readonly IGameClock clock;
    readonly double windowOpenedAt;
    double started;
    double pausedAt;
    long bytesAtPause;
    long bytesAside;
    double firstFrameMs;
    long bytesAtReady;
    long bytesAtLastFrame;
    int allocatingFrames;
    int readyFrame;
    double readyAt;

    /// <summary>Times are read from the host's <paramref name="clock"/>, which starts with the program.</summary>
    public FrameTimer(IGameClock clock)
    {
        this.clock = clock;
        windowOpenedAt = clock.RealSeconds;
    }

    public void Begin() => started = clock.RealSeconds;

    /// <summary>Leaves what follows, until <see cref="Resume"/>, out of the frame's work and of the bytes counted.</summary>
    public void Pause()
    {
        pausedAt = clock.RealSeconds;
        bytesAtPause = GC.GetAllocatedBytesForCurrentThread();
    }

    public void Resume()
    {
        started += clock.RealSeconds - pausedAt;
        bytesAside += GC.GetAllocatedBytesForCurrentThread() - bytesAtPause;
    }

    /// <summary>Bytes this thread allocated so far, less what was set aside.</summary>
    long CountedBytes() => GC.GetAllocatedBytesForCurrentThread() - bytesAside;

    /// <summary>Ends the frame's work; <paramref name="host"/> tells whether the game has become interactive.</summary>
    public void End(GameHost host)
    {
        double ms = (clock.RealSeconds - started) * 1000;
        int frame = all.count + 1;
        all.Add(ms, frame);
        if (frame == 1) firstFrameMs = ms;
        if (readyFrame > 0)
        {
            afterLoading.Add(ms, frame);
            // Read at each frame's end, so what the program does after its last frame (saving on quit) is left out.
            long bytes = CountedBytes();
            if (bytes != bytesAtLastFrame) allocatingFrames++;
            bytesAtLastFrame = bytes;
        }
        else if (host.interactiveFrame > 0)
        {
            readyFrame = frame;
            readyAt = clock.RealSeconds;
            afterLoading.Add(ms, frame);
            bytesAtReady = bytesAtLastFrame = CountedBytes();
        }
        else if (frame > 1) loading.Add(ms, frame);
    }

    public void Report()
    {
        if (all.count == 0) return;
        Log.Info($"Frames: {all.count}, work {all.Summary()}, first frame {firstFrameMs:0.00} ms");
        if (loading.count > 0) Log.Info($"Loading frames after the first: work {loading.Summary()}");
        if (readyFrame == 0) return;
        Log.Info($"Interactive after {readyAt:0.00} s at frame {readyFrame} (the window was open after {windowOpenedAt:0.00} s)");
        Log.Info($"From the interactive frame on: {afterLoading.count} frames, work {afterLoading.Summary()}");
        if (afterLoading.count < 2) return;
        // Events (a dialog's first showing, a burst of sounds) allocate once; the count tells them from a steady cost.
        long bytes = bytesAtLastFrame - bytesAtReady;
        int frames = afterLoading.count - 1;
        Log.Info($"Allocated after the interactive frame: {bytes / frames} bytes per frame " +
                 $"({bytes} bytes in {allocatingFrames} of {frames} frames, none in the others)");
    }
}
