using System.Diagnostics;
using System.Runtime;

namespace Gunyard.Bench;

/// <summary>
/// Runs a piece of work until the JIT has stopped compiling for it: optimised code replaces the first quick
/// compilation only after a method has run a while and a background delay has passed, so a short warm-up
/// measures unoptimised code.
/// </summary>
public static class JitWarmup
{
    static readonly TimeSpan Round = TimeSpan.FromMilliseconds(250);
    const int QuietRounds = 2;
    const int MaxRounds = 60;

    public static void Run(Action work)
    {
        int quiet = 0;
        for (int round = 0; round < MaxRounds && quiet < QuietRounds; round++)
        {
            long compiled = JitInfo.GetCompiledMethodCount();
            var start = Stopwatch.GetTimestamp();
            while (Stopwatch.GetElapsedTime(start) < Round) work();
            quiet = JitInfo.GetCompiledMethodCount() == compiled ? quiet + 1 : 0;
        }
    }
}
