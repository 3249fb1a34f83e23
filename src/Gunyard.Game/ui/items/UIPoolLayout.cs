/*
 * Builds the UIPool host under a parent and fills the tables that UIPool works from: item
 * templates, kill-tip pictures, number looks and the parent of talk bubbles. Build adds the
 * templates in id order, and UIPool's Take uses the requested id as an index into that list, so
 * position is the contract between the two classes. The item builders start from Template and then
 * wire the parts that UIPool, TipsItem and the clip curves reach by field, child index or object
 * name. Templates stay inactive; UIPool activates the units it takes from the pools.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Engine.Rendering;
using Gunyard.Engine.Tweening;
using Gunyard.Engine.UI;
using Gunyard.Game.Art;
using Gunyard.Game.Kit;

namespace Gunyard.Game.UI;

/// <summary>The host of the pooled interface items, with its templates, the kill-tip pictures and the talk bubbles' parent.</summary>
public static class UIPoolLayout
{
    /// <summary>
    /// The clip is registered on the bullet's ClipPlayer under this name, so code that plays it
    /// should use the constant.
    /// </summary>
    public const string BulletHideClip = "bulletHide";

    public static UIPool Build(Transform parent, Canvas canvas)
    {
        var host = SceneObject.CreateUI(nameof(UIPool), parent);
        host.rectTransform.Stretch();
        var pool = host.AddComponent<UIPool>();
        pool.canvas_GameUI = canvas;
        var talkRoot = SceneObject.CreateUI("TalkRoot", host.transform);
        talkRoot.rectTransform.Stretch();
        pool.uiTalkParents = talkRoot.transform;
        // Order is the tip index that SetTipFont receives: the head-shot picture has to sit at 2,
        // the value of TipsItem.HeadShot. An index outside the list leaves the tip's picture as it
        // was.
        pool.headSprites.AddRange(new[] { Icons.Get("skull"), Icons.Get("star"), Icons.Get("headshot") });
        var plain = new TipFont(40, Palette.TextLight, Palette.TextOutline, 3);
        // The plain look fills 0 and 1 so that the gold one lands on index 2, which SetTipFont
        // reads for both "x" and the count.
        pool.tipFonts = new[] { plain, plain, new TipFont(46, Palette.TipGold, Palette.TipOutline, 4) };

        var templates = SceneObject.CreateUI("Templates", host.transform);
        templates.SetActive(false);
        // Position is the id, from 0 to 6. UIPool.TipTemplate is 4 and UIPool.Hand treats 3 as the
        // bullet, so inserting an entry earlier shifts both; new templates belong at the end.
        pool.uiItemPrefab.AddRange(new[]
        {
            PageItem(templates.transform), LevelItem(templates.transform), PageButton(templates.transform),
            BulletItem(templates.transform), TipItem(templates.transform),
            BuildItem(templates.transform, "BuildBtn", "hammer"), BuildItem(templates.transform, "LockBtn", "key"),
        });
        return pool;
    }

    /// <summary>
    /// Gives a template its size and leaves it inactive. The name must differ between templates,
    /// because UIPool looks its pool up as "Pool_" plus that name: "LevelItem" uses
    /// "Pool_LevelItem", and a second template of that name would share the pool.
    /// </summary>
    static SceneObject Template(string name, Transform templates, Vector2 size)
    {
        var go = SceneObject.CreateUI(name, templates);
        go.rectTransform.sizeDelta = size;
        go.SetActive(false);
        return go;
    }

    /// <summary>0: a page of the history list.</summary>
    static SceneObject PageItem(Transform templates)
    {
        var go = Template("PageItem", templates, new Vector2(620, 640));
        go.AddComponent<UIItem>();
        var card = UIFactory.Image("Bg", go.transform, Color.white, UiSprites.Card);
        card.rectTransform.Stretch();
        card.raycastTarget = false;
        return go;
    }

    /// <summary>1: an entry of the history list, a level badge.</summary>
    static SceneObject LevelItem(Transform templates)
    {
        var go = Template("LevelItem", templates, new Vector2(120, 120));
        var item = go.AddComponent<UIItem>();
        var badge = UIFactory.Image("Badge", go.transform, Color.white, Vector2.Zero, new Vector2(110, 110), UiSprites.LevelBadge);
        // UIPool.Hand makes this button clickable again on every take, so a state left by the
        // previous user of the entry does not carry over.
        item.lockBtn = badge.gameObject.AddComponent<Button>();
        item.lockIndex = UIFactory.Outlined(UIFactory.Text("Index", badge.transform, "1", 36, Palette.TextLight, Vector2.Zero, new Vector2(100, 60), bold: true));
        return go;
    }

    /// <summary>2: a page button of the history list.</summary>
    static SceneObject PageButton(Transform templates)
    {
        var go = Template("PageBtn", templates, new Vector2(36, 36));
        var button = go.AddComponent<ButtonItem>();
        go.AddComponent<UIItem>();
        button.bg = Part(go.transform, "Bg", UiSprites.PagerDot(false));
        button.okBg = Part(go.transform, "OkBg", UiSprites.PagerDot(true));
        button.noBg = Part(go.transform, "NoBg", UiSprites.BadgeDot);
        button.gang = Part(go.transform, "Gang", UiSprites.PagerDot(true));
        return go;
    }

    static SceneObject Part(Transform parent, string name, Sprite sprite)
    {
        var image = UIFactory.Image(name, parent, Color.white, sprite);
        image.rectTransform.Stretch();
        image.raycastTarget = false;
        return image.gameObject;
    }

    /// <summary>3: a bullet of the level's magazine; "bulletHide" fires it off and leaves the empty case.</summary>
    static SceneObject BulletItem(Transform templates)
    {
        var go = Template("BulletItem", templates, new Vector2(44, 88));
        var item = go.AddComponent<UIItem>();
        var empty = UIFactory.Icon("Empty", go.transform, "bullet", Vector2.Zero, 88);
        empty.color = Palette.EmptyBullet;
        // Lies over the dimmed case at the same place and size, so hiding it reveals the case. The
        // clip's curves find it by the name "BulletShow"; rename both together.
        item.bulletShow = UIFactory.Icon("BulletShow", go.transform, "bullet", Vector2.Zero, 88).gameObject;
        item.bulletAnima = go.AddComponent<ClipPlayer>();
        // Scale swells from 1 to 1.35 at 0.08 s and is back to 1 at 0.22 s, so a bullet shown
        // again after the clip has its normal size.
        var pop = new AnimationCurve(new Keyframe(0, 1), new Keyframe(0.08f, 1.35f), new Keyframe(0.22f, 1f));
        // The last curve holds 1 until 0.21 s and falls to 0 at 0.22 s; crossing 0.5 in between
        // switches the bullet off just as the pop ends. It stays off afterwards, which is why
        // UIPool.Hand activates bulletShow for id 3.
        item.bulletAnima.AddClip(new AnimationClip(BulletHideClip)
            .AddCurve(ClipProperty.LocalScaleX, pop, "BulletShow")
            .AddCurve(ClipProperty.LocalScaleY, pop, "BulletShow")
            .AddCurve(static (shown, v) => shown.SetActive(v > 0.5f), new AnimationCurve(new Keyframe(0, 1), new Keyframe(0.21f, 1), new Keyframe(0.22f, 0)), "BulletShow"));
        return go;
    }

    /// <summary>4: a kill tip (picture, "x", count) that doubles as a talk bubble (its first picture).</summary>
    static SceneObject TipItem(Transform templates)
    {
        var go = Template("TipItem", templates, new Vector2(128, 104));
        go.AddComponent<TipsItem>();
        // Both components sit on one object, and UIPool takes the unit as one or the other;
        // TipsItem's update does nothing unless its own state is Work.
        var talk = go.AddComponent<UITalkItem>();
        talk.sprite_talks = TalkBubbleArt.Sprites;
        // TipsItem.OnInitFirst fetches its parts by child index, so the picture, "X" and "Num"
        // must be created in this order, with no other child before them.
        var picture = UIFactory.Image("Picture", go.transform, Color.white, Vector2.Zero, new Vector2(128, 128), Icons.Get("skull"));
        picture.raycastTarget = false;
        picture.preserveAspect = true; // square kill tips and wider bubbles share it
        var x = UIFactory.Text("X", go.transform, "x", 40, Palette.TextLight, new Vector2(70, -30), new Vector2(40, 50), bold: true);
        // Left-aligned, so a longer count grows away from the "x".
        var num = UIFactory.Text("Num", go.transform, "", 40, Palette.TextLight, new Vector2(108, -30), new Vector2(60, 50), bold: true,
            alignment: TextAnchor.MiddleLeft);
        // SetTipFont shows these two for a head shot only. CreateUITalk does not call it, so they
        // have to start hidden for a bubble.
        x.gameObject.SetActive(false);
        num.gameObject.SetActive(false);
        return go;
    }

    /// <summary>5 and 6: a button of the base page, with its number, price, progress and lock.</summary>
    static SceneObject BuildItem(Transform templates, string name, string icon)
    {
        // Ids 5 and 6 get the same parts and differ in name and icon; the separate names give them
        // separate pools.
        var go = Template(name, templates, new Vector2(150, 170));
        var item = go.AddComponent<UIItem>();
        var card = UIFactory.Image("Bg", go.transform, Color.white, UiSprites.Card);
        card.rectTransform.Stretch();
        item.buildBtn = card.gameObject.AddComponent<Button>();
        UIFactory.Icon("Icon", go.transform, icon, new Vector2(0, 22), 78);
        item.buildIndex = UIFactory.Outlined(UIFactory.Text("Index", go.transform, "1", TextSize.Small, Palette.TextLight, new Vector2(-48, 62), new Vector2(50, 40), bold: true));
        item.buildPrice = UIFactory.Text("Price", go.transform, "", TextSize.Hint, Palette.TextDark, new Vector2(0, -32), new Vector2(140, 36), bold: true);
        item.buildText = UIFactory.Text("Text", go.transform, "", TextSize.Hint, Palette.TextMuted, new Vector2(0, -60), new Vector2(140, 30));
        item.buildSlider = UIFactory.Bar("Slider", go.transform, new Vector2(0, -10), new Vector2(120, 18), out _,
            UiSprites.BarBack, UiSprites.BarFill(ButtonColor.Green));
        var lockImage = UIFactory.Image("Lock", go.transform, Color.white, new Vector2(50, 60), new Vector2(52, 52), Icons.Get("lock"));
        // The lock is a button of its own beside the card's, and it is the one UIPool.Hand makes
        // clickable on each take; buildBtn is left as it was.
        item.lockBtn = lockImage.gameObject.AddComponent<Button>();
        item.lockIndex = UIFactory.Text("LockIndex", lockImage.transform, "", TextSize.Hint, Palette.TextLight, new Vector2(0, -30), new Vector2(60, 30), bold: true);
        return go;
    }
}
