/*
 * Shows one reward from the RewardConfig rows and handles its two buttons. OnShow picks the row
 * for the requested type and lays the buttons out for it; OnBtnListener tells the buttons by
 * object name, and reads the type and row that OnShow left in the temp fields.
 */
using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Game.Foundation;
using Gunyard.Game.Merge;
using Gunyard.Game.Sdk;
using Gunyard.Game.UI;

namespace Gunyard.Game.Progression;

/// <summary>A granted amount of dice, hammers or keys; for dice a video gives three more.</summary>
public sealed class GetRewardDlg : BaseDlg
{

    public readonly List<RewardItem> list_RewardItem = new();
    public Image image_ItemType = null!;
    public Text text_Tital = null!;
    public Text text_AddNum = null!;
    public SceneObject adBtn = null!;
    /// <summary>The confirm button: beside the video on a dice reward, alone in the middle otherwise.</summary>
    public RectTransform confirm = null!;
    public RewardItem? tempRewardItem;
    public RewardType tempRewardType;

    public override void OnShow(object? obj)
    {
        // The rows are loaded at the first opening only and kept for later ones.
        if (list_RewardItem.Count == 0) list_RewardItem.AddRange(ConfigLoader.Load<RewardConfig>().infos);
        // Anything that is not a RewardType, null included, opens as a dice reward.
        tempRewardType = obj is RewardType type ? type : RewardType.Dice;
        tempRewardItem = list_RewardItem.Find(item => item.type == tempRewardType);
        // A type without a row leaves the picture and texts as they were.
        if (tempRewardItem != null)
        {
            image_ItemType.sprite = tempRewardItem.sprite_TypeImage;
            text_Tital.text = tempRewardItem.string_Tital;
            text_AddNum.text = "+" + tempRewardItem.int_AddNum;
        }
        bool dice = tempRewardType == RewardType.Dice;
        adBtn.SetActive(dice);
        confirm.anchoredPosition = new System.Numerics.Vector2(dice ? -140 : 0, confirm.anchoredPosition.Y);
        base.OnShow(obj);
        transform.SetAsLastSibling();
    }

    public void OnBtnListener(SceneObject go)
    {
        switch (go.name)
        {
            case "AdBtn":
                if (tempRewardType != RewardType.Dice) return;
                Platform.Video(AdPlacement.DiceBuyOrReward, watched =>
                {
                    // Dice are added only for a video watched to the end that the platform
                    // reports; the amount is the row's int_AddNum, or 0 without a row. The dialog
                    // closes in both cases.
                    if (watched) AppData.Instance.DiceNum += tempRewardItem?.int_AddNum ?? 0;
                    else Log.Error("广告播放失败!");
                    Close();
                });
                break;
            // Confirming adds nothing to the player's data, it only closes.
            case "HideBtn":
                UiSound.Click();
                Close();
                break;
        }
    }

    static void Close() => UIManager.Instance.HideDlg<GetRewardDlg>(false);
}
