/*
 * Builds the diamond shortage dialog and hands it the two objects it works with: the diamond
 * picture and the no-video note. The close button, the claim button and the note itself all report
 * to GetDiamDlg.BtnClick, which tells them apart by name.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Game.Art;
using Gunyard.Game.Kit;
using Gunyard.Game.UI;

namespace Gunyard.Game.Merge;

/// <summary>The diamond shortage dialog: diamonds for a video, or a note when no video is ready.</summary>
public static class GetDiamDlgLayout
{
    public static SceneObject Build(Transform? parent)
    {
        var dlg = DialogKit.Dialog<GetDiamDlg>(parent, DlgId.GetDiamDlg);
        var window = DialogKit.Window(dlg, MergeTexts.DiamondShortageTitle, new Vector2(0, 40), new Vector2(600, 640));
        DialogKit.Close(window, dlg.BtnClick);
        DialogKit.Body(window, "Info", MergeTexts.DiamondShortageInfo, TextSize.Body, new Vector2(0, 190), 540);
        // The picture's transform is where the rewarded diamonds start their flight.
        dlg.diamondsObj = DialogKit.Showcase(window, "Diamonds", Icons.Get("diamond_pile"), new Vector2(0, 50), 190).transform;
        // Made from the constant that AddDiamonds pays, so the label ("+30") and the reward stay
        // equal.
        UIFactory.Outlined(UIFactory.Text("Amount", window, "+" + GetDiamDlg.VideoDiamonds, TextSize.Amount, Palette.TextLight, new Vector2(0, -95),
            new Vector2(300, 80), bold: true), 4f);
        DialogKit.Action(window, "AdBtn", ButtonColor.Purple, MergeTexts.FreeClaim, "video", new Vector2(0, -215), new Vector2(340, 104), dlg.BtnClick);
        // The note is itself a button: pressing it reaches the "No" case, which hides it again.
        var no = UIFactory.Button("No", window, UiSprites.DarkCard, new Vector2(0, -20), new Vector2(440, 120), dlg.BtnClick);
        UIFactory.Outlined(UIFactory.Text("Label", no.transform, MergeTexts.NoVideo, TextSize.Body, Palette.TextLight, new Vector2(0, 0), new Vector2(420, 60), bold: true), 2f);
        dlg.no = no.gameObject;
        return dlg.gameObject;
    }
}
