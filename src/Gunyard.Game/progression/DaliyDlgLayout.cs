/*
 * Assembles the daily gift window and wires it to its DaliyDlg component. The counter text and the
 * sold-out stamp are handed to the dialog, which updates them whenever it is shown; the close and
 * video buttons report to its OnBtnListener.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Game.Art;
using Gunyard.Game.Kit;
using Gunyard.Game.UI;

namespace Gunyard.Game.Progression;

/// <summary>The daily gift: a pile of diamonds, the videos left today, and the video button (stamped once sold out).</summary>
public static class DaliyDlgLayout
{
    public static SceneObject Build(Transform? parent)
    {
        var dlg = DialogKit.Dialog<DaliyDlg>(parent, DlgId.DaliyDlg);
        var window = DialogKit.Window(dlg, ProgressionTexts.GiftTitle, new Vector2(0, 40), new Vector2(620, 700));
        DialogKit.Close(window, dlg.OnBtnListener);
        DialogKit.Body(window, "Info", ProgressionTexts.GiftInfo, TextSize.Body, new Vector2(0, 215), 560);
        DialogKit.Showcase(window, "Diamonds", Icons.Get("diamond_pile"), new Vector2(0, 70), 190);
        // The amount comes from DailyGift.Diamonds, the same constant that Pay uses, so the label
        // and the payment can't drift apart.
        UIFactory.Outlined(UIFactory.Text("Amount", window, "+" + DailyGift.Diamonds, TextSize.Amount, Palette.TextLight, new Vector2(0, -75), new Vector2(400, 80), bold: true), 4f);
        DialogKit.Body(window, "LeftLabel", ProgressionTexts.GiftLeft, TextSize.Small, new Vector2(-30, -140), 300);
        // The 5 is a placeholder that DaliyDlg.Draw overwrites on show.
        dlg.num = DialogKit.Body(window, "Num", "5", TextSize.Label, new Vector2(95, -140), 80);
        dlg.num.color = Palette.Red;
        // The name AdBtn is what OnBtnListener switches on; renaming it here alone would leave the
        // button dead.
        var ad = DialogKit.Action(window, "AdBtn", ButtonColor.Purple, ProgressionTexts.FreeClaim, "video", new Vector2(0, -235), new Vector2(320, 100), dlg.OnBtnListener);
        // The stamp covers the button and catches its presses once today's gifts are gone.
        var no = UIFactory.Image("No", ad.transform, Palette.Gray.WithAlpha(0.95f), Vector2.Zero, new Vector2(320, 100), UiSprites.Button(ButtonColor.Blue));
        no.color = Palette.Gray;
        UIFactory.Outlined(UIFactory.Text("Label", no.transform, ProgressionTexts.GiftSoldOut, TextSize.Label, Palette.TextLight, new Vector2(0, 4), new Vector2(300, 80), bold: true));
        dlg.no = no.gameObject;
        return dlg.gameObject;
    }
}
