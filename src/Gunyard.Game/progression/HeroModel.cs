using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Engine.Rendering;
using Gunyard.Game.Kit;

namespace Gunyard.Game.Progression;

/// <summary>
/// The stand-in hero of the skin preview: chunky body, big head, a gun in the right hand, the eleven outfit pieces
/// on the head, and an animator with the dances "dress0", "dress1" and the cheer "winner0".
/// </summary>
public static class HeroModel
{
    public const string WinnerState = "winner0";
    public const string DressTrigger = "dress";
    const string Idle = "idle";

    public static ShowPlayer Build(Transform parent)
    {
        var root = HeroParts.Group("Hero", parent, Vector3.Zero).gameObject;
        var body = HeroParts.Group("Body", root.transform, Vector3.Zero);
        var skin = HeroParts.Paint("Skin", Color.Hex(0xFFC9A0));
        var trousers = HeroParts.Paint("Trousers", Color.Hex(0x2B3550));
        var boots = HeroParts.Paint("Boots", Color.Hex(0x3A2A1E));
        var player = root.AddComponent<ShowPlayer>();
        player.normal = HeroOutfits.Normal();
        player.maliao = HeroOutfits.Maliao();
        player.feixingyuan = HeroOutfits.Feixingyuan();
        player.niuzai = HeroOutfits.Niuzai();

        HeroParts.Part("LegL", body, PrimitiveType.Cube, new Vector3(-0.16f, -0.55f, 0), new Vector3(0.24f, 0.5f, 0.28f), trousers);
        HeroParts.Part("LegR", body, PrimitiveType.Cube, new Vector3(0.16f, -0.55f, 0), new Vector3(0.24f, 0.5f, 0.28f), trousers);
        HeroParts.Part("BootL", body, PrimitiveType.Cube, new Vector3(-0.16f, -0.84f, -0.04f), new Vector3(0.28f, 0.14f, 0.38f), boots);
        HeroParts.Part("BootR", body, PrimitiveType.Cube, new Vector3(0.16f, -0.84f, -0.04f), new Vector3(0.28f, 0.14f, 0.38f), boots);
        var torso = HeroParts.Part("Torso", body, PrimitiveType.Cube, new Vector3(0, -0.05f, 0), new Vector3(0.66f, 0.56f, 0.38f), player.normal);
        player.mesh = torso.GetComponent<MeshRenderer>()!;
        HeroParts.Part("Belt", body, PrimitiveType.Cube, new Vector3(0, -0.3f, 0), new Vector3(0.68f, 0.08f, 0.4f), boots);
        HeroParts.Part("ArmL", body, PrimitiveType.Cube, new Vector3(-0.42f, -0.08f, 0), new Vector3(0.18f, 0.5f, 0.22f), skin, new Vector3(0, 0, -8));
        var arm = HeroParts.Group("ArmR", body, new Vector3(0.42f, 0.12f, 0));
        arm.localEulerAngles = new Vector3(-80, 0, 0);
        HeroParts.Part("Sleeve", arm, PrimitiveType.Cube, new Vector3(0, -0.22f, 0), new Vector3(0.18f, 0.5f, 0.22f), skin);
        player.gunParTrs = HeroParts.Group("Hand", arm, new Vector3(0, -0.5f, 0));
        player.gunParTrs.localEulerAngles = new Vector3(80, 0, 0);
        HeroParts.Part("HandL", body, PrimitiveType.Sphere, new Vector3(-0.46f, -0.36f, 0), new Vector3(0.2f, 0.2f, 0.2f), skin);

        var head = HeroParts.Group("Head", body, new Vector3(0, 0.5f, 0));
        HeroParts.Part("Face", head, PrimitiveType.Sphere, Vector3.Zero, new Vector3(0.7f, 0.7f, 0.7f), skin);
        var eye = HeroParts.Paint("Eye", Color.Hex(0x1D2B4F));
        HeroParts.Part("EyeL", head, PrimitiveType.Sphere, new Vector3(-0.13f, 0.04f, -0.31f), new Vector3(0.08f, 0.11f, 0.05f), eye);
        HeroParts.Part("EyeR", head, PrimitiveType.Sphere, new Vector3(0.13f, 0.04f, -0.31f), new Vector3(0.08f, 0.11f, 0.05f), eye);
        player.pieces = HeroOutfits.Pieces(head);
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
            .AddCurve(ClipProperty.LocalEulerX, Curves.Keys(0f, -80f, 0.2f, -170f, 0.4f, -80f, 0.6f, -170f, 0.8f, -80f), "Body/ArmR"));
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
