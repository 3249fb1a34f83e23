using Gunyard.Engine.Animation;
using Gunyard.Engine.Tweening;

namespace Gunyard.Game.Level;

/// <summary>
/// The hero's animator: "stand", the "Run" trigger into "run", "huandan" (reload), "die", "winner0" to "winner2",
/// and one state per stunt, whose clip lasts the leap's duration and opens the aim window (TakeShoot) at a fifth
/// of it and closes it (CloseShoot) at four fifths while the arm sweeps across where the tracks put targets.
/// </summary>
public static class HeroClips
{
    public const string Stand = "stand";
    public const string RunState = "run";
    public const string RunTrigger = "Run";
    public const string Reload = "huandan";
    public const string Die = "die";
    public const string Winner = "winner";
    /// <summary>The three victory poses' states, named once.</summary>
    public static readonly string[] Winners = { Winner + 0, Winner + 1, Winner + 2 };
    public const string ArmPath = "Arms";
    public const string FigurePath = "Figure";
    public const string PartsName = "Parts";
    public const string LegLeft = "LegL";
    public const string LegRight = "LegR";
    public const string LegLeftPath = FigurePath + "/" + PartsName + "/" + LegLeft;
    public const string LegRightPath = FigurePath + "/" + PartsName + "/" + LegRight;
    public const float WindowOpen = 0.2f;
    public const float WindowClose = 0.8f;

    /// <summary>The figure turns about its hips, which sit this high above the feet.</summary>
    public const float HipHeight = 0.9f;

    public static readonly IReadOnlyList<HeroStunt> Stunts = new[]
    {
        new HeroStunt("flip0_2", 5, -70, HeroFlourish.Roll),
        new HeroStunt("spin0_3", 5, -70, HeroFlourish.Spin),
        new HeroStunt("dash0_1", 5, -70, HeroFlourish.Lean),
        new HeroStunt("swing5_2", 25, -25, HeroFlourish.Spin),
        new HeroStunt("vault1_2", 60, 0, HeroFlourish.Roll),
        new HeroStunt("vault1_3", 60, 0, HeroFlourish.Spin),
        new HeroStunt("vault0_3", 60, 0, HeroFlourish.Roll),
        new HeroStunt("hslide0_2", 10, -45, HeroFlourish.Slide),
    };

    static AnimatorController? shared;

    /// <summary>One controller for every hero and skin animator: clips hold no per-object state.</summary>
    public static AnimatorController Controller => shared ??= Build();

    static AnimatorController Build()
    {
        var c = new AnimatorController();
        c.AddParameter(RunTrigger, AnimatorParameterType.Trigger);
        var stand = c.AddState(Stand, Pose(Stand, 0, 0, 1f, WrapMode.Loop));
        c.defaultState = stand;
        var run = c.AddState(RunState, Stride());
        c.AddAnyStateTransition(run).When(RunTrigger);
        c.AddState(Reload, Pose(Reload, -35, 0, 0.5f, WrapMode.Once)).AddTransition(run).AfterExitTime();
        c.AddState(Die, Pose(Die, -60, 80, 0.6f, WrapMode.Once));
        for (int i = 0; i < Winners.Length; i++) c.AddState(Winners[i], Victory(i));
        foreach (var stunt in Stunts) c.AddState(stunt.Name, StuntClip(stunt));
        return c;
    }

    static AnimationClip StuntClip(HeroStunt stunt)
    {
        LeapName.TryDuration(stunt.Name, out int seconds);
        float open = seconds * WindowOpen, close = seconds * WindowClose;
        var clip = new AnimationClip(stunt.Name, seconds, WrapMode.ClampForever);
        clip.AddCurve(ClipProperty.LocalEulerX, new AnimationCurve(
            new Keyframe(0, 0), new Keyframe(open, -stunt.PitchOpen), new Keyframe(close, -stunt.PitchClose), new Keyframe(seconds, 0)), ArmPath);
        var (property, turn) = stunt.Flourish switch
        {
            HeroFlourish.Roll => (ClipProperty.LocalEulerZ, 360f),
            HeroFlourish.Spin => (ClipProperty.LocalEulerY, 360f),
            HeroFlourish.Slide => (ClipProperty.LocalEulerX, -50f),
            _ => (ClipProperty.LocalEulerX, -25f),
        };
        // A barrel roll or a spin ends where it began; a lean or a slide is held through the window, then undone.
        bool fullTurn = stunt.Flourish is HeroFlourish.Roll or HeroFlourish.Spin;
        clip.AddCurve(property, new AnimationCurve(
            new Keyframe(0, 0), new Keyframe(open, turn), new Keyframe(close, turn), new Keyframe(seconds, fullTurn ? turn : 0)), FigurePath);
        clip.AddCurve(ClipProperty.LocalPositionY, AnimationCurve.Constant(0, seconds, HipHeight), FigurePath);
        Legs(clip, seconds, -40, 25);
        clip.AddEvent(open, AnimaControl.OnTakeShoot);
        clip.AddEvent(close, AnimaControl.OnCloseShoot);
        return clip;
    }

    static AnimationClip Pose(string name, float armPitch, float figurePitch, float seconds, WrapMode wrap)
    {
        var clip = new AnimationClip(name, seconds, wrap);
        clip.AddCurve(ClipProperty.LocalEulerX, AnimationCurve.EaseInOut(0, 0, seconds, -armPitch), ArmPath);
        clip.AddCurve(ClipProperty.LocalEulerX, AnimationCurve.EaseInOut(0, 0, seconds, -figurePitch), FigurePath);
        clip.AddCurve(ClipProperty.LocalPositionY, AnimationCurve.Constant(0, seconds, HipHeight), FigurePath);
        Legs(clip, seconds, 0, 0);
        return clip;
    }

    /// <summary>A bob of the figure and a swing of the gun arm, looped.</summary>
    static AnimationClip Stride()
    {
        var clip = new AnimationClip(RunState, 0.4f, WrapMode.Loop);
        clip.AddCurve(ClipProperty.LocalPositionY, new AnimationCurve(
            new Keyframe(0, HipHeight), new Keyframe(0.1f, HipHeight + 0.08f), new Keyframe(0.2f, HipHeight), new Keyframe(0.3f, HipHeight + 0.08f), new Keyframe(0.4f, HipHeight)), FigurePath);
        clip.AddCurve(ClipProperty.LocalEulerX, new AnimationCurve(
            new Keyframe(0, 12), new Keyframe(0.2f, 18), new Keyframe(0.4f, 12)), ArmPath);
        clip.AddCurve(ClipProperty.LocalEulerX, Swing(35), LegLeftPath);
        clip.AddCurve(ClipProperty.LocalEulerX, Swing(-35), LegRightPath);
        return clip;
    }

    /// <summary>Both legs held at a pose for the whole clip (tucked in the air, straight at rest).</summary>
    static void Legs(AnimationClip clip, float seconds, float left, float right)
    {
        clip.AddCurve(ClipProperty.LocalEulerX, AnimationCurve.Constant(0, seconds, left), LegLeftPath);
        clip.AddCurve(ClipProperty.LocalEulerX, AnimationCurve.Constant(0, seconds, right), LegRightPath);
    }

    /// <summary>A leg's stride: forward, back and forward again over one loop.</summary>
    static AnimationCurve Swing(float degrees) =>
        new(new Keyframe(0, -degrees), new Keyframe(0.2f, degrees), new Keyframe(0.4f, -degrees));

    /// <summary>Three victory poses: the gun raised, a spin, a hop.</summary>
    static AnimationClip Victory(int kind)
    {
        var clip = new AnimationClip(Winners[kind], 1f, WrapMode.ClampForever);
        clip.AddCurve(ClipProperty.LocalEulerX, AnimationCurve.EaseInOut(0, 0, 0.4f, -70), ArmPath);
        if (kind == 1) clip.AddCurve(ClipProperty.LocalEulerY, AnimationCurve.EaseInOut(0, 0, 0.8f, 360), FigurePath);
        if (kind == 2) clip.AddCurve(ClipProperty.LocalPositionY, new AnimationCurve(new Keyframe(0, HipHeight), new Keyframe(0.3f, HipHeight + 0.5f), new Keyframe(0.6f, HipHeight)), FigurePath);
        else clip.AddCurve(ClipProperty.LocalPositionY, AnimationCurve.Constant(0, 1f, HipHeight), FigurePath);
        Legs(clip, 1f, 0, 0);
        return clip;
    }
}
