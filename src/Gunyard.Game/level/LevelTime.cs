using Gunyard.Engine;

namespace Gunyard.Game.Level;

/// <summary>
/// The level's clocks. Physics steps run on scaled time by themselves; the per-frame counters and frame counts
/// of the level must stand still while time is stopped (the pause panel, the tutorial freeze).
/// </summary>
public static class LevelTime
{
    public static bool Stopped => Time.timeScale == 0f;

    /// <summary>One fixed step, added once per frame by the level's counted timers (bursts, bullet ages, fire delays).</summary>
    public static float CountedStep => Time.fixedDeltaTime;
}
