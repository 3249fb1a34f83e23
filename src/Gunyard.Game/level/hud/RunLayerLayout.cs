/*
 * Builds the HUD's object tree in code and fills the fields of RunLayer, which does the work at
 * run time. Build makes the root and the layer, then passes both to one helper per area; each
 * helper creates its objects and stores in the layer those that must change later. Sibling order
 * matters: the shoot button comes first and lies under everything, the pause panel comes last and
 * covers the rest. Decorations have raycastTarget turned off, so a tap on them still reaches the
 * shoot button.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Engine.UI;
using Gunyard.Game.Art;
using Gunyard.Game.Kit;
using Gunyard.Game.UI;

namespace Gunyard.Game.Level;

/// <summary>
/// The HUD on the 720 x 1280 canvas: the whole screen is the shoot button; the title, progress (or boss health),
/// diamonds and pause sit along the top, the bullet bar at the bottom, the kill tip floats over the last hit.
/// </summary>
public static class RunLayerLayout
{
    /// <summary>
    /// Keep this below 10: CheckSlider compares just the last digit of the stage count with the
    /// last character of the frame's name.
    /// </summary>
    public const int MaxStages = 4;
    const float TopY = 560;
    const string TipClip = "shootHeadAnima";

    /// <summary>
    /// Needs a parent under a Canvas, without which SetTipFont leaves the tip unplaced, and an
    /// interface pool that already holds its tip fonts, since they are read once here. The tree is
    /// returned switched off; RunLayer.OnShow starts the run.
    /// </summary>
    public static RunLayer Build(Transform parent)
    {
        var root = SceneObject.CreateUI(nameof(RunLayer), parent);
        root.rectTransform.Stretch();
        root.SetActive(false);
        var layer = root.AddComponent<RunLayer>();
        Action<SceneObject> press = layer.OnBtnListener;

        // Alpha 0 makes the full-screen button invisible while it can still be pressed.
        var shoot = UIFactory.Image(ButtonPressed.ButtonName, root.transform, Color.white.WithAlpha(0));
        shoot.rectTransform.Stretch();
        shoot.gameObject.AddComponent<ButtonPressed>();

        layer.point = UIFactory.Outlined(UIFactory.Text("Point", root.transform, "", TextSize.Title, Palette.TextLight, new Vector2(0, TopY), new Vector2(400, 70), bold: true));
        Progress(root.transform, layer);
        BossHealth(root.transform, layer);
        Diamonds(root.transform, layer);
        // The object's name is what OnBtnListener switches on, so a renamed button would click and
        // do nothing more.
        var pause = UIFactory.IconButton("PauseBtn", root.transform, ButtonColor.Blue, "clock", new Vector2(-300, TopY), 84, press);
        PauseBars(pause.transform);
        Bullets(root.transform, layer);
        Tip(root.transform, layer);
        Teach(root.transform, layer);
        PausePanel(root.transform, layer, press);
        layer.canvas_UI = parent.gameObject.GetComponentInParent<Canvas>();
        layer.TipFonts = UIPool.instance?.tipFonts ?? Array.Empty<TipFont>();
        return layer;
    }

    /// <summary>The level numbers at both ends and one frame per stage count, split into that many stages.</summary>
    static void Progress(Transform root, RunLayer layer)
    {
        var panel = SceneObject.CreateUI("NormalInfo", root);
        UIFactory.Place(panel.rectTransform, new Vector2(0, TopY - 80), new Vector2(520, 60));
        layer.NormalInfo = panel;
        layer.c_point = Badge(panel.transform, "CPoint", -235);
        layer.n_point = Badge(panel.transform, "NPoint", 235);
        // All the frames are built up front because the track's stage count is looked up only when
        // the HUD is shown; CheckSlider then leaves the matching one visible.
        for (int stages = 1; stages <= MaxStages; stages++)
        {
            var bar = UIFactory.Bar("Slider" + stages, panel.transform, Vector2.Zero, new Vector2(390, 26), out var fill,
                UiSprites.BarBack, UiSprites.BarFill(ButtonColor.Yellow));
            // Dividers stand at equal parts of the 390 wide bar, whose middle is 0. With 3 stages
            // they fall at -195 + 130 = -65 and -195 + 260 = 65; a single stage gets none.
            for (int k = 1; k < stages; k++)
                UIFactory.Image("Stage", bar.transform, Palette.Navy.WithAlpha(0.7f), new Vector2(-195 + 390f * k / stages, 0), new Vector2(5, 30)).raycastTarget = false;
            // Frame and fill are added together, so one index serves both lists: CheckSlider finds
            // it in diList and Update uses it in sliderList.
            layer.diList.Add(bar.gameObject);
            layer.sliderList.Add(fill);
        }
    }

    static Text Badge(Transform parent, string name, float x)
    {
        var badge = UIFactory.Image(name + "Bg", parent, Color.white, new Vector2(x, 0), new Vector2(64, 64), UiSprites.LevelBadge);
        badge.raycastTarget = false;
        return UIFactory.Outlined(UIFactory.Text(name, badge.transform, "", TextSize.Small, Palette.TextLight, new Vector2(0, 2), new Vector2(64, 60), bold: true));
    }

    /// <summary>
    /// Takes the same place as the progress panel; ShowBossPanel switches one on and the other off.
    /// The fill is full until ShowBossHealth sets it from the boss's health.
    /// </summary>
    static void BossHealth(Transform root, RunLayer layer)
    {
        var panel = SceneObject.CreateUI("BossInfo", root);
        UIFactory.Place(panel.rectTransform, new Vector2(0, TopY - 80), new Vector2(520, 60));
        layer.BossInfo = panel;
        UIFactory.Icon("BossIcon", panel.transform, "boss", new Vector2(-235, 0), 70);
        UIFactory.Bar("HpBar", panel.transform, new Vector2(30, 0), new Vector2(420, 30), out var fill, UiSprites.BarBack, UiSprites.BarFill(ButtonColor.Red));
        fill.fillAmount = 1;
        layer.hpSlider = fill;
    }

    static void Diamonds(Transform root, RunLayer layer)
    {
        var pill = UIFactory.Image("DiamondPill", root, Color.white, new Vector2(270, TopY), new Vector2(170, 56), UiSprites.Pill);
        pill.raycastTarget = false;
        UIFactory.Icon("DiamondIcon", pill.transform, "diamond", new Vector2(-70, 2), 60);
        layer.diamond = UIFactory.Outlined(UIFactory.Text("Diamond", pill.transform, "0", TextSize.Body, Palette.TextLight, new Vector2(18, 2), new Vector2(110, 50), bold: true));
        Twinkle(pill.transform);
    }

    /// <summary>The flashing light: a glint that comes and goes at random spots over the diamond.</summary>
    static void Twinkle(Transform pill)
    {
        var light = SceneObject.CreateUI(nameof(LevelShake), pill);
        // Off until the picture and its numbers are set, so LevelShake does not start without
        // them.
        light.SetActive(false);
        var twinkle = light.AddComponent<LevelShake>();
        twinkle.shake = UIFactory.Image("Shake", light.transform, Color.white, Vector2.Zero, new Vector2(44, 44), Icons.Get("glint"));
        twinkle.shake.raycastTarget = false;
        (twinkle.x1, twinkle.x2, twinkle.y1, twinkle.y2) = (-92, -50, -16, 22);
        light.SetActive(true);
    }

    static void PauseBars(Transform button)
    {
        // The button's own picture is hidden and two bars, 12 wide with a gap of 10 between them,
        // are drawn as the pause sign.
        button.Find("Icon")?.gameObject.SetActive(false);
        foreach (float x in new[] { -11f, 11f })
            UIFactory.Image("Bar", button, Palette.TextLight, new Vector2(x, 4), new Vector2(12, 38)).raycastTarget = false;
    }

    /// <summary>The bar grows with the stage's bullets from its left edge; icons sit in <c>content</c> at 28 units each.</summary>
    static void Bullets(Transform root, RunLayer layer)
    {
        // These widths are only a start, as SetBulletList resizes both parts for each stage: 5
        // bullets give a list of 5 * 28 = 140 and a frame of 190.
        var frame = UIFactory.Image("BulletDi", root, Color.white, new Vector2(0, -560), new Vector2(50, 49), UiSprites.DarkCard);
        frame.raycastTarget = false;
        layer.bulletDi = frame.rectTransform;
        var body = SceneObject.CreateUI("BulletList", frame.transform).rectTransform;
        UIFactory.Place(body, Vector2.Zero, new Vector2(0, 38));
        layer.bulletList = body;
        var content = SceneObject.CreateUI("Content", body).rectTransform;
        // Anchored to the list's left edge, so icon positions count from there and stay right when
        // the list's width changes.
        content.anchorMin = content.anchorMax = new Vector2(0, 0.5f);
        content.anchoredPosition = Vector2.Zero;
        // Shrinks the pooled icons to the bar. GetBulletInfo divides its step by this scale, 28 /
        // 0.43 = about 65.1, so the icons still end up 28 apart and the first is centred at 14.
        content.localScale = new Vector3(0.43f, 0.43f, 1);
        layer.content = content;
    }

    static void Tip(Transform root, RunLayer layer)
    {
        var tip = SceneObject.CreateUI("ShootHead", root).rectTransform;
        UIFactory.Place(tip, Vector2.Zero, new Vector2(200, 90));
        layer.shootHead = tip;
        layer.headImage = UIFactory.Image("HeadImage", tip, Color.white, new Vector2(-40, 0), new Vector2(80, 80), Icons.Get("headshot"));
        layer.headImage.raycastTarget = false;
        layer.text_X = UIFactory.Outlined(UIFactory.Text("TextX", tip, LevelTexts.X, TextSize.Title, Palette.TextLight, new Vector2(20, 0), new Vector2(40, 60), bold: true));
        layer.text_Num = UIFactory.Outlined(UIFactory.Text("TextNum", tip, "0", TextSize.Title, Palette.TextLight, new Vector2(60, 0), new Vector2(60, 60), bold: true));
        // Each time it is shown the tip pops up, holds a moment and goes.
        var pop = tip.gameObject.AddComponent<ClipPlayer>();
        // Scale goes from 0.2 up to 1.25 at 0.12 s and settles at 1 by 0.25 s; the event at the
        // clip's end switches the tip off. ShowTip turns the object off and on again, which with
        // playAutomatically restarts the clip for a new hit.
        pop.clip = new AnimationClip(TipClip, 1.1f)
            .AddCurve(ClipProperty.LocalScaleX, Curves.Keys(0f, 0.2f, 0.12f, 1.25f, 0.25f, 1f))
            .AddCurve(ClipProperty.LocalScaleY, Curves.Keys(0f, 0.2f, 0.12f, 1.25f, 0.25f, 1f))
            .AddEvent(1.1f, () => tip.gameObject.SetActive(false));
        pop.playAutomatically = true;
        tip.gameObject.SetActive(false);
    }

    static void Teach(Transform root, RunLayer layer)
    {
        var teach = SceneObject.CreateUI("TeachUI", root);
        teach.rectTransform.Stretch();
        var dim = DialogKit.Backdrop(teach.transform, 0.25f);
        // The hint asks for a tap, so the dimmed backdrop must let it through to the shoot button.
        dim.raycastTarget = false;
        UIFactory.Icon("Hand", teach.transform, "hand", new Vector2(60, -160), 150);
        UIFactory.Outlined(UIFactory.Text("Hint", teach.transform, LevelTexts.TapToKill, TextSize.Title, Palette.TextLight, new Vector2(0, -300), new Vector2(640, 80), bold: true));
        teach.SetActive(false);
        layer.TeachUI = teach;
    }

    static void PausePanel(Transform root, RunLayer layer, Action<SceneObject> press)
    {
        var panel = SceneObject.CreateUI("PauseUI", root);
        panel.rectTransform.Stretch();
        DialogKit.Backdrop(panel.transform, 0.6f);
        var window = DialogKit.Frame("Window", panel.transform, LevelTexts.Paused, new Vector2(0, 40), new Vector2(560, 460));
        // Both names are cases in OnBtnListener: the first restores the time scale saved at the
        // pause, the second resets the hero and leaves the level.
        UIFactory.LabelButton("GoOnBtn", window, ButtonColor.Green, LevelTexts.GoOn, new Vector2(0, 10), new Vector2(380, 110), press);
        UIFactory.LabelButton("ReturnMainBtn", window, ButtonColor.Yellow, LevelTexts.ReturnMain, new Vector2(0, -130), new Vector2(380, 110), press);
        SceneInfoLayout.Build(panel.transform, new Vector2(0, 380));
        panel.SetActive(false);
        layer.PauseUI = panel;
    }
}
