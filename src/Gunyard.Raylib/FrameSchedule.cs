namespace Gunyard.Raylib;

/// <summary>
/// The frame cap's timetable: frames are due a period apart on a fixed schedule, so a wait that oversleeps (the
/// system's sleep is coarse) shortens the next one instead of slowing the game down, and a short hitch (a big
/// loading step) is made up by the next frames' waits. After a frame that ran more than <see cref="MaxLag"/> late
/// the schedule starts again from then rather than hurrying through a burst of frames.
/// </summary>
public sealed class FrameSchedule
{
    /// <summary>
    /// The most the schedule makes up: twelve frames at 60 a second, room for the set-up before the first frame,
    /// that frame and a few long loading steps together.
    /// </summary>
    public const double MaxLag = 0.2;

    double nextFrameAt;

    /// <summary>The beat starts with the window, so what comes before the first frame and that frame's work (the loading screen's build) are made up too.</summary>
    public void Start(double now) => nextFrameAt = now;

    /// <summary>Seconds to wait at <paramref name="now"/> (seconds) before the next frame of a <paramref name="period"/>-long beat; 0 when it is due.</summary>
    public double WaitFor(double now, double period)
    {
        nextFrameAt += period;
        if (nextFrameAt < now - MaxLag) nextFrameAt = now;
        return Math.Max(0, nextFrameAt - now);
    }
}
