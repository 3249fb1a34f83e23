/*
 * Checks the top bar of the running game: the diamond video and its reward, the settings button,
 * and sliding out and in. Taps go through the game's own buttons, while FakeSdk records videos and
 * statistics and leaves a video open until FinishVideo is called. That gap lets a test press
 * another button while a reward is pending.
 */
using System.Numerics;
using Gunyard.Game.UI;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.UI;

public class TopBarTests : IDisposable
{
    readonly UiGame game = new();
    public void Dispose() => game.Dispose();

    static TopDlg Bar => TopDlg._instance!;

    [Fact]
    public void A_watched_free_diamond_video_shows_the_reward_tip_and_closing_it_flies_twenty_diamonds()
    {
        double diamonds = UiGame.Data.diamonds;
        game.Tap("AdDiaBtn");
        Assert.Equal(new[] { "------" }, game.Sdk.Videos);
        FakeSdk.FinishVideo(watched: true);
        // The reward dialog needs a couple of frames to appear before its Instance can be read.
        game.Host.RunFrames(2);

        var tip = RewardTip.Instance!;
        Assert.True(tip.infoObj.activeInHierarchy);
        Assert.Equal("恭喜获得20钻石", tip.turntTipInfo.tipText.text);
        game.Tap("CloseTipBtn");
        // The diamonds are credited by the flight that follows closing, so the balance and the
        // label are read only after it has had time to land.
        game.Host.RunSeconds(3);
        Assert.Equal(diamonds + 20, UiGame.Data.diamonds, 9);
        Assert.Equal(UiGame.UI.SetNumGUI(diamonds + 20), Bar.diamondsCount.text);
    }

    [Theory]
    [InlineData(true, false)]  // the revive button took over the pending reward
    [InlineData(false, true)]  // the video was skipped
    public void No_diamonds_when_the_revive_button_was_pressed_meanwhile_or_the_video_failed(bool reliveMeanwhile, bool failed)
    {
        double diamonds = UiGame.Data.diamonds;
        game.Tap("AdDiaBtn");
        // Calls the listener directly while the video is still open, which switches the pending
        // idType to 2. The video then counts as watched, yet must pay no diamonds; in the other
        // row the skipped video leaves idType at 0.
        if (reliveMeanwhile) Bar.OnBtnListener(game.Find("AdReliveBtn"));
        FakeSdk.FinishVideo(watched: !failed);
        game.Host.RunSeconds(3);

        Assert.Equal(reliveMeanwhile ? 2 : 0, Bar.idType);
        Assert.Null(UiGame.UI.GetDlg<RewardTip>(DlgId.RewardTip, false));
        Assert.Equal(diamonds, UiGame.Data.diamonds);
    }

    [Fact]
    public void The_settings_button_reports_the_settings_screen_and_opens_it()
    {
        game.Tap("SetBtn");
        Assert.Contains(("5", "设置界面展示"), game.Sdk.Statistics);
        // The tap can open this dialog because UiGame's constructor already waited for its layout
        // to load.
        Assert.True(game.Find(nameof(SettingUpDlg)).activeInHierarchy);
        Assert.Equal(1, game.Sounds.Count("UIBtn"));
    }

    [Fact]
    public void Hiding_slides_the_bar_out_and_leaves_it_listed_so_showing_it_again_slides_it_back()
    {
        var bar = game.Find("TopBar").rectTransform;
        Bar.Hide();
        game.Host.RunSeconds(0.1f);
        Assert.True(Bar.gameObject.activeSelf); // still sliding
        // 0.4 s after Hide the slide is over and the bar inactive.
        game.Host.RunSeconds(0.3f);
        Assert.False(Bar.gameObject.activeSelf);
        Assert.Contains(Bar, UiGame.UI.showDlgs);

        // Showing must reactivate the bar that is still listed and bring it to rest at exactly
        // zero.
        UiGame.UI.ShowDlg<TopDlg>(null);
        Assert.True(Bar.gameObject.activeSelf);
        game.Host.RunSeconds(0.5f);
        Assert.Equal(Vector2.Zero, bar.anchoredPosition);
    }
}
