using System.Numerics;
using Constants;
using Gunyard.Engine;
using Gunyard.Game;
using Gunyard.Game.Foundation;
using Gunyard.Game.Level;
using Gunyard.Game.Merge;
using Gunyard.Game.UI;

namespace Gunyard.Bench;

/// <summary>
/// The real game headless in a running level: level 31 with its 20 enemies and 10 more placeholders along the
/// track, 30 in all. When the attempt ends the level is rebuilt and entered again, so the run never stops.
/// </summary>
public sealed class LevelScene : IDisposable
{
    public const int Placeholders = 30;
    const int Level31 = 30;

    readonly string saveFolder = Path.Combine(Path.GetTempPath(), "gunyard-bench-" + Guid.NewGuid().ToString("N"));
    readonly GameHost host;

    public LevelScene()
    {
        host = new GameHost(BenchHost.Options(saveFolder));
        GameBootstrap.Install(host);
        GameBootstrap.Start(host);
        for (int i = 0; i < 600 && !(UIManager.HasInstance && UIManager.Instance.showLayer is MainLayer); i++) host.Step();
        var data = AppData.Instance;
        data.completeGuids = new() { GuideId.None, GuideId.BuyTankBtn, GuideId.SynthesisTank, GuideId.StartBtn };
        data.isKillTeach = true;
        data.isStartTeach = true;
        data.CurrentPoint = data.MaxPoint = Level31;
        Enter();
        // One whole attempt first, so every pool and buffer the run uses is in place.
        while (Player._instance!.gameStart) host.Step();
        Frame();
    }

    public int Enemies => EnemyPool._instance!.createEnemyList.Count;

    public GameHost Host => host;

    /// <summary>Changes whenever the record is saved (a save point serializes it, which allocates by nature).</summary>
    public int SaveMark => host.Store.SaveCount;

    /// <summary>Tears the attempt down and enters the level again, as the result screen's retry does.</summary>
    public void Enter()
    {
        var data = AppData.Instance;
        data.CurrentPoint = Level31;
        data._index = 0;
        var game = GameInfo._instance!;
        game.DesAllDead();
        game.StartGame();
        for (int i = 0; i < LevelScene.Placeholders - Enemies; i++)
            EnemyPool._instance!.CreateOne(new Vector3(14 + 9 * i, 0, 3.5f), Quaternion.Identity, EnemyVariant.Stand, EnemyType.Normal, i % 9, 1, true);
        UIManager.Instance.ShowLayer<RunLayer>(null);
    }

    /// <summary>One frame of the run; a finished attempt starts again first (that frame is not a running one).</summary>
    public bool Frame()
    {
        bool restarted = !Player._instance!.gameStart;
        if (restarted) Enter();
        host.Step();
        return restarted;
    }

    public void Dispose()
    {
        host.Dispose();
        if (Directory.Exists(saveFolder)) Directory.Delete(saveFolder, true);
    }
}
