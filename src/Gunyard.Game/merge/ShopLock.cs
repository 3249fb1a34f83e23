namespace Gunyard.Game.Merge;

/// <summary>How the shop offers a level, judged against the highest level reached.</summary>
public enum ShopLock
{
    /// <summary>Never reached: a black silhouette with a lock, priced in diamonds, not for sale.</summary>
    Unknown,
    /// <summary>The highest level or the one below it: locked, its coin price shown.</summary>
    Locked,
    /// <summary>Three or two below the highest: for diamonds.</summary>
    Diamonds,
    /// <summary>Everything lower, and level 1 always: for coins.</summary>
    Coins,
}
