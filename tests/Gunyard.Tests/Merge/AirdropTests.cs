/*
 * Covers two purchases on the merge screen: airdropped crates, which wait for free slots, and a
 * paid speed boost, whose time is capped. Each test starts the game with prepared save data, taps
 * through the dialogs and checks the saved numbers.
 */
using Gunyard.Game.Merge;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Merge;

public class AirdropTests : IDisposable
{
    readonly MergeGame game = new();
    public void Dispose() => game.Dispose();

    int Crates() => game.Board.layoutBox.boxes.Count(b => b.GetId() == Box.GiftBox);

    [Fact]
    public void Airdrops_bought_with_a_full_board_land_every_quarter_second_as_slots_free_up()
    {
        game.Start(data => data.airIds = Enumerable.Repeat(3, 12).ToList());
        game.Tap("Airdrop");
        Assert.False(game.Host.Require("Airdrop").activeSelf);
        game.Tap<AirdropDlg>("AdBtn");
        Assert.Equal(8, game.Data.airdropCount);
        // With all 12 slots taken, the eight crates stay owed and none appears, however long the
        // wait.
        game.Host.RunFrames(60);
        Assert.Equal(0, Crates());

        game.Slot(4).SetId(Box.Empty);
        game.Slot(9).SetId(Box.Empty);
        game.Host.RunUntil(() => Crates() == 1, "the first crate", 16);
        int gap = game.Host.RunUntil(() => Crates() == 2, "the second crate", 20);
        // The second slot was already free, so the gap is the drop interval itself: about 15
        // frames, give or take one.
        Assert.InRange(gap, 14, 16);
        game.Host.RunFrames(60);
        Assert.Equal(6, game.Data.airdropCount);
        Assert.Equal(2, game.Data.airIds.Count(id => id == Box.GiftBox));
    }

    [Fact]
    public void A_paid_speed_boost_stops_at_half_an_hour()
    {
        game.Start(data => { data.curQuickTime = 1790; data.diamonds = 500; });
        game.Tap("QuickBtn");
        game.Tap<AdSpeedDlg>("DiaSpeedBtn");
        Assert.Equal(300, game.Data.diamonds);
        // Only 10 seconds fit between 1790 and the cap of 1800. The lower bound leaves room for
        // time that runs off during the taps.
        Assert.InRange(game.Data.curQuickTime, 1799.9f, 1800f);
        Assert.Equal(2f, game.Data.quickRate);
    }
}
