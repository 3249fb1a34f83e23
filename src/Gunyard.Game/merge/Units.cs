using Gunyard.Game.Foundation;

namespace Gunyard.Game.Merge;

/// <summary>The unit table by level: row L - 1 holds level L, and the row count is the top level.</summary>
public static class Units
{
    /// <summary>The number of unit levels.</summary>
    public static int Count => ConfigManager.Instance.tankConfig.infos.Count;

    /// <summary>The row of <paramref name="level"/>, or null outside the table.</summary>
    public static TankInfo? Row(int level)
    {
        var rows = ConfigManager.Instance.tankConfig.infos;
        return level >= 1 && level <= rows.Count ? rows[level - 1] : null;
    }

    public static string Name(int level) => Row(level)?.name ?? "";
}
