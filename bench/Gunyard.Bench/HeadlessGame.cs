using Constants;
using Gunyard.Engine;
using Gunyard.Game;
using Gunyard.Game.Foundation;
using Gunyard.Game.Merge;
using Gunyard.Game.Progression;
using Gunyard.Game.UI;

namespace Gunyard.Bench;

/// <summary>The real game headless on a manual clock and a save folder of its own, started up to its main screen with the tutorials done.</summary>
public sealed class HeadlessGame : IDisposable
{
    readonly string saveFolder = Path.Combine(Path.GetTempPath(), "gunyard-bench-" + Guid.NewGuid().ToString("N"));

    public HeadlessGame()
    {
        Host = new GameHost(BenchHost.Options(saveFolder));
        GameBootstrap.Install(Host);
        GameBootstrap.Start(Host);
        for (int i = 0; i < 600; i++)
        {
            Host.Step();
            if (UIManager.HasInstance && UIManager.Instance.showLayer is MainLayer) break;
        }
        if (!(UIManager.HasInstance && UIManager.Instance.showLayer is MainLayer)) throw new InvalidOperationException("The main screen did not show.");
        AppData.Instance.completeGuids = new() { GuideId.None, GuideId.BuyTankBtn, GuideId.SynthesisTank, GuideId.StartBtn };
        // The bundles (the reward tip among them) come in over the first frames.
        for (int i = 0; i < 300; i++) Host.Step();
    }

    public GameHost Host { get; }

    /// <summary>Changes whenever the record is saved (a save point serializes it, which allocates by nature).</summary>
    public int SaveMark => Host.Store.SaveCount;

    /// <summary>The reward tip when it is showing a prize.</summary>
    public static RewardTip? OpenTip()
    {
        var tip = UIManager.Instance.GetDlg<RewardTip>(DlgId.NoneDlg, false);
        return tip != null && tip.infoObj.activeSelf ? tip : null;
    }

    /// <summary>Closes the prize tip (paying its prize) when it is showing; true when it did.</summary>
    public static bool CloseTip()
    {
        var tip = OpenTip();
        tip?.CloseBtn();
        return tip != null;
    }

    /// <summary>Presses the skin dialog's close button when it is showing; true when it did.</summary>
    public static bool CloseSkinDialog()
    {
        var dialog = UIManager.Instance.GetDlg<GetSkinDlg>(DlgId.GetSkinDlg, true);
        if (dialog == null || !dialog.gameObject.activeInHierarchy) return false;
        dialog.OnBtnListener(dialog.transform.FindDeep("CloseBtn")!.gameObject);
        return true;
    }

    /// <summary>The board below stops dropping gift boxes, so a mini-game's figures are its own.</summary>
    public static void KeepBoardStill() => AirportManager.Instance!.enabled = false;

    public void Dispose()
    {
        Host.Dispose();
        if (Directory.Exists(saveFolder)) Directory.Delete(saveFolder, true);
    }
}
