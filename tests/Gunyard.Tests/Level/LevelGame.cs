using Constants;
using Gunyard.Engine;
using Gunyard.Game.Foundation;
using Gunyard.Game.Level;
using Gunyard.Game.Sdk;
using Gunyard.Game.UI;
using Gunyard.Tests.Support;
using Gunyard.Tests.Merge;

namespace Gunyard.Tests.Level;

/// <summary>The real game headless, started on a chosen level with the tutorials of the main screen done.</summary>
sealed class LevelGame : IDisposable
{
    readonly TestGame game = new();

    public GameHost Host => game.Host;
    public PointerDriver Pointer { get; private set; } = null!;
    public FakeSdk Sdk { get; } = new();
    public AppData Data => AppData.Instance;
    public Player Hero => Player._instance!;
    public RunLayer Hud => RunLayer._instance!;
    public GameInfo Info => GameInfo._instance!;
    public RoadPool Roads => RoadPool._instance!;

    /// <summary>Starts the game on level <paramref name="level"/> (0-based) with the record changed by <paramref name="record"/>.</summary>
    public LevelGame Start(int level = 0, Action<AppData>? record = null, int seed = 1)
    {
        game.Start(seed);
        var data = AppData.Instance;
        data.completeGuids = new() { GuideId.None, GuideId.BuyTankBtn, GuideId.SynthesisTank, GuideId.StartBtn };
        data.isStartTeach = true;
        data.CurrentPoint = level;
        data.MaxPoint = Math.Max(data.MaxPoint, level);
        record?.Invoke(data);
        data.SaveData();
        game.Start(seed);
        SDKControl.Instance.baseSDK = Sdk;
        Pointer = new PointerDriver(Host);
        Host.RunFrames(2);
        return this;
    }

    /// <summary>Presses the main screen's start button and waits for the run to begin.</summary>
    public LevelGame Enter()
    {
        Pointer.Tap(Host.Require("StartBtn"));
        Host.RunUntil(() => Player._instance is { gameStart: true }, "the run to start", 200);
        return this;
    }

    public bool Running => Hero.gameStart;

    public bool OnMainScreen => UIManager.Instance.showLayer is Gunyard.Game.Merge.MainLayer;

    public void Dispose() => game.Dispose();
}
