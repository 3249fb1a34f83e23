/*
 * Shows the player level from AppData with its diamond and coin rewards, and adds an empty board
 * slot at levels up to 9. OnShow does all the work, so each showing at such a level adds one more
 * slot. The button handler only closes the dialog.
 */
using System.Globalization;
using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Game.Foundation;
using Gunyard.Game.UI;

namespace Gunyard.Game.Merge;

/// <summary>The player-level dialog: the new level and its rewards; early levels also widen the board by a slot.</summary>
public sealed class UpgradeDlg : BaseDlg
{
    public const int CoinRewardFrom = 10;
    public const int SlotRewardUntil = 9;

    public Text level = null!, diamondReward = null!, coinReward = null!;

    /// <summary>
    /// A quarter diamond per level on top of 3, rounded up: level 4 gives 4, level 5 gives 4.25, so
    /// 5.
    /// </summary>
    public static int Diamonds(int playerLevel) => (int)Math.Ceiling(playerLevel * 0.25 + 3);

    /// <summary>
    /// Level 10 gives 400,000 and level 11 gives 1,320,000; OnShow hides the label below level 10.
    /// </summary>
    public static double Coins(int playerLevel) => 400000 * Math.Pow(3.3, playerLevel - CoinRewardFrom);

    public override void OnShow(object? obj)
    {
        base.OnShow(obj);
        transform.SetAsLastSibling();
        int p = AppData.Instance.playerLevel;
        level.text = p.ToString(CultureInfo.InvariantCulture);
        diamondReward.text = MergeTexts.DiamondsPlus + BigNumber.FormatWide(Diamonds(p));
        coinReward.gameObject.SetActive(p >= CoinRewardFrom);
        coinReward.text = MergeTexts.CoinsPlus + BigNumber.FormatWide(Coins(p));
        if (p <= SlotRewardUntil) AddSlot();
    }

    static void AddSlot()
    {
        var board = AirportManager.Instance;
        if (board == null) return;
        var slot = board.GetAirport(board.layoutBox.boxes.Count);
        slot.gameObject.SetActive(true);
        slot.SetId(Box.Empty);
        board.layoutBox.RefreshLayout();
        board.SaveAirInfo();
    }

    public void OnBtnListener(SceneObject btn)
    {
        UiSound.Click();
        if (btn.name == "HideBtn") UIManager.Instance.HideDlg<UpgradeDlg>(false);
    }
}
