using System.Globalization;

namespace Gunyard.Game.MiniGames;

/// <summary>
/// The amounts of the milestone rewards, doubled once per finished wheel cycle. Computed as a power-of-two scale
/// of a double with the doublings capped, so they never overflow, and written as whole numbers.
/// </summary>
public static class MilestoneAmounts
{
    public const double Coins = 50000;
    public const double Diamonds = 100;
    public const double BigCoins = 500000;

    /// <summary>Far more cycles than anyone plays; 500000 x 2^n stays finite up to here.</summary>
    public const int MaxDoublings = 960;

    public static double Of(double baseAmount, int multiple) => Math.ScaleB(baseAmount, Math.Clamp(multiple, 0, MaxDoublings));

    /// <summary>"+" and the amount in plain digits, never in exponent form.</summary>
    public static string Label(double amount) => "+" + amount.ToString("F0", CultureInfo.InvariantCulture);
}
