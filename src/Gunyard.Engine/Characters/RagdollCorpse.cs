using System.Numerics;
using Gunyard.Engine.Physics;
using Gunyard.Engine.Rendering;

namespace Gunyard.Engine.Characters;

/// <summary>
/// A corpse: a copy of a figure's pose as six rigid parts (torso, head, arms with what the hands hold, legs)
/// held at the neck, shoulders and hips by soft joints. It takes a velocity change, falls, tumbles and settles.
/// Parts of corpses do not collide with each other (their layer ignores itself). A corpse can be kept and posed
/// again from another figure of the same build, in that figure's look, so a level need not make one per kill.
/// </summary>
public sealed class RagdollCorpse : Behaviour
{
    // Once every part has been nearly still this long, or the fall has lasted this long, the joints let go so the
    // parts can fall asleep: on the ground (or a crate's edge) a joint may be held a little open and would
    // otherwise keep tugging, waking and rocking its parts. A level's corpse is gone after three seconds anyway.
    const float RestBeforeSleep = 0.3f;
    const float StillSpeed = 0.1f;
    const float HoldSeconds = 2.5f;

    readonly List<Rigidbody> partList = new(PartCount);
    readonly List<MeshRenderer> copies = new();
    RagdollJoint[] joints = Array.Empty<RagdollJoint>();
    float stillFor;
    float falling;

    public IReadOnlyList<Rigidbody> parts => partList;

    /// <summary>Every part is at rest (asleep).</summary>
    public bool isSettled
    {
        get
        {
            foreach (var p in partList)
                if (!p.IsSleeping()) return false;
            return true;
        }
    }

    /// <summary>The widest gap at a joint, in world units (small while the corpse holds together).</summary>
    public float widestJointGap
    {
        get
        {
            float widest = 0;
            foreach (var j in joints) widest = MathF.Max(widest, j.Gap);
            return widest;
        }
    }

    /// <summary>Copies <paramref name="rig"/>'s pose as a corpse on <paramref name="layer"/>; the figure itself is left as it is.</summary>
    public static RagdollCorpse Create(HumanoidRig rig, int layer, Transform? parent = null)
    {
        GameHost.Current.Physics.IgnoreLayerCollision(layer, layer);
        var root = SceneObject.Create(rig.name + "Corpse", parent);
        root.layer = layer;
        var corpse = root.AddComponent<RagdollCorpse>();
        var torso = corpse.Part("Torso", 3f, layer);
        Box(torso, new Vector3(0, 0.2f, 0), new Vector3(0.56f, 0.78f, 0.3f));
        var head = corpse.Part("Head", 1f, layer);
        Sphere(head, new Vector3(0, 0.3f, 0), 0.3f);
        corpse.Limb("ArmL", 0.6f, layer, 0.62f);
        corpse.Limb("ArmR", 0.6f, layer, 0.62f);
        corpse.Limb("LegL", 1f, layer, 0.6f);
        corpse.Limb("LegR", 1f, layer, 0.6f);
        corpse.joints = new RagdollJoint[PartCount - 1];
        corpse.Pose(rig);
        return corpse;
    }

    // Parts in this order: torso, head, arms, legs; every part but the torso hangs from it by a joint.
    const int PartCount = 6;

    /// <summary>
    /// Takes <paramref name="rig"/>'s pose and look afresh, at rest: each part goes where its bone is now and wears
    /// what hangs from that bone, where it hangs and in its current materials. Nothing is made once the corpse
    /// holds as many meshes as the figure shows.
    /// </summary>
    public void Pose(HumanoidRig rig)
    {
        var bones = PartBones(rig);
        int next = 0;
        for (int i = 0; i < partList.Count; i++)
        {
            var p = partList[i];
            p.transform.position = bones[i].position;
            p.transform.rotation = bones[i].rotation;
            p.velocity = Vector3.Zero;
            p.angularVelocity = Vector3.Zero;
            var toPart = p.transform.worldToLocalMatrix;
            // The torso wears the hips and the chest; every other part wears all that hangs from its bone.
            if (i == 0)
            {
                Dress(rig.pelvis, p.transform, toPart, false, ref next);
                Dress(rig.spine, p.transform, toPart, false, ref next);
            }
            else Dress(bones[i], p.transform, toPart, true, ref next);
        }
        for (int i = next; i < copies.Count; i++) copies[i].gameObject.SetActive(false);
        for (int i = 1; i < partList.Count; i++) joints[i - 1] = new RagdollJoint(partList[0], partList[i], bones[i].position);
        stillFor = 0;
        falling = 0;
    }

    static readonly Transform[] partBones = new Transform[PartCount];

    /// <summary>The bone each part stands on, in the order of <see cref="parts"/> (a shared buffer: read it at once).</summary>
    static Transform[] PartBones(HumanoidRig rig)
    {
        partBones[0] = rig.spine;
        partBones[1] = rig.head;
        partBones[2] = rig.armLeft;
        partBones[3] = rig.armRight;
        partBones[4] = rig.legLeft;
        partBones[5] = rig.legRight;
        return partBones;
    }

    /// <summary>Adds <paramref name="change"/> to the speed of every part (a shot's or a blast's push).</summary>
    public void AddVelocityChange(Vector3 change)
    {
        stillFor = 0;
        falling = 0;
        foreach (var p in partList) p.AddForce(change, ForceMode.VelocityChange);
    }

    protected override void FixedUpdate()
    {
        float dt = Time.fixedDeltaTime;
        falling += dt;
        stillFor = AllStill() ? stillFor + dt : 0;
        if (stillFor >= RestBeforeSleep || falling >= HoldSeconds) return;
        // A few passes: each joint's push disturbs its neighbours.
        for (int pass = 0; pass < 4; pass++)
            foreach (var j in joints) j.Hold(dt);
    }

    bool AllStill()
    {
        foreach (var p in partList)
            if (p.velocity.LengthSquared() > StillSpeed * StillSpeed || p.angularVelocity.LengthSquared() > StillSpeed * StillSpeed) return false;
        return true;
    }

    void Limb(string name, float mass, int layer, float length)
    {
        var body = Part(name, mass, layer);
        var capsule = body.gameObject.AddComponent<CapsuleCollider>();
        capsule.center = new Vector3(0, -length * 0.4f, 0);
        capsule.height = length;
        capsule.radius = 0.12f;
    }

    Rigidbody Part(string name, float mass, int layer)
    {
        var part = SceneObject.Create(name, transform);
        part.layer = layer;
        var body = part.AddComponent<Rigidbody>();
        body.mass = mass;
        body.drag = 0.05f;
        body.angularDrag = 0.4f;
        partList.Add(body);
        return body;
    }

    /// <summary>
    /// The meshes directly on <paramref name="from"/> and, when <paramref name="deep"/>, all below it, worn by
    /// <paramref name="part"/>: the copies from <paramref name="next"/> on are placed and dressed again, and made
    /// where there are none yet.
    /// </summary>
    void Dress(Transform from, Transform part, in Matrix4x4 toPart, bool deep, ref int next)
    {
        for (int i = 0; i < from.childCount; i++)
        {
            var child = from.GetChild(i);
            if (!child.gameObject.activeSelf) continue;
            if (child.gameObject.GetComponent<MeshRenderer>() is { mesh: not null } r)
            {
                var copy = next < copies.Count ? copies[next] : Copy(child.name, part);
                next++;
                var t = copy.transform;
                if (t.parent != part) t.SetParent(part, false);
                copy.gameObject.SetActive(true);
                Matrix4x4.Decompose(child.localToWorldMatrix * toPart, out var scale, out var rotation, out var position);
                t.localPosition = position;
                t.localRotation = rotation;
                t.localScale = scale;
                copy.mesh = r.mesh;
                copy.sharedMaterial = r.sharedMaterial;
            }
            if (deep) Dress(child, part, toPart, true, ref next);
        }
    }

    MeshRenderer Copy(string name, Transform part)
    {
        var copy = SceneObject.Create(name, part);
        copy.layer = part.gameObject.layer;
        var renderer = copy.AddComponent<MeshRenderer>();
        copies.Add(renderer);
        return renderer;
    }

    static void Box(Rigidbody body, Vector3 center, Vector3 size)
    {
        var box = body.gameObject.AddComponent<BoxCollider>();
        box.center = center;
        box.size = size;
    }

    static void Sphere(Rigidbody body, Vector3 center, float radius)
    {
        var sphere = body.gameObject.AddComponent<SphereCollider>();
        sphere.center = center;
        sphere.radius = radius;
    }
}
