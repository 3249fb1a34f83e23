namespace Gunyard.Game.Level;

/// <summary>
/// What an attempt earns: the head-shot rate (whole percent) and the coins of the level played, with the head-shot
/// bonus kept apart for display and already included in <see cref="Coins"/>.
/// </summary>
public readonly record struct LevelReward(int HeadRate, int Coins, int Bonus)
{
    /// <summary>The largest reward, so that even five times it stays a whole number of coins.</summary>
    public const int MaxCoins = int.MaxValue / 5;

    /// <summary>
    /// The reward of level <paramref name="level"/> (0-based) from the attempt's statistics. Counts below zero count
    /// as zero; a boss level at index 0 divides by 1; the rate never passes 100 (head hits on hostages are counted,
    /// but hostages are no hits).
    /// </summary>
    public static LevelReward Of(int level, bool boss, int kills, int hits, int headKills)
    {
        level = Math.Max(0, level);
        kills = Math.Max(0, kills);
        hits = Math.Max(0, hits);
        headKills = Math.Max(0, headKills);
        int rate = HeadShotRate(headKills, hits);
        float l = level;
        float coins = boss ? (l - 2) * (l - 2) * 20 / Math.Max(l, 1) : (0.1f * l + 1) * (0.1f * l + 1) * kills + 5;
        long bonus = rate == 0 ? 0 : boss ? 5L * level + 2L * headKills + 5 : 3L * ((long)headKills + level) + 3;
        int bonusCoins = Clamp(bonus);
        return new LevelReward(rate, Clamp(Whole(coins) + bonusCoins), bonusCoins);
    }

    /// <summary>Whole percent of the hits that were head shots, in single precision like the counters it shows.</summary>
    static int HeadShotRate(int headKills, int hits)
    {
        if (hits == 0) return 0;
        float rate = (float)headKills / hits * 100;
        return Math.Min(100, (int)rate);
    }

    static long Whole(float amount) => float.IsFinite(amount) ? (long)Math.Min(amount, MaxCoins) : MaxCoins;

    static int Clamp(long amount) => (int)Math.Clamp(amount, 0, MaxCoins);
}
