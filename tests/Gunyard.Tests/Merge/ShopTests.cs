/*
 * Checks what buying a unit costs, what it puts on the board and when it is refused, both for the
 * quick-buy button and for the shop rows. Each test starts the game on a prepared record, taps the
 * real buttons and compares the record before and after. The last test follows the chance of an
 * upgrade offer, kept in gailv and index2, over twenty buys.
 */
using Constants;
using Gunyard.Game.Foundation;
using Gunyard.Game.Merge;
using Gunyard.Game.UI;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Merge;

public class ShopTests : IDisposable
{
    readonly MergeGame game = new();
    public void Dispose() => game.Dispose();

    static List<int> EmptyBoard() => Enumerable.Repeat(-2, 12).ToList();

    [Fact]
    public void The_first_quick_buys_cost_100_then_109_then_118_81()
    {
        game.Start(data => data.coinCount = 1000);
        var cost = game.Main.buyTankCost!;
        double spent = 0;
        // Each buy raises the price by 9 percent: 100, 109, then 109 * 1.09 = 118.81. The label
        // drops the fraction and shows 118, while the full 118.81 is charged.
        foreach (var (price, shown) in new[] { (100.0, "100"), (109.0, "109"), (118.81, "118") })
        {
            Assert.Equal(shown, cost.text);
            double before = game.Data.coinCount;
            game.Tap("BuyTankBtn");
            spent = before - game.Data.coinCount;
            Assert.Equal(price, spent, 3);
        }
        game.Host.RunFrames(2);
        // Three buys end with four level-1 units, since one stood on the board before them. The
        // count in coinRatesDic covers just the three buys.
        Assert.Equal(4, game.Data.airIds.Count(id => id == 1));
        Assert.Equal(3, game.Data.coinRatesDic[1]);
    }

    [Fact]
    public void Quick_buy_with_a_full_board_changes_nothing_and_says_so()
    {
        game.Start(data => { data.coinCount = 1000; data.airIds = Enumerable.Repeat(1, 12).ToList(); });
        using var log = new LogCapture();
        game.Tap("BuyTankBtn");
        Assert.True(log.Contains(MainLayer.FullBoardLog));
        Assert.DoesNotContain(MainLayer.FullBoardLog, log.Errors); // a tip, not a fault
        // Read right after the tap, before the twelve units have had frames in which to earn.
        Assert.Equal(1000, game.Data.coinCount);
    }

    [Fact]
    public void Short_of_coins_the_coin_dialog_opens()
    {
        // Half of the first price of 100.
        game.Start(data => data.coinCount = 50);
        game.Tap("BuyTankBtn");
        Assert.True(game.IsOpen<GetCoinDlg>());
        Assert.Equal(50, game.Data.coinCount);
    }

    [Fact]
    public void At_level_10_the_shop_locks_sells_for_diamonds_and_coins_by_the_table()
    {
        game.Start(data =>
        {
            data.curMaxTankLevel = 10;
            data.tankIds = Enumerable.Range(1, 10).ToList();
        });
        Assert.Equal((2, 6), (game.Main.minTankLevel, game.Main.maxTankLevel));
        game.Tap("TankShopBtn");
        var shop = game.Dialog<TankShopDlg>();
        // The rows are added over several frames, so reading the list at once would miss some.
        game.Host.RunUntil(() => shop.items.Count == Units.Count, "every row", 200);
        foreach (var row in shop.items.Take(12))
        {
            int level = row._info.id;
            // With level 10 reached, rows 1 to 6 sell for coins, 7 and 8 for diamonds, and 9 and
            // 10 are locked. Rows 11 and 12 show the diamond picture but cannot be bought, and
            // isLook is set on them.
            bool locked = level >= 9, diamonds = level is 7 or 8 or 11 or 12;
            Assert.Equal(locked || level > 10, row.costLock.activeSelf);
            Assert.Equal(!locked && level <= 10, row.buyBtn.interactable);
            Assert.Equal(diamonds ? row.diamImg : row.coinImg, row.costImg.sprite);
            Assert.Equal(level == 7, row.adBtn.activeSelf);
            Assert.Equal(level > 10, row.isLook);
        }
    }

    [Fact]
    public void A_diamond_purchase_drops_a_crate_and_keeps_the_coin_price()
    {
        game.Start(data =>
        {
            data.diamonds = 100;
            data.curMaxTankLevel = 10;
            data.tankIds = Enumerable.Range(1, 10).ToList();
            data.airIds = EmptyBoard();
        }, seed: 3);
        game.Tap("TankShopBtn");
        var shop = game.Dialog<TankShopDlg>();
        game.Host.RunUntil(() => shop.items.Count == Units.Count, "every row", 200);
        game.Host.RunFrames(40);
        // Rows start at level 1, so index 6 is level 7, which sells for diamonds.
        var row = shop.items[6];
        game.Pointer.Tap(row.buyBtn.gameObject);
        Assert.Equal(100 - TankPrice.Diamonds(7), game.Data.diamonds);
        // The buy ends either in an upgrade offer or in a crate on the board, and both count as
        // delivered.
        Assert.True(game.IsOpen<AdvancedDlg>() || game.Data.airIds.Contains(Box.GiftBox));
        // A diamond buy must not count here, because this number drives the coin price up.
        Assert.Equal(0, game.Data.coinRatesDic[7]);
    }

    /// <summary>
    /// With level 2 as the highest, twenty buys bring no offer at all; from level 3 at least one
    /// must come.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void The_upgrade_offer_grows_more_likely_with_every_buy_without_one(int highest, bool offers)
    {
        game.Start(data =>
        {
            data.coinCount = 1e9;
            data.curMaxTankLevel = highest;
            data.tankIds = Enumerable.Range(1, highest).ToList();
        });
        game.Sdk.AnswerVideos = false;
        var data = game.Data;
        bool offered = false;
        for (int buy = 0; buy < 20; buy++)
        {
            // Empties the board before each buy, so it never fills up and the unit count below is
            // exactly what this buy delivered.
            foreach (var box in game.Board.layoutBox.boxes) box.SetId(Box.Empty);
            int index = data.index2;
            game.Tap("BuyTankBtn");
            if (game.IsOpen<AdvancedDlg>())
            {
                offered = true;
                // An offer sets the chance back to its first step, 3 with one buy counted.
                Assert.Equal((3, 1), (data.gailv, data.index2));
                game.Tap<AdvancedDlg>("AdReceiveBtn");
                game.Host.RunSeconds(0.3f); // it pops out like every dialog
                Assert.False(game.IsOpen<AdvancedDlg>());
            }
            else
            {
                // Every buy without an offer adds 3: from index2 at 4, the buy leaves index2 at 5
                // and gailv at 15.
                Assert.Equal((index + 1) * 3, data.gailv);
                Assert.Equal(index + 1, data.index2);
            }
            game.Host.RunFrames(2);
            Assert.Equal(1, data.airIds.Count(id => id > 0));
        }
        Assert.Equal(offers, offered);
    }
}
