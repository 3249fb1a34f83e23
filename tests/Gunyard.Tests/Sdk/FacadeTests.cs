/*
 * Drives SDKControl, the facade between game and ad SDK, and checks what reaches the SDK and what
 * comes back. Calls go through the facade to its baseSDK; the native side writes journal lines,
 * and its answers return to the game while frames run. Most tests therefore act, run until a
 * result or journal line appears, then compare. FacadeTestGame supplies the whole game, and its
 * Set method changes native settings before the call that depends on them.
 */
using Gunyard.Game.Foundation;
using Gunyard.Game.Sdk;
using Gunyard.Game.UI;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Sdk;

public class FacadeTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_video_with_no_ready_placement_or_no_backend_answers_false_in_the_same_call(bool hasBackend)
    {
        using var game = new FacadeTestGame();
        using var log = new LogCapture();
        // Leaves banner_1 as the ready placement, so the video_3 asked for below cannot play.
        game.Set("VEXA_READY", "banner_1");
        if (!hasBackend) game.Sdk.baseSDK = null;
        var results = new List<bool>();

        game.Sdk.ShowAd(AdType.VIDEO, AdPlacement.ResultDouble, results.Add);

        // Checked before any frame runs, which proves the answer came inside ShowAd itself. The 30
        // frames after it would expose a late second answer.
        Assert.Equal([false], results);
        game.Host.RunFrames(30);
        Assert.Equal([false], results);
        Assert.Equal(hasBackend, log.Contains("----广告加载失败video_3"));
        // The player is told why the button did nothing; without an SDK there is nobody to say it.
        Assert.Equal(hasBackend, game.Overlay.toast.gameObject.activeSelf);
        if (hasBackend) Assert.Equal("暂无视频广告", game.Overlay.toastText.text);
        // The request was turned down before an ad was opened.
        Assert.Empty(game.Journal("openAd"));
    }

    /// <summary>
    /// The text counts as true when it spells "true" in any letter case; everything else here, "1"
    /// included, is false.
    /// </summary>
    [Theory]
    [InlineData("True", true)]
    [InlineData("TRUE", true)]
    [InlineData("true", true)]
    [InlineData("false", false)]
    [InlineData("1", false)]
    public void The_video_result_is_true_in_any_case_and_reaches_the_caller_once(string isSuccess, bool expected)
    {
        using var game = new FacadeTestGame();
        var results = new List<bool>();
        // Setting the callback directly tests the answer's path without playing a video.
        game.Sdk.adCallBack = results.Add;

        game.Sdk.OnAdCallBack(isSuccess);
        // The first answer uses up the callback, so this one has no receiver. In the "false" case
        // a leftover callback would add a true to the list.
        game.Sdk.OnAdCallBack("true");

        Assert.Equal([expected], results);
    }

    [Theory]
    [InlineData(AdType.BANNER, "banner_1", 1)]
    [InlineData(AdType.INTERSTITIAL, "interstitial_2", 1)]
    [InlineData(AdType.VIDEO, "video_3", 1)]
    [InlineData(AdType.SPLASH, "splash_1", 0)]
    public void Every_ShowAd_counts_for_the_daily_task(AdType type, string placement, int opened)
    {
        using var game = new FacadeTestGame();
        int before = AppData.Instance.adNum;

        game.Sdk.ShowAd(type, placement);

        Assert.Equal(before + 1, AppData.Instance.adNum);
        // Filtered by placement, so ads opened for other placements do not disturb the count.
        Assert.Equal(opened, game.Journal("openAd").Count(line => line.GetProperty("placement").GetString() == placement));
    }

    /// <summary>
    /// The facade holds one pending callback, so the later request replaces the earlier one.
    /// </summary>
    [Fact]
    public void A_second_ShowAd_takes_over_the_pending_video_callback()
    {
        using var game = new FacadeTestGame();
        var first = new List<bool>();
        var second = new List<bool>();

        game.Sdk.ShowAd(AdType.VIDEO, AdPlacement.ResultDouble, first.Add);
        game.Sdk.ShowAd(AdType.VIDEO, AdPlacement.ResultNext, second.Add);
        // Waits for both videos to close; after one, an answer to the first caller could still be
        // on its way.
        game.RunUntilJournal("adClose", 2);

        Assert.Empty(first);
        // Two videos closed, yet the second caller hears once.
        Assert.Equal([true], second);
    }

    /// <summary>
    /// A watched video answers true without a toast. One closed early or failed answers false, and
    /// each has its own toast text.
    /// </summary>
    [Theory]
    [InlineData("watched", true, null)]
    [InlineData("closed", false, VxSDKs.WatchToEndToast)]
    [InlineData("fail", false, VxSDKs.NoVideoToast)]
    public void A_video_answers_once_with_its_outcome_and_shows_the_sdk_toast(string outcome, bool expected, string? toast)
    {
        using var game = new FacadeTestGame();
        using var log = new LogCapture();
        game.Set("VEXA_VIDEO", outcome);
        var results = new List<bool>();

        game.Sdk.ShowAd(AdType.VIDEO, AdPlacement.SignInDouble, results.Add);
        game.RunUntil(() => results.Count > 0, "the video's result");
        if (toast != null) game.RunUntil(() => game.Overlay.toast.gameObject.activeSelf, "the toast");
        // Extra frames give a duplicate answer or toast time to appear before the exact
        // comparisons.
        game.Host.RunFrames(10);

        Assert.Equal([expected], results);
        Assert.Equal(toast == null ? [] : [toast], game.Journal("showToast").Select(line => line.GetProperty("text").GetString()));
        if (toast != null) Assert.Equal(toast, game.Overlay.toastText.text);
        bool played = outcome != "fail";
        // For a video that played, this waits for the resume line. For "fail" the condition holds
        // at once, because neither pause nor resume may be logged.
        game.RunUntil(() => log.Contains("-----恢复音乐") == played, "the music to resume");
        Assert.Equal(played, log.Contains("-----暂停音乐"));
    }

    /// <summary>
    /// The choice matters only when the SDK shows its dialog, so one case is enough without it.
    /// </summary>
    [Theory]
    [InlineData(true, "confirm")]
    [InlineData(true, "cancel")]
    [InlineData(false, "confirm")]
    public void The_back_key_opens_the_sdk_exit_dialog_when_it_has_one_else_the_game_s_own(bool sdkDialog, string choice)
    {
        using var game = new FacadeTestGame();
        game.Set("VEXA_EXIT_DIALOG", sdkDialog ? "1" : "0");
        game.Set("VEXA_EXIT_CHOICE", choice);
        // The game's own dialog needs its layout, which loads in the background; asking to exit
        // earlier could find none.
        game.WaitForExitDlg();

        game.Sdk.ExitGame();
        // The SDK's answer arrives later through its journal, whereas the game's own dialog is
        // open as soon as ExitGame returns.
        if (sdkDialog) game.RunUntilJournal("exitChoice");

        Assert.Equal(!sdkDialog, game.IsShown<ExitDlg>());
        Assert.Equal(sdkDialog, game.Journal("openExitGame").Count == 1);
        // Quitting takes both the SDK dialog and "confirm"; opening the game's own dialog does not
        // quit.
        Assert.Equal(sdkDialog && choice == "confirm", game.Host.QuitRequested);
    }

    [Fact]
    public void Statistics_level_reports_and_banner_closing_reach_the_sdk()
    {
        using var game = new FacadeTestGame();
        using var log = new LogCapture();

        game.Sdk.DoStatistics(StatEvents.SignInDay(3));
        // Guns and levels are passed as indexes from 0 and reported from 1: gun 0 becomes "枪支1"
        // and level 0 "level-1". The sign-in day is already counted from 1 and stays 3.
        game.Sdk.DoStatistics(StatEvents.GunUnlocked(0));
        game.Sdk.DoStartLevel(StatEvents.LevelName(0));
        game.Sdk.DoFinishLevel(StatEvents.LevelName(1));
        game.Sdk.DoFailLevel(StatEvents.LevelName(2));
        // Closing by type is reported as closeAllBannerAd, closing by placement as a closeAd line
        // that names banner_1.
        game.Sdk.HideAd(AdType.BANNER);
        game.Sdk.HideAdToBanner(AdPlacement.LevelBanner);

        Assert.Equal(["13", "44"], game.Journal("event").Select(line => line.GetProperty("id").GetString()));
        Assert.True(log.Contains("13----每日签到第3天领取") && log.Contains("44----枪支1解锁"));
        Assert.Equal("level-1", game.Journal("startLevel").Single().GetProperty("level").GetString());
        var finish = game.Journal("finishLevel").Single();
        Assert.Equal(("level-2", ""), (finish.GetProperty("level").GetString(), finish.GetProperty("score").GetString()));
        Assert.Equal("level-3", game.Journal("failLevel").Single().GetProperty("level").GetString());
        Assert.True(log.Contains("---失败关卡:level-3"));
        Assert.Empty(log.Errors); // statistics echoes are no errors: crash reports must not carry them
        Assert.Single(game.Journal("closeAllBannerAd"));
        Assert.Equal("banner_1", game.Journal("closeAd").Single().GetProperty("placement").GetString());
    }

    /// <summary>
    /// Null leaves the vibrator setting untouched and no buzz is written; with "1" the three calls
    /// below give three journal lines.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData("1", 3)]
    public void Each_shot_buzzes_a_device_with_a_vibrator_and_a_device_without_one_stays_quiet(string? vibrator, int buzzes)
    {
        using var game = new FacadeTestGame();
        using var log = new LogCapture();
        if (vibrator != null) game.Set("VEXA_VIBRATOR", vibrator);

        // A warm-up call, so that one-time costs such as JIT compilation and first-use set-up fall
        // outside the measurement.
        game.Sdk.DoVibration(30);
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Sdk.DoVibration(30);
        // The counter covers the current thread, so work on the native worker thread is not
        // included. The facade call must allocate nothing, as it runs on every shot.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        game.Sdk.DoVibration(30);

        Assert.Empty(log.Errors);
        Assert.Equal(0, allocated);
        var journal = game.Journal("vibrate");
        Assert.Equal(buzzes, journal.Count);
        Assert.All(journal, line => Assert.Equal(30, line.GetProperty("milliseconds").GetInt32()));
    }

    [Fact]
    public void The_android_backend_reports_its_java_calls_and_the_facade_survives_missing_operations()
    {
        using var game = new FacadeTestGame();
        using var log = new LogCapture();
        // Swaps the backend under a running facade; later calls go to the new one.
        game.Sdk.baseSDK = new AndroidSDK();

        game.Sdk.ShowAd(AdType.VIDEO, AdPlacement.SkinUnlock, _ => { });
        game.Sdk.DoVibration(30);
        // The Android backend fails on this call, and the facade turns that into a log line
        // instead of letting the exception reach the game.
        game.Sdk.DoStartLevel("level-1");

        Assert.True(log.Contains("Java call com.tarnwell.sdk.SDKControl.showAd(VIDEO, video_5)"));
        Assert.True(log.Contains("Java call com.tarnwell.sdk.utils.DeviceUtils.getVibrations(30, True)"));
        Assert.True(log.Contains("SDK startLevel failed"));
        // Called on the backend directly, since the facade would stand between the test and the
        // exception.
        Assert.Throws<NotImplementedException>(() => new iOSSDk().ShowAd(AdType.VIDEO, "video_1"));
    }
}
