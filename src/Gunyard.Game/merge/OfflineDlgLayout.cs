/*
 * Builds the dialog's window and gives OfflineDlg the text and buttons it works with. The dialog
 * component is made first, since the buttons need its OnBtnListener. That handler tells taps apart
 * by object name, so OfflineBtn, AdOfflineBtn and HideBtn must match its cases.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Game.Art;
using Gunyard.Game.Kit;
using Gunyard.Game.UI;

namespace Gunyard.Game.Merge;

/// <summary>The offline income dialog: what the board earned while the player was away, doubled for diamonds or a video.</summary>
public static class OfflineDlgLayout
{
    public static SceneObject Build(Transform? parent)
    {
        var dlg = DialogKit.Dialog<OfflineDlg>(parent, DlgId.NoneDlg);
        var window = DialogKit.Window(dlg, MergeTexts.OfflineTitle, new Vector2(0, 40), new Vector2(620, 700));
        DialogKit.Body(window, "Info", MergeTexts.OfflineInfo, TextSize.Body, new Vector2(0, 210), 560);
        DialogKit.Showcase(window, "Coins", Icons.Get("coin_pile"), new Vector2(0, 60), 190);
        // The 0 stands only until OfflineDlg.OnShow writes the computed amount.
        dlg.offlineCoin = UIFactory.Outlined(UIFactory.Text("OfflineCoin", window, "0", TextSize.Amount, Palette.TextLight, new Vector2(0, -85),
            new Vector2(500, 80), bold: true), 4f);
        // PayOrVideo makes both buttons; just the video one is kept in a field, the diamond one
        // being known by its name alone.
        dlg.adFreeBtn = DialogKit.PayOrVideo(window, "OfflineBtn", MergeTexts.OfflineDiamondDouble, "AdOfflineBtn", MergeTexts.Double, -200, new Vector2(250, 100),
            dlg.OnBtnListener, payFontSize: TextSize.Body).Video;
        dlg.freeBtn = UIFactory.Button("HideBtn", window, UiSprites.Pill, new Vector2(0, -292), new Vector2(230, 56), dlg.OnBtnListener);
        UIFactory.Outlined(UIFactory.Text("Label", dlg.freeBtn.transform, MergeTexts.ClaimPlain, TextSize.Small, Palette.TextLight, new Vector2(0, 2), new Vector2(220, 50), bold: true), 2f);
        return dlg.gameObject;
    }
}
