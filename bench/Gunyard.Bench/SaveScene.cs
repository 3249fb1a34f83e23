/*
 * Fills the AppData singleton with a large record and saves it on demand into a uniquely named
 * temporary folder. The constructor must run first, since Save writes whatever the singleton
 * holds. Two scenes alive at once would share that record, and disposing either resets it.
 */
using Gunyard.Engine;
using Gunyard.Game.Foundation;

namespace Gunyard.Bench;

/// <summary>A save record filled as after weeks of play, saved to a temporary folder.</summary>
public sealed class SaveScene : IDisposable
{
    readonly string folder = Path.Combine(Path.GetTempPath(), "gunyard-bench-" + Guid.NewGuid().ToString("N"));
    readonly GameHost host;

    public SaveScene()
    {
        host = new GameHost(new HostOptions { SaveDirectory = folder });
        AppData.ResetInstance();
        var d = AppData.Instance;
        d.coinCount = 1.234e15;
        d.diamonds = 98765;
        for (int i = 0; i < 50; i++)
        {
            // Ids run from 2 to 51, locks alternate 0 and 1, and rates sit under keys 1 to 50 with
            // values 0 to 147.
            d.tankIds.Add(i + 2);
            d.GunLock.Add(i % 2);
            d.coinRatesDic[i + 1] = i * 3;
        }
        for (int i = 0; i < 11; i++)
        {
            d.isLock.Add(i % 2);
            d.adLock.Add(0);
        }
        for (int room = 0; room < 6; room++)
        {
            d.SceneList.Add(new SceneBuildInfo { sceneInfos = Enumerable.Range(0, 6).ToList() });
            d.LockInfo.Add(new SceneBuildInfo { sceneInfos = Enumerable.Range(0, 6).ToList() });
            d.LockSceneIndex.Add(room);
        }
        d.maskIndex.AddRange(new[] { 1, 4, 6 });
        d.completeGuids.AddRange(new[] { Constants.GuideId.BuyTankBtn, Constants.GuideId.SynthesisTank, Constants.GuideId.StartBtn });
    }

    public void Save() => AppData.Instance.SaveData();

    public void Dispose()
    {
        // The host is shut down before its save folder is deleted with its contents.
        host.Dispose();
        AppData.ResetInstance();
        if (Directory.Exists(folder)) Directory.Delete(folder, true);
    }
}
