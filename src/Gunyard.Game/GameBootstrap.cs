using Gunyard.Engine;
using Gunyard.Game.Foundation;
using Gunyard.Game.Kit;
using Gunyard.Game.Level;
using Gunyard.Game.Merge;
using Gunyard.Game.MiniGames;
using Gunyard.Game.Progression;
using Gunyard.Game.Tutorial;
using Gunyard.Game.UI;

namespace Gunyard.Game;

/// <summary>Registers the game's scenes on a host and starts it at the loading screen.</summary>
public static class GameBootstrap
{
    public const string SplashScene = "Splash";
    public const string GameScene = "Game";

    public static void Install(GameHost host)
    {
        ResetProcessState();
        RegisterLayouts();
        host.Scenes.Register(SplashScene, SplashSceneLayout.Build);
        host.Scenes.Register(GameScene, GameSceneLayout.Build);
    }

    /// <summary>Layouts by class name, for the resource manager's bundles; registered before any scene starts.</summary>
    static void RegisterLayouts()
    {
        UiScreens.Register();
        MergeScreens.Register();
        TutorialScreens.Register();
        LevelScreens.Register();
        MiniGameScreens.Register();
        ProgressionScreens.Register();
        ResultScreens.Register();
    }

    /// <summary>Starts at the loading screen, as the player sees it.</summary>
    public static void Start(GameHost host) => host.Scenes.LoadScene(SplashScene);

    /// <summary>A new game in the same process (tests) must not see the last one's record.</summary>
    static void ResetProcessState()
    {
        AppData.ResetInstance();
        LevelShortcut.Disarm();
        DynamicData.ResetInstance();
    }
}
