/*
 * Makes the materials and headgear that dress the hero. Pieces calls Piece once per outfit; Piece
 * makes an empty group at the head's origin, lets the matching build method fill it with primitive
 * shapes, and hands it back switched off. Positions in the build methods are thus relative to the
 * head, with the face towards -Z: brims, goggles, visor, snout and talisman all have a negative z.
 * Whoever takes the array chooses a piece by its place, 0 to 10, and has to activate it.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;

namespace Gunyard.Game.Progression;

/// <summary>
/// The stand-in hero's outfits: the four body materials and the eleven pieces (hats, helmets, masks) that make
/// the skins, each built under the head so it turns with it.
/// </summary>
static class HeroOutfits
{
    /// <summary>
    /// Each of these four passes its own name and colour to HeroParts.Paint; they colour the body,
    /// while the pieces bring their own paints.
    /// </summary>
    public static Material Normal() => HeroParts.Paint("normal", Color.Hex(0x3C6FD1));
    public static Material Maliao() => HeroParts.Paint("maliao", Color.Hex(0xE8322E));
    public static Material Feixingyuan() => HeroParts.Paint("feixingyuan", Color.Hex(0x8A5A2B));
    public static Material Niuzai() => HeroParts.Paint("niuzai", Color.Hex(0x3F6FA8));

    /// <summary>The pieces in skin order, each a group under <paramref name="head"/>.</summary>
    public static SceneObject[] Pieces(Transform head) => new[]
    {
        Piece(head, "baijinnan", h => Cap(h, Color.Hex(0xF4F4F4), Color.Hex(0x222222))),
        Piece(head, "maliaoMaozi", h => Cap(h, Color.Hex(0xE8322E), Color.Hex(0xE8322E))),
        Piece(head, "feixingyuanMaozi", Pilot),
        Piece(head, "lvjianxia", h => Hood(h, Color.Hex(0x3E9B3A))),
        Piece(head, "niuzaiMaozi", Cowboy),
        Piece(head, "yuhangyuan", Astronaut),
        Piece(head, "mianjunan", h => Mask(h, Color.Hex(0xF2F2F2), Color.Hex(0xC0392B))),
        Piece(head, "sunwukong", Monkey),
        Piece(head, "mianju", h => Mask(h, Color.Hex(0x1E1E28), Color.Hex(0xD13B3B))),
        Piece(head, "zhutou", Pig),
        Piece(head, "jiangshi", Jiangshi),
    };

    /// <summary>
    /// The group sits at zero offset, so a build method can use head coordinates directly.
    /// Switching it off at the end means that a freshly built hero wears none of the eleven pieces.
    /// </summary>
    static SceneObject Piece(Transform head, string name, Action<Transform> build)
    {
        var group = HeroParts.Group(name, head, Vector3.Zero);
        build(group);
        group.gameObject.SetActive(false);
        return group.gameObject;
    }

    /// <summary>
    /// Serves two pieces: one with a brim of another colour, one with crown and brim alike. The
    /// brim is a flattened cylinder moved to z -0.32, so that it juts out over the face only.
    /// </summary>
    static void Cap(Transform h, Color crown, Color brim)
    {
        HeroParts.Part("Crown", h, PrimitiveType.Sphere, new Vector3(0, 0.22f, 0), new Vector3(0.78f, 0.42f, 0.78f), HeroParts.Paint("Crown", crown));
        HeroParts.Part("Brim", h, PrimitiveType.Cylinder, new Vector3(0, 0.2f, -0.32f), new Vector3(0.5f, 0.03f, 0.36f), HeroParts.Paint("Brim", brim));
    }

    static void Pilot(Transform h)
    {
        HeroParts.Part("Helmet", h, PrimitiveType.Sphere, new Vector3(0, 0.16f, 0.02f), new Vector3(0.82f, 0.6f, 0.82f), HeroParts.Paint("Leather", Color.Hex(0x6B4423)));
        var glass = HeroParts.Paint("Goggles", Color.Hex(0x9FE3FF));
        // The cylinder's thin side is its y axis; turning it 90 degrees about x points that axis
        // along z, so the round face looks forward. The lenses differ only in the sign of x and
        // share one material.
        HeroParts.Part("GoggleL", h, PrimitiveType.Cylinder, new Vector3(-0.15f, 0.2f, -0.36f), new Vector3(0.2f, 0.05f, 0.2f), glass, new Vector3(90, 0, 0));
        HeroParts.Part("GoggleR", h, PrimitiveType.Cylinder, new Vector3(0.15f, 0.2f, -0.36f), new Vector3(0.2f, 0.05f, 0.2f), glass, new Vector3(90, 0, 0));
    }

    static void Hood(Transform h, Color color)
    {
        // The hood is wider than it is tall and shifted to z 0.08, away from the face; the tip
        // sits further back still, at z 0.26.
        HeroParts.Part("Hood", h, PrimitiveType.Sphere, new Vector3(0, 0.12f, 0.08f), new Vector3(0.86f, 0.8f, 0.86f), HeroParts.Paint("Hood", color));
        HeroParts.Part("Tip", h, PrimitiveType.Cube, new Vector3(0, 0.42f, 0.26f), new Vector3(0.16f, 0.3f, 0.16f), HeroParts.Paint("Tip", color), new Vector3(-35, 0, 0));
    }

    static void Cowboy(Transform h)
    {
        var felt = HeroParts.Paint("Felt", Color.Hex(0x9A6A36));
        // Brim, crown and band share the axis x 0, z 0, so the hat looks the same from each side.
        HeroParts.Part("Brim", h, PrimitiveType.Cylinder, new Vector3(0, 0.26f, 0), new Vector3(1.1f, 0.04f, 1.1f), felt);
        HeroParts.Part("Crown", h, PrimitiveType.Cylinder, new Vector3(0, 0.42f, 0), new Vector3(0.6f, 0.3f, 0.6f), felt);
        // The band is 0.62 across against 0.6 for the crown; at the same width or less it would
        // vanish into the crown.
        HeroParts.Part("Band", h, PrimitiveType.Cylinder, new Vector3(0, 0.32f, 0), new Vector3(0.62f, 0.06f, 0.62f), HeroParts.Paint("Band", Color.Hex(0x3B2412)));
    }

    static void Astronaut(Transform h)
    {
        HeroParts.Part("Helmet", h, PrimitiveType.Sphere, new Vector3(0, 0.02f, 0), new Vector3(0.98f, 0.98f, 0.98f), HeroParts.Paint("Shell", Color.Hex(0xF4F6FA)));
        // The visor has to break through the shell. With spheres one unit across before scaling,
        // its front reaches z -0.52 and the shell's -0.49, so moving it back by more than 0.03
        // buries it.
        HeroParts.Part("Visor", h, PrimitiveType.Sphere, new Vector3(0, 0.02f, -0.22f), new Vector3(0.7f, 0.5f, 0.6f), HeroParts.Paint("Visor", Color.Hex(0xFFC93C)));
    }

    /// <summary>
    /// Serves two pieces that differ only in the colours of the face and of the bar across it.
    /// </summary>
    static void Mask(Transform h, Color face, Color mark)
    {
        HeroParts.Part("Mask", h, PrimitiveType.Sphere, new Vector3(0, 0, -0.06f), new Vector3(0.74f, 0.74f, 0.7f), HeroParts.Paint("Mask", face));
        HeroParts.Part("Mark", h, PrimitiveType.Cube, new Vector3(0, 0.06f, -0.36f), new Vector3(0.5f, 0.08f, 0.05f), HeroParts.Paint("Mark", mark));
    }

    static void Monkey(Transform h)
    {
        HeroParts.Part("Band", h, PrimitiveType.Cylinder, new Vector3(0, 0.16f, 0), new Vector3(0.8f, 0.07f, 0.8f), HeroParts.Paint("Gold", Color.Hex(0xFFC928)));
        var fur = HeroParts.Paint("Fur", Color.Hex(0xB8733B));
        // The ears mirror each other in x and share the fur material; a change to one needs the
        // same change to the other.
        HeroParts.Part("EarL", h, PrimitiveType.Sphere, new Vector3(-0.4f, 0, 0), new Vector3(0.18f, 0.24f, 0.12f), fur);
        HeroParts.Part("EarR", h, PrimitiveType.Sphere, new Vector3(0.4f, 0, 0), new Vector3(0.18f, 0.24f, 0.12f), fur);
        // The feather stands off centre at x 0.12 and is tilted 20 degrees about z, so this piece
        // is not symmetrical.
        HeroParts.Part("Feather", h, PrimitiveType.Cube, new Vector3(0.12f, 0.5f, 0.1f), new Vector3(0.05f, 0.5f, 0.05f), HeroParts.Paint("Feather", Color.Hex(0xE8322E)), new Vector3(0, 0, -20));
    }

    static void Pig(Transform h)
    {
        var pink = HeroParts.Paint("Pink", Color.Hex(0xFF9EB5));
        // This sphere encloses the head's origin, so it stands in for the head's shape instead of
        // sitting on top like a hat.
        HeroParts.Part("Head", h, PrimitiveType.Sphere, Vector3.Zero, new Vector3(0.8f, 0.76f, 0.8f), pink);
        // Scale applies before the turn about x, so the snout ends up 0.3 wide and 0.22 high, with
        // 0.08 as the scale along its depth.
        HeroParts.Part("Snout", h, PrimitiveType.Cylinder, new Vector3(0, -0.04f, -0.4f), new Vector3(0.3f, 0.08f, 0.22f), HeroParts.Paint("Snout", Color.Hex(0xF07A98)), new Vector3(90, 0, 0));
        // The ears need opposite signs in both x and the tilt about z to stay mirrored.
        HeroParts.Part("EarL", h, PrimitiveType.Cube, new Vector3(-0.26f, 0.38f, 0), new Vector3(0.16f, 0.16f, 0.05f), pink, new Vector3(0, 0, 30));
        HeroParts.Part("EarR", h, PrimitiveType.Cube, new Vector3(0.26f, 0.38f, 0), new Vector3(0.16f, 0.16f, 0.05f), pink, new Vector3(0, 0, -30));
    }

    static void Jiangshi(Transform h)
    {
        var black = HeroParts.Paint("Hat", Color.Hex(0x20232B));
        HeroParts.Part("Hat", h, PrimitiveType.Cylinder, new Vector3(0, 0.36f, 0), new Vector3(0.7f, 0.2f, 0.7f), black);
        HeroParts.Part("Button", h, PrimitiveType.Sphere, new Vector3(0, 0.5f, 0), new Vector3(0.12f, 0.12f, 0.12f), HeroParts.Paint("Red", Color.Hex(0xD13B3B)));
        // A thin upright slab, 0.02 deep, held at z -0.4 so that it hangs before the face.
        HeroParts.Part("Talisman", h, PrimitiveType.Cube, new Vector3(0, 0.05f, -0.4f), new Vector3(0.18f, 0.42f, 0.02f), HeroParts.Paint("Paper", Color.Hex(0xFFE16A)));
    }
}
