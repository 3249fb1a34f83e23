using System.Collections;
using Constants;
using Gunyard.Engine;
using Gunyard.Game.Foundation;
using Gunyard.Game.UI;

namespace Gunyard.Game.Merge;

public sealed partial class MainLayer
{
    /// <summary>Absences shorter than this pay nothing.</summary>
    public const ulong OfflineMinSeconds = 300;

    bool offlineChecked;

    /// <summary>The absence measured at start pays something not yet offered: it waits for the main screen to be in view.</summary>
    bool offlineOwed;

    /// <summary>The board's coins per second while away, from the stored board.</summary>
    public void OfflineCoin()
    {
        tempAirIds.Clear();
        foreach (int id in AppData.Instance.airIds)
            if (id > 0) tempAirIds.Add(id);
        AppData.Instance.averageProfit = TankIncome.AverageRate(tempAirIds);
    }

    /// <summary>
    /// Back after five minutes or more with coins earned meanwhile: the offline dialog pays them. A game started
    /// straight into a level offers them when the player comes back to this screen, not over the level.
    /// </summary>
    public void ShowDlgOffline()
    {
        _time = AppData.Instance.TimInterval();
        offlineOwed = _time >= OfflineMinSeconds && OfflineDlg.Earned(AppData.Instance) > 0;
        ShowOwedOffline();
    }

    void ShowOwedOffline()
    {
        if (!offlineOwed || leavingForLevel || UIManager.Instance.showLayer != this) return;
        offlineOwed = false;
        UIManager.Instance.ShowDlg<OfflineDlg>(null);
    }

    /// <summary>The offline check runs once per process, after the first showing, once the first tutorial steps are done.</summary>
    void ShowDlgOrderOnce()
    {
        if (offlineChecked)
        {
            ShowOwedOffline();
            return;
        }
        offlineChecked = true;
        StartRoutine(IShowDlgOrder());
    }

    IEnumerator IShowDlgOrder()
    {
        yield return null;
        var done = AppData.Instance.completeGuids;
        if (done.Contains(GuideId.BuyTankBtn) && done.Contains(GuideId.SynthesisTank)) ShowDlgOffline();
    }
}
