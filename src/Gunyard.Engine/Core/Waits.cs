namespace Gunyard.Engine;

/// <summary>Waits a number of scaled seconds (slowed or stopped by the time scale).</summary>
public sealed class WaitForSeconds : IYieldInstruction
{
    readonly float seconds;
    float endTime = -1;

    public WaitForSeconds(float seconds) => this.seconds = seconds;

    public bool KeepWaiting
    {
        get
        {
            if (endTime < 0) endTime = Time.time + seconds;
            if (Time.time < endTime) return true;
            endTime = -1; // reusable: a cached instance starts a fresh wait next time
            return false;
        }
    }
}

/// <summary>Waits a number of real seconds, ignoring the time scale.</summary>
public sealed class WaitForSecondsRealtime : IYieldInstruction
{
    readonly float seconds;
    float endTime = -1;

    public WaitForSecondsRealtime(float seconds) => this.seconds = seconds;

    public bool KeepWaiting
    {
        get
        {
            if (endTime < 0) endTime = Time.unscaledTime + seconds;
            if (Time.unscaledTime < endTime) return true;
            endTime = -1;
            return false;
        }
    }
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
