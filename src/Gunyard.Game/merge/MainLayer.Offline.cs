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

    /// <summary>The board's coins per second while away, from the stored board.</summary>
    public void OfflineCoin()
    {
        tempAirIds.Clear();
        foreach (int id in AppData.Instance.airIds)
            if (id > 0) tempAirIds.Add(id);
        AppData.Instance.averageProfit = TankIncome.AverageRate(tempAirIds);
    }

    /// <summary>Back after five minutes or more: the offline dialog pays what the board earned meanwhile.</summary>
    public void ShowDlgOffline()
    {
        _time = AppData.Instance.TimInterval();
        if (_time >= OfflineMinSeconds) UIManager.Instance.ShowDlg<OfflineDlg>(null);
    }

    /// <summary>The offline check runs once per process, after the first showing, once the first tutorial steps are done.</summary>
    void ShowDlgOrderOnce()
    {
        if (offlineChecked) return;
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
