using Gunyard.Game.Foundation;

namespace Gunyard.Game.Merge;

/// <summary>
/// What a unit earns: a pop every <see cref="Period"/> seconds. The period and the rates are single precision and
/// the pop amount an integer halved after truncation, exactly as the board has always paid.
/// </summary>
public static class TankIncome
{
    /// <summary>Seconds between two pops of a level-<paramref name="level"/> unit: 6.25 at level 1, towards 1.</summary>
    public static float Period(int level) => 50.4f / (level + 8.6f) + 1f;

    /// <summary>Coins of one pop: 3 * 2^(L-1) times the profit factor.</summary>
    public static long PopAmount(int level, int profitRate) => (long)(Math.Pow(2, level - 1) * 6 * profitRate) / 2;

    /// <summary>Coins per second of one unit, as the shop shows it.</summary>
    public static float UnitRate(int level) => 3f * Pow2(level) / Period(level);

    /// <summary>
    /// The board's coins per second for offline income: per unit the doubled rate is truncated and then halved,
    /// so a level-1 unit adds nothing. 0 without units.
    /// </summary>
    public static long AverageRate(IReadOnlyList<int> airIds)
    {
        float sum = 0;
        for (int i = 0; i < airIds.Count; i++)
        {
            int level = airIds[i];
            if (level <= 0) continue;
            sum += (long)(Pow2(level) * 6f / Period(level)) / 2;
        }
        return (long)sum;
    }

    /// <summary>
    /// What the units on <paramref name="airIds"/> really earn per second, unboosted: each unit's pop over its
    /// period, level 1 included. Offline income and the coin offers pay from this.
    /// </summary>
    public static double BoardRate(IReadOnlyList<int> airIds)
    {
        double sum = 0;
        for (int i = 0; i < airIds.Count; i++)
            if (airIds[i] > 0) sum += PopAmount(airIds[i], 1) / (double)Period(airIds[i]);
        return sum;
    }

    /// <summary>Whole coins of <paramref name="seconds"/> of the saved board's income.</summary>
    public static double SavedBoardEarns(double seconds) => Math.Floor(BoardRate(AppData.Instance.airIds) * seconds);

    static float Pow2(int level) => (float)Math.Pow(2, level - 1);
}
