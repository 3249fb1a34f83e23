namespace Gunyard.Engine;

/// <summary>The only source of real time: the desktop uses the system clock, tests a manual one.</summary>
public interface IGameClock
{
    /// <summary>Local date and time.</summary>
    DateTime Now { get; }

    /// <summary>Seconds since the clock was made, monotonic.</summary>
    double RealSeconds { get; }
}
