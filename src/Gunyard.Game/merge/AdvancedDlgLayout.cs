/*
 * Builds the window of the upgrade offer and fills the public fields that AdvancedDlg works with.
 * Two calls to Card make the current and the better gun side by side, handing back the picture and
 * two texts of each. The content stays blank or provisional until OnShow sets sprites, names and
 * levels for the offer at hand.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Game.Art;
using Gunyard.Game.Kit;
using Gunyard.Game.UI;

namespace Gunyard.Game.Merge;

/// <summary>The upgrade offer: a gun turned into a better one for a video.</summary>
public static class AdvancedDlgLayout
{
    public static SceneObject Build(Transform? parent)
    {
        var dlg = DialogKit.Dialog<AdvancedDlg>(parent, DlgId.DlgAdvanced);
        var window = DialogKit.Window(dlg, MergeTexts.UpgradeOfferTitle, new Vector2(0, 40), new Vector2(640, 700));
        // OnShow hides this object and Update shows it again after the delay, so the field must be
        // set before the dialog is first shown.
        dlg.hideBtn = DialogKit.Close(window, dlg.OnBtnListener).gameObject;
        DialogKit.Body(window, "Info", MergeTexts.UpgradeOfferInfo, TextSize.Body, new Vector2(0, 200), 560);
        dlg.curTank = Card(window, "Cur", new Vector2(-150, 30), out dlg.curName, out dlg.curLV, false);
        dlg.nextTank = Card(window, "Next", new Vector2(150, 30), out dlg.nextName, out dlg.nextLV, true);
        UIFactory.Icon("Arrow", window, "play", new Vector2(0, 30), 64);
        // OnBtnListener starts the video on exactly this button name.
        DialogKit.Action(window, "AdReceiveBtn", ButtonColor.Purple, MergeTexts.FreeUpgrade, "video", new Vector2(0, -240), new Vector2(360, 108), dlg.OnBtnListener);
        return dlg.gameObject;
    }

    /// <summary>A card with a gun's picture, its name and its level.</summary>
    static Image Card(Transform window, string name, Vector2 at, out Text gunName, out Text level, bool better)
    {
        // The card and its images ignore pointer hits, as they are display only; the glowing
        // background marks the better gun.
        var card = UIFactory.Image(name + "Card", window, Color.white, at, new Vector2(250, 290), better ? UiSprites.SlotGlow : UiSprites.Card);
        card.raycastTarget = false;
        var picture = UIFactory.Image(name + "Tank", card.transform, Color.white, new Vector2(0, 30), new Vector2(200, 150));
        picture.preserveAspect = true;
        picture.raycastTarget = false;
        gunName = UIFactory.Text(name + "Name", card.transform, "", TextSize.Small, Palette.TextDark, new Vector2(0, -70), new Vector2(240, 40), bold: true);
        var badge = UIFactory.Image(name + "Badge", card.transform, Color.white, new Vector2(0, -112), new Vector2(120, 46), UiSprites.Pill);
        badge.raycastTarget = false;
        // "Lv1" is a starting text that OnShow replaces. The picture, not the card, is returned
        // because its sprite changes with each offer.
        level = UIFactory.Outlined(UIFactory.Text(name + "LV", badge.transform, "Lv1", TextSize.Small, Palette.TextLight, new Vector2(0, 2), new Vector2(120, 40), bold: true), 2f);
        return picture;
    }
}
