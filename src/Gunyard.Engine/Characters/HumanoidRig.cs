using System.Numerics;
using Gunyard.Engine.Rendering;

namespace Gunyard.Engine.Characters;

/// <summary>
/// A chunky toy figure of named bones (pelvis, spine, head, arms with a gun mount in each hand, legs) whose parts
/// are faceted meshes: big round head and hands on a blocky body with short limbs (few corners, so a crowd is cheap). Its root stands on the ground at the feet and faces +Z;
/// clips move the bones by path (see <see cref="HumanoidBones"/>).
/// </summary>
public sealed class HumanoidRig : Behaviour
{
    /// <summary>Height of the figure's top at scale 1.</summary>
    public const float Height = 1.95f;

    public Transform pelvis = null!;
    public Transform spine = null!;
    public Transform head = null!;
    public Transform armLeft = null!;
    public Transform armRight = null!;
    public Transform handLeft = null!;
    public Transform handRight = null!;
    public Transform mountLeft = null!;
    public Transform mountRight = null!;
    public Transform legLeft = null!;
    public Transform legRight = null!;
    public HumanoidLook look = null!;

    /// <summary>Builds a figure named <paramref name="name"/> of <paramref name="look"/> under <paramref name="parent"/>.</summary>
    public static HumanoidRig Create(string name, HumanoidLook look, Transform? parent = null)
    {
        var root = SceneObject.Create(name, parent);
        var rig = root.AddComponent<HumanoidRig>();
        rig.look = look;
        rig.Build(root.transform);
        return rig;
    }

    /// <summary>Every bone, root side first.</summary>
    public void GetBones(List<Transform> bones)
    {
        bones.Clear();
        bones.Add(pelvis);
        bones.Add(spine);
        bones.Add(head);
        bones.Add(armLeft);
        bones.Add(handLeft);
        bones.Add(mountLeft);
        bones.Add(armRight);
        bones.Add(handRight);
        bones.Add(mountRight);
        bones.Add(legLeft);
        bones.Add(legRight);
    }

    void Build(Transform root)
    {
        pelvis = Bone("Pelvis", root, new Vector3(0, 0.62f, 0));
        Part(pelvis, "Hips", PrimitiveType.Cube, look.trim, new Vector3(0, -0.02f, 0), new Vector3(0.5f, 0.22f, 0.32f));
        legLeft = Leg("Leg_L", -1);
        legRight = Leg("Leg_R", 1);

        spine = Bone("Spine", pelvis, new Vector3(0, 0.06f, 0));
        Part(spine, "Torso", PrimitiveType.Cube, look.shirt, new Vector3(0, 0.26f, 0), new Vector3(0.56f, 0.52f, 0.36f));
        Part(spine, "Belt", PrimitiveType.Cube, look.trim, new Vector3(0, 0.03f, 0), new Vector3(0.58f, 0.07f, 0.38f));

        head = Bone("Head", spine, new Vector3(0, 0.52f, 0));
        Part(head, "Face", PrimitiveType.Sphere, look.skin, new Vector3(0, 0.32f, 0), new Vector3(0.66f, 0.64f, 0.62f));
        Part(head, "Hair", PrimitiveType.Sphere, look.accent ?? look.trim, new Vector3(0, 0.46f, -0.04f), new Vector3(0.7f, 0.42f, 0.66f));
        if (look.accent != null)
            Part(head, "Peak", PrimitiveType.Cube, look.accent, new Vector3(0, 0.5f, 0.3f), new Vector3(0.5f, 0.05f, 0.26f));
        Part(head, "Eye_L", PrimitiveType.Cube, look.eyes, new Vector3(-0.12f, 0.32f, 0.29f), new Vector3(0.08f, 0.12f, 0.04f));
        Part(head, "Eye_R", PrimitiveType.Cube, look.eyes, new Vector3(0.12f, 0.32f, 0.29f), new Vector3(0.08f, 0.12f, 0.04f));

        (armLeft, handLeft, mountLeft) = Arm("_L", -1);
        (armRight, handRight, mountRight) = Arm("_R", 1);
    }

    Transform Leg(string name, int side)
    {
        var leg = Bone(name, pelvis, new Vector3(0.13f * side, -0.08f, 0));
        Part(leg, "Thigh", PrimitiveType.Cube, look.trim, new Vector3(0, -0.21f, 0), new Vector3(0.2f, 0.46f, 0.22f));
        Part(leg, "Shoe", PrimitiveType.Cube, look.eyes, new Vector3(0, -0.47f, 0.05f), new Vector3(0.22f, 0.12f, 0.32f));
        return leg;
    }

    (Transform arm, Transform hand, Transform mount) Arm(string suffix, int side)
    {
        var arm = Bone("Arm" + suffix, spine, new Vector3(0.36f * side, 0.44f, 0));
        Part(arm, "Sleeve", PrimitiveType.Cube, look.shirt, new Vector3(0, -0.17f, 0), new Vector3(0.18f, 0.4f, 0.18f));
        var hand = Bone("Hand" + suffix, arm, new Vector3(0, -0.42f, 0));
        Part(hand, "Fist", PrimitiveType.Sphere, look.skin, Vector3.Zero, new Vector3(0.22f, 0.22f, 0.22f));
        var mount = Bone("HandMount" + suffix, hand, new Vector3(0, -0.02f, 0.04f));
        // The gun's forward runs down the arm and its top faces the back of the hand.
        mount.localRotation = Transform.LookRotation(-Vector3.UnitY, Vector3.UnitZ);
        return (arm, hand, mount);
    }

    static Transform Bone(string name, Transform parent, Vector3 position)
    {
        var bone = SceneObject.Create(name, parent).transform;
        bone.localPosition = position;
        return bone;
    }

    static void Part(Transform bone, string name, PrimitiveType type, Material material, Vector3 position, Vector3 size)
    {
        var part = SceneObject.Create(name, bone);
        part.layer = bone.gameObject.layer;
        part.transform.localPosition = position;
        part.transform.localScale = size;
        var r = part.AddComponent<MeshRenderer>();
        r.mesh = PrimitiveMeshes.GetFaceted(type);
        r.sharedMaterial = material;
    }
}
