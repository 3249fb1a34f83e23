using Gunyard.Game.Merge;
using Gunyard.Game.UI;

namespace Gunyard.Game.Level;

/// <summary>Where an attempt goes when it ends: the result screen, which reports it and leads on.</summary>
public static class LevelExit
{
    public static void ShowResult() => ResultLayer.Open();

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
