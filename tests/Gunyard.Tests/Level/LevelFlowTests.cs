/*
 * Plays levels headless through LevelGame and checks the chain from the main screen's start button
 * through the run and the result screen back to the main screen, plus the command-line way into a
 * level. Level indexes are 0-based in the code and 1-based in what the player and the log see. The
 * static instances read here, such as EnemyPool._instance, are read after Enter or RunUntil has
 * brought the level up.
 */
using Gunyard.Game.Level;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Level;

public class LevelFlowTests
{
    [Fact]
    public void The_start_button_runs_level_1_and_the_finish_wins_it_and_the_result_leads_back_to_the_main_screen()
    {
        using var log = new LogCapture();
        using var game = new LevelGame().Start(0).Enter();

        Assert.Equal("第1关", game.Hud.point!.text);
        game.PlayUntil(() => !game.Running, "the attempt to end");

        Assert.True(game.Hero.isPass);
        Assert.Equal(4, game.Hero.killNum);
        // The win itself moves the record on from index 0 to 1, before the result screen has been
        // left.
        Assert.Equal(1, game.Data.CurrentPoint);
        game.WaitForResult();
        game.Tap("NextBtn");
        game.WaitForMainScreen();
        Assert.Contains(log.Lines, l => l.Text == "---成功关卡:level-1");
        game.Host.RunFrames(2);
        Assert.Equal(0, Gunyard.Game.Merge.MainLayer.instance!.transform.Find("Board")!.gameObject.rectTransform.anchoredPosition.Y);
        // The main screen names the next level to play: index 1 is shown as level 2.
        Assert.Equal("关卡2", Gunyard.Game.Merge.MainLayer.instance.nowLv.text);
        Assert.DoesNotContain(log.Errors, e => e.Contains("关卡数据错误") || e.Contains("Exception"));
    }

    [Fact]
    public void Level_21_played_by_the_tutorial_taps_alone_reaches_the_finish_and_no_pooled_shot_sweeps_into_a_hostage()
    {
        using var game = new LevelGame().Start(20).Enter();
        // Enemies fire back now: untouched ones are left alone, so nothing but the tutorial's kills happen.
        foreach (var enemy in EnemyPool._instance!.createEnemyList) enemy.GetComponent<EnemyItem>()!.isHited = true;
        // With tutorialOnly the driver makes no shots of its own, so the three kills counted below
        // come from the tutorial's taps.
        game.PlayUntil(() => !game.Running, "the attempt to end", tutorialOnly: true);
        Assert.True(game.Hero.isPass);
        Assert.False(game.Info.isHostageDead);
        Assert.Equal(3, game.Hero.killNum);
    }

    [Fact]
    public void Every_placeholder_gets_its_talk_bubble_and_the_teardown_takes_them_back()
    {
        using var game = new LevelGame().Start(20).Enter();
        var enemies = EnemyPool._instance!.createEnemyList.Select(e => e.GetComponent<EnemyItem>()!).ToList();
        Assert.All(enemies, e => Assert.NotNull(e.uiTalkItem));
        Assert.Contains(enemies, e => e.enemyType == EnemyType.Hostage && e.uiTalkItem!.type == Gunyard.Game.UI.UITalkType.Hostage);

        game.Info.DesAllDead();
        Assert.Empty(Gunyard.Game.UI.UIPool.instance.uiTalkItemList);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(41, false)]
    public void The_level_option_starts_straight_into_that_level_or_says_there_is_none(int number, bool starts)
    {
        using var log = new LogCapture();
        var game = new TestGame();
        try
        {
            var host = game.StartSplash();
            LevelShortcut.Arm(number);
            // Waits for either outcome, so the refused case ends as soon as its message is logged
            // instead of running out the 600 frames.
            host.RunUntil(() => Player._instance is { gameStart: true } || log.Contains("--level"), "the level or its refusal", 600);
            Assert.Equal(starts, Player._instance!.gameStart);
            // The option is 1-based: 3 arms index 2, while 41 lies past the 40 levels and is
            // refused with an error.
            if (starts) Assert.Equal(number - 1, Gunyard.Game.Foundation.AppData.Instance.CurrentPoint);
            else Assert.Contains("--level 41: 关卡只有 1 到 40", log.Errors);
        }
        finally
        {
            game.Dispose();
        }
    }
}
