/*
 * Ends real attempts, by play or with the WinAtFinish and Fail shortcuts, and checks the result
 * page, the coins paid, the calls to the SDK and the screen each button leads to. A win moves
 * CurrentPoint on before the page shows, while the reward is still that of the level just played.
 * Coins are paid when a button is handled, not when the page opens, so the tests compare the
 * balance after the tap. FakeSdk records videos, interstitials, statistics and level reports, and
 * AnswerVideos decides whether a video succeeds.
 */
using System.Numerics;
using Gunyard.Engine.UI;
using Gunyard.Game.Level;
using Gunyard.Game.Merge;
using Gunyard.Game.UI;
using Gunyard.Tests.Support;
using static Gunyard.Tests.Level.ResultSteps;

namespace Gunyard.Tests.Level;

/// <summary>The result screen after real attempts: its pages, its payments, and where each button leads.</summary>
public class ResultTests
{
    /// <summary>
    /// A 0-based index, so the page and the SDK name this level 4.
    /// </summary>
    const int Level4 = 3;

    [Fact]
    public void Level_1_played_to_the_finish_shows_its_pass_page_with_the_reward_of_level_1()
    {
        using var log = new LogCapture();
        using var game = new LevelGame().Start(0).Enter();
        game.PlayUntil(() => OnResult, "the result screen");
        game.WaitForResult();

        Assert.Equal(1, game.Data.CurrentPoint);
        Assert.Equal(4, game.Hero.killNum);
        Assert.True(Result.Pass.activeSelf);
        Assert.False(Result.Failed.activeSelf);
        Assert.Equal("<color=#ffffff><size=40>第1关\n已完成</size></color>", Result.point.text);
        Assert.Equal("X4", Result.killText.text);
        // Uses index 0 although CurrentPoint is already 1. With four kills and no head shots this
        // gives 9 coins, and the fivefold offer would read 45.
        var reward = LevelReward.Of(0, false, 4, game.Hero.hitNum, game.Hero.headKillNum);
        Assert.Equal(reward.Coins, Result.coinNum);
        Assert.Equal("+" + reward.Coins, Result.getCoin.text);
        Assert.Equal((5 * reward.Coins).ToString(), Result.getCoin5Text.text);
        Assert.Equal(new[] { "level-1" }, game.Sdk.LevelFinishes);
        Assert.Equal(1, game.Sounds.Count("Success"));
        Assert.Equal(1, game.Data.passNum);
        Assert.DoesNotContain(log.Errors, e => e.Contains("Exception"));
    }

    /// <summary>
    /// WinAtFinish skips the shooting, so kills and hits are both 0. The rate must come out as 0
    /// and not fail on a division by zero hits, and 5 coins remain as the base reward of level
    /// index 0.
    /// </summary>
    [Fact]
    public void A_win_with_no_hit_shows_a_head_shot_rate_of_0_and_no_bonus()
    {
        using var game = new LevelGame().Start(0).Enter().WinAtFinish();

        Assert.Equal("爆头率：0%", Result.headPer.text);
        Assert.Equal(0, Result.moreNum);
        Assert.Equal("+0", Result.moreDia.text);
        Assert.Equal(5, Result.coinNum);
        Assert.Equal("X0", Result.killText.text);
    }

    [Fact]
    public void Doubling_by_video_flies_twice_the_reward_into_the_counter_and_the_main_screen_shows_the_coins()
    {
        // Starts from 100 coins so the sum is easy to follow: the reward is 5, doubled to 10,
        // which makes 110.
        using var game = new LevelGame().Start(0, d => d.coinCount = 100).Enter().WinAtFinish();

        game.Tap("DoubleGetBtn");
        Assert.Equal(new[] { "video_3" }, game.Sdk.Videos);
        game.Host.RunUntil(() => game.Data.coinCount > 100, "the first coin to land", 200);
        // The coins are added as they land and not in one sum, so after the first landing the
        // balance lies strictly between 100 and 110.
        Assert.True(game.Data.coinCount < 110);
        Assert.Equal(UIManager.Instance.SetNumGUI(game.Data.coinCount), Result.coinText.text);
        game.Host.RunUntil(() => Result.black.gameObject.activeSelf, "the black fade", 300);
        // All coins must have landed by the time the fade begins; the later check on the main
        // screen shows that nothing is paid a second time.
        Assert.Equal(110, game.Data.coinCount);
        Assert.True(game.Hero.transform.position.X < 1); // the level is built again behind the fade
        Assert.True(OnResult);
        game.WaitForMainScreen();

        Assert.Equal(110, game.Data.coinCount);
        Assert.Equal("110", TopDlg._instance!.coinCount.text);
        Assert.Equal(0, game.Data._index);
        Assert.Equal(1, game.Data.CurrentPoint);
        Assert.False(game.Running);
    }

    /// <summary>
    /// The counter passNum goes 1, 2 and then back to 0 when the third win requests the ad. The
    /// restarts between the wins show that it is kept in the save, and the failure after the first
    /// win leaves it at 1.
    /// </summary>
    [Fact]
    public void Every_third_win_requests_the_interstitial_across_a_restart_and_failures_do_not_count()
    {
        using var game = new LevelGame().Start(0).Enter().WinAtFinish();
        game.Tap("NextBtn");
        game.WaitForMainScreen();
        Assert.Equal(1, game.Data.passNum);

        game.Restart().Enter().Fail();
        game.Tap("ReturnMainBtn");
        game.WaitForMainScreen();
        game.Enter().WinAtFinish();
        Assert.Equal(2, game.Data.passNum);
        Assert.Empty(game.Sdk.Interstitials);
        game.Tap("NextBtn");
        game.WaitForMainScreen();

        game.Restart().Enter().WinAtFinish();
        Assert.Equal(new[] { "interstitial_1" }, game.Sdk.Interstitials);
        Assert.Equal(0, game.Data.passNum);
    }

    [Fact]
    public void Again_after_a_win_pays_the_reward_and_replays_the_level_just_won()
    {
        using var game = new LevelGame().Start(2, d => d.coinCount = 0).Enter().WinAtFinish();
        Assert.Equal(3, game.Data.CurrentPoint);
        // Read before the tap, while the page still belongs to the attempt that was won.
        int reward = Result.coinNum;

        game.Tap("AgainBtn");
        game.WaitForRun();

        // The win had moved the record to index 3; replaying takes it back to 2, and the run and
        // its title must agree with that.
        Assert.Equal(2, game.Data.CurrentPoint);
        Assert.Equal(2, game.Hero._currentPoint);
        Assert.Equal(reward, game.Data.coinCount);
        Assert.Equal("第3关", game.Hud.point!.text);
        Assert.True(game.Hero.transform.position.X < 1);
    }

    [Fact]
    public void Again_after_a_failure_replays_from_the_last_checkpoint_and_pays_nothing()
    {
        // With _index 2 the run resumes at the second checkpoint, which is element 1 of
        // reliveList. The position is read before the failure for comparison with the replay.
        using var game = new LevelGame().Start(Level4, d => d._index = 2).Enter();
        var checkpoint = game.Roads.reliveList[1].position;
        game.Fail();
        Assert.Equal("<color=#F3AE59><size=40>第4关\n失败</size></color>", Result.point.text);
        Assert.Equal(new[] { "level-4" }, game.Sdk.LevelFailures);
        Assert.Equal(1, game.Sounds.Count("Fail"));
        double coins = game.Data.coinCount;

        game.Tap("AgainBtn");
        game.WaitForRun();

        Assert.Equal(Level4, game.Data.CurrentPoint);
        Assert.Equal(2, game.Data._index);
        Assert.True(game.Hero.transform.position.X >= checkpoint.X);
        Assert.Equal(coins, game.Data.coinCount);
        // Event 10 belongs to the way back to the main screen, as the next test shows, so a replay
        // must not send it.
        Assert.DoesNotContain(game.Sdk.Statistics, s => s.Event == "10");
    }

    [Fact]
    public void Back_from_a_failure_reports_the_restart_statistic_and_keeps_the_checkpoint()
    {
        using var game = new LevelGame().Start(Level4, d => d._index = 2).Enter().Fail();

        game.Tap("ReturnMainBtn");
        game.WaitForMainScreen();

        Assert.Contains(("10", "任务失败界面重新开始"), game.Sdk.Statistics);
        Assert.Equal(2, game.Data._index);
        Assert.Equal(Level4, game.Data.CurrentPoint);
    }

    [Fact]
    public void Skipping_the_last_template_with_MaxPoint_at_the_last_goes_to_level_index_0()
    {
        // The last of 40 levels has index 39. Adding 1 would point past the road list, so the skip
        // wraps to 0, while MaxPoint keeps 39 as the furthest level reached.
        const int last = 39;
        using var game = new LevelGame().Start(last, d => d.MaxPoint = last).Enter();
        Assert.Equal(last + 1, game.Roads.roadList.Count);
        // This flag makes the skip button visible on the failure page; without it or a dead
        // hostage there is nothing to tap.
        game.Info.isLvShoot = true;
        game.Fail();
        Assert.NotNull(Visible("AdNextBtn"));

        game.Tap("AdNextBtn");
        game.WaitForMainScreen();

        Assert.Equal(new[] { "video_8" }, game.Sdk.Videos);
        Assert.Equal(0, game.Data.CurrentPoint);
        Assert.Equal(last, game.Data.MaxPoint);
        Assert.Equal(0, game.Data._index);
    }

    [Fact]
    public void A_failed_video_gives_the_buttons_back_and_pays_nothing()
    {
        using var game = new LevelGame().Start(0, d => d.coinCount = 0).Enter().WinAtFinish();
        // Set before the taps, so both videos are requested and recorded but not granted. isTouch
        // must be false after each, or the next button would be ignored.
        game.Sdk.AnswerVideos = false;

        game.Tap("AdGetBtn");
        Assert.False(Result.isTouch);
        game.Tap("DoubleGetBtn");
        Assert.False(Result.isTouch);
        // Leaves two seconds' worth of frames at 60 per second for a late payment to show up
        // before the balance is checked.
        game.Host.RunFrames(120);

        Assert.True(OnResult);
        Assert.Equal(0, game.Data.coinCount);
        Assert.Equal(new[] { "----", "video_3" }, game.Sdk.Videos);
        game.Sdk.AnswerVideos = true;
        game.Tap("NextBtn");
        game.WaitForMainScreen();
        // The plain button still pays the single reward of 5, so the two failed videos neither
        // used it up nor added to it.
        Assert.Equal(5, game.Data.coinCount);
    }

    /// <summary>
    /// Two taps follow each other with the first still in progress. Were the second handled too,
    /// the reward could be paid twice or the record taken back to index 0 for a replay.
    /// </summary>
    [Fact]
    public void Presses_while_one_is_being_handled_are_ignored()
    {
        using var game = new LevelGame().Start(0, d => d.coinCount = 0).Enter().WinAtFinish();

        game.Tap("NextBtn");
        game.Tap("AgainBtn");
        game.WaitForMainScreen();

        Assert.Equal(5, game.Data.coinCount);
        Assert.Equal(1, game.Data.CurrentPoint);
    }

    [Fact]
    public void Fivefold_by_video_pays_five_times_the_reward()
    {
        using var game = new LevelGame().Start(0, d => d.coinCount = 0).Enter().WinAtFinish();

        // The base reward of 5 times five gives 25, paid from a starting balance of 0.
        game.Tap("AdGetBtn");
        game.WaitForMainScreen();

        Assert.Equal(25, game.Data.coinCount);
        Assert.Equal(new[] { "----" }, game.Sdk.Videos);
    }

    [Fact]
    public void A_boss_level_pays_the_boss_reward_of_the_level_played()
    {
        using var game = new LevelGame().Start(9, d => d.MaxPoint = 9).Enter().WinAtFinish();

        Assert.Equal(10, game.Data.CurrentPoint);
        // The record already points at index 10, but the 108 coins are the boss reward for index
        // 9.
        Assert.Equal(108, Result.coinNum);
    }

    // Mended: the result is shown once per attempt.
    [Fact]
    public void A_second_end_of_the_same_attempt_shows_and_reports_nothing_more()
    {
        using var log = new LogCapture();
        using var game = new LevelGame().Start(0).Enter().WinAtFinish();

        // Calls the end of the attempt again by hand. The finish report and passNum must stay at
        // 1, and the log line shows that the call was turned away.
        LevelExit.ShowResult();
        game.Host.RunFrames(5);

        Assert.Single(game.Sdk.LevelFinishes);
        Assert.Equal(1, game.Data.passNum);
        Assert.Contains(log.Lines, l => l.Text == "结算界面已显示");
        game.Tap("NextBtn");
        game.WaitForMainScreen();
        game.Enter().WinAtFinish();
        // The guard lasts for one attempt: a new run may show its result and report its own
        // finish, which makes two.
        Assert.Equal(2, game.Sdk.LevelFinishes.Count);
    }

    // Mended: the skip is hidden unless its rule shows it, whatever an earlier attempt showed.
    [Fact]
    public void The_skip_button_shows_only_for_a_hostage_death_or_a_strong_enough_gun()
    {
        using var game = new LevelGame().Start(Level4).Enter();
        // Each round sets the flags after the run has begun and just before failing, so the page
        // is judged by these values. The three rounds try the gun alone, neither condition, and
        // the dead hostage alone.
        game.Info.isLvShoot = true;
        game.Fail();
        Assert.NotNull(Visible("AdNextBtn"));
        game.Tap("AgainBtn");
        game.WaitForRun();

        game.Info.isLvShoot = false;
        game.Fail();
        // The button was visible in the round before, so finding none here shows that the page
        // hides it again and does not carry over its old state.
        Assert.Null(Visible("AdNextBtn"));
        Assert.False(Result.isHostageDead.activeSelf);
        game.Tap("AgainBtn");
        game.WaitForRun();

        game.Info.isLvShoot = false;
        game.Info.isHostageDead = true;
        game.Fail();
        Assert.NotNull(Visible("AdNextBtn"));
    }
}
