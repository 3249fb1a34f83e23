/*
 * Builds the ranking window from a trophy, one row for the player and a close button wired to
 * RankDlg.OnBtnListener, and returns the dialog's root object.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Game.Art;
using Gunyard.Game.Kit;

namespace Gunyard.Game.UI;

/// <summary>The ranking board: the player's own place (the game keeps no list of other players).</summary>
public static class RankDlgLayout
{
    public static SceneObject Build(Transform? parent)
    {
        var dlg = DialogKit.Dialog<RankDlg>(parent, DlgId.RankDlg);
        var window = DialogKit.Window(dlg, UiTexts.RankTitle, new Vector2(0, 20), new Vector2(600, 520));
        UIFactory.Icon("Trophy", window, "trophy", new Vector2(0, 70), 150);
        var row = UIFactory.Image("MyRank", window, Color.white, new Vector2(0, -110), new Vector2(520, 120), UiSprites.Card);
        row.raycastTarget = false;
        // The icon ends at -190 + 40 = -150 and the text box begins at 30 - 160 = -130, so they
        // stay 20 apart; move or resize them together.
        UIFactory.Icon("Head", row.transform, "person", new Vector2(-190, 4), 80);
        UIFactory.Text("Rank", row.transform, UiTexts.NotRanked, 36, Palette.TextDark, new Vector2(30, 4), new Vector2(320, 60), bold: true);
        // RankDlg closes only for this exact name.
        DialogKit.Close(window, dlg.OnBtnListener, "CloseBtn");
        return dlg.gameObject;
    }
}
