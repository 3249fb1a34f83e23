/*
 * Assembles the merge board's scene objects in code: each Prefab pairs a name with a build method
 * that creates the pictures and texts, adds the behaviours and fills in their public fields. The
 * slot ties the rest together, since its Box component is handed the unit, closed box and merge
 * effect templates and instantiates them as content arrives or merges. Tags, parentage and raycast
 * flags set here matter as much as looks, because DragOnPic decides from them where a drop lands.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Engine.Content;
using Gunyard.Engine.UI;
using Gunyard.Game.Art;
using Gunyard.Game.Kit;

namespace Gunyard.Game.Merge;

/// <summary>The board's templates: a slot, a unit, a closed box and the merge effect.</summary>
public static class BoardPrefabs
{
    /// <summary>
    /// The slot's full size. The 160 x 128 pad leaves 13 and 12 units spare inside it, while the
    /// 176 x 144 highlight reaches 3 and 4 units beyond it.
    /// </summary>
    public const float CellWidth = 173, CellHeight = 140;
    /// <summary>
    /// Shared by the unit and the two merge pictures, so the halves that swing apart match the unit
    /// they stand in for.
    /// </summary>
    static readonly Vector2 UnitSize = new(140, 112);
    static readonly Color PopGold = Palette.PopGold;

    public static readonly Prefab Tank = new("Tank", BuildUnit);
    public static readonly Prefab GiftBox = new("GiftBox", BuildGiftBox);
    public static readonly Prefab MergeEffect = new("MergeEffect", BuildMergeEffect);
    public static readonly Prefab Box = new("Box", BuildBox);

    /// <summary>A unit: its picture (the drag handle), a level badge and the marker of the hero's gun.</summary>
    static SceneObject BuildUnit(Transform? parent)
    {
        var image = UIFactory.Image("Tank", parent!, Color.white, Vector2.Zero, UnitSize);
        image.preserveAspect = true;
        var go = image.gameObject;
        // Over the badge the picture itself carries, so the level can be hidden while the unit is dragged.
        var badge = UIFactory.Image("LevelBg", go.transform, Color.white, new Vector2(-36, 36), new Vector2(44, 44), UiSprites.LevelBadge);
        // A drop must hit the unit's picture, whose parent is the tagged holder; the badge's
        // parent is the unit, so a hit on it would not count as slot content.
        badge.raycastTarget = false;
        var number = UIFactory.Outlined(UIFactory.Text("Level", badge.transform, "1", TextSize.Hint, Palette.TextLight, new Vector2(0, 1),
            new Vector2(48, 40), bold: true), 2f);
        var take = UIFactory.Icon("Take", go.transform, "crosshair", new Vector2(56, 38), 40);
        // Hidden until DragOnPic.Refresh finds that the unit's id equals the hero's current gun.
        take.gameObject.SetActive(false);
        var unit = go.AddComponent<DragOnPic>();
        // Level 1 is only the starting value, matching the "1" in the badge; code that places a
        // unit overwrites both ids, then calls ShowLevel and Refresh.
        unit.id = unit.giftId = 1;
        unit._id = number;
        unit.levelBg = badge.gameObject;
        unit.Take = take.gameObject;
        return go;
    }

    /// <summary>A closed box: drawn over the board on its own canvas while it falls, wobbling before it opens.</summary>
    static SceneObject BuildGiftBox(Transform? parent)
    {
        var image = UIFactory.Image("GiftBox", parent!, Color.white, Vector2.Zero, new Vector2(118, 118), GunIcons.GiftBox);
        var go = image.gameObject;
        // This canvas lasts only for the fall: Box.Landed destroys it, and the box then draws with
        // the rest of the board.
        var canvas = go.AddComponent<Canvas>();
        canvas.overrideSorting = true;
        canvas.sortingOrder = 5;
        go.AddComponent<ClipPlayer>().AddClip(MergeClips.GiftWobble());
        var box = go.AddComponent<DragOnPic>();
        // The id of -1 makes isGiftBox true, so drags are ignored and a tap opens the box. The
        // name is written in full because plain Box here means the Prefab field of this class.
        box.id = Gunyard.Game.Merge.Box.GiftBox;
        return go;
    }

    /// <summary>A burst of light and sparkles that clears itself away; it bursts when shown, once placed.</summary>
    static SceneObject BuildMergeEffect(Transform? parent)
    {
        var go = SceneObject.CreateUI("MergeEffect", parent);
        // Stays inactive on return; Box.ShowMerge sets the position first and then activates it.
        go.SetActive(false);
        var glow = UIFactory.Image("Glow", go.transform, Palette.UnitGlow, Vector2.Zero, new Vector2(190, 190), UiSprites.Glow);
        glow.raycastTarget = false;
        var pulse = glow.gameObject.AddComponent<ClipPlayer>();
        // Within 0.45 s the glow grows from 0.4 to 1.6 times its size while its alpha falls from
        // 0.9 to 0, well inside the 1.5 s after which DestroyParticle removes the effect.
        pulse.clip = new AnimationClip("Flash")
            .AddCurve(ClipProperty.LocalScaleX, Gunyard.Engine.Tweening.AnimationCurve.EaseInOut(0f, 0.4f, 0.45f, 1.6f))
            .AddCurve(ClipProperty.LocalScaleY, Gunyard.Engine.Tweening.AnimationCurve.EaseInOut(0f, 0.4f, 0.45f, 1.6f))
            .AddCurve(FadeImage, Gunyard.Engine.Tweening.AnimationCurve.EaseInOut(0f, 0.9f, 0.45f, 0f));
        pulse.playAutomatically = true;
        var sparkles = MergeEffects.Sparkles(go.transform, "Sparkles", 26, 520f);
        sparkles.playOnAwake = true;
        go.AddComponent<DestroyParticle>();
        return go;
    }

    /// <summary>
    /// Target of the alpha curve: it replaces only the alpha and keeps the tint, and does nothing
    /// on an object without an Image.
    /// </summary>
    static void FadeImage(SceneObject go, float alpha)
    {
        var image = go.GetComponent<Image>();
        if (image != null) image.color = image.color.WithAlpha(alpha);
    }

    /// <summary>
    /// A slot: its pad, the partner highlight, the holder (tagged "Box") that carries the content, the income
    /// pop, the two pictures of the merge animation and its sparkles.
    /// </summary>
    static SceneObject BuildBox(Transform? parent)
    {
        var go = SceneObject.CreateUI("Box", parent);
        // Inactive while it is wired up, so Box does not run before upAnim, airPort and the
        // templates it relies on are assigned; the last step switches it on.
        go.SetActive(false);
        go.rectTransform.sizeDelta = new Vector2(CellWidth, CellHeight);
        var pad = UIFactory.Image("Pad", go.transform, Color.white, Vector2.Zero, new Vector2(160, 128), UiSprites.Slot);
        pad.raycastTarget = false;
        var glow = UIFactory.Image("Bg", go.transform, Color.white, Vector2.Zero, new Vector2(176, 144), UiSprites.SlotGlow);
        glow.raycastTarget = false;
        glow.gameObject.SetActive(false);
        // Invisible, but unlike the pad and the highlight its raycasts are not turned off: an
        // empty slot is recognised by the pointer hitting this object. It must stay a direct child
        // of the slot, because BoxOf looks for the Box on the holder's parent.
        var holder = UIFactory.Image("AirPort", go.transform, Color.clear, Vector2.Zero, new Vector2(160, 128));
        holder.gameObject.tag = DragOnPic.HolderTag;
        var img1 = MergeImage(go.transform, "Img1");
        var img2 = MergeImage(go.transform, "Img2");
        var pop = UIFactory.Outlined(UIFactory.Text("UpAnim", go.transform, "", 34, PopGold, new Vector2(0, 10), new Vector2(170, 50), bold: true));
        // Face, outline and shadow all start transparent, so no part of the text shows before the
        // first pop.
        pop.color = PopGold.WithAlpha(0);
        pop.outlineColor = pop.outlineColor.WithAlpha(0);
        pop.shadowColor = pop.shadowColor.WithAlpha(0);
        var animator = pop.gameObject.AddComponent<Animator>();
        // Matches the income timer in Box.Update, which also runs on unscaled time.
        animator.unscaledTime = true;
        animator.controller = MergeClips.PopController;
        var box = go.AddComponent<Gunyard.Game.Merge.Box>();
        box.bg = glow.gameObject;
        box.airPort = holder.gameObject;
        box.upAnim = animator;
        box.img1 = img1;
        box.img2 = img2;
        box.airDrop = GunIcons.AirdropBox;
        box.gift = GunIcons.GiftBox;
        box.particle = MergeEffects.Sparkles(go.transform, "Particle", 14, 380f);
        box.giftObj = GiftBox;
        box.tankeObj = Tank;
        box.mergePlanePartic = MergeEffect;
        go.SetActive(true);
        return go;
    }

    /// <summary>
    /// A hidden half of the merge animation. Box.ShowMerge gives it the old level's sprite and
    /// shows it, and MergeDone hides it again; it takes no raycasts, so it cannot get in the way of
    /// a drop.
    /// </summary>
    static Image MergeImage(Transform parent, string name)
    {
        var image = UIFactory.Image(name, parent, Color.white, Vector2.Zero, UnitSize);
        image.preserveAspect = true;
        image.raycastTarget = false;
        image.gameObject.SetActive(false);
        return image;
    }
}
