namespace Enums;

/// <summary>Where the lucky wheel is between a press and the prize paid.</summary>
public enum WheelPhase
{
    Idle = 0,
    /// <summary>Pressed: waiting for the video, or turning at full speed.</summary>
    Spinning = 1,
    /// <summary>Easing onto the drawn sector.</summary>
    Settling = 2,
    /// <summary>The sector's prize tip is open.</summary>
    Paying = 3,
    /// <summary>A milestone prize follows (or is being paid).</summary>
    Milestone = 4,
}
