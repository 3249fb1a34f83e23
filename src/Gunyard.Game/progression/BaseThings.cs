/*
 * Furnishes base rooms with small props put together from cubes, cylinders, cones and spheres.
 * Build turns a number into an entry of the Kinds table and runs that builder, which adds its
 * pieces under the given parent through Part. Builders share one signature, so main and trim
 * colour a whole room alike; a few pieces use fixed paints or a glowing copy of main instead. No
 * state is kept between calls.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;

namespace Gunyard.Game.Progression;

/// <summary>The things a room of the base is furnished with, each a few primitives standing on the floor at its origin.</summary>
static class BaseThings
{
    /// <summary>
    /// The position in this list is the kind number, so inserting or reordering entries changes
    /// which prop an existing number gives. With twelve entries, kind 14 gives 14 % 12 = 2, the
    /// sofa.
    /// </summary>
    static readonly Action<Transform, Material, Material>[] Kinds =
    {
        Bed, Table, Sofa, Lamp, Plant, Screen, Shelf, Crates, Barrel, Flag, Target, Rack,
    };

    /// <summary>Thing kind <paramref name="kind"/> (any number; the kinds repeat) in the colours given.</summary>
    public static void Build(int kind, Transform parent, Material main, Material trim) => Kinds[kind % Kinds.Length](parent, main, trim);

    /// <summary>
    /// Takes the centre (x, y, z) and the scale (w, h, d) relative to the parent. A cube standing
    /// on the floor has y at half its h, while the floor-standing cylinders here have y equal to h;
    /// keep to that when resizing a piece.
    /// </summary>
    static SceneObject Part(Transform p, PrimitiveType shape, float x, float y, float z, float w, float h, float d, Material m) =>
        HeroParts.Part("Part", p, shape, new Vector3(x, y, z), new Vector3(w, h, d), m);

    static void Bed(Transform p, Material main, Material trim)
    {
        // The frame spans heights 0.1 to 0.6 and the mattress 0.575 to 0.825, so the two overlap
        // slightly and show no seam.
        Part(p, PrimitiveType.Cube, 0, 0.35f, 0, 2.4f, 0.5f, 1.4f, trim);
        Part(p, PrimitiveType.Cube, 0, 0.7f, 0.1f, 2.2f, 0.25f, 1.2f, main);
        Part(p, PrimitiveType.Cube, -0.85f, 0.9f, 0.1f, 0.5f, 0.2f, 1f, HeroParts.Paint("Pillow", Color.white));
    }

    static void Table(Transform p, Material main, Material trim)
    {
        Part(p, PrimitiveType.Cube, 0, 1.1f, 0, 2f, 0.16f, 1.2f, main);
        // Legs stand 0.15 in from the corners of the 2 by 1.2 top, and their height of 1 centred
        // at 0.5 puts their feet at 0.
        foreach (var (x, z) in new[] { (-0.85f, -0.45f), (0.85f, -0.45f), (-0.85f, 0.45f), (0.85f, 0.45f) })
            Part(p, PrimitiveType.Cube, x, 0.5f, z, 0.14f, 1f, 0.14f, trim);
    }

    static void Sofa(Transform p, Material main, Material trim)
    {
        Part(p, PrimitiveType.Cube, 0, 0.4f, 0, 2.4f, 0.6f, 1.1f, main);
        // The backrest sits at positive z, so the sofa faces negative z, as the screen and the
        // target do.
        Part(p, PrimitiveType.Cube, 0, 0.95f, 0.45f, 2.4f, 0.8f, 0.25f, main);
        Part(p, PrimitiveType.Cube, -1.2f, 0.7f, 0, 0.25f, 0.7f, 1.1f, trim);
        Part(p, PrimitiveType.Cube, 1.2f, 0.7f, 0, 0.25f, 0.7f, 1.1f, trim);
    }

    static void Lamp(Transform p, Material main, Material trim)
    {
        Part(p, PrimitiveType.Cylinder, 0, 0.06f, 0, 0.7f, 0.06f, 0.7f, trim);
        Part(p, PrimitiveType.Cylinder, 0, 1.1f, 0, 0.1f, 1f, 0.1f, trim);
        var shade = Part(p, PrimitiveType.Cone, 0, 2.2f, 0, 0.9f, 0.6f, 0.9f, main);
        // The glow goes on a copy of main, because main is shared with other pieces and setting
        // emission on it would light them up too.
        shade.GetComponent<MeshRenderer>()!.sharedMaterial = new Material(main) { emissionColor = main.color * 0.4f };
    }

    static void Plant(Transform p, Material main, Material trim)
    {
        Part(p, PrimitiveType.Cylinder, 0, 0.35f, 0, 0.8f, 0.35f, 0.8f, trim);
        // The foliage keeps a fixed green whatever the room's colours are, so just the pot follows
        // the palette.
        var leaf = HeroParts.Paint("Leaf", Color.Hex(0x4FAE3C));
        Part(p, PrimitiveType.Sphere, 0, 1.2f, 0, 1.2f, 1.1f, 1.2f, leaf);
        Part(p, PrimitiveType.Sphere, 0.3f, 1.8f, 0, 0.7f, 0.7f, 0.7f, leaf);
    }

    static void Screen(Transform p, Material main, Material trim)
    {
        Part(p, PrimitiveType.Cube, 0, 0.4f, 0, 2f, 0.8f, 0.8f, trim);
        Part(p, PrimitiveType.Cube, 0, 1.5f, 0.1f, 2.2f, 1.3f, 0.12f, HeroParts.Paint("Frame", Color.Hex(0x1D2B4F)));
        // The glass spans z 0.02 to 0.04 and the frame starts at 0.04, so the glass lies on its
        // front face. Being 0.2 smaller both ways, it leaves a 0.1 border.
        var glass = Part(p, PrimitiveType.Cube, 0, 1.5f, 0.03f, 2f, 1.1f, 0.02f, main);
        glass.GetComponent<MeshRenderer>()!.sharedMaterial = new Material(main) { emissionColor = main.color * 0.6f };
    }

    static void Shelf(Transform p, Material main, Material trim)
    {
        // Boards land at heights 0.3, 1.1 and 1.9. The boxes below rest on the first two: 0.6 -
        // 0.25 = 0.35 and 1.4 - 0.25 = 1.15 are the tops of those boards.
        for (int i = 0; i < 3; i++) Part(p, PrimitiveType.Cube, 0, 0.3f + i * 0.8f, 0, 1.8f, 0.1f, 0.6f, trim);
        Part(p, PrimitiveType.Cube, -0.9f, 1.1f, 0, 0.1f, 2.2f, 0.6f, trim);
        Part(p, PrimitiveType.Cube, 0.9f, 1.1f, 0, 0.1f, 2.2f, 0.6f, trim);
        Part(p, PrimitiveType.Cube, -0.3f, 0.6f, 0, 0.4f, 0.5f, 0.4f, main);
        Part(p, PrimitiveType.Cube, 0.4f, 1.4f, 0, 0.5f, 0.5f, 0.4f, main);
    }

    static void Crates(Transform p, Material main, Material trim)
    {
        Part(p, PrimitiveType.Cube, -0.5f, 0.5f, 0, 1f, 1f, 1f, main);
        Part(p, PrimitiveType.Cube, 0.6f, 0.45f, 0.1f, 0.9f, 0.9f, 0.9f, trim);
        // The top crate starts at 0.95, sinking 0.05 into the taller lower crate, whose top is at
        // 1.
        Part(p, PrimitiveType.Cube, 0, 1.35f, 0, 0.8f, 0.8f, 0.8f, main);
    }

    static void Barrel(Transform p, Material main, Material trim)
    {
        Part(p, PrimitiveType.Cylinder, -0.45f, 0.7f, 0, 0.9f, 0.7f, 0.9f, main);
        Part(p, PrimitiveType.Cylinder, 0.5f, 0.6f, 0.1f, 0.8f, 0.6f, 0.8f, trim);
    }

    static void Flag(Transform p, Material main, Material trim)
    {
        Part(p, PrimitiveType.Cylinder, 0, 0.08f, 0, 0.8f, 0.08f, 0.8f, trim);
        Part(p, PrimitiveType.Cylinder, 0, 1.4f, 0, 0.08f, 1.4f, 0.08f, trim);
        // The cloth is 1 wide and centred at 0.55, so it starts at x 0.05, right beside the pole.
        Part(p, PrimitiveType.Cube, 0.55f, 2.3f, 0, 1f, 0.7f, 0.04f, main);
    }

    static void Target(Transform p, Material main, Material trim)
    {
        Part(p, PrimitiveType.Cube, 0, 0.7f, 0.2f, 0.12f, 1.4f, 0.12f, trim);
        // The quarter turn about x makes the flat faces look along z. The smaller discs step 0.04
        // towards negative z, or the larger one would hide them.
        Part(p, PrimitiveType.Cylinder, 0, 1.6f, 0, 1.4f, 0.05f, 1.4f, HeroParts.Paint("White", Color.white)).transform.localEulerAngles = new Vector3(90, 0, 0);
        Part(p, PrimitiveType.Cylinder, 0, 1.6f, -0.04f, 0.9f, 0.05f, 0.9f, main).transform.localEulerAngles = new Vector3(90, 0, 0);
        Part(p, PrimitiveType.Cylinder, 0, 1.6f, -0.08f, 0.35f, 0.05f, 0.35f, HeroParts.Paint("White", Color.white)).transform.localEulerAngles = new Vector3(90, 0, 0);
    }

    static void Rack(Transform p, Material main, Material trim)
    {
        Part(p, PrimitiveType.Cube, 0, 1.2f, 0.2f, 2f, 2.4f, 0.15f, trim);
        // The bars stand at x -0.6, 0 and 0.6, in front of the backboard.
        for (int i = 0; i < 3; i++) Part(p, PrimitiveType.Cube, -0.6f + i * 0.6f, 1.3f, 0.05f, 0.16f, 1.6f, 0.12f, main);
    }
}
