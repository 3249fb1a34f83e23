using Gunyard.Game.Foundation;

namespace Gunyard.Game.Merge;

/// <summary>Merges give experience; enough of it raises the player level, which decides what gift boxes hold.</summary>
public static class PlayerLevel
{
    /// <summary>Experience a level needs: 6 * 2.2^(level - 1), single precision.</summary>
    public static float Threshold(int playerLevel) => 6f * (float)Math.Pow(2.2f, playerLevel - 1);

    /// <summary>At most one level per check; the experience used is taken off.</summary>
    public static void Check()
    {
        var data = AppData.Instance;
        float need = Threshold(data.playerLevel);
        if (data.curLevelExp < need) return;
        data.curLevelExp -= need;
        data.playerLevel += 1;
    }
}
