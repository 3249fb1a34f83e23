using Gunyard.Engine;
using Gunyard.Engine.Audio;
using Gunyard.Game;
using Gunyard.Game.UI;

namespace Gunyard.Tests.Support;

/// <summary>The real game, headless, on a temporary save folder: starts at the loading screen like a player's run.</summary>
public sealed class TestGame : IDisposable
{
    readonly SaveFolder save = new();

    public GameHost Host { get; private set; } = null!;
    public ManualClock Clock => save.Clock;
    public string SaveDirectory => save.Path;

    /// <summary>
    /// Starts (or restarts) the game process and runs the loading screen until the game scene shows its screens;
    /// with <paramref name="level"/> (from 1) it goes straight into that level, as the desktop's "--level" does.
    /// </summary>
    public GameHost Start(int seed = 1, IAudioBackend? audio = null, int? level = null)
    {
        Host = save.Start(seed, audio);
        GameBootstrap.Install(Host);
        if (level != null) Gunyard.Game.Level.LevelShortcut.Arm(level.Value);
        GameBootstrap.Start(Host);
        Host.RunUntil(() => Host.Scenes.ActiveScene.name == GameBootstrap.GameScene, "the game scene to load", 400);
        bool loaded = false;
        UIManager.Instance.UILoaded += () => loaded = true;
        Host.RunUntil(() => loaded, "the interface to finish loading", 30);
        return Host;
    }

    /// <summary>Starts only the loading screen, without running it.</summary>
    public GameHost StartSplash(int seed = 1)
    {
        Host = save.Start(seed);
        GameBootstrap.Install(Host);
        GameBootstrap.Start(Host);
        return Host;
    }

    public void Dispose() => save.Dispose();
}
