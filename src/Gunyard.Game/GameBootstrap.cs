using Gunyard.Engine;
using Gunyard.Game.Foundation;
using Gunyard.Game.Layouts;
using Gunyard.Game.Layouts.Merge;
using Gunyard.Game.Layouts.Tutorial;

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
        UiLayouts.Register();
        MergeLayouts.Register();
        TutorialLayout.Register();
        Progression.ProgressionScreens.Register();
    }

    /// <summary>Starts at the loading screen, as the player sees it.</summary>
    public static void Start(GameHost host) => host.Scenes.LoadScene(SplashScene);

    /// <summary>A new game in the same process (tests) must not see the last one's record or registry.</summary>
    static void ResetProcessState()
    {
        AppData.ResetInstance();
        DynamicData.ResetInstance();
        Singletons.Reset();
    }
}
