/*
 * Offers the player the coins the saved board made while they were away and pays them once or
 * twice over. OnShow must run first: it computes tempCoin, which the buttons then pay out.
 * OnBtnListener picks the way by the button's name, and Pay hands the coins to MainLayer and
 * closes the dialog.
 */
using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Game.Foundation;
using Gunyard.Game.Sdk;
using Gunyard.Game.UI;

namespace Gunyard.Game.Merge;

/// <summary>Welcome back: up to ten minutes of the board's income, doubled for diamonds or a video.</summary>
public sealed class OfflineDlg : BaseDlg
{
    public Text offlineCoin = null!;
    public Button freeBtn = null!, adFreeBtn = null!;
    public double tempCoin;
    public int needDiamonds = 30;

    public override void OnShow(object? obj)
    {
        base.OnShow(obj);
        transform.SetAsLastSibling();
        OfflineCoin();
        offlineCoin.text = SetNumGUI(tempCoin);
    }

    /// <summary>The amount offered: the seconds away (at most the cap) of the board's real income.</summary>
    public void OfflineCoin()
    {
        var data = AppData.Instance;
        var units = new List<int>();
        foreach (int id in data.airIds)
            if (id > 0) units.Add(id);
        // averageProfit keeps its last value when the board is empty. It does not feed the offer
        // below: for a lone level-1 unit it becomes 0, while Earned counts about 0.48 coins a
        // second, near 288 for 600 seconds.
        if (units.Count > 0) data.averageProfit = TankIncome.AverageRate(units);
        tempCoin = Earned(data);
    }

    /// <summary>What the stored board earned in the seconds away, counted up to the cap.</summary>
    public static double Earned(AppData data) => TankIncome.SavedBoardEarns(Math.Min(data.outSpanTime, data.maxOutSpanTime));

    public string SetNumGUI(double num) => BigNumber.FormatWide(num);

    public void OnBtnListener(SceneObject btn)
    {
        var data = AppData.Instance;
        switch (btn.name)
        {
            case "HideBtn":
                Pay(tempCoin);
                break;
            // The guarded case must stay ahead of the plain OfflineBtn case, which catches the tap
            // when diamonds are short and charges nothing.
            case "OfflineBtn" when data.diamonds >= needDiamonds:
                data.diamonds -= needDiamonds;
                data.RequestSave();
                Pay(2 * tempCoin);
                break;
            case "OfflineBtn":
                Log.Info("钻石不足...");
                UIManager.Instance.ShowDlg<GetDiamDlg>(null);
                break;
            case "AdOfflineBtn":
                Platform.Video(AdPlacement.FourDashes, watched =>
                {
                    if (watched) Pay(2 * tempCoin);
                    else
                    {
                        Log.Info("失败....");
                        Close();
                    }
                });
                break;
            default:
                UiSound.Click();
                break;
        }
    }

    void Pay(double coins)
    {
        MainLayer.instance?.CoinCollect(coins);
        Close();
    }

    void Close() => UIManager.Instance.HideDlg<OfflineDlg>(false);
}
