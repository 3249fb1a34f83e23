using Gunyard.Game.Foundation;

namespace Gunyard.Game.Merge;

/// <summary>Shop prices: coins grow geometrically with each purchase of a level; diamonds come from the unit table.</summary>
public static class TankPrice
{
    /// <summary>The coin price of level <paramref name="level"/> after <paramref name="bought"/> coin purchases, in single precision.</summary>
    public static float Coins(int level, int bought, float growth1, float growth2) => level == 1
        ? 100f * Pow(growth1, bought)
        : 1600f * Pow(2.15f, level - 2) * Pow(growth2, bought);

    /// <summary>The coin price of <paramref name="level"/> for the player now.</summary>
    public static float Coins(int level)
    {
        var data = AppData.Instance;
        return Coins(level, data.coinRatesDic.GetValueOrDefault(level), data.growth1, data.growth2);
    }

    /// <summary>The diamond price of <paramref name="level"/> (its unit table row).</summary>
    public static double Diamonds(int level) => Units.Row(level)?.diamonds ?? 0;

    /// <summary>One more coin purchase of <paramref name="level"/>.</summary>
    public static void CountPurchase(int level)
    {
        var counts = AppData.Instance.coinRatesDic;
        counts[level] = counts.GetValueOrDefault(level) + 1;
    }

    static float Pow(float x, int n) => (float)Math.Pow(x, n);
}
