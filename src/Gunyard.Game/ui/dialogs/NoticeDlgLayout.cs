/*
 * Builds the notice window as a card holding fixed text plus a close button wired to
 * NoticeDlg.OnBtnListener, and returns the dialog's root object.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Game.Art;
using Gunyard.Game.Kit;

namespace Gunyard.Game.UI;

/// <summary>The notice board: a short welcome for the player.</summary>
public static class NoticeDlgLayout
{
    public static SceneObject Build(Transform? parent)
    {
        var dlg = DialogKit.Dialog<NoticeDlg>(parent, DlgId.NoticeDlg);
        var window = DialogKit.Window(dlg, UiTexts.NoticeTitle, new Vector2(0, 20), new Vector2(600, 560));
        var card = UIFactory.Image("Card", window, Color.white, new Vector2(0, -30), new Vector2(520, 330), UiSprites.Card);
        card.raycastTarget = false;
        // A child of the card, so its place is relative to it: 460 by 280 inside 520 by 330 leaves
        // margins of 30 and 25.
        var text = UIFactory.Text("Notice", card.transform, UiTexts.Notice, 32, Palette.TextDark, Vector2.Zero, new Vector2(460, 280));
        text.lineSpacing = 1.3f;
        // NoticeDlg closes only for this exact name.
        DialogKit.Close(window, dlg.OnBtnListener, "CloseBtn");
        return dlg.gameObject;
    }
}
