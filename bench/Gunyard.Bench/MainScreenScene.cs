using Constants;
using Gunyard.Engine;
using Gunyard.Game;
using Gunyard.Game.Foundation;
using Gunyard.Game.Merge;
using Gunyard.Game.UI;

namespace Gunyard.Bench;

/// <summary>
/// The real game headless at its main screen: twelve units on the board, both income boosts running and a reward
/// flight always in the air. A new flight starts each second, on a frame of its own.
/// </summary>
public sealed class MainScreenScene : IDisposable
{
    const int FramesPerFlight = 60;

    readonly string saveFolder = Path.Combine(Path.GetTempPath(), "gunyard-bench-" + Guid.NewGuid().ToString("N"));
    readonly bool keepSave;
    readonly GameHost host;
    int frame;

    public MainScreenScene() : this(null)
    {
    }

    /// <summary>The scene with its save in <paramref name="folder"/> (kept), or in a temporary folder when null.</summary>
    public MainScreenScene(string? folder)
    {
        if (folder != null) saveFolder = folder;
        keepSave = folder != null;
        host = new GameHost(BenchHost.Options(saveFolder));
        GameBootstrap.Install(host);
        GameBootstrap.Start(host);
        bool loaded = false;
        for (int i = 0; i < 600 && !loaded; i++)
        {
            host.Step();
            if (UIManager.HasInstance && UIManager.Instance.showLayer is MainLayer) loaded = true;
        }
        if (!loaded) throw new InvalidOperationException("The main screen did not show.");
        Fill(AppData.Instance);
        // Every slot pops a few times first, so the texts and pools the pops use are in place.
        Warm(600);
    }

    static void Fill(AppData data)
    {
        data.completeGuids = new() { GuideId.None, GuideId.BuyTankBtn, GuideId.SynthesisTank, GuideId.StartBtn };
        data.curQuickTime = 1e6f;
        data.ProfitRateTime = 1e6f;
        var board = AirportManager.Instance!;
        for (int i = 0; i < board.layoutBox.boxes.Count; i++) board.layoutBox.boxes[i].SetId(i + 1);
        board.SaveAirInfo();
        MainLayer.instance!.QuickRate();
        MainLayer.instance.ProfitRate();
    }

    public void Warm(int frames)
    {
        for (int i = 0; i < frames; i++) Frame();
    }

    /// <summary>One frame; every <see cref="FramesPerFlight"/> frames a flight starts before it. True when coins were paid or a flight launched.</summary>
    public bool Frame()
    {
        bool busy = frame++ % FramesPerFlight == 0;
        if (busy) MainLayer.instance!.CoinCollect(100);
        double coins = AppData.Instance.coinCount;
        host.Step();
        return busy || AppData.Instance.coinCount != coins;
    }

    /// <summary>Saves so far, so a frame that saved can be told apart.</summary>
    public int Saves => host.Store.SaveCount;

    /// <summary>Writes the save record, so the window benchmark can open this board.</summary>
    public void Save() => AppData.Instance.SaveData();

    public void Dispose()
    {
        host.Dispose();
        if (!keepSave && Directory.Exists(saveFolder)) Directory.Delete(saveFolder, true);
    }
}
