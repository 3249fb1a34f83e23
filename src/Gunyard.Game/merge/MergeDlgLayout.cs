/*
 * Builds the object trees of the merge announcement and of the detail panel, and wires their parts
 * into the fields of MergeDlg and DetailPanel. The trees are separate: Build makes the dialog,
 * Attribute the panel, and MergeScreens.PlaceStartup places both under the same root. Creation
 * order matters, since later siblings are drawn over earlier ones. Some object names matter too,
 * because a button handler and the slide clips find their objects by them.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Engine.UI;
using Gunyard.Game.Art;
using Gunyard.Game.Kit;
using Gunyard.Game.UI;
using DetailPanel = Gunyard.Game.Merge.Attribute;

namespace Gunyard.Game.Merge;

/// <summary>
/// The merge announcement (the two old guns, then the new one turning on its pedestal, its name, the fire-power
/// gain and two bars) and, over it, the detail panel with the stats and the diamond reward.
/// </summary>
public static class MergeDlgLayout
{
    static readonly Vector3 StageOrigin = new(1100, 0, 0);
    static readonly Color Gold = Palette.AnnouncementGold;

    public static SceneObject Build(Transform? parent)
    {
        var dlg = DialogKit.Dialog<MergeDlg>(parent, DlgId.DlgMerge);
        var root = dlg.transform;
        // The announcement takes the whole screen: nothing of the board, its stand or its bars shows through.
        var dim = DialogKit.Backdrop(root, 1f);
        dim.color = Palette.AnnouncementBack;
        // The backdrop catches touches, so none reach the board beneath; frame, rays and ribbon
        // switch theirs off and let touches fall through to it.
        dim.raycastTarget = true;
        var frame = UIFactory.Image("Frame", root, Palette.AnnouncementFrame, new Vector2(0, -10), new Vector2(700, 1230), UiSprites.DarkCard);
        frame.raycastTarget = false;

        var rays = UIFactory.Image("Rays", root, Gold.WithAlpha(0.55f), new Vector2(0, 440), new Vector2(680, 680), UiSprites.Rays);
        rays.raycastTarget = false;
        rays.gameObject.AddComponent<Aperture>().degreesPerSecond = 30f;

        dlg.dizuo = UIFactory.Image("Dizuo", root, Color.white.WithAlpha(0.7f), new Vector2(0, 380), new Vector2(520, 200), UiSprites.Glow).gameObject;
        dlg.rawImage = SceneObject.CreateUI("RawImage", root).AddComponent<RawImage>();
        dlg.rawImage.raycastTarget = false;
        UIFactory.Place(dlg.rawImage.rectTransform, new Vector2(0, 430), new Vector2(480, 360));
        dlg.stand = GunStageLayout.Build("Merge", dlg.rawImage, StageOrigin, new Vector2(720, 540), animated: true);

        var ribbon = UIFactory.Image("Title", root, Color.white, new Vector2(0, 590), new Vector2(460, 100), UiSprites.Ribbon);
        ribbon.raycastTarget = false;
        UIFactory.Outlined(UIFactory.Text("TitleText", ribbon.transform, MergeTexts.NewGunTitle, 44, Palette.TextLight, new Vector2(0, 6), new Vector2(400, 70), bold: true));

        var plane = SceneObject.CreateUI("Plane", root);
        // Same centre as the new gun's picture, so the old pair, which flies to x = 0 inside this
        // holder, meets where the new one appears.
        plane.rectTransform.anchoredPosition = new Vector2(0, 430);
        dlg.plane = plane;
        dlg.plane1 = Old(plane.transform, "Plane1");
        dlg.plane2 = Old(plane.transform, "Plane2");
        // The bursts are siblings of the two guns, not children, so they play on after Present
        // switches the guns off. The last argument is the top speed: 600 gives a range of 240 to
        // 600.
        dlg.particle1 = MergeEffects.Sparkles(plane.transform, "Particle1", 30, 600f);
        dlg.particle2 = MergeEffects.Sparkles(plane.transform, "Particle2", 40, 800f);

        Message(root, dlg);

        // OnBtnLisitener compares this name; under another one a click would still sound but no
        // longer close the dialog.
        var close = UIFactory.Button("HideBtn", root, UiSprites.Pill, new Vector2(0, -560), new Vector2(260, 64), dlg.OnBtnLisitener);
        dlg.hide = UIFactory.Outlined(UIFactory.Text("Hide", close.transform, MergeTexts.Close, 32, Color.white, new Vector2(0, 2), new Vector2(240, 56), bold: true), 2f);
        dlg.hideBg = close.gameObject;
        return dlg.gameObject;
    }

    /// <summary>
    /// The sprite stays empty until MergeDlg.OnShow sets it. A gun's outer edge starts at 260 + 80
    /// = 340, against 350 for half the frame's width, so only 10 units are to spare.
    /// </summary>
    static Image Old(Transform parent, string name)
    {
        // The old guns start 260 to each side: at this size they stay inside the frame.
        var image = UIFactory.Image(name, parent, Color.white, Vector2.Zero, new Vector2(160, 128));
        image.preserveAspect = true;
        image.raycastTarget = false;
        return image;
    }

    /// <summary>The new gun's name, its fire-power gain and the speed and profit bars, which slide in from the right.</summary>
    static void Message(Transform root, MergeDlg dlg)
    {
        var block = SceneObject.CreateUI("PlaneMsg", root);
        block.rectTransform.anchoredPosition = new Vector2(0, 240);
        dlg.planeMsg = block;
        dlg.namePlane = UIFactory.Outlined(UIFactory.Text("NamePlane", block.transform, "", 50, Palette.TextLight, new Vector2(0, 30),
            new Vector2(600, 70), bold: true), 4f);
        dlg.fireUp = UIFactory.Outlined(UIFactory.Text("FireUp", block.transform, "", 36, Gold, new Vector2(0, -28), new Vector2(600, 50), bold: true));
        // These y values are repeated in MergeDlg.SpeedHome and ProfitHome, which win on each
        // show. In the dialog the lower row is centred at 240 - 217 = 23 and ends at -7, just
        // above the detail card's top edge at -221 + 200 = -21.
        dlg.speed = BarRow(block.transform, "Speed", MergeTexts.FireRate, ButtonColor.Yellow, -139);
        dlg.profit = BarRow(block.transform, "Profit", MergeTexts.Income, ButtonColor.Green, -217);
    }

    static Slider BarRow(Transform parent, string name, string label, ButtonColor color, float y)
    {
        // MergeDlg slides the bar's parent, so label and bar need this row around them; with the
        // bar placed directly in the block, the whole message would move.
        var row = SceneObject.CreateUI(name + "Row", parent);
        row.rectTransform.sizeDelta = new Vector2(520, 60);
        row.rectTransform.anchoredPosition = new Vector2(0, y);
        UIFactory.Outlined(UIFactory.Text("Label", row.transform, label, 30, Palette.TextLight, new Vector2(-200, 0), new Vector2(110, 44), bold: true), 2.5f);
        var bar = UIFactory.Bar(name, row.transform, new Vector2(50, 0), new Vector2(360, 34), out var fill, UiSprites.BarBack, UiSprites.BarFill(color));
        bar.fillRect = fill.rectTransform;
        return bar;
    }

    /// <summary>The detail panel: a card sliding in over the announcement's lower half.</summary>
    public static DetailPanel Attribute(Transform parent)
    {
        var root = SceneObject.CreateUI("Attribute", parent);
        // Kept inactive until the end of the method, so the panel does not come to life before its
        // fields and clips are in place; new wiring belongs before the last SetActive.
        root.SetActive(false);
        root.rectTransform.Stretch();
        var bg = UIFactory.Image("Bg", root.transform, Color.white.WithAlpha(0.4f), new Vector2(0, -221), new Vector2(760, 520), UiSprites.Glow);
        bg.raycastTarget = false;
        var info = SceneObject.CreateUI("Info", root.transform);
        info.rectTransform.Stretch();
        // The slide-in clip drives this card's x and rests at 0, so another x here would be lost
        // once it plays. The glow lies outside Info and stays put.
        var card = UIFactory.Image("Obj", info.transform, Color.white, new Vector2(0, -221), new Vector2(640, 400), UiSprites.Card);

        var panel = root.AddComponent<DetailPanel>();
        panel.bg = bg.gameObject;
        panel.infoObj = info;
        panel.obj = card.transform;
        panel.gunImg = UIFactory.Image("GunImg", card.transform, Color.white, new Vector2(-170, 40), new Vector2(220, 170));
        panel.gunImg.preserveAspect = true;
        panel.gunImg.raycastTarget = false;
        panel.gunName = UIFactory.Text("GunName", card.transform, "", TextSize.Body, Palette.TextDark, new Vector2(0, 160), new Vector2(560, 44), bold: true);
        panel.rongliangFill = Stat(card.transform, "Rongliang", MergeTexts.Capacity, 80, ButtonColor.Yellow, out panel.rongliangNum);
        panel.fanweiNumFill = Stat(card.transform, "Fanwei", MergeTexts.Range, 20, ButtonColor.Blue, out panel.fanweiNum);
        panel.lianfaNumFill = Stat(card.transform, "Lianfa", MergeTexts.Burst, -40, ButtonColor.Green, out panel.lianfaNum);

        var reward = UIFactory.Icon("Diamond", card.transform, "diamond", new Vector2(-60, -82), 56);
        panel.startPosition = reward.transform;
        panel.diamNumText = UIFactory.Outlined(UIFactory.Text("DiamNum", card.transform, "0", 40, Palette.TextLight, new Vector2(30, -82),
            new Vector2(140, 56), bold: true, alignment: TextAnchor.MiddleLeft), 3f);
        panel.closeBtn = DialogKit.Action(card.transform, "CloseBtn", ButtonColor.Green, MergeTexts.Claim, null, new Vector2(-150, -140), new Vector2(240, 90),
            _ => panel.CloseClick());
        // The panel handles the click first, then the announcement, which hides on the name
        // DoubleBtn while the panel stays. With no MergeDlg alive, only the panel reacts.
        panel.doubleBtn = DialogKit.Action(card.transform, "DoubleBtn", ButtonColor.Purple, MergeTexts.Double, "video", new Vector2(150, -140), new Vector2(240, 90),
            btn => { panel.DoubleBtnClick(); MergeDlg.instance?.OnBtnLisitener(btn); });
        var teach = UIFactory.Icon("TeachBG1", card.transform, "hand", new Vector2(220, -180), 90);
        panel.teachBG1 = teach.gameObject;

        var anim = root.AddComponent<ClipPlayer>();
        // The path leads from this root to the card and must match the names Info and Obj given
        // above, or the clips have nothing to move.
        anim.AddClip(MergeClips.AttributeIn("Info/Obj"));
        anim.AddClip(MergeClips.AttributeOut("Info/Obj"));
        panel.anim = anim;
        root.SetActive(true);
        return panel;
    }

    /// <summary>A stat row on the card: its name, a bar and the number.</summary>
    static Slider Stat(Transform card, string name, string label, float y, ButtonColor color, out Text number)
    {
        // Across the card the label spans -50 to 30, the bar 45 to 245 and the number 245 to 305:
        // inside the card's edge at 320 and clear of the gun picture, which ends at -60.
        UIFactory.Text(name + "Label", card, label, 28, Palette.TextDark, new Vector2(-10, y), new Vector2(80, 40), bold: true);
        var bar = UIFactory.Bar(name + "Fill", card, new Vector2(145, y), new Vector2(200, 28), out var fill, UiSprites.BarBack, UiSprites.BarFill(color));
        bar.fillRect = fill.rectTransform;
        number = UIFactory.Text(name + "Num", card, "", TextSize.Small, Palette.TextDark, new Vector2(275, y), new Vector2(60, 40), bold: true);
        return bar;
    }
}
