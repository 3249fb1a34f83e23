using Gunyard.Engine;
using Gunyard.Game.Merge;
using Gunyard.Game.Sdk;
using Gunyard.Game.UI;

namespace Gunyard.Game.Level;

/// <summary>
/// Where an attempt goes when it ends. There is no result screen yet: the attempt leaves for the main screen the
/// way the result screen's "return" does (the level is torn down, built again and the main screen shown), and the
/// log says so.
/// </summary>
public static class LevelExit
{
    public static void ShowResult()
    {
        var hero = Player._instance;
        bool won = hero is { isPass: true };
        int level = hero?._currentPoint ?? 0;
        Report(won, level);
        Log.Info($"结算界面尚未完成: 第{level + 1}关{(won ? "过关" : "失败")}, 返回主界面");
        LeaveToMain();
    }

    /// <summary>The level's end goes to the SDK as the result screen reports it (and makes a save point).</summary>
    static void Report(bool won, int level)
    {
        if (!SDKControl.HasInstance) return;
        string name = StatEvents.LevelName(level);
        if (won) SDKControl.Instance.DoFinishLevel(name);
        else SDKControl.Instance.DoFailLevel(name);
    }

    /// <summary>Tears the level down, builds the current one again and shows the main screen.</summary>
    public static void LeaveToMain()
    {
        var game = GameInfo._instance;
        if (game != null)
        {
            game.DesAllDead();
            game.StartGame();
        }
        if (UIManager.HasInstance) UIManager.Instance.ShowLayer<MainLayer>(null);
    }
}
