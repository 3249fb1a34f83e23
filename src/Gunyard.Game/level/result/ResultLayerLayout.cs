/*
 * Assembles the result screen in code and hands the parts that change later to a ResultLayer.
 * Build makes the root, then passes the same layer to one helper per region; each helper creates
 * its objects and stores references in the layer's fields. The pass page and the fail page are
 * both made, each under its own object, and nothing here chooses between them. The root and the
 * black fade are left switched off, so whoever shows them must activate them.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Engine.UI;
using Gunyard.Game.Art;
using Gunyard.Game.Kit;
using Gunyard.Game.Progression;

namespace Gunyard.Game.Level;

/// <summary>
/// The result on the 720 x 1280 canvas, over the dimmed level: the balances along the top, the outcome on a ribbon,
/// the attempt's card (or the end shop), and the page's buttons below; the black fade covers the screens.
/// </summary>
public static class ResultLayerLayout
{
    /// <summary>
    /// Height above the canvas centre: a pill 64 high at 560 covers 528 to 592, inside the half
    /// height of 640 and clear of the panel, whose top is at -10 + 500 = 490.
    /// </summary>
    const float TopY = 560;

    /// <summary>Darkens the red ribbon on the fail page, so its orange outcome stands out from it.</summary>
    public static readonly Color FailedRibbon = Color.Hex(0x6B7A99);
    /// <summary>
    /// Half is sized for pairs: centred at x -150 and 150, two of them cover -295 to -5 and 5 to
    /// 295, which leaves 10 between them.
    /// </summary>
    static readonly Vector2 Wide = new(420, 112), Half = new(290, 112), Small = new(300, 92);

    public static ResultLayer Build(Transform parent)
    {
        var root = SceneObject.CreateUI(nameof(ResultLayer), parent);
        root.rectTransform.Stretch();
        root.SetActive(false);
        var layer = root.AddComponent<ResultLayer>();
        // Both pages' buttons and the end shop share this one handler. "AgainBtn" names a button
        // on each page, so that name alone does not tell which page was pressed.
        Action<SceneObject> press = layer.OnBtnListener;

        DialogKit.Backdrop(root.transform, ResultClips.DimAlpha);
        Counters(root.transform, layer);
        var panel = SceneObject.CreateUI("Panel", root.transform).rectTransform;
        UIFactory.Place(panel, new Vector2(0, -10), new Vector2(720, 1000));
        Title(panel, layer);
        Card(panel, layer);
        layer.EndShopUI = EndShopLayout.Build(panel, new Vector2(0, 100), press);
        PassPage(panel, layer, press);
        FailPage(panel, layer, press);
        Black(parent, layer);

        var clips = root.AddComponent<ClipPlayer>();
        // The clip is given object names, so "Panel" has to match the object created above. As the
        // default clip with automatic play it runs when the root is activated; the Back clip is
        // only added and has to be started by a call.
        clips.clip = ResultClips.Enter("Panel", "Dim");
        clips.AddClip(ResultClips.Back("Panel"));
        clips.playAutomatically = true;
        // A leap in the teaching levels can set Time.timeScale as low as 0.5; unscaled time keeps
        // the screen's motion at its own pace.
        clips.unscaledTime = true;
        layer.resultAnima = clips;
        return layer;
    }

    /// <summary>The coin counter is the flights' target; both balances sit in pills like the main screen's top bar.</summary>
    static void Counters(Transform root, ResultLayer layer)
    {
        layer.coinText = Pill(root, "Coin", "coin", -160, out var coinIcon);
        layer.endPos = coinIcon.gameObject;
        layer.diaText = Pill(root, "Diamond", "diamond", 160, out _);
    }

    static Text Pill(Transform root, string name, string icon, float x, out Image iconImage)
    {
        var pill = UIFactory.Image(name + "Pill", root, Color.white, new Vector2(x, TopY), new Vector2(250, 64), UiSprites.Pill);
        pill.raycastTarget = false;
        iconImage = UIFactory.Icon(name + "Icon", pill.transform, icon, new Vector2(-105, 2), 70);
        return UIFactory.Outlined(UIFactory.Text(name + "Text", pill.transform, "0", TextSize.Body, Palette.TextLight, new Vector2(20, 2), new Vector2(180, 56), bold: true));
    }

    static void Title(RectTransform panel, ResultLayer layer)
    {
        var ribbon = UIFactory.Image("Ribbon", panel, Color.white, new Vector2(0, 430), new Vector2(620, 150), UiSprites.Ribbon);
        ribbon.raycastTarget = false;
        layer.ribbon = ribbon;
        layer.point = UIFactory.Outlined(UIFactory.Text("Point", ribbon.transform, "", TextSize.Title, Palette.TextLight, new Vector2(0, 8), new Vector2(560, 130), bold: true), 3.5f);
        // ResultTexts.Passed and Failed put colour and size tags in this text; without rich text
        // the tags would show as characters.
        layer.point.supportRichText = true;
        layer.point.lineSpacing = 1.05f;
    }

    /// <summary>The attempt's card: kills, head-shot rate and the head-shot bonus.</summary>
    static void Card(RectTransform panel, ResultLayer layer)
    {
        var card = UIFactory.Image("BG", panel, Color.white, new Vector2(0, 200), new Vector2(560, 270), UiSprites.Card);
        card.raycastTarget = false;
        layer.BG = card.gameObject;
        layer.killText = Row(card.transform, "Kill", "skull", ResultTexts.KillsLabel, 80);
        layer.headPer = Row(card.transform, "HeadPer", "headshot", "", 0);
        // The rate's text carries its own label, so it starts where the labels start.
        UIFactory.Place(layer.headPer.rectTransform, new Vector2(40, 0), new Vector2(400, TextSize.Label + 24));
        // Row aligns values to the right, which would push this self-labelled text away from its
        // icon. Its box starts at 40 - 200 = -160, the same left edge as a row label at -60 - 100.
        layer.headPer.alignment = TextAnchor.MiddleLeft;
        layer.moreDia = Row(card.transform, "MoreDia", "coin", ResultTexts.BonusLabel, -80);
    }

    /// <summary>An icon, a label on the left and a value on the right; returns the value.</summary>
    static Text Row(Transform card, string name, string icon, string label, float y)
    {
        UIFactory.Icon(name + "Icon", card, icon, new Vector2(-210, y), 62);
        DialogKit.Body(card, name + "Label", label, TextSize.Body, new Vector2(-60, y), 200).alignment = TextAnchor.MiddleLeft;
        var value = DialogKit.Body(card, name, "", TextSize.Label, new Vector2(150, y), 200);
        value.alignment = TextAnchor.MiddleRight;
        return value;
    }

    static void PassPage(RectTransform panel, ResultLayer layer, Action<SceneObject> press)
    {
        var page = SceneObject.CreateUI("Pass", panel).rectTransform;
        page.Stretch();
        layer.Pass = page.gameObject;

        // The page's whole content hangs under this inner object, so the reward can be hidden
        // through passReward while Pass stays on.
        var reward = SceneObject.CreateUI("PassReward", page).rectTransform;
        reward.Stretch();
        layer.passReward = reward.gameObject;
        var coin = UIFactory.Icon("StartPos", reward, "coin_pile", new Vector2(-90, -20), 110);
        layer.startPos = coin.transform;
        layer.getCoin = UIFactory.Outlined(UIFactory.Text("GetCoin", reward, "", TextSize.Amount, Palette.TextGold, new Vector2(130, -20), new Vector2(300, 90), bold: true), 4f);
        layer.getCoin.alignment = TextAnchor.MiddleLeft;
        DialogKit.Action(reward, "DoubleGetBtn", ButtonColor.Purple, ResultTexts.Double, "video", new Vector2(-150, -160), Half, press);
        var five = DialogKit.Action(reward, "AdGetBtn", ButtonColor.Purple, ResultTexts.Fivefold, "video", new Vector2(150, -160), Half, press);
        // The caption moves up to 18 to leave room for the amount at -22. Find relies on the
        // button having a child called "Label"; the "!" checks nothing, so renaming that child
        // makes this line fail on null.
        five.transform.Find("Label")!.gameObject.rectTransform.anchoredPosition = new Vector2(26, 18);
        layer.getCoin5Text = UIFactory.Outlined(UIFactory.Text("GetCoin5", five.transform, "", TextSize.Small, Palette.TextGold, new Vector2(26, -22), new Vector2(220, 36), bold: true));
        UIFactory.LabelButton("AgainBtn", reward, ButtonColor.Blue, ResultTexts.Again, new Vector2(0, -430), Small, press, TextSize.Label);

        // No icon is passed because the coin is placed by hand: caption, coin and amount sit in a
        // row at -70, 40 and 125.
        var next = DialogKit.Action(reward, "NextBtn", ButtonColor.Green, ResultTexts.Collect, null, new Vector2(0, -295), Wide, press, TextSize.Title);
        next.transform.Find("Label")!.gameObject.rectTransform.anchoredPosition = new Vector2(-70, 4);
        UIFactory.Icon("CoinIcon", next.transform, "coin", new Vector2(40, 4), 56);
        layer.getCoinText = UIFactory.Outlined(UIFactory.Text("GetCoinText", next.transform, "", TextSize.Label, Palette.TextLight, new Vector2(125, 4), new Vector2(130, 60), bold: true));
        layer.getCoinText.alignment = TextAnchor.MiddleLeft;
    }

    static void FailPage(RectTransform panel, ResultLayer layer, Action<SceneObject> press)
    {
        var page = SceneObject.CreateUI("Failed", panel).rectTransform;
        page.Stretch();
        layer.Failed = page.gameObject;
        // The banner's top edge, 20 + 35 = 55, stays below the card's bottom edge, 200 - 135 = 65.
        // As its own object it can be switched apart from the page.
        var hostage = UIFactory.Image("IsHostageDead", page, Palette.Ribbon, new Vector2(0, 20), new Vector2(420, 70), UiSprites.Pill);
        hostage.raycastTarget = false;
        UIFactory.Icon("HostageIcon", hostage.transform, "hostage", new Vector2(-170, 2), 60);
        UIFactory.Outlined(UIFactory.Text("HostageText", hostage.transform, ResultTexts.HostageDied, TextSize.Label, Palette.TextLight, new Vector2(20, 2), new Vector2(320, 60), bold: true));
        layer.isHostageDead = hostage.gameObject;
        DialogKit.Action(page, "AgainBtn", ButtonColor.Green, ResultTexts.Retry, "play", new Vector2(0, -120), Wide, press, TextSize.Title);
        // Alone among this page's buttons it is kept on the layer, so it can be hidden while retry
        // and return stay.
        layer.AdNextBtn = DialogKit.Action(page, "AdNextBtn", ButtonColor.Purple, ResultTexts.Skip, "video", new Vector2(0, -260), Wide, press, TextSize.Title).gameObject;
        UIFactory.LabelButton("ReturnMainBtn", page, ButtonColor.Yellow, ResultTexts.Back, new Vector2(0, -400), Small, press, TextSize.Label);
    }

    /// <summary>Beside the layers, above them: it stays over the next screen while it fades away.</summary>
    static void Black(Transform layers, ResultLayer layer)
    {
        var black = UIFactory.Image("ResultBlack", layers, Color.black);
        black.raycastTarget = false; // the next screen takes touches while the black lifts off it
        black.rectTransform.Stretch();
        var fade = black.gameObject.AddComponent<ClipPlayer>();
        fade.AddClip(ResultClips.Black());
        // No default clip is set here, so the caller has to pick which of the two to play.
        fade.AddClip(ResultClips.BlackOut());
        fade.unscaledTime = true;
        black.gameObject.SetActive(false);
        layer.black = fade;
    }
}
