/*
 * Builds the dialog's window and wires its buttons to AdSpeedDlg.OnBtnListener, which tells them
 * apart by object name. The two names passed to PayOrVideo therefore have to match the cases of
 * that switch, or a press does nothing but click.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Game.Art;
using Gunyard.Game.Kit;
using Gunyard.Game.UI;

namespace Gunyard.Game.Merge;

/// <summary>The speed-boost dialog: double income for diamonds or a video.</summary>
public static class AdSpeedDlgLayout
{
    public static SceneObject Build(Transform? parent)
    {
        var dlg = DialogKit.Dialog<AdSpeedDlg>(parent, DlgId.AdSpeedDlg);
        var window = DialogKit.Window(dlg, MergeTexts.SpeedTitle, new Vector2(0, 40), new Vector2(600, 660));
        DialogKit.Close(window, dlg.OnBtnListener);
        DialogKit.Showcase(window, "Bolt", Icons.Get("lightning"), new Vector2(0, 90), 190);
        DialogKit.Body(window, "Info", MergeTexts.SpeedInfo, TextSize.Label, new Vector2(0, -70));
        DialogKit.Body(window, "Hint", MergeTexts.SpeedHint, TextSize.Hint, new Vector2(0, -115)).color = Palette.TextMuted;
        // The label is made from the same constant that the listener charges, so price shown and
        // price paid cannot drift apart.
        DialogKit.PayOrVideo(window, "DiaSpeedBtn", AdSpeedDlg.Price.ToString(System.Globalization.CultureInfo.InvariantCulture),
            "AdSpeedBtn", MergeTexts.Free, -225, new Vector2(240, 104), dlg.OnBtnListener, pairOffset: 135);
        return dlg.gameObject;
    }
}
