/*
 * Pins the arithmetic behind milestone labels and progress bars by calling the static helpers
 * directly, with no game running.
 */
using Gunyard.Game.MiniGames;

namespace Gunyard.Tests.MiniGames;

public class MilestoneAmountTests
{
    /// <summary>
    /// Doubling starts from the base amount: multiple 3 gives 500000 × 2^3 = 4000000, and 0 leaves
    /// it unchanged.
    /// </summary>
    [Theory]
    [InlineData(0, "+500000")]
    [InlineData(3, "+4000000")]
    [InlineData(40, "+549755813888000000")]
    public void Amounts_double_per_cycle_and_read_as_whole_numbers(int multiple, string label) =>
        Assert.Equal(label, MilestoneAmounts.Label(MilestoneAmounts.Of(MilestoneAmounts.BigCoins, multiple)));

    [Theory]
    [InlineData(200)]
    [InlineData(5000)]
    [InlineData(int.MaxValue)]
    public void Huge_multiples_never_overflow_nor_show_an_exponent(int multiple)
    {
        double amount = MilestoneAmounts.Of(MilestoneAmounts.BigCoins, multiple);
        Assert.True(double.IsFinite(amount));
        var label = MilestoneAmounts.Label(amount);
        Assert.Matches("^\\+[0-9]+$", label);
    }

    /// <summary>
    /// Integer division would turn 4 of 25 into 0 instead of 0.16. A count past the total, 30 of
    /// 25, stops at 1, and a total of zero gives 0.
    /// </summary>
    [Theory]
    [InlineData(4, 25, 0.16f)]
    [InlineData(7, 20, 0.35f)]
    [InlineData(30, 25, 1f)]
    [InlineData(3, 0, 0f)]
    public void Bars_fill_by_a_real_fraction(int count, int total, float fill) =>
        Assert.Equal(fill, MilestoneRewards.Fill(count, total), 4);
}
