using Gunyard.Engine;

namespace Gunyard.Bench;

/// <summary>
/// The options of a measured headless game: a manual clock, a fixed seed, and background work done at once, so
/// no worker's result lands in a measured frame.
/// </summary>
static class BenchHost
{
    public static HostOptions Options(string saveFolder) =>
        new() { SaveDirectory = saveFolder, Clock = new ManualClock(), Seed = 7, WorkInline = true };
}
