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
    public const int VideoDice = 3;

    public readonly List<RewardItem> list_RewardItem = new();
    public Image image_ItemType = null!;
    public Text text_Tital = null!;
    public Text text_AddNum = null!;
    public SceneObject adBtn = null!;
    public RewardItem? tempRewardItem;
    public RewardType tempRewardType;

    public override void OnShow(object? obj)
    {
        if (list_RewardItem.Count == 0) list_RewardItem.AddRange(ConfigLoader.Load<RewardConfig>().infos);
        tempRewardType = obj is RewardType type ? type : RewardType.Dice;
        tempRewardItem = list_RewardItem.Find(item => item.type == tempRewardType);
        if (tempRewardItem != null)
        {
            image_ItemType.sprite = tempRewardItem.sprite_TypeImage;
            text_Tital.text = tempRewardItem.string_Tital;
            text_AddNum.text = "+" + tempRewardItem.int_AddNum;
        }
        adBtn.SetActive(tempRewardType == RewardType.Dice);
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
                    if (watched) AppData.Instance.DiceNum += VideoDice;
                    else Log.Error("广告播放失败!");
                    Close();
                });
                break;
            case "HideBtn":
                UiSound.Click();
                Close();
                break;
        }
    }

    static void Close() => UIManager.Instance.HideDlg<GetRewardDlg>(false);
}
