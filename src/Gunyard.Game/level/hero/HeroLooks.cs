/*
 * Assembles the hero's visible figure from primitive shapes and keeps the materials they share.
 * HeroRig calls Body and Costumes with one parent, whose origin is at ground level, and Arms with
 * a separate pivot at shoulder height. Body returns the torso renderer and Costumes an array of
 * hidden parts; both end up on Player, whose CheckCloth later recolours the torso and shows the
 * part for the current skin. The basic body is never hidden, so costume parts have to cover it.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;

namespace Gunyard.Game.Level;

/// <summary>
/// The hero's figure and his eleven costumes: a chunky body with a big head and hands, four body colours, and one
/// part per skin (white agent's jacket, plumber's cap, pilot's helmet, archer's hood, cowboy hat, astronaut's
/// helmet, mask, monkey king's circlet, ninja's hood, pig's head, zombie's hat).
/// </summary>
public static class HeroLooks
{
    /// <summary>
    /// Torso colours that Player.CheckCloth chooses from: skin ids 1, 2 and 4 take the three below,
    /// and the other valid ids take this one. The arms are also built with it and CheckCloth does
    /// not touch them, so they keep this colour under every skin.
    /// </summary>
    public static readonly Material Normal = Shapes.Flat("HeroNormal", Color.Hex(0x2F6FDE));
    public static readonly Material Maliao = Shapes.Flat("HeroPlumber", Color.Hex(0x2B59C3));
    public static readonly Material Feixingyuan = Shapes.Flat("HeroPilot", Color.Hex(0x8D6E4B));
    public static readonly Material Niuzai = Shapes.Flat("HeroCowboy", Color.Hex(0x4A78B5));
    /// <summary>
    /// From here on the materials are shared between parts, so changing Brown, for instance,
    /// affects both the pilot's helmet and the cowboy hat.
    /// </summary>
    static readonly Material Skin = Shapes.Flat("HeroSkin", Color.Hex(0xF5C9A0));
    static readonly Material Boots = Shapes.Flat("HeroBoots", Color.Hex(0x2B2B36));
    static readonly Material White = Shapes.Flat("White", Color.Hex(0xF4F6FA));
    static readonly Material Red = Shapes.Flat("Red", Color.Hex(0xE53935));
    static readonly Material Green = Shapes.Flat("Green", Color.Hex(0x2E9E4F));
    static readonly Material Brown = Shapes.Flat("Brown", Color.Hex(0x8A5A2B));
    static readonly Material Gold = Shapes.Glow("Gold", Color.Hex(0xFFC400));
    static readonly Material Black = Shapes.Flat("Black", Color.Hex(0x1C1C24));
    static readonly Material Pink = Shapes.Flat("Pink", Color.Hex(0xF7A1B5));
    static readonly Material Zombie = Shapes.Flat("Zombie", Color.Hex(0x3D5A40));
    static readonly Material Visor = Shapes.Glow("Visor", Color.Hex(0x7FD8FF));

    /// <summary>Legs, torso and head under <paramref name="figure"/>; returns the torso, whose material the skin sets.</summary>
    public static MeshRenderer Body(Transform figure)
    {
        Leg(figure, HeroClips.LegLeft, -0.13f);
        Leg(figure, HeroClips.LegRight, 0.13f);
        // Spans y 0.63 to 1.27, overlapping the leg tops at 0.64 by a hair so that no gap shows at
        // the waist.
        var torso = Shapes.Box(figure, "Torso", new Vector3(0, 0.95f, 0), new Vector3(0.58f, 0.64f, 0.36f), Normal).GetComponent<MeshRenderer>()!;
        Shapes.Part(figure, "Head", PrimitiveType.Sphere, new Vector3(0, 1.55f, 0), new Vector3(0.56f), Skin);
        Shapes.Box(figure, "Eyes", new Vector3(0, 1.6f, 0.25f), new Vector3(0.3f, 0.07f, 0.05f), Black);
        return torso;
    }

    /// <summary>A leg hung from its hip, so the run can swing it.</summary>
    static void Leg(Transform figure, string name, float x)
    {
        var hip = SceneObject.Create(name, figure);
        hip.layer = figure.gameObject.layer;
        hip.transform.localPosition = new Vector3(x, 0.64f, 0);
        // Centred half its length below the hip, so the box reaches from the pivot at 0.64 down to
        // the ground at 0. A new leg length needs the hip height and this offset changed with it.
        Shapes.Box(hip.transform, "Leg", new Vector3(0, -0.32f, 0), new Vector3(0.2f, 0.64f, 0.24f), Boots);
    }

    /// <summary>The costume parts in skin-id order, each hidden until its skin is worn.</summary>
    public static SceneObject[] Costumes(Transform figure)
    {
        // The order is a contract: HeroRig.WearCostumes hands these out by index, and CheckCloth
        // looks them up by skin id. Index 4, for example, is the cowboy hat, and id 4 also selects
        // the Niuzai torso. A part inserted midway would shift all later skins.
        var parts = new[]
        {
            Costume(figure, "baijinnan", p => Shapes.Box(p, "Jacket", new Vector3(0, 0.97f, 0), new Vector3(0.64f, 0.6f, 0.42f), White)),
            Costume(figure, "maliaoMaozi", p =>
            {
                Shapes.Part(p, "Cap", PrimitiveType.Sphere, new Vector3(0, 1.74f, 0), new Vector3(0.6f, 0.3f, 0.6f), Red);
                Shapes.Box(p, "Brim", new Vector3(0, 1.7f, 0.26f), new Vector3(0.4f, 0.05f, 0.25f), Red);
            }),
            Costume(figure, "feixingyuanMaozi", p =>
            {
                Shapes.Part(p, "Helmet", PrimitiveType.Sphere, new Vector3(0, 1.66f, -0.02f), new Vector3(0.62f, 0.46f, 0.62f), Brown);
                Shapes.Box(p, "Goggles", new Vector3(0, 1.72f, 0.27f), new Vector3(0.38f, 0.1f, 0.06f), Visor);
            }),
            Costume(figure, "lvjianxia", p => Shapes.Part(p, "Hood", PrimitiveType.Cone, new Vector3(0, 1.78f, -0.04f), new Vector3(0.6f, 0.5f, 0.6f), Green)),
            Costume(figure, "niuzaiMaozi", p =>
            {
                Shapes.Part(p, "Brim", PrimitiveType.Cylinder, new Vector3(0, 1.78f, 0), new Vector3(0.9f, 0.03f, 0.9f), Brown);
                Shapes.Part(p, "Crown", PrimitiveType.Cylinder, new Vector3(0, 1.9f, 0), new Vector3(0.45f, 0.14f, 0.45f), Brown);
            }),
            Costume(figure, "yuhangyuan", p =>
            {
                Shapes.Part(p, "Helmet", PrimitiveType.Sphere, new Vector3(0, 1.56f, 0), new Vector3(0.74f), White);
                Shapes.Box(p, "Visor", new Vector3(0, 1.58f, 0.3f), new Vector3(0.42f, 0.26f, 0.08f), Visor);
            }),
            Costume(figure, "mianjunan", p => Shapes.Box(p, "Mask", new Vector3(0, 1.58f, 0.24f), new Vector3(0.46f, 0.3f, 0.1f), Black)),
            Costume(figure, "sunwukong", p => Shapes.Part(p, "Circlet", PrimitiveType.Cylinder, new Vector3(0, 1.72f, 0), new Vector3(0.6f, 0.05f, 0.6f), Gold)),
            Costume(figure, "mianjun", p =>
            {
                Shapes.Part(p, "Hood", PrimitiveType.Sphere, new Vector3(0, 1.58f, -0.02f), new Vector3(0.6f), Black);
                // The front face lies at 0.27 + 0.025 = 0.295, just ahead of the hood's front at
                // 0.28, so the strip of skin stays visible.
                Shapes.Box(p, "Slit", new Vector3(0, 1.6f, 0.27f), new Vector3(0.36f, 0.09f, 0.05f), Skin);
            }),
            Costume(figure, "zhutou", p =>
            {
                // Wider than the 0.56 head still drawn inside it; a smaller sphere would let the
                // skin colour show through.
                Shapes.Part(p, "Head", PrimitiveType.Sphere, new Vector3(0, 1.56f, 0), new Vector3(0.62f), Pink);
                Shapes.Part(p, "Snout", PrimitiveType.Cylinder, new Vector3(0, 1.5f, 0.3f), new Vector3(0.22f, 0.06f, 0.18f), Pink);
            }),
            Costume(figure, "jiangshi", p =>
            {
                // Only 0.01 of radius beyond the head at the same centre, so there is little room
                // to shrink it.
                Shapes.Part(p, "Face", PrimitiveType.Sphere, new Vector3(0, 1.55f, 0), new Vector3(0.58f), Zombie);
                Shapes.Part(p, "Hat", PrimitiveType.Cylinder, new Vector3(0, 1.86f, 0), new Vector3(0.5f, 0.12f, 0.5f), Black);
                Shapes.Box(p, "Charm", new Vector3(0, 1.62f, 0.3f), new Vector3(0.14f, 0.3f, 0.02f), Gold);
            }),
        };
        return parts;
    }

    /// <summary>
    /// Groups a costume's pieces under one object, so a single SetActive switches them together.
    /// The build callback places them in that object's space.
    /// </summary>
    static SceneObject Costume(Transform figure, string name, Action<Transform> build)
    {
        var part = SceneObject.Create(name, figure);
        part.layer = figure.gameObject.layer;
        build(part.transform);
        // Starts hidden; CheckCloth hides every part before it shows the chosen one.
        part.SetActive(false);
        return part;
    }

    public static void Arms(Transform arms)
    {
        // Heights are relative to the shoulder pivot, hence y 0, and the arms reach forward along
        // +z, the side the eyes are on.
        Shapes.Box(arms, "ArmL", new Vector3(-0.34f, 0, 0.2f), new Vector3(0.15f, 0.15f, 0.44f), Normal);
        Shapes.Box(arms, "ArmR", new Vector3(0.34f, 0, 0.2f), new Vector3(0.15f, 0.15f, 0.44f), Normal);
        // The hand centres repeat HandL and HandR in HeroRig, where the guns are mounted; move
        // both together or the guns leave the hands.
        Shapes.Part(arms, "HandL", PrimitiveType.Sphere, new Vector3(-0.34f, 0, 0.44f), new Vector3(0.17f), Skin);
        Shapes.Part(arms, "HandR", PrimitiveType.Sphere, new Vector3(0.34f, 0, 0.44f), new Vector3(0.17f), Skin);
    }
}
