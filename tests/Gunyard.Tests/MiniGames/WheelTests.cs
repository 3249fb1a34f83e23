/*
 * Drives the wheel page in a running game, from the button press through the spin and prize tip to
 * the milestone that may follow. A test seeds the saved record before the start, opens the page,
 * often forces the draw to sector 0, then checks the record, the wheel's phase and the shown
 * texts. The order matters: the weights must be replaced after the page is open and before the
 * spin, and the tip must be closed before its prize or a following milestone is checked.
 */
using Enums;
using Gunyard.Game.MiniGames;
using Gunyard.Game.Sdk;
using Gunyard.Game.UI;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.MiniGames;

public class WheelTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so a case starts from its own
    /// game and disposes it at the end.
    /// </summary>
    readonly MiniGame game = new();
    public void Dispose() => game.Dispose();

    /// <summary>Every spin lands on sector 0 (50 diamonds).</summary>
    static void OnlySectorZero(Turntable wheel)
    {
        // With weight 1 on sector 0 and 0 elsewhere, the draw has one possible result. The total
        // in allNum has to be replaced together with the list, because the wheel keeps it
        // separately.
        wheel.pro = Enumerable.Range(0, Turntable.Sectors).Select(i => i == 0 ? 1 : 0).ToList();
        wheel.allNum = 1;
    }

    /// <summary>
    /// The free spin counts toward the milestones but requests no video. The paid one adds a single
    /// request and brings the count to 2, so the bar stands at 2/20 = 0.1.
    /// </summary>
    [Fact]
    public void A_new_save_has_one_free_spin_then_only_paid_spins()
    {
        game.Start();
        var wheel = game.OpenWheel();
        Assert.True(wheel.freeBtn.activeSelf);
        Assert.False(wheel.adBtn.gameObject.activeSelf);
        game.Spin("FreeBtn");
        Assert.True(game.Data.freeBtnBool);
        Assert.Equal(1, game.Data.tableNum);
        Assert.False(wheel.freeBtn.activeSelf);
        Assert.True(wheel.adBtn.gameObject.activeSelf);
        game.CloseTip();
        Assert.Empty(game.Sdk.Placements(AdType.VIDEO));
        game.Spin("AdBtn");
        Assert.Equal(new[] { AdPlacement.SixDashes }, game.Sdk.Placements(AdType.VIDEO));
        Assert.Equal(2, game.Data.tableNum);
        Assert.Equal("2/20次", wheel.tableText.text);
        Assert.Equal(0.1f, wheel.tableSlider.fillAmount, 4);
    }

    /// <summary>
    /// The levels are best - 2, best - 3 and best - 4, held at a minimum of 1. A best of 9 gives 7,
    /// 6 and 5, while a best of 3 would give 1, 0 and -1 and so becomes 1 three times.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 1, 1, 1 })]
    [InlineData(9, new[] { 7, 6, 5 })]
    public void Gun_sectors_are_two_three_and_four_levels_below_the_best_never_below_1(int best, int[] levels)
    {
        game.Start(d => d.curMaxTankLevel = best);
        var wheel = game.OpenWheel();
        Assert.Equal(new[] { levels[0], levels[1], levels[2] }, new[] { wheel.num2, wheel.num3, wheel.num4 });
        // The three levels appear twice because the wheel's two halves carry the same prizes.
        var expected = new[] { levels[0], levels[1], levels[2], levels[0], levels[1], levels[2] }.Select(l => l + "级枪");
        Assert.Equal(expected, wheel.qiangLvTextList.Select(t => t.text));
    }

    [Fact]
    public void Weights_of_one_and_zeros_land_on_sector_0_at_rest_angle_1080()
    {
        // Marking the free spin as used makes the page offer the video button, which the test
        // presses.
        game.Start(d => d.freeBtnBool = true);
        var wheel = game.OpenWheel();
        OnlySectorZero(wheel);
        double diamonds = game.Data.diamonds;
        game.Spin("AdBtn");
        Assert.Equal(0, wheel.index);
        // The expected endAngle is 720, two whole turns, and the extra 360 makes 1080. As these
        // are whole turns, the wheel must rest at 0 modulo 360, with sector 0 where it began.
        Assert.Equal(1080f, wheel.endAngle + 360f);
        Assert.Equal(0f, wheel.turnInfo.localEulerAngles.Z % 360f, 2);
        Assert.Equal("恭喜获得50钻石", game.Tip!.turntTipInfo.tipText.text);
        game.CloseTip();
        Assert.Equal(diamonds + 50, game.Data.diamonds, 3);
        Assert.Equal(WheelPhase.Idle, wheel.phase);
        Assert.True(wheel.adBtn.interactable);
    }

    [Fact]
    public void The_ticker_clicks_as_sector_boundaries_pass_it()
    {
        game.Start(d => d.freeBtnBool = true);
        var wheel = game.OpenWheel();
        var flap = wheel.transform.FindDeep("Pointer")!;
        game.Tap("AdBtn");
        float kicked = 0;
        // The largest deflection over 30 frames is kept, since a single frame could catch the flap
        // on its way back. Angles above 180 are folded, so 330 counts as a kick of 30.
        for (int i = 0; i < 30; i++)
        {
            game.Host.Step();
            kicked = MathF.Max(kicked, MathF.Abs(Gunyard.Engine.Euler.FromQuaternion(flap.localRotation).Z is var z && z > 180 ? 360 - z : z));
        }
        Assert.InRange(kicked, 30f, 56f); // 1500 degrees a second carries a boundary past about every frame
    }

    [Fact]
    public void A_failed_video_still_spins_and_pays_but_does_not_count()
    {
        game.Start(d => { d.freeBtnBool = true; d.tableNum = 4; });
        var wheel = game.OpenWheel();
        OnlySectorZero(wheel);
        // The platform now answers "false". The spin and its prize go ahead, but tableNum stays at
        // 4, so the milestone at 5 isn't reached.
        game.Sdk.watchVideos = false;
        game.Spin("AdBtn");
        Assert.Equal(4, game.Data.tableNum);
        Assert.Equal(WheelPhase.Idle, wheel.phase); // no milestone: the count did not reach 5
        Assert.True(game.TipShown);
    }

    [Fact]
    public void The_fifth_spin_pays_its_sector_then_the_coin_milestone_with_the_top_bar_shown_throughout()
    {
        // Starting at 4 makes this spin the fifth. Spin returns with the phase at Milestone,
        // before the coin prize is paid, so the button must still be locked here.
        game.Start(d => { d.freeBtnBool = true; d.tableNum = 4; });
        var wheel = game.OpenWheel();
        OnlySectorZero(wheel);
        game.Spin("AdBtn");
        Assert.Equal(5, game.Data.tableNum);
        Assert.True(wheel.isTwo);
        Assert.Equal(WheelPhase.Milestone, wheel.phase);
        Assert.False(wheel.adBtn.interactable);
        game.CloseTip();
        Assert.True(TopDlg._instance!.gameObject.activeSelf); // the milestone follows: the bar stays
        // This waits for a second tip: the first, for the sector, was closed above, and the
        // milestone opens its own with 50000 coins.
        game.WaitForTip();
        Assert.Equal(50000, game.Tip!.coin);
        Assert.Equal("恭喜获得50K金币", game.Tip.turntTipInfo.tipText.text);
        Assert.True(TopDlg._instance.gameObject.activeSelf);
        Assert.True(wheel.milestones.gotCoin.activeSelf);
        Assert.True(wheel.adBtn.interactable);
        Assert.Equal(WheelPhase.Idle, wheel.phase);
    }

    [Fact]
    public void The_twentieth_spin_pays_the_skin_then_restarts_the_cycle_and_doubles_every_milestone()
    {
        game.Start(d => { d.freeBtnBool = true; d.tableNum = 19; });
        var wheel = game.OpenWheel();
        OnlySectorZero(wheel);
        // The skin on offer is read before the spin, so the later checks compare against the one
        // this cycle promised.
        int skin = wheel.milestones.skinIndex;
        game.Spin("AdBtn");
        game.CloseTip();
        game.Host.RunUntil(() => wheel.phase == WheelPhase.Idle, "the skin milestone");
        Assert.Equal(1, game.Data.isLock[skin]);
        Assert.Equal(skin, game.Data.skinID);
        Assert.True(wheel.animators[skin].gameObject.activeSelf);
        // Reaching 20 sets the count back to 0 and raises Multiple to 1, which doubles the amounts
        // on show: 50000 coins become 100000 and 500000 become 1000000.
        Assert.Equal(0, game.Data.tableNum);
        Assert.Equal(1, game.Data.Multiple);
        Assert.Equal("+100000", wheel.milestones.coinReward.text);
        Assert.Equal("+200", wheel.milestones.diaReward.text);
        Assert.Equal("+1000000", wheel.milestones.coinReward2.text);
        game.SkinDialogAnnounces(skin, () => wheel.isActiveAndEnabled);
        game.Host.RunSeconds(1);
        Assert.False(TopDlg._instance!.gameObject.activeSelf); // the prizes have landed: the page's header is back

        game.Tap("Btn3");
        game.Host.RunSeconds(1);
        // The dice board must show the same doubled amounts, although the cycle was completed on
        // the wheel.
        var dice = game.OpenDice();
        Assert.Equal("+100000", dice.milestones.coinReward.text);
        Assert.Equal("+1000000", dice.milestones.coinReward2.text);
    }

    [Fact]
    public void The_bottom_bar_cannot_take_the_page_away_while_it_spins()
    {
        game.Start(d => d.freeBtnBool = true);
        var wheel = game.OpenWheel();
        game.Tap("AdBtn");
        game.Host.RunFrames(10);
        game.Tap("Btn3");
        game.Host.RunSeconds(1);
        Assert.True(wheel.gameObject.activeSelf);
        // Hide reports a refusal by returning false, so the check covers a direct call as well as
        // the bar's button.
        Assert.False(wheel.Hide(null));

        game.Host.RunUntil(() => game.TipShown, "the prize", 600);
        game.CloseTip();
        game.Tap("Btn3");
        game.Host.RunSeconds(1);
        Assert.False(wheel.gameObject.activeSelf);
    }

    [Fact]
    public void The_main_screen_opens_the_page_and_its_back_button_closes_it_once_the_wheel_rests()
    {
        game.Start(d => d.freeBtnBool = true);
        game.Tap("TableBtn");
        game.Host.RunFrames(2);
        var wheel = game.Wheel;
        Assert.True(wheel.gameObject.activeSelf);
        game.Tap("AdBtn");
        game.Host.RunFrames(10);
        // Ten frames into the spin the back button must have no effect. The same press closes the
        // page once the prize has been collected.
        game.Tap("BackBtn");
        game.Host.RunSeconds(1);
        Assert.True(wheel.gameObject.activeSelf);

        game.Host.RunUntil(() => game.TipShown, "the prize", 600);
        game.CloseTip();
        game.Tap("BackBtn");
        game.Host.RunSeconds(1);
        Assert.False(wheel.gameObject.activeSelf);
    }

    [Fact]
    public void Opening_the_page_again_finishes_a_pending_spin_and_never_starts_a_second()
    {
        game.Start(d => d.freeBtnBool = true);
        var wheel = game.OpenWheel();
        OnlySectorZero(wheel);
        game.Tap("AdBtn");
        game.Host.RunFrames(10);
        // Deactivating the object directly bypasses the refusal in Hide and cuts the spin off
        // halfway.
        wheel.gameObject.SetActive(false); // left mid-spin by any other way
        game.Host.RunFrames(5);
        wheel.gameObject.SetActive(true);
        game.Tap("AdBtn"); // ignored: the first spin is still being paid
        game.Host.RunUntil(() => game.TipShown, "the pending spin's prize");
        // The interrupted spin must still end on its drawn sector, and one video with one counted
        // spin shows that the second press started nothing.
        Assert.Equal(0f, wheel.turnInfo.localEulerAngles.Z % 360f, 2);
        Assert.Single(game.Sdk.Placements(AdType.VIDEO));
        Assert.Equal(1, game.Data.tableNum);
        game.CloseTip();
        Assert.Equal(WheelPhase.Idle, wheel.phase);
    }

    [Fact]
    public void A_cycle_left_at_20_spins_pays_its_milestone_before_it_restarts()
    {
        game.Start(d =>
        {
            d.freeBtnBool = true;
            d.tableNum = 20;
            // Marking the skins in tableLock as owned leaves none to win, so the milestone at 20
            // pays 500000 coins instead.
            foreach (int id in d.tableLock) d.isLock[id] = 1;
        });
        var wheel = game.OpenWheel();
        Assert.False(wheel.adBtn.interactable);
        // No spin is pressed: opening the page is enough to pay the milestone left over in the
        // record. The amount is still the undoubled 500000, and Multiple rises to 1 with the
        // restart.
        game.WaitForTip();
        Assert.Equal(500000, game.Tip!.coin);
        Assert.Equal(0, game.Data.tableNum);
        Assert.Equal(1, game.Data.Multiple);
        Assert.True(wheel.adBtn.interactable);
    }
}
