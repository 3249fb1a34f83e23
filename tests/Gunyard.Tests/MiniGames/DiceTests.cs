/*
 * Checks the dice board game: laps and their milestones, cell rewards, auto play, buying dice, and
 * what is kept across closing and saving. A test sets the piece's cell, laps and dice in the
 * record, opens the dialog through MiniGame and throws a fixed number, so that the landing cell is
 * known. Landing pays the cell and makes isCanPlay true again, while a milestone goes on playing
 * with isRewarding set until it is paid. Tests therefore wait for the flag that belongs to the
 * step they check.
 */
using System.Text.Json;
using Gunyard.Game.Foundation;
using Gunyard.Game.MiniGames;
using Gunyard.Game.Sdk;
using Gunyard.Game.UI;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.MiniGames;

public class DiceTests : IDisposable
{
    readonly MiniGame game = new();
    public void Dispose() => game.Dispose();

    /// <summary>
    /// The track has 16 cells, numbered from 0. From cell 14 a 3 gives 17, which wraps to cell 1,
    /// and a 2 gives 16, which wraps to cell 0.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 500)] // over the start cell onto a 500-coin cell
    [InlineData(2, 0, 2000)] // onto the start cell: one lap, and the start cell pays
    public void A_throw_past_or_onto_the_start_cell_counts_one_lap(int value, int landsOn, double coins)
    {
        game.Start(d => d.DiceStartIndex = 14);
        var dice = game.OpenDice();
        double before = game.Data.coinCount;
        game.Throw(value);
        Assert.Equal(1, game.Data.NowProgressNum);
        Assert.Equal(landsOn, dice.diceDemo.goNum);
        Assert.Equal(before + coins, game.Data.coinCount, 3);
        // One of the eight dice is spent.
        Assert.Equal(7, game.Data.DiceNum);
        Assert.Equal("1/25次", dice.text_ProgressNum.text);
        // One lap of 25 is 1 / 25 = 0.04.
        Assert.Equal(0.04f, dice.image_Progress.fillAmount, 4);
    }

    [Theory]
    [InlineData(3, 1)] // past the start cell
    [InlineData(2, 0)] // onto it
    public void At_four_frames_a_second_the_start_cell_still_counts_exactly_one_lap(int value, int landsOn)
    {
        game.Start(d => d.DiceStartIndex = 14);
        game.OpenDice();
        int rate = Gunyard.Engine.Time.targetFrameRate;
        try
        {
            // Each frame now lasts a quarter of a second, so the piece may pass the start cell
            // between two updates. The lap must be neither missed nor counted twice.
            Gunyard.Engine.Time.targetFrameRate = 4; // a frame outlasts a whole hop and the gap between two
            game.Throw(value);
        }
        finally
        {
            // The rate is static, so it is restored even when the throw fails; otherwise later
            // tests would run at four frames a second.
            Gunyard.Engine.Time.targetFrameRate = rate;
        }
        Assert.Equal(1, game.Data.NowProgressNum);
        Assert.Equal(landsOn, game.Dice.diceDemo.goNum);
    }

    [Fact]
    public void Lap_25_pays_its_milestone_then_restarts_the_cycle_and_raises_the_multiplier_in_the_same_lap()
    {
        // One step from the start cell with 24 laps done, so a 1 completes lap 25.
        game.Start(d => { d.DiceStartIndex = 15; d.NowProgressNum = 24; });
        var dice = game.OpenDice();
        double before = game.Data.coinCount;
        // Kept from before the throw, because the milestone may point to another skin once this
        // one is paid.
        int skin = dice.milestones.skinIndex;
        Assert.True(dice.milestones.isGetSkin);

        game.Throw(1);
        Assert.Equal(0, game.Data.NowProgressNum);
        Assert.Equal(2, game.Data.MultiplyNum);
        Assert.Equal(before + 2000 * 2, game.Data.coinCount, 3); // the start cell pays at the new multiplier
        Assert.Equal(4000, dice.diceDemo.list_ChessItem[0].diceReward!.Amount);
        Assert.Equal("0/25次", dice.text_ProgressNum.text);

        // The cell's coins are there on landing, but the skin is handed over only when the
        // milestone animation has finished.
        game.Host.RunUntil(() => !dice.isRewarding, "the skin milestone to be paid");
        Assert.Equal(1, game.Data.isLock[skin]);
        Assert.Equal(skin, game.Data.skinID);
        Assert.Equal(1, game.Data.lockNum);
        // The event name is the skin's index added to 37, so skin 2 would report "39".
        Assert.Contains(game.Sdk.statistics, s => s.Event == (37 + skin).ToString());
        Assert.Contains(AdPlacement.DiceExtraReward, game.Sdk.Placements(AdType.INTERSTITIAL));
        game.SkinDialogAnnounces(skin, () => game.IsOpen<DiceDlg>());
    }

    [Fact]
    public void With_every_mini_game_skin_owned_lap_25_pays_two_to_the_multiple_times_500000_coins()
    {
        game.Start(d =>
        {
            d.DiceStartIndex = 15;
            d.NowProgressNum = 24;
            d.Multiple = 2;
            // With each skin in tableLock owned there is none left to give, and the milestone
            // switches to its coin reward.
            foreach (int id in d.tableLock) d.isLock[id] = 1;
        });
        var dice = game.OpenDice();
        Assert.True(dice.milestones.coinAnima2.gameObject.activeSelf);
        Assert.False(dice.milestones.skinAnima.gameObject.activeSelf);
        // Two to the power of Multiple, times 500000: with Multiple at 2 that is 4 * 500000 =
        // 2000000.
        Assert.Equal("+2000000", dice.milestones.coinReward2.text);

        game.Throw(1);
        game.WaitForTip();
        Assert.Equal(2_000_000, game.Tip!.coin);
        Assert.Equal(RewardTip.CoinsIndex, game.Tip!.showIndex);
        // Taken while the tip is open, so the start cell's own coins are already in and only the
        // milestone is measured. Its coins are added when the tip closes.
        double before = game.Data.coinCount;
        game.CloseTip();
        Assert.InRange(game.Data.coinCount - before, 2_000_000, 2_000_010); // the board's income runs on meanwhile
    }

    [Fact]
    public void Every_third_landing_asks_for_an_interstitial_counted_in_the_save_record()
    {
        // Cells 3 and 4 are far from the start cell, so no lap or milestone can add an
        // interstitial of its own.
        game.Start(d => d.DiceStartIndex = 2);
        game.OpenDice();
        game.Throw(1);
        game.Throw(1);
        Assert.Equal(2, game.Data.diceNum);
        Assert.DoesNotContain(AdPlacement.DiceRewardTip, game.Sdk.Placements(AdType.INTERSTITIAL));
    }

    [Fact]
    public void After_two_landings_and_a_restart_the_third_landing_asks_for_the_interstitial()
    {
        game.Start(d => { d.DiceStartIndex = 2; d.diceNum = 2; }); // the record as two landings before the restart left it
        game.OpenDice();
        game.Throw(1);
        // The third landing asks for the interstitial and sets the counter back to 0.
        Assert.Equal(0, game.Data.diceNum);
        Assert.Single(game.Sdk.Placements(AdType.INTERSTITIAL), AdPlacement.DiceRewardTip);
    }

    [Fact]
    public void A_number_thrown_again_spins_up_with_its_flash_and_shrinks_away_again()
    {
        game.Start();
        var dice = game.OpenDice();
        var four = dice.diceDemo.list_Num[3];
        // Both rounds use the same number object. The second one passes only if the first left it
        // shrunk and its flash switched off, ready to play again.
        for (int throwOf = 0; throwOf < 2; throwOf++)
        {
            dice.diceDemo.roll = () => 4;
            game.Tap<DiceDlg>("PlayBtn");
            game.Host.RunUntil(() => dice.numLightWava.activeSelf, "the number's flash");
            game.Host.RunUntil(() => four.transform.localScale.X >= 0.999f, "the number to spin up");
            Assert.True(four.activeSelf);
            game.Host.RunUntil(() => dice.isCanPlay, "the piece to land");
            Assert.Equal(0f, four.transform.localScale.X, 4);
            Assert.False(dice.numLightWava.activeSelf);
        }
    }

    [Fact]
    public void Auto_play_stops_at_a_milestone()
    {
        // From cell 14 a 2 completes lap 5, which is a milestone.
        game.Start(d => { d.DiceStartIndex = 14; d.NowProgressNum = 4; d.DiceNum = 5; });
        var dice = game.OpenDice();
        dice.diceDemo.roll = () => 2;
        game.Tap<DiceDlg>("AutoToggle");
        Assert.True(dice.isDiceAutoPlay);
        game.Host.RunUntil(() => dice.isCanPlay, "the first landing");
        // Long enough for another throw to begin if auto play were still on. Four dice left out of
        // five show that there was only one.
        game.Host.RunSeconds(3);
        Assert.Equal(5, game.Data.NowProgressNum);
        Assert.False(dice.isDiceAutoPlay);
        Assert.False(dice.toggle_autoPlay.isOn);
        Assert.Equal(4, game.Data.DiceNum);
    }

    [Fact]
    public void Auto_play_stops_when_the_last_die_is_spent_and_the_buy_panel_shows()
    {
        // Two dice that both show 1 take the piece from cell 2 to cell 4 and leave none.
        game.Start(d => { d.DiceStartIndex = 2; d.DiceNum = 2; });
        var dice = game.OpenDice();
        dice.diceDemo.roll = () => 1;
        game.Tap<DiceDlg>("AutoToggle");
        game.Host.RunUntil(() => !dice.isDiceAutoPlay, "auto play to stop", 1200);
        Assert.Equal(0, game.Data.DiceNum);
        Assert.Equal(4, dice.diceDemo.goNum);
        Assert.False(dice.toggle_autoPlay.isOn);
        Assert.True(dice.buyDiceBtn.activeSelf);
        Assert.False(dice.PlayBtn.gameObject.activeSelf);
    }

    [Fact]
    public void Auto_play_is_off_whenever_the_dialog_opens()
    {
        game.Start(d => d.DiceStartIndex = 2);
        var dice = game.OpenDice();
        dice.diceDemo.roll = () => 1;
        game.Tap<DiceDlg>("AutoToggle");
        game.Host.RunSeconds(1);
        // Switches auto play off again, possibly in the middle of a throw, so the piece has to
        // land before the dialog is closed.
        game.Tap<DiceDlg>("AutoToggle");
        game.Host.RunUntil(() => dice.isCanPlay, "the last landing");
        game.PressBack();
        Assert.False(game.IsOpen<DiceDlg>());
        game.OpenDice();
        Assert.False(dice.isDiceAutoPlay);
        Assert.False(dice.toggle_autoPlay.isOn);
    }

    /// <summary>
    /// 200 diamonds are exactly enough and leave 0. With 199 nothing is taken, and a tip opens
    /// instead.
    /// </summary>
    [Theory]
    [InlineData(200, 0, 8)]
    [InlineData(199, 199, 0)]
    public void Diamonds_buy_eight_dice_for_200(double diamonds, double left, int dice)
    {
        game.Start(d => { d.DiceNum = 0; d.diamonds = diamonds; });
        var dlg = game.OpenDice();
        Assert.True(dlg.buyDiceBtn.activeSelf);
        game.Tap<DiceDlg>("DiaBuy");
        Assert.Equal(left, game.Data.diamonds);
        Assert.Equal(dice, game.Data.DiceNum);
        if (dice == 0) Assert.True(game.IsOpen<TipDlg>());
        // Leaves time for the buy panel to give way to the play button and for the dice text to
        // update.
        game.Host.RunSeconds(2);
        Assert.Equal(dice > 0, dlg.PlayBtn.gameObject.activeSelf);
        Assert.Equal(dice.ToString(), dlg.text_DiceInfo.text);
    }

    [Fact]
    public void A_video_gives_three_dice_and_a_failed_one_closes_the_board()
    {
        game.Start(d => d.DiceNum = 0);
        var dlg = game.OpenDice();
        game.Tap<DiceDlg>("AdBuy");
        // The test platform answers the video at once, so the dice are credited within the tap;
        // the text follows later.
        Assert.Equal(3, game.Data.DiceNum);
        game.Host.RunSeconds(2);
        Assert.Equal("3", dlg.text_DiceNum.text);

        game.PressBack();
        // Set while the dialog is closed, so that opening it again shows the buy panel.
        game.Data.DiceNum = 0;
        game.OpenDice();
        game.Sdk.watchVideos = false;
        using var log = new LogCapture();
        game.Tap<DiceDlg>("AdBuy");
        Assert.Equal(0, game.Data.DiceNum);
        Assert.Contains(MiniGameTexts.VideoFailed, log.Errors);
        // Waits for the closing animation, since the dialog stays active while it plays.
        game.Host.RunSeconds(0.6f);
        Assert.False(game.IsOpen<DiceDlg>());
    }

    [Fact]
    public void Back_is_refused_while_a_milestone_is_being_paid()
    {
        // As in the auto play test, a 2 from here completes lap 5 and starts its coin milestone.
        game.Start(d => { d.DiceStartIndex = 14; d.NowProgressNum = 4; });
        var dice = game.OpenDice();
        game.Throw(2);
        Assert.True(dice.isRewarding); // the landing re-armed throwing, but the coin milestone is still playing
        Assert.True(dice.isCanPlay);
        game.PressBack();
        Assert.True(game.IsOpen<DiceDlg>());

        game.WaitForTip();
        // Closing the tip is what ends the milestone and clears isRewarding, after which back
        // works again.
        game.CloseTip();
        Assert.False(dice.isRewarding);
        game.PressBack();
        Assert.False(game.IsOpen<DiceDlg>());
    }

    [Fact]
    public void The_lap_bar_fills_by_a_real_fraction()
    {
        game.Start(d => d.NowProgressNum = 4);
        var dice = game.OpenDice();
        // 4 / 25 = 0.16; a division in whole numbers would leave the bar empty.
        Assert.Equal(0.16f, dice.image_Progress.fillAmount, 4);
        Assert.Equal("4/25次", dice.text_ProgressNum.text);
    }

    [Fact]
    public void Closing_and_opening_again_keeps_the_piece_on_its_cell_and_the_cells_at_their_amounts()
    {
        game.Start(d => { d.DiceStartIndex = 3; d.MultiplyNum = 3; });
        var dice = game.OpenDice();
        game.Throw(4);
        game.PressBack();
        Assert.Equal(7, game.Data.DiceStartIndex);
        game.OpenDice();
        Assert.Equal(7, dice.diceDemo.goNum);
        var piece = dice.diceDemo.People.transform.position;
        var cell = dice.diceDemo.list_ChessItem[7].transform.position;
        // Only X and Z are compared, so the piece may stand at a different height from its cell.
        Assert.Equal(cell.X, piece.X, 3);
        Assert.Equal(cell.Z, piece.Z, 3);
        // The amount must be worked out afresh from rewardNum. At multiplier 3 a 500-coin cell
        // holds 1500; multiplying the old amount again on reopening would give 4500.
        foreach (var item in dice.diceDemo.list_ChessItem)
            Assert.Equal((long)item.diceReward!.rewardNum * 3, item.diceReward.Amount);
    }

    [Fact]
    public void A_landing_is_stored_with_the_next_save_point()
    {
        game.Start(d => d.DiceStartIndex = 2);
        game.OpenDice();
        game.Throw(1); // onto a 1-hammer cell
        // Saves are kept at least this far apart, so the landing may reach the store only after
        // the gap has passed.
        game.Host.RunSeconds(AppData.MinSaveGapSeconds);
        // Reads the stored text and not the live record, which would hold the new values even
        // without a save.
        using var doc = JsonDocument.Parse(game.Host.Store.GetString(AppData.RecordKey));
        Assert.Equal(1, doc.RootElement.GetProperty("Hammer").GetInt32());
        Assert.Equal(7, doc.RootElement.GetProperty("DiceNum").GetInt32());
    }
}
