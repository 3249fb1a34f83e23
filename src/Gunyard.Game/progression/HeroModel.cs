using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Game.Kit;
using Gunyard.Game.Level;

namespace Gunyard.Game.Progression;

/// <summary>
/// The skin preview's hero: the figure of the levels with its eleven costumes and its arms, turned to the camera,
/// the chosen gun in the right hand, and an animator with the dances "dress0", "dress1" and the cheer "winner0".
/// </summary>
public static class HeroModel
{
    public const string WinnerState = "winner0";
    public const string DressTrigger = "dress";
    const string Idle = "idle";
    const float ShoulderHeight = 1.12f, GunScale = 0.26f;
    /// <summary>The figure stands on its feet at 0; the preview's plate is a little under the set's middle.</summary>
    static readonly Vector3 Feet = new(0, -0.9f, 0);
    static readonly Vector3 HandRight = new(0.34f, 0, 0.44f);

    public static ShowPlayer Build(Transform parent)
    {
        var root = HeroParts.Group("Hero", parent, Vector3.Zero).gameObject;
        var body = HeroParts.Group("Body", root.transform, Vector3.Zero);
        // The figure looks along +Z; the camera looks from -Z.
        var facing = HeroParts.Group("Facing", body, Feet);
        facing.localEulerAngles = new Vector3(0, 180, 0);
        var player = root.AddComponent<ShowPlayer>();
        player.mesh = HeroLooks.Body(facing);
        player.pieces = HeroLooks.Costumes(facing);
        (player.normal, player.maliao, player.feixingyuan, player.niuzai) = (HeroLooks.Normal, HeroLooks.Maliao, HeroLooks.Feixingyuan, HeroLooks.Niuzai);
        var arms = HeroParts.Group("Arms", facing, new Vector3(0, ShoulderHeight, 0));
        HeroLooks.Arms(arms);
        var hand = HeroParts.Group("GunRight", arms, HandRight);
        hand.localEulerAngles = new Vector3(0, -90, 0);
        player.gunParTrs = HeroParts.Group("Guns", hand, new Vector3(0.12f, 0.02f, 0));
        player.gunParTrs.localScale = new Vector3(GunScale);
        player.mainObj = root;

        var animator = root.AddComponent<Animator>();
        animator.controller = Dances();
        animator.unscaledTime = true;
        root.AddComponent<DressCdDance>().ani = animator;
        return player;
    }

    /// <summary>Idle, the two dances (triggers "dress0" and "dress1") and the cheer, each back to idle.</summary>
    static AnimatorController Dances()
    {
        var controller = new AnimatorController();
        var idle = controller.AddState(Idle);
        controller.defaultState = idle;
        Dance(controller, idle, DressTrigger + "0", new AnimationClip(DressTrigger + "0")
            .AddCurve(ClipProperty.LocalEulerY, Curves.Keys(0f, 0f, 0.6f, 360f), "Body")
            .AddCurve(ClipProperty.LocalPositionY, Curves.Keys(0f, 0f, 0.3f, 0.25f, 0.6f, 0f), "Body"));
        Dance(controller, idle, DressTrigger + "1", new AnimationClip(DressTrigger + "1")
            .AddCurve(ClipProperty.LocalEulerZ, Curves.Keys(0f, 0f, 0.15f, 12f, 0.45f, -12f, 0.6f, 0f), "Body")
            .AddCurve(ClipProperty.LocalScaleY, Curves.Keys(0f, 1f, 0.15f, 0.9f, 0.3f, 1.08f, 0.6f, 1f), "Body"));
        var cheer = controller.AddState(WinnerState, new AnimationClip(WinnerState)
            .AddCurve(ClipProperty.LocalPositionY, Curves.Keys(0f, 0f, 0.2f, 0.45f, 0.4f, 0f, 0.6f, 0.3f, 0.8f, 0f), "Body")
            .AddCurve(ClipProperty.LocalEulerX, Curves.Keys(0f, 0f, 0.2f, -60f, 0.4f, 0f, 0.6f, -60f, 0.8f, 0f), "Body/Facing/Arms"));
        cheer.AddTransition(idle).hasExitTime = true;
        return controller;
    }

    static void Dance(AnimatorController controller, AnimatorState idle, string trigger, AnimationClip clip)
    {
        var state = controller.AddState(trigger, clip);
        controller.AddParameter(trigger, AnimatorParameterType.Trigger);
        controller.AddAnyStateTransition(state).When(trigger).canTransitionToSelf = true;
        state.AddTransition(idle).hasExitTime = true;
    }
}
