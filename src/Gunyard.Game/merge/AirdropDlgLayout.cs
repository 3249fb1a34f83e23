/*
 * Builds the airdrop window and sends its buttons to AirdropDlg.OnBtnListener, which switches on
 * the object name.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Game.Art;
using Gunyard.Game.Kit;
using Gunyard.Game.UI;

namespace Gunyard.Game.Merge;

/// <summary>The airdrop dialog: a pack of crates for a video.</summary>
public static class AirdropDlgLayout
{
    public static SceneObject Build(Transform? parent)
    {
        var dlg = DialogKit.Dialog<AirdropDlg>(parent, DlgId.AirdropDlg);
        var window = DialogKit.Window(dlg, MergeTexts.AirdropTitle, new Vector2(0, 40), new Vector2(600, 640));
        DialogKit.Close(window, dlg.OnBtnListener);
        DialogKit.Showcase(window, "Crate", Icons.Get("airdrop"), new Vector2(0, 70), 220);
        // The text takes its count from the constant that the listener adds, so promise and reward
        // stay equal.
        DialogKit.Body(window, "Info", MergeTexts.AirdropInfo(AirdropDlg.Pack), 32, new Vector2(0, -105));
        DialogKit.Body(window, "Hint", MergeTexts.AirdropHint, TextSize.Hint, new Vector2(0, -150)).color = Palette.TextMuted;
        // The name "AdBtn" must match the listener's case, or the video would not start.
        DialogKit.Action(window, "AdBtn", ButtonColor.Purple, MergeTexts.FreeClaim, "video", new Vector2(0, -240), new Vector2(340, 104), dlg.OnBtnListener);
        return dlg.gameObject;
    }
}
