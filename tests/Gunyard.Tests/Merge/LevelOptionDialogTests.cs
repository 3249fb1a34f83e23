using Gunyard.Game.Level;
using Gunyard.Game.Merge;
using Gunyard.Game.Progression;
using Gunyard.Game.UI;
using Gunyard.Tests.Level;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Merge;

/// <summary>A game started straight into a level: what the main screen opens on its first showing waits for the player's return.</summary>
public class LevelOptionDialogTests : IDisposable
{
    readonly MergeGame game = new();
    public void Dispose() => game.Dispose();

    static List<int> TwoPistols()
    {
        var ids = Enumerable.Repeat(-2, 12).ToList();
        ids[0] = ids[1] = 2;
        return ids;
    }

    [Fact]
    public void The_offline_dialog_shows_on_the_main_screen_once_the_level_is_left()
    {
        game.Start(data => data.airIds = TwoPistols(), awaySeconds: 3600, level: 2);
        RunAndLeaveTheLevel(() => Assert.False(game.IsOpen<OfflineDlg>()));

        Assert.True(game.IsOpen<OfflineDlg>());
        Assert.Equal(BigNumber.FormatWide(1251), game.Dialog<OfflineDlg>().offlineCoin.text);
    }

    [Fact]
    public void The_sign_in_calendar_shows_on_the_main_screen_once_the_level_is_left()
    {
        game.Start(data => data.isGot = false, level: 2);
        RunAndLeaveTheLevel(() => Assert.False(game.IsOpen<LoginDlg>()));

        Assert.True(game.IsOpen<LoginDlg>());
    }

    /// <summary>The level runs a second, then the hero falls and the fail page's "ReturnMainBtn" is pressed; <paramref name="check"/> runs on the way.</summary>
    void RunAndLeaveTheLevel(Action check)
    {
        game.Host.RunUntil(() => Player._instance is { gameStart: true }, "the level to start", 300);
        game.Host.RunFrames(60);
        check();
        var hero = Player._instance!;
        hero.Die(System.Numerics.Vector3.UnitX, hero.transform.position);
        game.Host.RunUntil(() => ResultSteps.OnResult, "the result", 600);
        check();
        game.Host.RunUntil(() => !ResultSteps.Result.resultAnima.isPlaying, "the result page to settle", 60);
        game.Pointer.Tap(ResultSteps.Visible("ReturnMainBtn")!);
        game.Host.RunUntil(() => UIManager.Instance.showLayer is MainLayer, "the main screen", 600);
    }
}
