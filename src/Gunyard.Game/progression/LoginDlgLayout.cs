/*
 * Builds the sign-in window: a grid of day cards, a loose group of stars and two buttons. Each
 * card gets a LoginInfo whose references LoginDlg later fills with text, picture and state; the
 * dialog finds the cards as children of the grid, so their order of creation is the order of the
 * days. The cards hold no reward data of their own.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Game.Art;
using Gunyard.Game.Kit;
using Gunyard.Game.UI;

namespace Gunyard.Game.Progression;

/// <summary>The sign-in calendar: fourteen day cards, four to a row, over the take and double buttons.</summary>
public static class LoginDlgLayout
{
    const int Days = 14;
    const int Columns = 4;
    static readonly Vector2 CardSize = new(138, 168);
    static readonly Vector2 Pitch = new(150, 182);

    public static SceneObject Build(Transform? parent)
    {
        var dlg = DialogKit.Dialog<LoginDlg>(parent, DlgId.LoginDlg);
        var window = DialogKit.Window(dlg, ProgressionTexts.SignInTitle, new Vector2(0, 20), new Vector2(680, 1060));
        var grid = SceneObject.CreateUI("Days", window);
        // The first row is centred here and the others go down by 182, at 310, 128, -54 and -236,
        // which leaves room for the buttons at -440.
        grid.rectTransform.anchoredPosition = new Vector2(0, 310);
        dlg.parent = grid.transform;
        for (int k = 0; k < Days; k++) Day(grid.transform, k);

        var stars = SceneObject.CreateUI("Stars", grid.transform);
        // Offsets from the centre of a card, not of the grid, since LoginDlg moves the whole group
        // under today's card.
        foreach (var (x, y, size) in new[] { (-56f, 72f, 34f), (58f, 66f, 24f), (50f, -70f, 28f) })
        {
            var star = UIFactory.Icon("Star", stars.transform, "star", new Vector2(x, y), size);
            star.color = Palette.Yellow;
        }
        dlg.stars = stars.transform;

        // LoginDlg.OnBtnListener switches on the names "GetBtn" and "DoubleBtn", so a rename here
        // must be made there too.
        dlg.GetBtn = DialogKit.Action(window, "GetBtn", ButtonColor.Green, ProgressionTexts.Claim, null, new Vector2(-150, -440), new Vector2(260, 100), dlg.OnBtnListener);
        dlg.DoubleBtn = DialogKit.Action(window, "DoubleBtn", ButtonColor.Purple, ProgressionTexts.Double, "video", new Vector2(150, -440), new Vector2(260, 100), dlg.OnBtnListener, TextSize.Body);
        return dlg.gameObject;
    }

    /// <summary>Day <paramref name="k"/> (0-based): rows of four, the last row centred.</summary>
    static void Day(Transform grid, int k)
    {
        int row = k / Columns, column = k % Columns;
        // A short last row is centred by its own length: k = 13 is row 3, column 1 of 2, so x = (1
        // - 0.5) * 150 = 75, while k = 0 in a full row gives -225.
        int inRow = Math.Min(Columns, Days - row * Columns);
        float x = (column - (inRow - 1) / 2f) * Pitch.X;
        var card = UIFactory.Image("Day" + (k + 1), grid, Color.white, new Vector2(x, -row * Pitch.Y), CardSize, UiSprites.Card);
        card.raycastTarget = false;
        var info = card.gameObject.AddComponent<LoginInfo>();
        var t = card.transform;
        var glow = UIFactory.Image("Current", t, Palette.Yellow.WithAlpha(0.9f), Vector2.Zero, CardSize + new Vector2(26, 26), UiSprites.Glow);
        glow.raycastTarget = false;
        glow.transform.SetAsFirstSibling();
        info.current = glow.gameObject;
        var band = UIFactory.Image("DayBand", t, Palette.WindowHeader, new Vector2(0, 62), new Vector2(CardSize.X - 14, 38), UiSprites.Pill);
        band.raycastTarget = false;
        info.day = UIFactory.Outlined(UIFactory.Text("Day", band.transform, "", TextSize.Hint, Palette.TextLight, new Vector2(0, 1), new Vector2(CardSize.X, 34), bold: true), 2f);
        var picture = UIFactory.Image("Reward", t, Color.white, new Vector2(0, 0), new Vector2(86, 86));
        picture.preserveAspect = true;
        picture.raycastTarget = false;
        // LoginDlg starts the flying reward icons from the first picture in this list, so a card
        // needs at least one.
        info.rewardImage.Add(picture);
        info.rewardNum = UIFactory.Outlined(UIFactory.Text("RewardNum", t, "", TextSize.Hint, Palette.TextLight, new Vector2(0, -60), new Vector2(CardSize.X, 36), bold: true), 2.5f);
        // Added after the band, picture and amount, so that the half-clear veil and its check lie
        // over them on a taken day.
        var got = UIFactory.Image("Got", t, Palette.Navy.WithAlpha(0.55f), Vector2.Zero, CardSize, UiSprites.Card);
        got.raycastTarget = false;
        UIFactory.Icon("Check", got.transform, "check", Vector2.Zero, 84);
        info.got = got.gameObject;
    }
}
