using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Engine.Characters;
using Gunyard.Engine.Physics;
using Gunyard.Engine.Rendering;

namespace Gunyard.Game.Level;

/// <summary>
/// The enemy templates by variant: a rigged figure named "Model" with its animator, aim and gun, blood spurts
/// "jianxue_Con", a health strip over normal enemies, a gold crown and half as much size again on bosses, hands
/// up and no gun on hostages. Each stands on its feet at its origin and faces +z.
/// </summary>
public static class EnemyFigures
{
    public const string ModelName = "Model";
    public const string BloodName = "jianxue_Con";
    public const float Height = HumanoidRig.Height;
    public const string Idle = "idle";
    public const string WoundStand = "woundNew", WoundSlant = "woundSlant", WoundHang = "woundHang";

    static readonly Material Gun = Shapes.Flat("EnemyGun", Color.Hex(0x263238));
    static readonly Material Crown = Shapes.Glow("Crown", Color.Hex(0xFFC400));
    static readonly string[] BossClips = { "gunUp", "gunUpHigh" };

    public static bool IsBoss(string variant) => variant is EnemyVariant.Boss1 or EnemyVariant.Boss2 or EnemyVariant.BossRider;

    public static SceneObject Build(string variant, Transform parent)
    {
        bool boss = IsBoss(variant);
        bool hostage = variant == EnemyVariant.Hostage;
        float scale = boss ? 1.5f : 1f;
        var root = SceneObject.Create("Enemy" + variant, parent);
        root.tag = EnemyItem.Tag;
        var box = root.AddComponent<BoxCollider>();
        box.center = new Vector3(0, Height * scale / 2, 0);
        box.size = new Vector3(0.9f, Height, 0.9f) * scale;
        var body = root.AddComponent<Rigidbody>();
        body.isKinematic = true;
        body.useGravity = false;
        var unit = root.AddComponent<EnemyItem>();
        unit.variant = variant;
        // Every unit stands on the road or on a ledge at its feet; wide enough to show past the feet on dark asphalt.
        unit.shadow = root.AddComponent<BlobShadow>();
        unit.shadow.radius = 0.8f * scale;
        unit.shadow.strength = 0.65f;
        var rig = HumanoidRig.Create(ModelName, EnemyLooks.For(LookOf(variant)), root.transform);
        rig.transform.localScale = new Vector3(scale);
        if (variant == EnemyVariant.Slant) rig.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -0.2f);
        if (boss) Shapes.Part(rig.head, "Crown", PrimitiveType.Cylinder, new Vector3(0, 0.68f, 0), new Vector3(0.42f, 0.12f, 0.42f), Crown);
        unit.Head = SceneObject.Create("HeadPoint", rig.head).transform;
        unit.Head.localPosition = new Vector3(0, 0.32f, 0);
        unit.rotate = rig.transform;
        unit._mesh = rig;
        var hit = root.AddComponent<HitChangeColor>();
        unit._hitColor = hit;
        EffectLooks.Blood(root.transform, new Vector3(0, 1.2f * scale, 0)).gameObject.name = BloodName;
        if (!hostage)
        {
            unit.shoot = Muzzle(rig.mountRight);
            Rig(rig, unit, boss);
        }
        else rig.gameObject.AddComponent<Animator>().controller = Controller(HumanoidClips.Stand(Idle), hostage: true);
        if (variant is EnemyVariant.Stand or EnemyVariant.Slant or EnemyVariant.Hang) unit.hpShow = HealthStrip.Build(root.transform, Height + 0.35f);
        rig.gameObject.GetComponentsInChildren(hit.obj, includeInactive: true);
        return root;
    }

    /// <summary>The template's own look: the bosses' by their texture slots, hostages a first hostage look.</summary>
    static int LookOf(string variant) => variant switch
    {
        EnemyVariant.Boss1 => 9,
        EnemyVariant.Boss2 or EnemyVariant.BossRider => 10,
        EnemyVariant.Hostage => EnemyLooks.HostageBase,
        _ => 0,
    };

    static void Rig(HumanoidRig rig, EnemyItem unit, bool boss)
    {
        var animator = rig.gameObject.AddComponent<Animator>();
        animator.controller = Controller(HumanoidClips.Aim(Idle), hostage: false, boss ? BossClips : null);
        var aim = rig.gameObject.AddComponent<AimController>();
        aim.aimBone = rig.armRight;
        aim.aimTransform = unit.shoot;
        aim.axis = Vector3.UnitX;
        aim.head = rig.head;
        aim.headWeight = 0.7f;
        aim.targetOffset = new Vector3(0, 1.0f, 0);
        rig.gameObject.AddComponent<EnemyAimControl>().aim = aim;
        unit.gunAnima = animator;
        unit.animaList.AddRange(boss ? BossClips : new[] { Idle });
    }

    static AnimatorController Controller(AnimationClip idle, bool hostage, string[]? gunClips = null)
    {
        var c = new AnimatorController();
        c.defaultState = c.AddState(Idle, idle);
        if (hostage) return c;
        foreach (var name in new[] { WoundStand, WoundSlant, WoundHang }) c.AddState(name, HumanoidClips.Wound(name));
        if (gunClips != null)
            foreach (var name in gunClips) c.AddState(name, HumanoidClips.Aim(name));
        return c;
    }

    /// <summary>A short rifle in the hand; its muzzle "shoot" fires along its right axis, down the barrel.</summary>
    static Transform Muzzle(Transform mount)
    {
        var gun = SceneObject.Create("Gun", mount).transform;
        Shapes.Box(gun, "Body", new Vector3(0, 0.06f, 0.12f), new Vector3(0.13f, 0.17f, 0.46f), Gun);
        Shapes.Box(gun, "Barrel", new Vector3(0, 0.1f, 0.46f), new Vector3(0.07f, 0.07f, 0.32f), Gun);
        var muzzle = SceneObject.Create("shoot", gun).transform;
        muzzle.localPosition = new Vector3(0, 0.1f, 0.64f);
        muzzle.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.PI / 2);
        return muzzle;
    }
}
