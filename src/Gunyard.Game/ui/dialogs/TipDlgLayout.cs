/*
 * Builds the two faces of the tip dialog, a message card and a speed card, and hands them to
 * TipDlg, whose OnShow turns on one and turns off the other. Returns the dialog's root object.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Game.Art;
using Gunyard.Game.Kit;

namespace Gunyard.Game.UI;

/// <summary>A message capsule in the middle of the screen; it never catches the pointer.</summary>
public static class TipDlgLayout
{
    public static SceneObject Build(Transform? parent)
    {
        var dlg = DialogKit.Dialog<TipDlg>(parent, DlgId.TipDlg);
        var root = dlg.gameObject;

        // A navy card: solid enough to read over any screen.
        var bg = UIFactory.Image("TipBg", root.transform, Palette.Navy, new Vector2(0, 120), new Vector2(620, 110), UiSprites.Card);
        bg.raycastTarget = false;
        dlg.tipBg = bg.gameObject;
        // Built empty; OnShow writes the message. The 580-wide box leaves 20 free on each side of
        // the 620-wide card.
        dlg.tip = UIFactory.Outlined(UIFactory.Text("Tip", bg.transform, "", 36, Palette.TextLight, new Vector2(0, 3), new Vector2(580, 80), bold: true), 2f);

        // Sits at the same spot as the message card, so the two would overlap if both were active.
        var speed = UIFactory.Image("SpeedTip", root.transform, Palette.Navy, new Vector2(0, 120), new Vector2(420, 120), UiSprites.Card);
        speed.raycastTarget = false;
        UIFactory.Icon("Lightning", speed.transform, "lightning", new Vector2(-120, 0), 84);
        UIFactory.Outlined(UIFactory.Text("Speed", speed.transform, UiTexts.SpeedActive, 40, Palette.TextGold, new Vector2(40, 0), new Vector2(260, 80), bold: true));
        dlg.speedTip = speed.gameObject;
        // Starts hidden until OnShow is given TipDlg.SpeedTip. Its wording is fixed here, as
        // OnShow only writes to the other card's text.
        speed.gameObject.SetActive(false);
        return root;
    }
}
