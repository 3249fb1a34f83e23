/*
 * Builds the task window: a countdown band, an empty list and one hidden card that serves as a
 * template. MaskDlg copies the card into the list for each task on its first showing, so a change
 * to Card reaches all tasks. The parts of a card are wired to its MaskInfo, which sets their texts
 * and decides which of them are visible.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Game.Art;
using Gunyard.Game.Kit;
using Gunyard.Game.UI;

namespace Gunyard.Game.Progression;

/// <summary>The task dialog: the countdown to the next day's tasks over three task cards.</summary>
public static class MaskDlgLayout
{
    static readonly Vector2 CardSize = new(600, 184);

    public static SceneObject Build(Transform? parent)
    {
        var dlg = DialogKit.Dialog<MaskDlg>(parent, DlgId.MaskDlg);
        var window = DialogKit.Window(dlg, ProgressionTexts.TasksTitle, new Vector2(0, 0), new Vector2(660, 820));
        DialogKit.Close(window, dlg.OnBtnListener);
        var band = UIFactory.Image("TimeBand", window, Palette.Navy.WithAlpha(0.18f), new Vector2(0, 275), new Vector2(560, 52), UiSprites.Pill);
        band.raycastTarget = false;
        UIFactory.Icon("Clock", band.transform, "clock", new Vector2(-240, 0), 46);
        dlg._time = DialogKit.Body(band.transform, "Time", ProgressionTexts.TasksRefresh, TextSize.Small, Vector2.Zero, 460);

        var list = SceneObject.CreateUI("List", window);
        // Centre of the first card; with a row height of 200 the three cards stand at 145, -55 and
        // -255.
        list.rectTransform.anchoredPosition = new Vector2(0, 145);
        dlg.parent = list.transform;
        // Card height plus a gap of 16, so 200; it follows CardSize and replaces the default in
        // MaskDlg.
        dlg.rowHeight = CardSize.Y + 16;
        // The template hangs on the window and not on the list, so the list holds nothing but the
        // copies.
        dlg._maskInfo = Card(window);
        return dlg.gameObject;
    }

    /// <summary>The template of one task card (kept hidden; the dialog copies it per task).</summary>
    static MaskInfo Card(Transform window)
    {
        var card = UIFactory.Image("MaskTemplate", window, Color.white, Vector2.Zero, CardSize, UiSprites.Card);
        card.raycastTarget = false;
        // Copies of the template start hidden too; MaskDlg.Draw switches on the ones that belong
        // to today.
        card.gameObject.SetActive(false);
        var info = card.gameObject.AddComponent<MaskInfo>();
        var t = card.transform;
        var disc = UIFactory.Image("IconBg", t, Palette.Blue, new Vector2(-218, 8), new Vector2(120, 120), UiSprites.RoundButton(ButtonColor.Blue));
        disc.raycastTarget = false;
        // Has no picture yet; MaskDlg.Create gives each copy the icon of its task.
        info.maskImage = UIFactory.Image("Icon", disc.transform, Color.white, new Vector2(0, 4), new Vector2(86, 86));
        info.maskImage.raycastTarget = false;
        info.maskName = UIFactory.Text("Name", t, "", TextSize.Label, Palette.TextDark, new Vector2(-20, 52), new Vector2(260, 44), bold: true, alignment: TextAnchor.MiddleLeft);
        info.maskInfo = UIFactory.Text("Info", t, "", TextSize.Hint, Palette.TextMuted, new Vector2(-20, 12), new Vector2(260, 34), alignment: TextAnchor.MiddleLeft);
        // The diamond and the coin share one spot because MaskInfo.Draw shows exactly one of them.
        info.dia = UIFactory.Icon("Dia", t, "diamond", new Vector2(-128, -40), 44).gameObject;
        info.coin = UIFactory.Icon("Coin", t, "coin", new Vector2(-128, -40), 44).gameObject;
        info.reward = UIFactory.Outlined(UIFactory.Text("Reward", t, "0", TextSize.Body, Palette.TextLight, new Vector2(-40, -40), new Vector2(130, 44), bold: true,
            alignment: TextAnchor.MiddleLeft), 2.5f);

        // Each copy of the card gets its own claim handler from the dialog; the template's button does nothing.
        info.GetBtn = DialogKit.Action(t, "GetBtn", ButtonColor.Green, ProgressionTexts.Claim, null, new Vector2(196, -6), new Vector2(170, 86), _ => { }, TextSize.Label);

        // The claimed mark, the claim button and the progress group share the position (196, -6),
        // and MaskInfo.Draw switches between them; move all three together.
        var got = UIFactory.Image("IsGot", t, Palette.Gray.WithAlpha(0.9f), new Vector2(196, -6), new Vector2(170, 86), UiSprites.Pill);
        got.raycastTarget = false;
        UIFactory.Icon("Check", got.transform, "check", new Vector2(-50, 2), 50);
        UIFactory.Outlined(UIFactory.Text("Label", got.transform, ProgressionTexts.Claimed, TextSize.Small, Palette.TextLight, new Vector2(20, 2), new Vector2(110, 44), bold: true), 2f);
        info.IsGot = got.gameObject;

        // An empty group, so that the bar and its text are shown or hidden with a single
        // SetActive.
        var progress = SceneObject.CreateUI("Not", t);
        progress.rectTransform.anchoredPosition = new Vector2(196, -6);
        UIFactory.Bar("Slider", progress.transform, Vector2.Zero, new Vector2(170, 30), out var fill, UiSprites.BarBack, UiSprites.BarFill(ButtonColor.Yellow));
        // The dialog drives the fill image alone, through its fillAmount; the back of the bar
        // never changes.
        info.slider = fill;
        info.show = UIFactory.Outlined(UIFactory.Text("Show", progress.transform, "0/0", TextSize.Hint, Palette.TextLight, new Vector2(0, 1), new Vector2(170, 30), bold: true), 2f);
        info.Not = progress;
        return info;
    }
}
