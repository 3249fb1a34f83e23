/*
 * Builds two capsules under one dialog root, a message and a fixed speed-up notice, and stores
 * them in TipDlg's fields for the dialog to use. Only the message text is left to be filled in
 * later.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Game.Art;
using Gunyard.Game.UI;

namespace Gunyard.Game.Layouts;

/// <summary>A message capsule in the middle of the screen; it never catches the pointer.</summary>
public static class TipDlgLayout
{
    public static SceneObject Build(Transform? parent)
    {
        var dlg = UIFactory.Dialog<TipDlg>(parent, DlgId.TipDlg);
        var root = dlg.gameObject;

        // The text is a child of this capsule, so toggling tipBg shows or hides both together.
        var bg = UIFactory.Image("TipBg", root.transform, Color.white, new Vector2(0, 120), new Vector2(600, 100), UiSprites.DarkCard);
        bg.raycastTarget = false;
        dlg.tipBg = bg.gameObject;
        dlg.tip = UIFactory.Outlined(UIFactory.Text("Tip", bg.transform, "", 36, Palette.TextLight, Vector2.Zero, new Vector2(560, 80), bold: true), 2f);

        // Sits at the same position as TipBg, so the two would overlap if both were active.
        var speed = UIFactory.Image("SpeedTip", root.transform, Color.white, new Vector2(0, 120), new Vector2(420, 110), UiSprites.DarkCard);
        speed.raycastTarget = false;
        UIFactory.Icon("Lightning", speed.transform, "lightning", new Vector2(-120, 0), 84);
        UIFactory.Outlined(UIFactory.Text("Speed", speed.transform, "加速中 ×2", 40, Color.Hex(0xFFE066), new Vector2(40, 0), new Vector2(260, 80), bold: true));
        dlg.speedTip = speed.gameObject;
        // Starts hidden, leaving the message capsule as the active one.
        speed.gameObject.SetActive(false);
        return root;
    }
}
