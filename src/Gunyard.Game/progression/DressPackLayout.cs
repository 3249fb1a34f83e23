/*
 * Builds the skin page and fills in the references DressPack works with. Build lays out the title,
 * the turning hero on its own 3D set, the name and description, and the pager with its dots and
 * arrows. It also makes two templates, a list page and a card, which DressPack.Create clones when
 * the page is first enabled. The 3D set is returned separately through stage, so the caller
 * controls when it shows.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Game.Art;
using Gunyard.Game.Kit;

namespace Gunyard.Game.Progression;

/// <summary>The skin page: the turning hero, the skin's name and description, and the paged list of skins.</summary>
public static class DressPackLayout
{
    /// <summary>
    /// Places the hero's set 2000 units along x, well away from the world origin.
    /// </summary>
    static readonly Vector3 StageOrigin = new(2000, 0, 0);
    /// <summary>
    /// Sized for the grid DressPack.Create lays out: three cards at a 210 step need 2 * 210 + 176 =
    /// 596 of the 600 width, and two rows need 210 + 196 = 406 of the 430 height. Change card size,
    /// step and list size together.
    /// </summary>
    static readonly Vector2 ListSize = new(600, 430);
    static readonly Vector2 CardSize = new(176, 196);

    /// <summary>Builds the page under <paramref name="parent"/>; <paramref name="stage"/> is the hero's 3D set.</summary>
    public static DressPack Build(Transform parent, out SceneObject stage)
    {
        var root = PageChrome.Root(nameof(DressPack), parent, out var layout);
        var page = root.AddComponent<DressPack>();
        page.layout = layout;
        // Uses the same clip name that DressPack.Hide plays and waits for.
        page.anim = PageChrome.Clips(root, DressPack.OutClip);
        PageChrome.Title(root.transform, ProgressionTexts.SkinTitle, page.BtnClick);

        var glow = UIFactory.Image("Glow", layout, Color.white.WithAlpha(0.6f), new Vector2(0, 230), new Vector2(520, 480), UiSprites.Glow);
        // Decoration is taken out of raycasts here and below, so it can't swallow presses or drags
        // meant for the controls.
        glow.raycastTarget = false;
        // Gives back two transforms: turn, which the hero is built under, and set, which holds the
        // whole stage including the rug.
        var turn = PreviewStage.Turning("Preview", layout, new Vector2(0, 230), new Vector2(480, 480), StageOrigin, new Vector3(0, 0.5f, -5.2f),
            new Vector3(0, 0.05f, 0), out var set);
        PreviewStage.Plate(set, "Rug", new Vector3(0, -0.93f, 0), 2.2f, Palette.Yellow);
        // The set stays inactive until its picture shows; the preview answers the main screen from the start.
        ShowPlayer._instance = HeroModel.Build(turn);
        stage = set.gameObject;

        // Left empty, like the description below; DressPack.ShowNames fills both when the page is
        // enabled and on each choice.
        page.skinName = UIFactory.Outlined(UIFactory.Text("SkinName", layout, "", TextSize.Title, Palette.TextLight, new Vector2(0, -25), new Vector2(600, 60), bold: true), 3.5f);
        var infoBand = UIFactory.Image("InfoBand", layout, Palette.Navy.WithAlpha(0.45f), new Vector2(0, -78), new Vector2(620, 46), UiSprites.Pill);
        infoBand.raycastTarget = false;
        page.skinInfo = UIFactory.Text("SkinInfo", infoBand.transform, "", TextSize.Hint, Palette.TextLight, Vector2.Zero, new Vector2(600, 40));

        var panel = UIFactory.Image("ListPanel", layout, Color.white, new Vector2(0, -345), new Vector2(680, 470), UiSprites.DarkCard);
        panel.raycastTarget = false;
        var pager = PagerViews.Build<ScrollHelper>("List", layout, new Vector2(0, -335), ListSize);
        page.pager = pager;
        page._layParent = pager.listItem;
        // The callback stores the page's content transform on the LayInfo, and that is where
        // Create parents the cards.
        page._lay = PageChrome.ListPage<LayInfo>(layout, "LayTemplate", ListSize, (lay, content) => lay.content = content);
        page._dress = Card(layout);
        // The same page count as in DressPack.Create, so there is one dot for each page.
        int pages = SkinRules.Pages(Foundation.ConfigManager.Instance.skinConfig.infos.Count);
        page.points.AddRange(PageChrome.Dots(layout, pages, new Vector2(0, -595)));
        // The pager gets the same dot images as the page, not a second set.
        pager.points.AddRange(page.points);
        // Arrow presses arrive in DressPack.BtnClick, which tells left from right by the button's
        // name.
        PageChrome.Arrows(layout, -335, 326, page.BtnClick);
        return page;
    }

    /// <summary>
    /// Builds the card template. It stays inactive, so Create has to activate every clone, and its
    /// texts and badges mean nothing until DressInfo.Draw has run.
    /// </summary>
    static DressInfo Card(Transform layout)
    {
        var card = UIFactory.Image("DressTemplate", layout, Color.white, Vector2.Zero, CardSize, UiSprites.Card);
        card.gameObject.SetActive(false);
        var info = card.gameObject.AddComponent<DressInfo>();
        info.PutBtn = card.gameObject.AddComponent<Button>();
        info.PutBtn.pressScale = UIFactory.PressScale;
        var t = card.transform;
        // The glow is 30 larger than the card both ways, 206 by 226, so a rim of 15 shows around
        // it.
        var clock = UIFactory.Image("Clock", t, Palette.Yellow, Vector2.Zero, CardSize + new Vector2(30, 30), UiSprites.Glow);
        clock.raycastTarget = false;
        // Keeps the glow behind the card's other children, such as the portrait.
        clock.transform.SetAsFirstSibling();
        info.clock = clock.gameObject;
        var portrait = UIFactory.Image("Skin", t, Color.white, new Vector2(0, 18), new Vector2(132, 132));
        portrait.raycastTarget = false;
        info.skins.Add(portrait);
        var veil = UIFactory.Image("NoLock", t, Palette.Navy.WithAlpha(0.45f), new Vector2(0, 18), new Vector2(150, 150), UiSprites.Card);
        veil.raycastTarget = false;
        UIFactory.Icon("Lock", veil.transform, "lock", new Vector2(44, 44), 52);
        // Hiding the veil also hides the lock icon, its child. DressPack treats this object being
        // inactive as the sign of an owned skin.
        info.noLock = veil.gameObject;

        // The coin, video and mini-game badges share the spot at y -72; that works because Draw
        // shows at most one of them.
        var dia = SceneObject.CreateUI("Dia", t);
        dia.rectTransform.anchoredPosition = new Vector2(0, -72);
        UIFactory.Icon("Coin", dia.transform, "coin", new Vector2(-50, 0), 36);
        info.price = UIFactory.Text("Price", dia.transform, "", TextSize.Hint, Palette.TextDark, new Vector2(14, 0), new Vector2(110, 34), bold: true);
        info.dia = dia;
        var ad = SceneObject.CreateUI("Ad", t);
        ad.rectTransform.anchoredPosition = new Vector2(0, -72);
        UIFactory.Icon("Video", ad.transform, "video", new Vector2(-40, 0), 38);
        info.adSlider = UIFactory.Text("AdSlider", ad.transform, "", TextSize.Hint, Palette.TextDark, new Vector2(18, 0), new Vector2(90, 34), bold: true);
        info.ad = ad;
        var table = UIFactory.Image("Table", t, Palette.Purple, new Vector2(0, -72), new Vector2(156, 36), UiSprites.Pill);
        table.raycastTarget = false;
        UIFactory.Outlined(UIFactory.Text("Label", table.transform, ProgressionTexts.MiniGameSkin, TextSize.Hint, Palette.TextLight, Vector2.Zero, new Vector2(150, 32), bold: true), 2f);
        info.table = table.gameObject;
        // Marks the worn skin; it sits in the upper right corner, clear of the badges at the
        // bottom.
        var choose = UIFactory.Icon("Choose", t, "check", new Vector2(62, 72), 56);
        info.choose = choose.gameObject;
        return info;
    }
}
