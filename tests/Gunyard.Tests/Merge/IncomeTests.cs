/*
 * Checks how units on the board earn coins, on screen and while the player is away, and how the
 * balance reaches the counters. A test hands its record changes to MergeGame.Start, which saves
 * them and launches the game again on them, then steps frames until the balance rises or a dialog
 * can be read. xUnit builds a new instance for each test case, so no game is shared between cases.
 * The last two tests leave income aside and cover the boost countdown and the player level.
 */
using Gunyard.Game.Foundation;
using Gunyard.Game.Merge;
using Gunyard.Game.UI;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Merge;

public class IncomeTests : IDisposable
{
    readonly MergeGame game = new();
    public void Dispose() => game.Dispose();

    /// <summary>
    /// Fills slots from index 0 and leaves the rest at -2, the empty slot. Board(1, 2) gives 1, 2
    /// and ten times -2; more than twelve units would run past the end of the list.
    /// </summary>
    static List<int> Board(params int[] units)
    {
        var ids = Enumerable.Repeat(-2, 12).ToList();
        for (int i = 0; i < units.Length; i++) ids[i] = units[i];
        return ids;
    }

    /// <summary>
    /// At 60 frames a second the 6.25 s period of level 1 is 375 frames. A speed boost halves it to
    /// 187.5, written as 187, and a profit boost turns 3 coins into 15 without touching the period.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 375, 3)]
    [InlineData(100f, 0f, 187, 3)]
    [InlineData(0f, 100f, 375, 15)]
    public void A_level_1_unit_pops_on_its_timer(float speedSeconds, float profitSeconds, int periodFrames, int coins)
    {
        game.Start(data =>
        {
            data.airIds = Board(1);
            data.curQuickTime = speedSeconds;
            data.ProfitRateTime = profitSeconds;
        });
        var data = game.Data;
        double before = data.coinCount;
        // The first pop only marks a starting point, since the timer was already running during
        // the launch frames. The span from there to the second pop is one whole period.
        game.Host.RunUntil(() => data.coinCount > before, "the first pop", 400);
        before = data.coinCount;
        int frames = game.Host.RunUntil(() => data.coinCount > before, "the second pop", 400);
        Assert.InRange(frames, periodFrames - 1, periodFrames + 2);
        Assert.Equal(coins, data.coinCount - before);
        Assert.Contains("+" + coins, game.Texts());
        Assert.Equal(BigNumber.Format(data.coinCount), TopDlg._instance!.coinCount.text);
    }

    [Fact]
    public void The_board_rate_truncates_each_unit_before_halving()
    {
        game.Start(data => data.airIds = Board(1, 2));
        Assert.Equal(1, game.Data.averageProfit);
        // A level-1 pop brings 3 coins every 6.25 s, and 3 / 6.25 = 0.48 coins a second.
        Assert.Equal(0.48f, TankIncome.UnitRate(1), 3);
        Assert.Equal(6.25f, TankIncome.Period(1));
    }

    /// <summary>
    /// One second short of five minutes offers nothing, and 300 s is the first span that pays. Two
    /// hours pay 1251, about twice the 300 s amount, because the paid time stops at 600 s.
    /// </summary>
    [Theory]
    [InlineData(299UL, false, 0)]
    [InlineData(300UL, true, 625)] // two level-2 units: 6 coins every 5.75 s each
    [InlineData(7200UL, true, 1251)]
    public void Coming_back_pays_at_most_ten_minutes_of_the_board(ulong away, bool offered, double coins)
    {
        game.Start(data =>
        {
            data.airIds = Board(2, 2);
            // Runs after Start has filled in its own list and replaces it, so here the StartBtn
            // guide stays unfinished.
            data.completeGuids = new() { Constants.GuideId.None, Constants.GuideId.BuyTankBtn, Constants.GuideId.SynthesisTank };
        }, awaySeconds: away);
        Assert.Equal(2, game.Data.averageProfit);
        Assert.Equal(offered, game.IsOpen<OfflineDlg>());
        if (!offered) return;
        Assert.Equal(BigNumber.FormatWide(coins), game.Dialog<OfflineDlg>().offlineCoin.text);
        double before = game.Data.coinCount;
        game.Tap<OfflineDlg>("HideBtn");
        // The coins arrive over several frames. The small margin absorbs rounding in the double
        // sum, and "at least" allows for live pops in the meantime.
        game.Host.RunUntil(() => game.Data.coinCount >= before + coins - 1e-6, "the offline coins to land", 300);
        Assert.False(game.IsOpen<OfflineDlg>());
    }

    [Fact]
    public void Coming_back_to_a_board_that_earns_nothing_opens_no_offline_dialog()
    {
        game.Start(data =>
        {
            data.airIds = Board();
            data.completeGuids = new() { Constants.GuideId.None, Constants.GuideId.BuyTankBtn, Constants.GuideId.SynthesisTank };
        }, awaySeconds: 3600);
        // Gives a late dialog ten more frames to appear, so that its absence means something.
        game.Host.RunFrames(10);

        Assert.False(game.IsOpen<OfflineDlg>());
    }

    [Fact]
    public void The_coin_counter_shows_the_balance_after_every_pop()
    {
        game.Start(data => data.airIds = Board(1, 1, 2, 3));
        var data = game.Data;
        var counter = TopDlg._instance!.coinCount;
        for (int pop = 0; pop < 6; pop++)
        {
            double before = data.coinCount;
            game.Host.RunUntil(() => data.coinCount > before, "an income pop", 400);
            Assert.Equal(BigNumber.Format(data.coinCount), counter.text);
            // Pops 0 to 2 are checked on the main counter alone; from pop 3 the open shop must
            // show the same text.
            if (pop == 2) game.Tap("TankShopBtn"); // the shop's own counter follows too
            if (pop > 2) Assert.Equal(counter.text, game.Dialog<TankShopDlg>().coin.text);
        }
    }

    /// <summary>Eight pistols away for ten minutes are paid what they earn in ten minutes on screen.</summary>
    [Fact]
    public void Offline_income_of_eight_pistols_equals_their_live_income()
    {
        var pistols = Board(1, 1, 1, 1, 1, 1, 1, 1);
        game.Start(data => data.airIds = pistols);
        var data = game.Data;
        double start = data.coinCount;
        game.Board.enabled = false; // no gift box joins them
        game.Host.RunSeconds(600);
        double live = data.coinCount - start;

        // The live sum is taken before this second start replaces the running game. 600 s is just
        // the longest span that is paid, so nothing is cut off.
        game.Start(d => d.airIds = pistols, awaySeconds: 600);
        double offline = game.Dialog<OfflineDlg>().tempCoin;
        Assert.Equal(2304, offline); // 8 * 0.48 coins a second * 600 s
        // On screen a pop lands only when its period is over, so the last one of each unit may still be on its way.
        Assert.InRange(live, offline - 8 * 3, offline);
    }

    [Fact]
    public void A_running_speed_boost_counts_down_on_the_boost_button()
    {
        // The text rounds up: a few frames into the 65 s it still reads 01:05, and six seconds
        // later, just under 59 s, it reads 00:59. After another 60 s the boost has run out and the
        // badge is hidden.
        game.Start(data => data.curQuickTime = 65);
        var badge = game.Host.Require("BoostBadge");
        var countdown = game.Host.Require("Countdown").GetComponent<Gunyard.Engine.UI.Text>()!;
        game.Host.RunFrames(2);
        Assert.True(badge.activeInHierarchy);
        Assert.Equal("01:05", countdown.text);
        game.Host.RunSeconds(6);
        Assert.Equal("00:59", countdown.text);
        game.Host.RunSeconds(60);
        Assert.False(badge.activeInHierarchy);
    }

    [Fact]
    public void A_merge_check_raises_the_player_level_once()
    {
        // Leaving level 2 uses 13.2 of the 13.5 experience. The 0.3 left over is carried into
        // level 3 and is too little for another level.
        game.Start(data => { data.playerLevel = 2; data.curLevelExp = 13.5; });
        PlayerLevel.Check();
        Assert.Equal(3, game.Data.playerLevel);
        Assert.Equal(0.3, game.Data.curLevelExp, 4);
    }
}
