using System.Runtime.CompilerServices;
using Gunyard.Engine;
using Gunyard.Game.Foundation;
using Gunyard.Game.UI;

namespace Gunyard.Bench;

/// <summary>Tells what a frame of a mini-game did besides animating, from what the player would notice: saves, ads, dialogs, new amounts.</summary>
public sealed class MiniGameFrames
{
    readonly GameHost host;
    int saveMark, ads, dialogs, counters;

    public MiniGameFrames(GameHost host)
    {
        this.host = host;
        Take(out saveMark, out ads, out dialogs);
        counters = Counters();
    }

    /// <summary>The step of the frame just run; <paramref name="pressed"/> when the benchmark pressed a button before it.</summary>
    public FrameStep Step(bool pressed)
    {
        Take(out int nowSave, out int nowAds, out int nowDialogs);
        int nowCounters = Counters();
        var step = pressed ? FrameStep.Press
            : nowSave != saveMark ? FrameStep.Save
            : nowAds != ads ? FrameStep.AdRequest
            : nowDialogs != dialogs ? FrameStep.Dialog
            : nowCounters != counters ? FrameStep.NewAmounts
            : FrameStep.Animating;
        saveMark = nowSave;
        ads = nowAds;
        dialogs = nowDialogs;
        counters = nowCounters;
        return step;
    }

    void Take(out int save, out int adCount, out int dialogCount)
    {
        save = host.Store.SaveCount;
        adCount = AppData.Instance.adNum;
        dialogCount = OpenDialogs();
    }

    /// <summary>Which texts the top bar's coin and diamond counters hold, and the cycle the prizes are multiplied by.</summary>
    static int Counters()
    {
        var data = AppData.Instance;
        var bar = TopDlg._instance;
        int texts = bar == null ? 0 : HashCode.Combine(RuntimeHelpers.GetHashCode(bar.coinCount.text), RuntimeHelpers.GetHashCode(bar.diamondsCount.text));
        return HashCode.Combine(texts, data.MultiplyNum, data.Multiple);
    }

    /// <summary>Dialogs on screen, a prize tip showing its prize counted apart.</summary>
    static int OpenDialogs()
    {
        int n = 0;
        foreach (var dlg in UIManager.Instance.showDlgs)
            if (dlg.gameObject.activeInHierarchy) n++;
        return HeadlessGame.OpenTip() != null ? n + 100 : n;
    }
}
