/*
 * Builds the gun page and wires its parts into the GunPack component it returns. The upper half
 * holds the preview stand, the name plate and the three stats; the lower half holds the pager with
 * its arrows and dots. No gun is placed here: the page and item templates made here are what
 * GunPack.Build clones when the page opens.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Game.Art;
using Gunyard.Game.Kit;

namespace Gunyard.Game.Progression;

/// <summary>The gun page: the carried gun turning on its stand, its name and stats, and the two pages of owned guns.</summary>
public static class GunPackLayout
{
    static readonly Vector3 StageOrigin = new(3000, 0, 0);
    /// <summary>
    /// Seven items of 82 at a pitch of 88 span 610, which fits the 640 width; a different column
    /// count or pitch has to be checked against it.
    /// </summary>
    static readonly Vector2 ListSize = new(640, 620);

    public static GunPack Build(Transform parent)
    {
        var root = PageChrome.Root(nameof(GunPack), parent, out var layout);
        var page = root.AddComponent<GunPack>();
        // GunPack plays these two clips by name and waits for their end, so both have to be in the
        // player.
        page.anim = PageChrome.Clips(root, GunPack.OutClip, GunPack.OpenClip);
        PageChrome.Title(root.transform, ProgressionTexts.GunTitle, page.BtnClick);

        var glow = UIFactory.Image("Glow", layout, Color.white.WithAlpha(0.55f), new Vector2(0, 320), new Vector2(480, 300), UiSprites.Glow);
        glow.raycastTarget = false;
        var turn = PreviewStage.Turning("Stand", layout, new Vector2(0, 320), new Vector2(440, 260), StageOrigin, new Vector3(0, 0.9f, -4.6f),
            new Vector3(0, -0.15f, 0), out var set);
        PreviewStage.Plate(set, "Plate", new Vector3(0, -0.7f, 0), 2.4f, Palette.Blue);
        var stand = turn.gameObject.AddComponent<ShowGun>();
        stand.gunTrs = turn;
        ShowGun.Instance = stand; // the set stays inactive until its picture shows

        // The name text is a child of the plate, so it grows with it when GunPack scales nameDi up
        // from zero.
        var plate = UIFactory.Image("NameDi", layout, Color.white, new Vector2(0, 165), new Vector2(420, 64), UiSprites.Pill);
        plate.raycastTarget = false;
        page.nameDi = plate.transform;
        page.Name = UIFactory.Outlined(UIFactory.Text("Name", plate.transform, "", TextSize.Label, Palette.TextLight, new Vector2(0, 2), new Vector2(400, 56), bold: true));
        page.rongliang = Stat(layout, ProgressionTexts.Magazine, -200);
        page.fanwei = Stat(layout, ProgressionTexts.Spread, 0);
        page.danshu = Stat(layout, ProgressionTexts.Burst, 200);

        // Panel, type band, pager and arrows share this parent, so GunPack hides or shows them
        // with one switch. The dots have a parent of their own below.
        var list = SceneObject.CreateUI("ListGroup", layout);
        list.rectTransform.Stretch();
        page.list = list;
        var panel = UIFactory.Image("ListPanel", list.transform, Color.white, new Vector2(0, -290), new Vector2(690, 690), UiSprites.DarkCard);
        panel.raycastTarget = false;
        var typeBand = UIFactory.Image("TypeBand", list.transform, Palette.WindowHeader, new Vector2(0, 28), new Vector2(220, 48), UiSprites.Pill);
        typeBand.raycastTarget = false;
        page.gunType = UIFactory.Outlined(UIFactory.Text("GunType", typeBand.transform, ProgressionTexts.Pistols, TextSize.Body, Palette.TextLight, Vector2.Zero, new Vector2(210, 44), bold: true), 2.5f);
        var pager = PagerViews.Build<ScrollHelper>("List", list.transform, new Vector2(0, -310), ListSize);
        // The pager and the page hold the same Text for the gun type, not one each.
        pager.gunType = page.gunType;
        page.pager = pager;
        page._layParent = pager.listItem;
        // The template sits under layout rather than in the pager's listItem, so it is not counted
        // among the pages there.
        page._gunLay = PageChrome.ListPage<GunLayInfo>(layout, "GunLayTemplate", ListSize, (lay, content) => lay.content = content);
        page._gunInfo = Item(layout);
        PageChrome.Arrows(list.transform, 28, 180, page.BtnClick);

        var dots = SceneObject.CreateUI("Dian", layout);
        dots.rectTransform.Stretch();
        page.dian = dots;
        // Two dots for the two pages GunPack.Build makes; the numbers have to agree. The pager
        // gets the same images, so the reset in GunPack.OnEnable shows on them as well.
        page.points.AddRange(PageChrome.Dots(dots.transform, 2, new Vector2(0, -615)));
        pager.points.AddRange(page.points);
        return page;
    }

    /// <summary>A stat of the carried gun: its label over its number.</summary>
    static Text Stat(Transform layout, string label, float x)
    {
        var card = UIFactory.Image("Stat" + label, layout, Color.white, new Vector2(x, 95), new Vector2(180, 60), UiSprites.Card);
        card.raycastTarget = false;
        DialogKit.Body(card.transform, "Label", label, TextSize.Hint, new Vector2(-40, 0), 90);
        var value = DialogKit.Body(card.transform, "Value", "0", TextSize.Label, new Vector2(44, 0), 80);
        value.color = Palette.Red;
        return value;
    }

    /// <summary>
    /// The template for one gun in the list. It is inactive, so GunPack.Build has to activate each
    /// clone, and it must carry the button, mark and picture, because the clone is used through
    /// those GunInfo fields.
    /// </summary>
    static GunInfo Item(Transform layout)
    {
        var card = UIFactory.Image("GunTemplate", layout, Color.white, Vector2.Zero, new Vector2(82, 82), UiSprites.Slot);
        card.gameObject.SetActive(false);
        var info = card.gameObject.AddComponent<GunInfo>();
        info.PutBtn = card.gameObject.AddComponent<Button>();
        info.PutBtn.pressScale = UIFactory.PressScale;
        // At 100 the mark reaches 9 beyond the 82 card on each side, so it shows as a rim. It is
        // made before the gun picture, which puts it earlier among the card's children.
        var choose = UIFactory.Image("Choose", card.transform, Palette.Yellow, Vector2.Zero, new Vector2(100, 100), UiSprites.SlotGlow);
        choose.raycastTarget = false;
        info.choose = choose.gameObject;
        info.gun = UIFactory.Image("Gun", card.transform, Color.white, Vector2.Zero, new Vector2(76, 60));
        info.gun.preserveAspect = true;
        info.gun.raycastTarget = false;
        return info;
    }
}
