using Gunyard.Engine.Animation;
using static Gunyard.Game.Kit.Curves;

namespace Gunyard.Game.MiniGames;

/// <summary>The mini-games' named clips, as keyframe curves on the parts they move.</summary>
static class MiniGameClips
{
    public const string Cheer = "Cheer";

    /// <summary>The die leaps up tumbling and comes down square, with its throw sound as it leaves the hand.</summary>
    public static AnimationClip DiceRotate(DiceGoCtr die, float restY) => new AnimationClip(DiceGoCtr.RotateClip)
        .AddCurve(ClipProperty.LocalEulerX, Keys(0f, 0f, 0.8f, 720f))
        .AddCurve(ClipProperty.LocalEulerY, Keys(0f, 0f, 0.8f, 540f))
        .AddCurve(ClipProperty.LocalEulerZ, Keys(0f, 0f, 0.8f, 360f))
        .AddCurve(ClipProperty.LocalPositionY, Keys(0f, restY, 0.3f, restY + 1.4f, 0.6f, restY, 0.7f, restY + 0.25f, 0.8f, restY))
        .AddEvent(0.02f, die.PlayThrowAudio);

    /// <summary>A milestone icon swells, wobbles and settles.</summary>
    public static AnimationClip RewardPop() => new AnimationClip(MilestoneRewards.RewardClip)
        .AddCurve(ClipProperty.LocalScaleX, Keys(0f, 1f, 0.2f, 1.45f, 0.45f, 0.9f, 0.6f, 1.1f, 0.8f, 1f))
        .AddCurve(ClipProperty.LocalScaleY, Keys(0f, 1f, 0.2f, 1.45f, 0.45f, 0.9f, 0.6f, 1.1f, 0.8f, 1f))
        .AddCurve(ClipProperty.LocalEulerZ, Keys(0f, 0f, 0.25f, -12f, 0.45f, 10f, 0.65f, -4f, 0.8f, 0f));

    /// <summary>A panel or button bounces into view.</summary>
    public static AnimationClip Show() => new AnimationClip(DiceDlg.ShowClip)
        .AddCurve(ClipProperty.LocalScaleX, Keys(0f, 0.3f, 0.15f, 1.12f, 0.3f, 1f))
        .AddCurve(ClipProperty.LocalScaleY, Keys(0f, 0.3f, 0.15f, 1.12f, 0.3f, 1f));

    /// <summary>The play button's flash sweeps once; at its end the flash switches itself off through the dialog.</summary>
    public static AnimationClip LightWave(DicePlayBtnLightWave wave) => new AnimationClip("LightWave")
        .AddCurve(ClipProperty.AnchoredPositionX, Keys(0f, -150f, 0.45f, 150f))
        .AddEvent(0.45f, () => wave.SetPlayBtnLightState(0));

    /// <summary>A hero on the wheel page hops for joy as the wheel starts.</summary>
    public static AnimationClip HeroCheer() => new AnimationClip(Cheer)
        .AddCurve(ClipProperty.AnchoredPositionY, Keys(0f, 0f, 0.18f, 36f, 0.36f, 0f, 0.5f, 14f, 0.64f, 0f));

    /// <summary>The wheel page slides down out of sight.</summary>
    public static AnimationClip TurntableOut() => new AnimationClip(Turntable.OutClip)
        .AddCurve(ClipProperty.AnchoredPositionY, Keys(0f, 0f, 0.08f, 30f, 0.3f, -1400f));
}
