using Gunyard.Tests.Support;

namespace Gunyard.Tests.Foundation;

public class IdleAllocationTests : IDisposable
{
    readonly TestGame game = new();
    public void Dispose() => game.Dispose();

    [Fact]
    public void The_idle_game_allocates_nothing_per_frame()
    {
        var host = game.Start();
        host.RunFrames(200); // bundles, delayed loads and generated sounds settle
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFrames(120);
        long perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / 120;
        Assert.Equal(0, perFrame);
    }
}
