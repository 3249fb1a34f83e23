using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Engine.Tweening;
using Gunyard.Engine.UI;
using Gunyard.Game.Art;
using Gunyard.Game.Kit;
using DetailPanel = Gunyard.Game.Merge.Attribute;

namespace Gunyard.Game.Merge;

/// <summary>The board's named clips and animator controllers, as keyframe curves on the parts they move.</summary>
static class MergeClips
{
    public const string Idle = "Idle";
    public const string Pop = "Pop";

    /// <summary>The "+N" of an income pop rises from the slot and fades; the trigger "Tank" starts it.</summary>
    public static readonly AnimatorController PopController = Triggered(Box.PopTrigger, new AnimationClip(Pop)
        .AddCurve(ClipProperty.AnchoredPositionY, Curves.Keys(0f, 10f, 0.2f, 46f, 0.9f, 70f))
        .AddCurve(ClipProperty.LocalScaleX, Curves.Keys(0f, 0.6f, 0.12f, 1.15f, 0.25f, 1f))
        .AddCurve(ClipProperty.LocalScaleY, Curves.Keys(0f, 0.6f, 0.12f, 1.15f, 0.25f, 1f))
        .AddCurve(SetTextAlpha, Curves.Keys(0f, 1f, 0.55f, 1f, 0.9f, 0f)));

    /// <summary>The shop row's coin burst (trigger "Tank").</summary>
    public static readonly AnimatorController CoinBurstController = Triggered(TankShopItem.CoinTrigger, new AnimationClip("Burst")
        .AddCurve(ClipProperty.AnchoredPositionY, Curves.Keys(0f, 0f, 0.5f, 60f))
        .AddCurve(ClipProperty.LocalScaleX, Curves.Keys(0f, 0.4f, 0.15f, 1.2f, 0.5f, 0.8f))
        .AddCurve(ClipProperty.LocalScaleY, Curves.Keys(0f, 0.4f, 0.15f, 1.2f, 0.5f, 0.8f))
        .AddCurve(Curves.ImageAlpha, Curves.Keys(0f, 1f, 0.35f, 1f, 0.5f, 0f)));

    /// <summary>The bought unit's picture shakes (trigger "Shock").</summary>
    public static readonly AnimatorController ShockController = Triggered(TankShopItem.ShockTrigger, new AnimationClip("Shake")
        .AddCurve(ClipProperty.LocalEulerZ, Curves.Keys(0f, 0f, 0.06f, -10f, 0.14f, 9f, 0.22f, -6f, 0.3f, 0f))
        .AddCurve(ClipProperty.LocalScaleX, Curves.Keys(0f, 1f, 0.1f, 1.15f, 0.3f, 1f))
        .AddCurve(ClipProperty.LocalScaleY, Curves.Keys(0f, 1f, 0.1f, 1.15f, 0.3f, 1f)));

    /// <summary>A closed box wobbles just before it opens.</summary>
    public static AnimationClip GiftWobble() => new AnimationClip(Box.GiftBoxClip)
        .AddCurve(ClipProperty.LocalEulerZ, Curves.Keys(0f, 0f, 0.08f, -14f, 0.18f, 12f, 0.28f, -10f, 0.38f, 8f, 0.5f, 0f))
        .AddCurve(ClipProperty.LocalScaleX, Curves.Keys(0f, 1f, 0.25f, 1.15f, 0.5f, 1.05f))
        .AddCurve(ClipProperty.LocalScaleY, Curves.Keys(0f, 1f, 0.25f, 1.15f, 0.5f, 1.05f));

    /// <summary>A puff of cloud over the recycle bin.</summary>
    public static AnimationClip Cloud() => new AnimationClip(DragOnPic.CloudClip)
        .AddCurve(ClipProperty.LocalScaleX, Curves.Keys(0f, 0.3f, 0.25f, 1.3f, 0.5f, 1.5f))
        .AddCurve(ClipProperty.LocalScaleY, Curves.Keys(0f, 0.3f, 0.25f, 1.3f, 0.5f, 1.5f))
        .AddCurve(Curves.ImageAlpha, Curves.Keys(0f, 0.9f, 0.2f, 0.9f, 0.5f, 0f));

    /// <summary>A shop row slides in from the right to its place.</summary>
    public static AnimationClip ShopItemCenter(string content) => new AnimationClip(TankShopItem.CenterClip)
        .AddCurve(ClipProperty.LocalPositionX, Curves.Keys(0f, 600f, 0.22f, -12f, 0.3f, 0f), content);

    /// <summary>The detail panel slides in from the right, or away to the left.</summary>
    public static AnimationClip AttributeIn(string panel) => new AnimationClip(DetailPanel.InClip)
        .AddCurve(ClipProperty.LocalPositionX, Curves.Keys(0f, 900f, 0.28f, -20f, 0.36f, 0f), panel);

    public static AnimationClip AttributeOut(string panel) => new AnimationClip(DetailPanel.OutClip)
        .AddCurve(ClipProperty.LocalPositionX, Curves.Keys(0f, 0f, 0.06f, 20f, 0.3f, -900f), panel);

    /// <summary>Leaving for a level: the board sinks out of sight.</summary>
    public static AnimationClip MainBack(string board) => new AnimationClip(MainLayer.BackClip)
        .AddCurve(ClipProperty.AnchoredPositionY, Curves.Keys(0f, 0f, 0.1f, 20f, 0.4f, -900f), board);

    /// <summary>The first-start glow behind the start button breathes, over and over.</summary>
    public static AnimationClip GlowPulse() => new AnimationClip("GlowPulse", 0f, WrapMode.Loop)
        .AddCurve(ClipProperty.LocalScaleX, Curves.Keys(0f, 0.9f, 0.6f, 1.08f, 1.2f, 0.9f))
        .AddCurve(ClipProperty.LocalScaleY, Curves.Keys(0f, 0.9f, 0.6f, 1.08f, 1.2f, 0.9f));

    /// <summary>A gun on a stand kicks back as it fires, then sways gently.</summary>
    public static AnimationClip Attack() => new AnimationClip(TankAnim.AttackClip)
        .AddCurve(ClipProperty.LocalPositionX, Curves.Keys(0f, 0f, 0.05f, -0.25f, 0.1f, 0f, 0.15f, -0.25f, 0.2f, 0f, 0.25f, -0.25f, 0.4f, 0f))
        .AddCurve(ClipProperty.LocalEulerZ, Curves.Keys(0f, 0f, 0.05f, 6f, 0.1f, 0f, 0.15f, 6f, 0.2f, 0f, 0.25f, 6f, 0.4f, 0f));

    public static AnimationClip IdleSway() => new AnimationClip(TankAnim.IdleClip, 0f, WrapMode.Loop)
        .AddCurve(ClipProperty.LocalPositionY, Curves.Keys(0f, 0f, 1.2f, 0.08f, 2.4f, 0f));

    /// <summary>
    /// A controller resting in an empty state until <paramref name="trigger"/> plays <paramref name="clip"/>, which
    /// then holds its last pose (the clips end at rest) until the next trigger: no state change between triggers.
    /// </summary>
    static AnimatorController Triggered(string trigger, AnimationClip clip)
    {
        var controller = new AnimatorController();
        controller.AddState(Idle);
        var play = controller.AddState(clip.name, clip);
        controller.AddParameter(trigger, AnimatorParameterType.Trigger);
        controller.AddAnyStateTransition(play).When(trigger).canTransitionToSelf = true;
        return controller;
    }

    /// <summary>The lettering fades with its outline and shadow.</summary>
    static void SetTextAlpha(SceneObject go, float alpha)
    {
        var text = go.GetComponent<Text>();
        if (text == null) return;
        text.color = text.color.WithAlpha(alpha);
        text.outlineColor = text.outlineColor.WithAlpha(alpha);
        text.shadowColor = Palette.Shadow.WithAlpha(Palette.Shadow.a * alpha);
    }
}
