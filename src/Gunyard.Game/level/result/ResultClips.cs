using Gunyard.Engine.Animation;
using Gunyard.Engine.Tweening;
using Gunyard.Game.Kit;

namespace Gunyard.Game.Level;

/// <summary>The result screen's clips: the page swells in, shrinks away before it leaves, and the black fade.</summary>
public static class ResultClips
{
    public const string EnterClip = "resultEnterAnima";
    public const string BlackOutClip = "blackOutAnima";

    public static AnimationClip Enter(string panel, string dim) =>
        Scale(new AnimationClip(EnterClip), panel, Curves.Keys(0f, 0.5f, 0.2f, 1.06f, 0.32f, 1f))
            .AddCurve(Curves.ImageAlpha, Curves.Keys(0f, 0f, 0.2f, DimAlpha), dim);

    public static AnimationClip Back(string panel) =>
        Scale(new AnimationClip(ResultLayer.BackClip), panel, Curves.Keys(0f, 1f, 0.08f, 1.05f, 0.26f, 0f));

    /// <summary>The screen goes black quickly and stays black a moment while the next screen is prepared.</summary>
    public static AnimationClip Black() =>
        new AnimationClip(ResultLayer.BlackClip).AddCurve(Curves.ImageAlpha, Curves.Keys(0f, 0f, 0.18f, 1f, 0.4f, 1f));

    /// <summary>The black lifts off the screen that has come up behind it.</summary>
    public static AnimationClip BlackOut() =>
        new AnimationClip(BlackOutClip).AddCurve(Curves.ImageAlpha, Curves.Keys(0f, 1f, 0.3f, 0f));

    /// <summary>How dark the level gets behind the page.</summary>
    public const float DimAlpha = 0.55f;

    static AnimationClip Scale(AnimationClip clip, string panel, AnimationCurve scale) =>
        clip.AddCurve(ClipProperty.LocalScaleX, scale, panel).AddCurve(ClipProperty.LocalScaleY, scale, panel);
}
