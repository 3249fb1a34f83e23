namespace Gunyard.Raylib;

/// <summary>
/// The frame cap's timetable: frames are due a period apart on a fixed schedule, so a wait that oversleeps (the
/// system's sleep is coarse) shortens the next one instead of slowing the game down. After a frame that ran a
/// whole period late the schedule starts again from then rather than hurrying to catch up.
/// </summary>
public sealed class FrameSchedule
{
    double nextFrameAt;

    /// <summary>Seconds to wait at <paramref name="now"/> (seconds) before the next frame of a <paramref name="period"/>-long beat; 0 when it is due.</summary>
    public double WaitFor(double now, double period)
    {
        nextFrameAt += period;
        if (nextFrameAt < now - period) nextFrameAt = now;
        return Math.Max(0, nextFrameAt - now);
    }
}
