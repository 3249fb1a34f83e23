namespace Gunyard.Engine;

/// <summary>A clock that moves only when told, for headless runs.</summary>
public sealed class ManualClock : IGameClock
{
    public ManualClock(DateTime start) => Now = start;

    public ManualClock() : this(new DateTime(2026, 1, 5, 10, 0, 0, DateTimeKind.Local)) { }

    public DateTime Now { get; set; }
    public double RealSeconds { get; private set; }

    public void Advance(double seconds)
    {
        RealSeconds += seconds;
        Now = Now.AddSeconds(seconds);
    }
}
