namespace Gunyard.Engine;

/// <summary>Waits a number of seconds on some clock; a cached instance starts a fresh wait each time it is yielded.</summary>
public abstract class TimedWait : IYieldInstruction
{
    readonly float seconds;
    float endTime = -1;

    protected TimedWait(float seconds) => this.seconds = seconds;

    protected abstract float Now { get; }

    public bool KeepWaiting
    {
        get
        {
            if (endTime < 0) endTime = Now + seconds;
            if (Now < endTime) return true;
            endTime = -1;
            return false;
        }
    }
}

/// <summary>Waits a number of scaled seconds (slowed or stopped by the time scale).</summary>
public sealed class WaitForSeconds(float seconds) : TimedWait(seconds)
{
    protected override float Now => Time.time;
}

/// <summary>Waits a number of real seconds, ignoring the time scale.</summary>
public sealed class WaitForSecondsRealtime(float seconds) : TimedWait(seconds)
{
    protected override float Now => Time.unscaledTime;
}

public sealed class WaitUntil : IYieldInstruction
{
    readonly Func<bool> condition;
    public WaitUntil(Func<bool> condition) => this.condition = condition;
    public bool KeepWaiting => !condition();
}

public sealed class WaitWhile : IYieldInstruction
{
    readonly Func<bool> condition;
    public WaitWhile(Func<bool> condition) => this.condition = condition;
    public bool KeepWaiting => condition();
}

/// <summary>Resumes after the frame has been drawn.</summary>
public sealed class WaitForEndOfFrame
{
    public static readonly WaitForEndOfFrame Instance = new();
}

/// <summary>Resumes after the next fixed step.</summary>
public sealed class WaitForFixedUpdate
{
    public static readonly WaitForFixedUpdate Instance = new();
}
