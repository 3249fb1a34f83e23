using Gunyard.Game.Foundation;

namespace Gunyard.Game.Merge;

/// <summary>The shop's lock table: which levels are for coins, for diamonds, locked or still unknown.</summary>
public static class ShopLocks
{
    /// <summary>The lock of <paramref name="level"/> given the highest level <paramref name="max"/> and whether it was reached.</summary>
    public static ShopLock Of(int level, int max, bool reached)
    {
        if (level == 1) return ShopLock.Coins;
        if (!reached) return ShopLock.Unknown;
        if (level == max || level == max - 1) return ShopLock.Locked;
        if (level == max - 2 || level == max - 3) return ShopLock.Diamonds;
        return ShopLock.Coins;
    }

    /// <summary>The lock of <paramref name="level"/> for the player now.</summary>
    public static ShopLock Of(int level)
    {
        var data = AppData.Instance;
        return Of(level, data.curMaxTankLevel, data.tankIds.Contains(level));
    }

    /// <summary>Only three levels below the highest can be had for a video.</summary>
    public static bool HasVideo(int level, int max) => max == level + 3;

    public static bool ShowsDiamondPrice(ShopLock state) => state is ShopLock.Unknown or ShopLock.Diamonds;

    public static bool ForSale(ShopLock state) => state is ShopLock.Diamonds or ShopLock.Coins;
}
