using Gunyard.Engine;

namespace Gunyard.Game.Merge;

/// <summary>The unit level inside gift boxes and airdrops, drawn from the player level.</summary>
public static class GiftLevel
{
    /// <summary>1 below player level 5; then half the level less one, an odd level adding 0 or 1 at random.</summary>
    public static int Gift(int playerLevel) => playerLevel < 5 ? 1 : Half(playerLevel) - 1;

    /// <summary>One level better than a gift box: 1 below player level 5, then half the level (plus 0 or 1 when odd).</summary>
    public static int Airdrop(int playerLevel) => playerLevel < 5 ? 1 : Half(playerLevel);

    static int Half(int p) => p % 2 == 0 ? p / 2 : p / 2 + GameRandom.Game.Range(0, 2);
}
