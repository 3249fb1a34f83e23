using Gunyard.Engine;
using Gunyard.Game.Foundation;
using Gunyard.Game.Merge;
using Gunyard.Game.Progression;
using Gunyard.Game.UI;

namespace Gunyard.Game.Level;

/// <summary>
/// Starts the game straight into one level (the desktop's "--level N", for playing and testing a level): once the
/// main screen is up, that level is built and its start button pressed.
/// </summary>
public static class LevelShortcut
{
    static int? pending;

    /// <summary>Level <paramref name="number"/>, counted from 1, starts when the interface has loaded.</summary>
    public static void Arm(int number) => pending = number;

    internal static void Disarm() => pending = null;

    /// <summary>Runs once, when the main screen first shows.</summary>
    public static void Run()
    {
        if (pending is not int number) return;
        pending = null;
        int count = RoadPool._instance?.roadList.Count ?? 0;
        if (number < 1 || number > count)
        {
            Log.Error($"--level {number}: 关卡只有 1 到 {count}");
            return;
        }
        var data = AppData.Instance;
        data.CurrentPoint = number - 1;
        data.MaxPoint = Math.Max(data.MaxPoint, number - 1);
        data._index = 0;
        var game = GameInfo._instance!;
        game.DesAllDead();
        game.StartGame();
        // The sign-in the main screen has just opened would cover the level; it opens again when the player is back.
        UIManager.Instance.HideDlg<LoginDlg>(false);
        MainLayer.instance?.StartBtn();
    }
}
