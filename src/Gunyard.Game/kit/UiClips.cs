using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Engine.Tweening;
using Gunyard.Engine.UI;
using Gunyard.Game.UI;

namespace Gunyard.Game.Kit;

/// <summary>The interface's named clips, as keyframe curves on the parts they move.</summary>
public static class UiClips
{
    public const string DialogEnter = "TankShopDlg_Enter";
    public const string DialogExit = "TankShopDlg_Exit";
    public const string SwitchOn = "To_On";
    public const string SwitchOff = "To_Off";
    public const string SkillTip = "SkillTipDlg2";

    /// <summary>The top bar at <paramref name="bar"/> drops in from above the screen and settles.</summary>
    public static AnimationClip TopQuit(string bar, float hidden) =>
        new AnimationClip(TopDlg.QuitClip)
            .AddCurve(ClipProperty.AnchoredPositionY, Curves.Keys(0f, hidden, 0.24f, -10f, 0.34f, 0f), bar);

    public static AnimationClip TopOut(string bar, float hidden) =>
        new AnimationClip(TopDlg.OutClip)
            .AddCurve(ClipProperty.AnchoredPositionY, Curves.Keys(0f, 0f, 0.08f, -8f, 0.26f, hidden), bar);

    /// <summary>A dialog window pops in: it swells past its size and settles, while its backdrop fades in.</summary>
    public static AnimationClip Enter(string window, string? dim = null) =>
        Scale(new AnimationClip(DialogEnter), window, Curves.Keys(0f, 0.6f, 0.16f, 1.06f, 0.26f, 1f), dim, Curves.Keys(0f, 0f, 0.16f, 1f));

    /// <summary>The window swells a little and shrinks away; the backdrop fades out with it.</summary>
    public static AnimationClip Exit(string window, string? dim = null) =>
        Scale(new AnimationClip(DialogExit), window, Curves.Keys(0f, 1f, 0.07f, 1.06f, 0.22f, 0f), dim, Curves.Keys(0f, 1f, 0.22f, 0f));

    /// <summary>A switch's knob slides from <paramref name="offX"/> to <paramref name="onX"/> with a small overshoot.</summary>
    public static AnimationClip SwitchTo(bool on, string knob, float offX, float onX)
    {
        float from = on ? offX : onX, to = on ? onX : offX;
        float over = (to - from) * 0.08f;
        return new AnimationClip(on ? SwitchOn : SwitchOff)
            .AddCurve(ClipProperty.AnchoredPositionX, Curves.Keys(0f, from, 0.12f, to + over, 0.18f, to), knob);
    }

    /// <summary>A won gun or skin pops up, bobs for a moment, then drops away into the bar below.</summary>
    public static AnimationClip SkillTipDlg2()
    {
        var scale = Curves.Keys(0f, 0f, 0.22f, 1.25f, 0.34f, 1f, 1.3f, 1f, 1.5f, 1.1f, 1.75f, 0f);
        return new AnimationClip(SkillTip)
            .AddCurve(ClipProperty.LocalScaleX, scale)
            .AddCurve(ClipProperty.LocalScaleY, scale)
            .AddCurve(ClipProperty.AnchoredPositionY, Curves.Keys(0f, 0f, 0.34f, 0f, 0.8f, 16f, 1.3f, 0f, 1.5f, 30f, 1.75f, -420f))
            .AddCurve(ClipProperty.LocalEulerZ, Curves.Keys(0f, -20f, 0.34f, 0f, 1.5f, 0f, 1.75f, 25f));
    }

    static AnimationClip Scale(AnimationClip clip, string window, AnimationCurve scale, string? dim, AnimationCurve alpha)
    {
        clip.AddCurve(ClipProperty.LocalScaleX, scale, window).AddCurve(ClipProperty.LocalScaleY, scale, window);
        if (dim != null) clip.AddCurve(FadeImage, alpha, dim);
        return clip;
    }

    /// <summary>Sets the alpha of an image to <paramref name="share"/> of its layout alpha (kept in <see cref="DimAlpha"/>).</summary>
    static void FadeImage(SceneObject go, float share)
    {
        var image = go.GetComponent<Image>();
        if (image == null) return;
        image.color = image.color.WithAlpha(DimAlpha * share);
    }

    /// <summary>How dark a dialog's backdrop gets.</summary>
    public const float DimAlpha = 0.62f;
}
