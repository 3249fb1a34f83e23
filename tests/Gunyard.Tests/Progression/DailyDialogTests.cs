/*
 * Plays the daily dialogs as a player would: a test starts the game on a save it prepares, taps
 * buttons through the pointer and steps the host. It then reads the save in game.Data, the widgets
 * of the dialog, and the statistics and videos noted by game.Sdk. SignIn is the way into most
 * calendar tests, while the others call Start themselves. Where a dialog opens or a reward flies,
 * frames must run before the result is read.
 */
using Gunyard.Game.Foundation;
using Gunyard.Game.Progression;
using Gunyard.Game.UI;
using Gunyard.Tests.Merge;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Progression;

/// <summary>The daily dialogs in the running game: tasks, sign-in, daily gift, reward dialog and history.</summary>
public class DailyDialogTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new test object for each case, so a case has its own game and save, and
    /// Dispose ends them afterwards.
    /// </summary>
    readonly MergeGame game = new();
    public void Dispose() => game.Dispose();

    /// <summary>Shown and not popping out.</summary>
    bool Open<T>() where T : BaseDlg => game.IsOpen<T>() && !game.Dialog<T>().isClosing;

    /// <summary>Lets reward flights land.</summary>
    void Land() => game.Host.RunSeconds(3);

    /// <summary>
    /// Looks the row up anew on each call, so a row is not read through a reference taken before
    /// Draw.
    /// </summary>
    MaskInfo Task(int i) => game.Dialog<MaskDlg>().maskInfos[i];

    [Fact]
    public void A_task_shows_its_claim_button_at_its_goal_pays_once_and_stays_claimed_on_later_days()
    {
        // With isGot true the sign-in calendar does not come up by itself and cover the main page.
        // One boss kill leaves task 0 a single kill short of its goal of 2.
        game.Start(d => { d.isGot = true; d.maskIndex = new() { 0, 3, 6 }; d.bossKill = 1; });
        game.Tap("MaskBtn");
        game.Host.RunFrames(2);
        Assert.True(Open<MaskDlg>());
        Assert.Equal(new[] { 0, 3, 6 }, game.Dialog<MaskDlg>().maskInfos.Where(m => m.gameObject.activeSelf).Select(m => m.index));
        Assert.False(Task(0).GetBtn.gameObject.activeSelf);
        Assert.Equal("1/2", Task(0).show.text);

        // The save is changed behind the dialog's back, so Draw has to be called to bring the row
        // and the main page's tip up to date.
        game.Data.bossKill = 2;
        game.Dialog<MaskDlg>().Draw();
        Assert.True(Task(0).GetBtn.gameObject.activeSelf);
        Assert.True(game.Main.maskTip!.activeSelf);
        double before = game.Data.diamonds;
        game.Pointer.Tap(Task(0).GetBtn.gameObject);
        Land();

        Assert.Equal(before + 50, game.Data.diamonds);
        Assert.True(Task(0).IsGot.activeSelf);
        Assert.False(Task(0).GetBtn.gameObject.activeSelf);
        Assert.Contains(("26", "任务1领取奖励"), game.Sdk.Statistics);
        // The button is already hidden here; a second tap at its place must leave the balance at
        // before + 50.
        game.Pointer.Tap(Task(0).GetBtn.gameObject);
        Land();
        Assert.Equal(before + 50, game.Data.diamonds);

        // A new day clears the counters, not the claim.
        game.Data.myTime = "another day";
        // The saved day no longer matches the clock's day, which makes TimeInFo start a new day
        // and set bossKill back to 0.
        UIManager.Instance.TimeInFo();
        // The day's tasks are set by hand after the rollover, so that task 0 is surely among them
        // and its claimed mark can be read.
        game.Data.maskIndex = new() { 0, 1, 2 };
        game.Dialog<MaskDlg>().Draw();
        Assert.Equal(0, game.Data.bossKill);
        Assert.True(Task(0).IsGot.activeSelf);
    }

    [Fact]
    public void The_task_countdown_shows_the_time_to_midnight()
    {
        game.Start(d => d.isGot = true);
        // The countdown runs to 23:59:59, not to 0:00: from 21:05:30 that leaves 2 hours, 59 - 5 =
        // 54 minutes and 59 - 30 = 29 seconds.
        game.Clock.Now = new DateTime(2026, 12, 24, 21, 5, 30);
        game.Tap("MaskBtn");
        game.Host.RunFrames(2);
        Assert.Equal("刷新倒计时 2:54:29", game.Dialog<MaskDlg>()._time.text);
    }

    /// <summary>
    /// Starts on a save whose sign-in for today is still open, and returns the calendar that then
    /// appears without a tap. The changes in more run last, so they can override the values set
    /// here.
    /// </summary>
    LoginDlg SignIn(int loginNum, Action<AppData>? more = null)
    {
        game.Start(d =>
        {
            d.isStartTeach = true;
            d.isGot = false;
            // Today's key keeps the day from rolling over at the start; a different key would
            // raise loginNum by one, as the test with "yesterday" shows.
            d.myTime = UIManager.DayKey(game.Clock.Now);
            d.loginNum = loginNum;
            more?.Invoke(d);
        });
        game.Host.RunFrames(2);
        Assert.True(Open<LoginDlg>());
        return game.Dialog<LoginDlg>();
    }

    [Fact]
    public void Day_3_has_no_double_and_unlocks_the_first_locked_gun()
    {
        // Rows 0 and 1 are owned and the other 48 are locked, so the first locked gun is row 2.
        var dlg = SignIn(3, d => d.GunLock = Enumerable.Repeat(0, 50).Select((_, i) => i < 2 ? 1 : 0).ToList());
        Assert.False(dlg.DoubleBtn.gameObject.activeSelf);
        // The entries count from 0: infos[2] is day 3, the current one, and infos[1] is day 2,
        // already taken.
        Assert.True(dlg.infos[2].current.activeSelf);
        Assert.True(dlg.infos[1].got.activeSelf);
        game.Tap<LoginDlg>("GetBtn");
        game.Host.RunFrames(2);

        Assert.Equal(1, game.Data.GunLock[2]);
        // GunLock counts guns from 0 but curTank counts from 1, so row 2 is carried as 3.
        Assert.Equal(3, game.Data.curTank);
        Assert.True(game.Data.isGot);
        Assert.True(Open<GetGunDlg>());
        Assert.True(GunShow.Instance!.gun_L[2]!.activeSelf);
        Assert.False(Open<LoginDlg>());
        Assert.Contains(("13", "每日签到第3天领取"), game.Sdk.Statistics);
    }

    [Fact]
    public void A_calendar_opened_before_the_day_rolls_over_shows_the_new_day()
    {
        game.Start(d =>
        {
            d.isStartTeach = true;
            d.isGot = false;
            // Any text that is not today's key makes the start count a new day, so loginNum goes
            // from 2 to 3. The calendar must then show day 3, a gun day, with neither a double
            // button nor an amount.
            d.myTime = "yesterday";
            d.loginNum = 2;
        });
        game.Host.RunFrames(2);
        var dlg = game.Dialog<LoginDlg>();
        Assert.Equal(3, game.Data.loginNum);
        Assert.True(dlg.infos[2].current.activeSelf);
        Assert.False(dlg.DoubleBtn.gameObject.activeSelf);
        Assert.False(dlg.infos[2].rewardNum.gameObject.activeSelf);
    }

    [Fact]
    public void A_gun_day_with_every_gun_owned_gives_its_diamonds()
    {
        // Day 7 is a gun day, but with no locked gun left it falls back to the diamonds of its own
        // entry. The comparison below relies on the save starting with no diamonds.
        SignIn(7, d => d.GunLock = Enumerable.Repeat(1, 50).ToList());
        game.Tap<LoginDlg>("GetBtn");
        Land();
        Assert.Equal(ConfigLoader.Load<LoginConfig>().infos[6].amount, game.Data.diamonds);
        Assert.True(game.Data.isGot);
    }

    [Fact]
    public void Day_2_doubled_by_video_pays_twice_the_amount_of_its_data()
    {
        var dlg = SignIn(2);
        Assert.True(dlg.DoubleBtn.gameObject.activeSelf);
        game.Tap<LoginDlg>("DoubleBtn");
        Land();
        Assert.Equal(2 * ConfigLoader.Load<LoginConfig>().infos[1].amount, game.Data.diamonds);
        Assert.Contains("video_4", game.Sdk.Videos);
    }

    [Fact]
    public void A_failed_double_video_leaves_the_sign_in_open()
    {
        SignIn(2);
        // Videos now end without success, so the reward must not be paid and the day must stay
        // open for another try.
        game.Sdk.AnswerVideos = false;
        game.Tap<LoginDlg>("DoubleBtn");
        game.Host.RunFrames(2);
        Assert.True(Open<LoginDlg>());
        Assert.False(game.Data.isGot);
    }

    [Fact]
    public void After_the_last_day_the_calendar_starts_again_at_day_1()
    {
        // The calendar has 14 days, so login 15 lands on entry 0 again. No day carries the taken
        // mark, because the new round has not paid anything yet.
        var dlg = SignIn(15);
        Assert.True(dlg.infos[0].current.activeSelf);
        Assert.All(dlg.infos, info => Assert.False(info.got.activeSelf));
        double coins = game.Data.coinCount;
        game.Tap<LoginDlg>("GetBtn");
        Land();
        Assert.Equal(coins + ConfigLoader.Load<LoginConfig>().infos[0].amount, game.Data.coinCount);
    }

    [Fact]
    public void The_daily_gift_pays_five_times_50_diamonds_and_then_shows_0()
    {
        game.Start(d => d.isGot = true);
        Assert.True(game.Main.DaliyBtn!.activeSelf);
        // The number left is read before each video, so it runs 5, 4, 3, 2, 1, and five payments
        // of 50 make 250.
        for (int i = 0; i < 5; i++)
        {
            game.Tap("DaliyBtn");
            game.Host.RunFrames(2);
            Assert.Equal((5 - i).ToString(), game.Dialog<DaliyDlg>().num.text);
            game.Tap<DaliyDlg>("AdBtn");
            Land();
        }
        Assert.Equal(250, game.Data.diamonds);
        Assert.False(game.Main.DaliyBtn.activeSelf);
        // The main page's button is gone after the fifth gift, so the dialog is opened through
        // UIManager to see its empty state.
        UIManager.Instance.ShowDlg<DaliyDlg>(null);
        Assert.Equal("0", game.Dialog<DaliyDlg>().num.text);
        Assert.True(game.Dialog<DaliyDlg>().no.activeSelf);
        // Calling the handler directly goes past the pointer, so the dialog itself has to refuse.
        // The count of 5 videos below shows that no sixth one was started.
        game.Dialog<DaliyDlg>().OnBtnListener(game.Host.Require("AdBtn"));
        Land();
        Assert.Equal(250, game.Data.diamonds);
        Assert.Equal(5, game.Sdk.Videos.Count);
    }

    /// <summary>
    /// A page holds 16 levels: 16 is the last on page 0, 17 the first on page 1 and 32 the last
    /// there. Level 0 also belongs to page 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(16, 0)]
    [InlineData(17, 1)]
    [InlineData(32, 1)]
    public void The_history_opens_on_the_page_of_the_current_level(int currentPoint, int page)
    {
        game.Start(d => { d.isGot = true; d.CurrentPoint = currentPoint; });
        UIManager.Instance.ShowDlg<HistoryDlg>(null);
        game.Host.RunFrames(60);
        var dlg = game.Dialog<HistoryDlg>();
        Assert.Equal(page, dlg.nowPageId);
        // The dialog's pagers must agree on the page, or one part would show other levels than the
        // rest.
        Assert.All(dlg.scrollRectHelperList, pager => Assert.Equal(page, pager.nowindex));
        Assert.Equal(4, dlg.pageLit.Count);
        var texts = game.Texts();
        // Each page is known by a text of its own: the tutorial label on page 0, and level 17 on
        // page 1.
        Assert.Contains(page == 0 ? "教学" : "17", texts);
    }

    [Fact]
    public void The_reward_dialog_shows_its_amount_and_a_dice_video_adds_three_dice()
    {
        game.Start(d => d.isGot = true);
        UIManager.Instance.ShowDlg<GetRewardDlg>(RewardType.Hammer);
        Assert.Equal("+3", game.Dialog<GetRewardDlg>().text_AddNum.text);
        Assert.False(game.Dialog<GetRewardDlg>().adBtn.activeSelf);
        UIManager.Instance.HideDlg<GetRewardDlg>(false);

        UIManager.Instance.ShowDlg<GetRewardDlg>(RewardType.Dice);
        game.Host.RunFrames(20);
        // Read after the dialog has opened, so the difference of 3 is only what the video adds.
        // Dice are counted at once, which is why no frames run between the tap and the check.
        int dice = game.Data.DiceNum;
        game.Tap<GetRewardDlg>("AdBtn");
        Assert.Equal(dice + 3, game.Data.DiceNum);
        Assert.False(Open<GetRewardDlg>());
    }

    [Fact]
    public void A_history_of_one_page_drags_without_a_fault()
    {
        game.Start(d => d.isGot = true);
        var dlg = game.Dialog<HistoryDlg>();
        // Must be set before the dialog is shown, since its pages are made from this number. Ten
        // levels fit on one page of 16.
        dlg.itemNum = 10;
        UIManager.Instance.ShowDlg<HistoryDlg>(null);
        game.Host.RunFrames(30);
        Assert.Single(dlg.pageLit);
        var pages = dlg.scrollRectHelperList[1];
        // Spacing a single page by 1 / (pages - 1) would divide by zero and turn the positions
        // into NaN, so the one page must sit at 0.
        Assert.Equal(new[] { 0f }, pages.listPageValue);
        var centre = PointerDriver.CentreOf(pages.gameObject);
        game.Pointer.Drag(centre, centre - new System.Numerics.Vector2(200, 0));
        game.Host.RunFrames(30);
        Assert.Equal(0, pages.nowindex);
        Assert.False(float.IsNaN(pages.m_targetPos));
        Assert.Equal(0, dlg.nowPageId);
    }
}
