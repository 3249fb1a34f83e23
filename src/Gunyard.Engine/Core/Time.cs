namespace Gunyard.Engine;

/// <summary>Frame time of the running game. Scaled values follow <see cref="timeScale"/>; unscaled ones do not.</summary>
public static class Time
{
    public const float DefaultFixedDeltaTime = 0.02f;

    public static float deltaTime { get; internal set; }
    public static float unscaledDeltaTime { get; internal set; }
    public static float time { get; internal set; }
    public static float unscaledTime { get; internal set; }
    public static float fixedDeltaTime { get; set; } = DefaultFixedDeltaTime;
    public static float fixedTime { get; internal set; }

    /// <summary>Real seconds since the game started, from the host's clock.</summary>
    public static float realtimeSinceStartup { get; internal set; }
    public static int frameCount { get; internal set; }

    /// <summary>True while fixed-step hooks run, so deltaTime reads the fixed step there.</summary>
    public static bool inFixedTimeStep { get; internal set; }

    static float scale = 1f;

    public static float timeScale
    {
        get => scale;
        set => scale = value < 0 ? throw new ArgumentOutOfRangeException(nameof(value)) : value;
    }

    /// <summary>The frame rate the host aims for; several delays of the game count frames.</summary>
    public static int targetFrameRate { get; set; } = 60;

    internal static void Reset()
    {
        deltaTime = unscaledDeltaTime = time = unscaledTime = fixedTime = realtimeSinceStartup = 0;
        fixedDeltaTime = DefaultFixedDeltaTime;
        frameCount = 0;
        scale = 1f;
        targetFrameRate = 60;
        inFixedTimeStep = false;
    }
}
