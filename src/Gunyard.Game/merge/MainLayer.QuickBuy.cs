using Constants;
using Enums;
using Gunyard.Engine;
using Gunyard.Game.Foundation;
using Gunyard.Game.UI;

namespace Gunyard.Game.Merge;

public sealed partial class MainLayer
{
    public const string FullBoardLog = "枪库已满，请先合成或回收";
    public const string FullBoardTip = "枪库已满，请先合成或回收枪支";
    public const string NoCoinsTip = "金币不足";

    /// <summary>
    /// The quick-buy pick: among the levels 8 to 4 below the highest, the lowest price per unit of value (a level-L
    /// unit is worth 2^(L-1) level-1 units); on equal scores the lower level stays.
    /// </summary>
    public void MinimumCoinCost()
    {
        int max = AppData.Instance.curMaxTankLevel;
        costCoin = double.MaxValue;
        minTankLevel = Math.Max(max - 8, 1);
        maxTankLevel = Math.Max(max - 4, 1);
        nowTankLevel = minTankLevel;
        double best = double.MaxValue;
        for (int level = minTankLevel; level <= maxTankLevel; level++)
        {
            double price = TankPrice.Coins(level);
            double score = price / Math.Pow(2, level - maxTankLevel + 4);
            if (score >= best) continue;
            best = score;
            nowTankLevel = level;
            costCoin = price;
        }
        ShowQuickBuy();
    }

    void ShowQuickBuy()
    {
        if (buyTankImg != null) buyTankImg.sprite = TankSprites.Get(nowTankLevel);
        if (buyTankCost == null) return;
        buyTankCost.text = UIManager.Instance.SetNumGUI(costCoin);
        buyTankCost.color = PriceColor.For(costCoin, AppData.Instance.coinCount);
    }

    /// <summary>The quick-buy button: the best-value unit for coins, now and then with an offer of the top unit.</summary>
    void BuyTank()
    {
        UiSound.Click();
        var board = AirportManager.Instance;
        if (board == null || !board.layoutBox.HasEmptyBox())
        {
            Log.Info(FullBoardLog);
            UIManager.Instance.ShowDlg<TipDlg>(FullBoardTip);
            return;
        }
        MinimumCoinCost();
        var data = AppData.Instance;
        if (costCoin > data.coinCount)
        {
            OnRefresh();
            UIManager.Instance.ShowDlg<GetCoinDlg>(NoCoinsTip);
        }
        else
        {
            Buy(board, data);
        }
        if (!data.completeGuids.Contains(GuideId.SynthesisTank)) EventManager.Instance.TriggerEvent(EventKey.GuideSynthesisTank);
    }

    void Buy(AirportManager board, AppData data)
    {
        UiSound.Play(SoundId.BuyTank);
        data.coinCount -= costCoin;
        data.RequestSave();
        TankPrice.CountPurchase(nowTankLevel);
        int roll = GameRandom.Game.Range(0, 100);
        int max = data.curMaxTankLevel;
        if (max > 2 && data.gailv >= roll)
        {
            data.index2 = 1;
            data.gailv = 3;
            _nowTankLevel = nowTankLevel;
            maxID = max;
            UIManager.Instance.ShowDlg<AdvancedDlg>(AdvancedDlg.Offer(nowTankLevel, max - nowTankLevel, OnOffer));
        }
        else
        {
            data.index2 += 1;
            data.gailv = data.index2 * 3;
            board.CreatePlane(nowTankLevel);
        }
        RefreshNum();
    }

    /// <summary>The offer's answer: the top unit for a watched video (by airdrop when the board is full), else the one bought.</summary>
    void OnOffer(bool watched)
    {
        var board = AirportManager.Instance;
        bool full = board == null || !board.layoutBox.HasEmptyBox();
        if (watched)
        {
            if (full)
            {
                AppData.Instance.airdropCount += 1;
                maxAd = true;
            }
            else
            {
                board!.CreatePlane(maxID);
            }
        }
        else if (full)
        {
            Log.Info(FullBoardLog);
            UIManager.Instance.ShowDlg<TipDlg>(FullBoardTip);
        }
        else
        {
            board!.CreatePlane(_nowTankLevel);
        }
        OnRefresh();
    }
}
