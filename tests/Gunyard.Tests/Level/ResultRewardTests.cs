using Gunyard.Game.Level;

namespace Gunyard.Tests.Level;

public class ResultRewardTests
{
    [Theory]
    // level, boss, kills, hits, head kills -> rate, coins (bonus included), bonus
    [InlineData(0, false, 4, 0, 0, 0, 9, 0)]
    [InlineData(9, false, 6, 0, 0, 0, 26, 0)]
    [InlineData(9, true, 1, 0, 0, 0, 108, 0)]
    [InlineData(0, false, 0, 0, 0, 0, 5, 0)]
    [InlineData(2, false, 3, 4, 1, 25, 9 + 12, 12)]
    [InlineData(9, true, 1, 2, 1, 50, 108 + 52, 52)]
    // Mended: a boss at index 0 divides by 1 ((0 - 2)^2 x 20).
    [InlineData(0, true, 1, 0, 0, 0, 80, 0)]
    // Mended: head hits on hostages are counted, hostages are no hits; the rate stops at 100.
    [InlineData(0, false, 2, 2, 5, 100, 7 + 18, 18)]
    public void The_reward_is_computed_on_the_level_played(int level, bool boss, int kills, int hits, int heads, int rate, int coins, int bonus)
    {
        var reward = LevelReward.Of(level, boss, kills, hits, heads);

        Assert.Equal(new LevelReward(rate, coins, bonus), reward);
    }

    [Theory]
    [InlineData(int.MaxValue, false, int.MaxValue, int.MaxValue, int.MaxValue)]
    [InlineData(int.MaxValue, true, 0, 1, int.MaxValue)]
    [InlineData(-5, true, -3, -1, -7)]
    [InlineData(1000, false, int.MinValue, 0, 0)]
    public void No_amount_overflows_or_turns_negative_and_five_times_it_is_still_whole(int level, bool boss, int kills, int hits, int heads)
    {
        var reward = LevelReward.Of(level, boss, kills, hits, heads);

        Assert.InRange(reward.Coins, 0, LevelReward.MaxCoins);
        Assert.InRange(reward.Bonus, 0, reward.Coins);
        Assert.InRange(reward.HeadRate, 0, 100);
        Assert.True(5L * reward.Coins <= int.MaxValue);
    }
}
