/*
 * Builds the window of UpgradeDlg in code and hands its three text fields to the dialog, which
 * fills them on each show.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Game.Art;
using Gunyard.Game.Kit;
using Gunyard.Game.UI;

namespace Gunyard.Game.Merge;

/// <summary>The player-level dialog: the new level and its rewards.</summary>
public static class UpgradeDlgLayout
{
    public static SceneObject Build(Transform? parent)
    {
        var dlg = DialogKit.Dialog<UpgradeDlg>(parent, DlgId.UpgradeDlg);
        var window = DialogKit.Window(dlg, MergeTexts.LevelUpTitle, new Vector2(0, 40), new Vector2(600, 640));
        DialogKit.Showcase(window, "Badge", Icons.Get("level_up"), new Vector2(0, 90), 200);
        // The "1" here, like the 4 and 0 below, only holds the place until OnShow writes the real
        // values.
        dlg.level = UIFactory.Outlined(UIFactory.Text("Level", window, "1", TextSize.Headline, Palette.TextLight, new Vector2(0, 80), new Vector2(200, 90), bold: true), 4f);
        dlg.diamondReward = DialogKit.Body(window, "Diamonds", MergeTexts.DiamondsPlus + 4, TextSize.Label, new Vector2(0, -70));
        dlg.coinReward = DialogKit.Body(window, "Coins", MergeTexts.CoinsPlus + 0, TextSize.Label, new Vector2(0, -120));
        // OnBtnListener compares the button's name, so "HideBtn" must stay the same in both
        // classes.
        DialogKit.Action(window, "HideBtn", ButtonColor.Green, MergeTexts.Confirm, null, new Vector2(0, -225), new Vector2(300, 104), dlg.OnBtnListener);
        return dlg.gameObject;
    }
}
