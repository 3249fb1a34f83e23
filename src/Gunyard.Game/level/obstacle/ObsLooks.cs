/*
 * Assembles every kind of obstacle from primitive shapes, colliders and behaviours. Build makes a
 * root with an ObsItem and a Seat, then passes it to the private builder for the type, which adds
 * the parts and stores those needed later in the ObsItem's fields. Names and tags form a contract:
 * ObsTrigger tells arrow from weight by object name, and the door clips find the hinge by its
 * name. ObsPool calls Build once per ObsType when its list starts empty and keeps the results as
 * templates.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Engine.Physics;
using Gunyard.Engine.Rendering;
using Gunyard.Engine.Tweening;

namespace Gunyard.Game.Level;

/// <summary>
/// The seven obstacle templates, by <see cref="ObsType"/>: each has a first child "Seat" a rider stands on, the
/// tagged colliders the bullets and rays look for, and its moving parts (the arrow and the red button, the weight
/// on its chain, the shop door).
/// </summary>
public static class ObsLooks
{
    public const string Idle = "shopIdleAnima", Open = "shopOpenAnima";

    /// <summary>Drums stand beside the lane; their body reaches into it so a shot along the lane finds them.</summary>
    const float DrumReach = 2f;

    static readonly Material DrumRed = Shapes.Flat("DrumRed", Color.Hex(0xC62828));
    static readonly Material OilYellow = Shapes.Flat("OilYellow", Color.Hex(0xF9A825));
    static readonly Material Steel = Shapes.Flat("Steel", Color.Hex(0x546E7A));
    static readonly Material Dark = Shapes.Flat("ObsDark", Color.Hex(0x263238));
    static readonly Material Wood = Shapes.Flat("Wood", Color.Hex(0x8D6E63));
    static readonly Material Button = Shapes.Glow("Button", Color.Hex(0xFF1744));
    static readonly Material Balloon = Shapes.Glow("Balloon", Color.Hex(0xFF4081));
    static readonly Material BalloonB = Shapes.Glow("BalloonB", Color.Hex(0x40C4FF));
    static readonly Material Shop = Shapes.Flat("Shop", Color.Hex(0x3949AB));
    static readonly Material Sign = Shapes.Glow("ShopSign", Color.Hex(0xFFD600));

    public static SceneObject Build(ObsType type, Transform parent)
    {
        var root = SceneObject.Create(type.ToString(), parent);
        var item = root.AddComponent<ObsItem>();
        item.obsType = type;
        // The Seat must be created before any other child, because Balloons fetches it with
        // GetChild(0) and hangs its board on it.
        SceneObject.Create("Seat", root.transform);
        switch (type)
        {
            case ObsType.drum: Drum(root, DrumRed, 0.8f, 1.1f); break;
            case ObsType.xiaoyoutong: Drum(root, OilYellow, 0.55f, 0.7f); break;
            case ObsType.qiqiu: Balloons(root); break;
            case ObsType.jiantou: Launcher(root, item); break;
            case ObsType.zhongwu: Weight(root, item); break;
            case ObsType.End_gun: ShopDoor(root, item); break;
            // A type without a case of its own, even an undefined value, becomes a plain sign
            // board instead of raising an exception.
            default: Shapes.Box(root.transform, "Sign", new Vector3(0, 1.2f, 0), new Vector3(1.2f, 0.8f, 0.1f), Sign); break;
        }
        return root;
    }

    static void Drum(SceneObject root, Material paint, float width, float height)
    {
        root.tag = BulletItem.DrumTag;
        var box = root.AddComponent<BoxCollider>();
        // The offset keeps the +z face flush with the barrel and sends the rest towards -z. With
        // width 0.8 the centre is -(2 - 0.8) / 2 = -0.6, so the box runs from -1.6 to 0.4, half
        // the width.
        box.center = new Vector3(0, height / 2, -(DrumReach - width) / 2);
        box.size = new Vector3(width, height, DrumReach);
        Shapes.Part(root.transform, "Barrel", PrimitiveType.Cylinder, new Vector3(0, height / 2, 0), new Vector3(width, height / 2, width), paint);
        Shapes.Part(root.transform, "Hoop", PrimitiveType.Cylinder, new Vector3(0, height * 0.7f, 0), new Vector3(width * 1.04f, 0.04f, width * 1.04f), Dark);
        Shapes.Part(root.transform, "Lid", PrimitiveType.Cylinder, new Vector3(0, height, 0), new Vector3(width * 0.9f, 0.02f, width * 0.9f), Dark);
        var shadow = root.AddComponent<BlobShadow>();
        shadow.radius = width;
        shadow.strength = 0.65f;
    }

    /// <summary>A small platform lifted by a bunch of balloons; the rider stands on it.</summary>
    static void Balloons(SceneObject root)
    {
        var seat = root.transform.GetChild(0);
        // Centred 0.05 below the seat and 0.1 thick, the board has its top exactly at the seat's
        // origin, the level the rider stands on.
        Shapes.Box(seat, "Board", new Vector3(0, -0.05f, 0), new Vector3(1f, 0.1f, 1f), Wood);
        Shapes.Box(root.transform, "String", new Vector3(0, 1.6f, 0), new Vector3(0.03f, 3.2f, 0.03f), Dark);
        Shapes.Part(root.transform, "Balloon", PrimitiveType.Sphere, new Vector3(0, 3.5f, 0), new Vector3(0.9f, 1.1f, 0.9f), Balloon);
        Shapes.Part(root.transform, "Balloon2", PrimitiveType.Sphere, new Vector3(0.45f, 3.2f, 0.2f), new Vector3(0.7f, 0.85f, 0.7f), BalloonB);
    }

    /// <summary>A box on a post that looses an arrow along its right axis when its red button is shot.</summary>
    static void Launcher(SceneObject root, ObsItem item)
    {
        Shapes.Box(root.transform, "Post", new Vector3(0, -0.45f, 0), new Vector3(0.15f, 0.9f, 0.15f), Wood);
        Shapes.Box(root.transform, "Box", new Vector3(0, -0.2f, 0), new Vector3(0.5f, 0.35f, 0.4f), Steel);
        // The shootable area is a separate object from the red cap under hongse, so moving the cap
        // leaves the target in place. It spans y from -0.025 to 0.225, around the cap's centre at
        // -0.2 + 0.24 = 0.04.
        var button = SceneObject.Create("Button", root.transform);
        button.tag = BulletItem.LauncherTag;
        button.transform.localPosition = new Vector3(0, 0.1f, 0);
        var box = button.AddComponent<BoxCollider>();
        box.size = new Vector3(0.5f, 0.25f, 0.45f);
        var red = SceneObject.Create("hongse", root.transform);
        red.transform.localPosition = new Vector3(0, -0.2f, 0);
        Shapes.Part(red.transform, "Cap", PrimitiveType.Cylinder, new Vector3(0, 0.24f, 0), new Vector3(0.22f, 0.05f, 0.22f), Button);
        item.hongse = red.transform;
        // The name must equal ObsTrigger.ArrowName, or OnTriggerEnter ignores whatever the arrow
        // touches.
        var arrow = SceneObject.Create("jiantou", root.transform);
        arrow.transform.localPosition = new Vector3(0, -0.2f, 0);
        var trigger = arrow.AddComponent<BoxCollider>();
        // A trigger reports overlaps without being stopped by them, so one arrow can go through
        // several targets. The body is kinematic, so its flight has to be driven by code, not by
        // forces.
        trigger.isTrigger = true;
        trigger.size = new Vector3(0.8f, 0.12f, 0.12f);
        var body = arrow.AddComponent<Rigidbody>();
        body.isKinematic = true;
        body.useGravity = false;
        arrow.AddComponent<ObsTrigger>();
        Shapes.Box(arrow.transform, "Shaft", Vector3.Zero, new Vector3(0.8f, 0.04f, 0.04f), Wood);
        // The quarter turn about Z takes the cone's local +Y onto +X, the right axis that
        // ObsTrigger uses as its push direction.
        Shapes.Part(arrow.transform, "Tip", PrimitiveType.Cone, new Vector3(0.45f, 0, 0), new Vector3(0.1f, 0.12f, 0.1f), Steel)
            .transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2);
        item.jiantou = arrow.transform;
    }

    /// <summary>A steel weight hung on a chain from a beam; shooting the chain drops it.</summary>
    static void Weight(SceneObject root, ObsItem item)
    {
        Shapes.Box(root.transform, "Beam", new Vector3(0, 1.6f, 0), new Vector3(1.6f, 0.2f, 0.3f), Wood);
        // The chain spans y from 0.95 - 0.6 = 0.35 to 1.55: its lower end meets the top of the
        // 0.7-high block, and its upper end enters the beam, whose underside is at 1.5.
        var chain = SceneObject.Create("Chain", root.transform);
        chain.tag = BulletItem.LockTag;
        chain.transform.localPosition = new Vector3(0, 0.95f, 0);
        chain.AddComponent<BoxCollider>().size = new Vector3(0.25f, 1.2f, 0.25f);
        Shapes.Box(chain.transform, "Links", Vector3.Zero, new Vector3(0.06f, 1.2f, 0.06f), Steel);
        var holder = SceneObject.Create("Holder", root.transform);
        // The name must equal ObsTrigger.WeightName. Unlike the arrow's, this collider stays
        // solid, so a landing arrives as OnCollisionEnter.
        var weight = SceneObject.Create("zhongwu2", holder.transform);
        var box = weight.AddComponent<BoxCollider>();
        box.size = new Vector3(1f, 0.7f, 1f);
        var body = weight.AddComponent<Rigidbody>();
        body.mass = 20;
        // Kinematic and without gravity, the weight hangs still; both flags have to be reversed
        // before gravity can pull it down.
        body.isKinematic = true;
        body.useGravity = false;
        weight.AddComponent<ObsTrigger>();
        Shapes.Box(weight.transform, "Block", Vector3.Zero, new Vector3(1f, 0.7f, 1f), Dark);
        Shapes.Box(weight.transform, "Label", new Vector3(0, 0, -0.51f), new Vector3(0.6f, 0.3f, 0.02f), Sign);
        item.zhongwu = body;
        item.chain = chain;
    }

    /// <summary>The gun shop at a level's end: its door swings open when the hero reaches the trigger in front.</summary>
    static void ShopDoor(SceneObject root, ObsItem item)
    {
        Shapes.Box(root.transform, "Front", new Vector3(0.3f, 1.6f, 1.5f), new Vector3(0.4f, 3.2f, 2.2f), Shop);
        Shapes.Box(root.transform, "Sign", new Vector3(0, 3.0f, 1.2f), new Vector3(0.1f, 0.5f, 1.6f), Sign);
        var hinge = SceneObject.Create("Door", root.transform);
        // The pivot lies on the panel's edge: the panel is 1.1 deep and centred 0.55 away, so it
        // covers z from 0.6 to -0.5 and swings like a door.
        hinge.transform.localPosition = new Vector3(0, 0, 0.6f);
        Shapes.Box(hinge.transform, "Panel", new Vector3(0, 1.1f, -0.55f), new Vector3(0.1f, 2.2f, 1.1f), Wood);
        var trigger = SceneObject.Create("Enter", root.transform);
        trigger.tag = PlayerTrigger.ShopTag;
        trigger.transform.localPosition = new Vector3(-0.6f, 1f, 0);
        var box = trigger.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(0.4f, 2f, 2f);
        item.doorTrigger = box;
        var animator = root.AddComponent<Animator>();
        var c = new AnimatorController();
        // Idle holds yaw 0 and is the default state, so the shop starts closed. Open ends at -100
        // degrees, and ClampForever holds it there, where a loop would snap the door shut and
        // swing it again.
        c.defaultState = c.AddState(Idle, DoorClip(Idle, 0, 0, WrapMode.Loop));
        c.AddState(Open, DoorClip(Open, 0, -100, WrapMode.ClampForever));
        animator.controller = c;
        item.endAnima = animator;
    }

    /// <summary>
    /// Two keys drive the yaw of the child named Door, which must match the hinge's name in
    /// ShopDoor. The second key sits at the clip's full length of 0.6 seconds, so change both
    /// together.
    /// </summary>
    static AnimationClip DoorClip(string name, float from, float to, WrapMode wrap)
    {
        var clip = new AnimationClip(name, 0.6f, wrap);
        clip.AddCurve(ClipProperty.LocalEulerY, new AnimationCurve(new Keyframe(0, from), new Keyframe(0.6f, to)), "Door");
        return clip;
    }
}
