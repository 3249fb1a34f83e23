/*
 * Builds the reward dialog's objects and hands them to the GetRewardDlg component, whose OnShow
 * fills in the picture, title and amount at each opening. The texts therefore start empty and the
 * dice icon is only a first picture.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Game.Art;
using Gunyard.Game.Kit;
using Gunyard.Game.UI;

namespace Gunyard.Game.Progression;

/// <summary>The reward dialog: the granted thing in rays, its name and amount, a confirm button and, for dice, a video.</summary>
public static class GetRewardDlgLayout
{
    public static SceneObject Build(Transform? parent)
    {
        var dlg = DialogKit.Dialog<GetRewardDlg>(parent, DlgId.GetRewardDlg);
        var window = DialogKit.Window(dlg, ProgressionTexts.RewardTitle, new Vector2(0, 40), new Vector2(620, 660));
        DialogKit.Close(window, dlg.OnBtnListener);
        dlg.image_ItemType = DialogKit.Showcase(window, "ItemType", Icons.Get("dice"), new Vector2(0, 90), 180);
        dlg.text_Tital = DialogKit.Body(window, "Tital", "", TextSize.Label, new Vector2(0, -50), 400);
        dlg.text_AddNum = UIFactory.Outlined(UIFactory.Text("AddNum", window, "", TextSize.Amount, Palette.TextLight, new Vector2(0, -115), new Vector2(400, 72), bold: true), 4f);
        // The names "HideBtn" and "AdBtn" are the cases OnBtnListener switches on, so they must
        // change together. At x -140 and 140 the two 250 wide buttons leave 30 between them;
        // OnShow moves this one to 0 when the video is hidden.
        dlg.confirm = DialogKit.Action(window, "HideBtn", ButtonColor.Green, ProgressionTexts.Confirm, null, new Vector2(-140, -220), new Vector2(250, 100), dlg.OnBtnListener).rectTransform;
        dlg.adBtn = DialogKit.Action(window, "AdBtn", ButtonColor.Purple, ProgressionTexts.DiceMore, "video", new Vector2(140, -220), new Vector2(250, 100), dlg.OnBtnListener, TextSize.Body).gameObject;
        return dlg.gameObject;
    }
}
