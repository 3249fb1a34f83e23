using System.Diagnostics;

namespace Gunyard.Engine;

/// <summary>The machine's clock; the one place the game reads real time.</summary>
public sealed class SystemClock : IGameClock
{
#pragma warning disable RS0030 // the host is where real time enters the game
    readonly Stopwatch watch = Stopwatch.StartNew();
    public DateTime Now => DateTime.Now;
    public double RealSeconds => watch.Elapsed.TotalSeconds;
#pragma warning restore RS0030
}
