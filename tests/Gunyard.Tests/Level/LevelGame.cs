using Constants;
using Gunyard.Engine;
using Gunyard.Engine.Audio;
using Gunyard.Game.Foundation;
using Gunyard.Game.Level;
using Gunyard.Game.Sdk;
using Gunyard.Game.UI;
using Gunyard.Tests.Support;
using SoundRecorder = Gunyard.Tests.UI.SoundRecorder;

namespace Gunyard.Tests.Level;

/// <summary>The real game headless, started on a chosen level with the tutorials of the main screen done.</summary>
sealed class LevelGame : IDisposable
{
    readonly TestGame game = new();
    public SoundRecorder Sounds { get; } = new();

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
        game.Start(seed, Sounds);
        var data = AppData.Instance;
        data.completeGuids = new() { GuideId.None, GuideId.BuyTankBtn, GuideId.SynthesisTank, GuideId.StartBtn };
        data.isStartTeach = true;
        // Today's sign-in is taken, so its calendar does not cover the start button.
        data.myTime = UIManager.DayKey(game.Clock.Now);
        data.isGot = true;
        data.CurrentPoint = level;
        data.MaxPoint = Math.Max(data.MaxPoint, level);
        record?.Invoke(data);
        data.SaveData();
        Launch(seed);
        return this;
    }

    /// <summary>The program quits (saving the record) and starts again on the same save.</summary>
    public LevelGame Restart(int seed = 1)
    {
        Host.Quit();
        Launch(seed);
        return this;
    }

    void Launch(int seed)
    {
        game.Start(seed, Sounds);
        SDKControl.Instance.baseSDK = Sdk;
        foreach (var row in SoundManager.Instance.soundInfos)
            row.clip ??= new AudioClip(row.id.ToString(), new float[100], 1, 1000);
        Pointer = new PointerDriver(Host);
        Host.RunFrames(2);
    }

    /// <summary>Before the run starts, moves the hero to 2 units short of <paramref name="trigger"/> (the sweep there meets nothing live).</summary>
    public LevelGame PlaceBefore(Gunyard.Engine.Physics.BoxCollider trigger)
    {
        Hero.transform.position = trigger.transform.position - new System.Numerics.Vector3(2, 0, 0);
        Host.RunFrames(2);
        return this;
    }

    /// <summary>Runs until the hero takes off on his next leap.</summary>
    public void RunToLeap(int maxFrames = 2000) => Host.RunUntil(() => Hero.isJump, "the next leap", maxFrames);

    /// <summary>Runs until the hero is back on his feet.</summary>
    public void RunToLanding(int maxFrames = 2000) => Host.RunUntil(() => !Hero.isJump, "the landing", maxFrames);

    public void Press(string button) => Hud.OnBtnListener(Host.Require(button));

    /// <summary>The leap triggers of the built track, in track order.</summary>
    public List<Gunyard.Engine.Physics.BoxCollider> Triggers() =>
        Host.ChildrenOfType<Gunyard.Engine.Physics.BoxCollider>().Where(b => b.gameObject.layer == LayerId.Jump && b.gameObject.activeInHierarchy).ToList();

    /// <summary>Presses the main screen's start button and waits for the run to begin.</summary>
    public LevelGame Enter()
    {
        Pointer.Tap(Host.Require("StartBtn"));
        Host.RunUntil(() => Player._instance is { gameStart: true }, "the run to start", 200);
        return this;
    }

    public bool Running => Hero.gameStart;

    public bool OnMainScreen => UIManager.Instance.showLayer is Gunyard.Game.Merge.MainLayer;

    public void Dispose()
    {
        game.Dispose();
    }
}
