using System.Numerics;
using Gunyard.Engine.Animation;
using B = Gunyard.Engine.Characters.HumanoidBones;

namespace Gunyard.Engine.Characters;

/// <summary>
/// The moves of a <see cref="HumanoidRig"/> as clips of bone rotations and heights, addressed by bone path.
/// An arm at x = -90 points straight ahead, its gun level.
/// </summary>
public static class HumanoidClips
{
    public const string TakeShoot = "TakeShoot";
    public const string CloseShoot = "CloseShoot";

    static readonly Vector3 Zero = Vector3.Zero;
    const float HipHeight = 0.62f;

    /// <summary>Standing at ease, breathing, guns lowered.</summary>
    public static AnimationClip Stand(string name = "stand")
    {
        var c = new AnimationClip(name, 1.6f, WrapMode.Loop);
        ClipKeys.Rotate(c, B.Spine, Zero, new Vector3(3, 0, 0), Zero);
        ClipKeys.Rotate(c, B.ArmLeft, new Vector3(-25, 0, -8), new Vector3(-28, 0, -10), new Vector3(-25, 0, -8));
        ClipKeys.Rotate(c, B.ArmRight, new Vector3(-25, 0, 8), new Vector3(-28, 0, 10), new Vector3(-25, 0, 8));
        ClipKeys.Rotate(c, B.Head, Zero, new Vector3(-3, 0, 0), Zero);
        return c;
    }

    /// <summary>Running with both guns held forward; a stride takes half a second.</summary>
    public static AnimationClip Run(string name = "run")
    {
        var c = new AnimationClip(name, 0.5f, WrapMode.Loop);
        ClipKeys.Rotate(c, B.LegLeft, new Vector3(-40, 0, 0), new Vector3(40, 0, 0), new Vector3(-40, 0, 0));
        ClipKeys.Rotate(c, B.LegRight, new Vector3(40, 0, 0), new Vector3(-40, 0, 0), new Vector3(40, 0, 0));
        ClipKeys.Rotate(c, B.ArmLeft, new Vector3(-70, 10, 0), new Vector3(-55, 10, 0), new Vector3(-70, 10, 0));
        ClipKeys.Rotate(c, B.ArmRight, new Vector3(-55, -10, 0), new Vector3(-70, -10, 0), new Vector3(-55, -10, 0));
        ClipKeys.Rotate(c, B.Spine, new Vector3(10, -6, 0), new Vector3(10, 6, 0), new Vector3(10, -6, 0));
        ClipKeys.Height(c, B.Pelvis, HipHeight, HipHeight + 0.07f, HipHeight, HipHeight + 0.07f, HipHeight);
        return c;
    }

    /// <summary>
    /// A leap: legs tucked, both guns up, with the aim window opened by <see cref="TakeShoot"/> at
    /// <paramref name="takeShootAt"/> seconds and closed by <see cref="CloseShoot"/> at <paramref name="closeShootAt"/>.
    /// </summary>
    public static AnimationClip Leap(string name, float length = 1.2f, float takeShootAt = 0.25f, float closeShootAt = 1.0f)
    {
        var c = new AnimationClip(name, length, WrapMode.ClampForever);
        var aimL = new Vector3(-88, 12, 0);
        var aimR = new Vector3(-88, -12, 0);
        ClipKeys.Rotate(c, B.LegLeft, Zero, new Vector3(-70, 0, -5), new Vector3(-70, 0, -5), Zero);
        ClipKeys.Rotate(c, B.LegRight, Zero, new Vector3(-50, 0, 5), new Vector3(-50, 0, 5), Zero);
        ClipKeys.Rotate(c, B.ArmLeft, new Vector3(-60, 10, 0), aimL, aimL, new Vector3(-60, 10, 0));
        ClipKeys.Rotate(c, B.ArmRight, new Vector3(-60, -10, 0), aimR, aimR, new Vector3(-60, -10, 0));
        ClipKeys.Rotate(c, B.Spine, new Vector3(10, 0, 0), new Vector3(-8, 0, 0), new Vector3(-8, 0, 0), new Vector3(10, 0, 0));
        c.AddEvent(takeShootAt, TakeShoot);
        c.AddEvent(closeShootAt, CloseShoot);
        return c;
    }

    /// <summary>Holding a gun out in the right hand, the left hand steadying it.</summary>
    public static AnimationClip Aim(string name = "aim")
    {
        var c = new AnimationClip(name, 2f, WrapMode.Loop);
        ClipKeys.Rotate(c, B.ArmRight, new Vector3(-86, 0, 0), new Vector3(-84, 2, 0), new Vector3(-86, 0, 0));
        ClipKeys.Rotate(c, B.ArmLeft, new Vector3(-72, 38, 0), new Vector3(-70, 36, 0), new Vector3(-72, 38, 0));
        ClipKeys.Rotate(c, B.Spine, new Vector3(0, -10, 0), new Vector3(2, -10, 0), new Vector3(0, -10, 0));
        return c;
    }

    /// <summary>Knocked back by a hit; the end calls "SetIkStatus" with 1 so the aim can come back.</summary>
    public static AnimationClip Wound(string name)
    {
        var c = new AnimationClip(name, 0.5f, WrapMode.Once);
        ClipKeys.Rotate(c, B.Spine, Zero, new Vector3(-28, 8, 0), Zero);
        ClipKeys.Rotate(c, B.Head, Zero, new Vector3(-22, 0, 0), Zero);
        ClipKeys.Rotate(c, B.ArmRight, new Vector3(-86, 0, 0), new Vector3(-40, 0, 30), new Vector3(-86, 0, 0));
        c.AddEvent(new AnimationEvent { time = c.length, functionName = "SetIkStatus", intParameter = 1 });
        return c;
    }

    /// <summary>Falling flat on the back.</summary>
    public static AnimationClip Die(string name = "die")
    {
        var c = new AnimationClip(name, 0.7f, WrapMode.ClampForever);
        ClipKeys.Rotate(c, B.Pelvis, Zero, new Vector3(-40, 0, 0), new Vector3(-85, 0, 0));
        ClipKeys.Height(c, B.Pelvis, HipHeight, 0.45f, 0.22f);
        ClipKeys.Rotate(c, B.ArmLeft, new Vector3(-30, 0, 0), new Vector3(-120, 0, -30), new Vector3(-150, 0, -40));
        ClipKeys.Rotate(c, B.ArmRight, new Vector3(-30, 0, 0), new Vector3(-120, 0, 30), new Vector3(-150, 0, 40));
        return c;
    }

    /// <summary>Lowering both guns and bringing them up again (a reload).</summary>
    public static AnimationClip Reload(string name = "huandan")
    {
        var c = new AnimationClip(name, 0.6f, WrapMode.Once);
        ClipKeys.Rotate(c, B.ArmLeft, new Vector3(-60, 10, 0), new Vector3(-10, 20, -10), new Vector3(-60, 10, 0));
        ClipKeys.Rotate(c, B.ArmRight, new Vector3(-60, -10, 0), new Vector3(-10, -20, 10), new Vector3(-60, -10, 0));
        ClipKeys.Rotate(c, B.Head, Zero, new Vector3(20, 0, 0), Zero);
        return c;
    }

    /// <summary>A victory: <paramref name="variant"/> 0 waves both guns overhead, 1 hops, 2 spins on the spot.</summary>
    public static AnimationClip Cheer(int variant, string? name = null)
    {
        var c = new AnimationClip(name ?? "winner" + variant, 1f, WrapMode.Loop);
        var up = new Vector3(-165, 0, 0);
        ClipKeys.Rotate(c, B.ArmLeft, up + new Vector3(0, 0, -20), up + new Vector3(0, 0, -35), up + new Vector3(0, 0, -20));
        ClipKeys.Rotate(c, B.ArmRight, up + new Vector3(0, 0, 20), up + new Vector3(0, 0, 35), up + new Vector3(0, 0, 20));
        if (variant == 1) ClipKeys.Height(c, B.Pelvis, HipHeight, HipHeight + 0.35f, HipHeight);
        if (variant == 2) ClipKeys.Rotate(c, B.Spine, Zero, new Vector3(0, 180, 0), new Vector3(0, 360, 0));
        return c;
    }
}
