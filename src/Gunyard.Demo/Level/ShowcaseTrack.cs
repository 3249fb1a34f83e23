using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using static Gunyard.Demo.Level.ShowcaseProps;

namespace Gunyard.Demo.Level;

/// <summary>
/// The stretch of track: a road with edges and stripes on grass, posts along both edges, crates and trees beyond;
/// long enough that its far end fades into the fog. Many copies of few meshes, so it draws in a few batches.
/// </summary>
static class ShowcaseTrack
{
    public const float Start = -24f;
    public const float End = 176f;
    public const float HalfWidth = 3f;
    const float Segment = 8f;

    public static Transform Build(Transform parent, GameRandom random)
    {
        var track = Node("Track", parent, Vector3.Zero).transform;
        for (float x = Start; x < End; x += Segment)
        {
            var at = new Vector3(x + Segment / 2, 0, 0);
            Shape("Road", track, PrimitiveType.Cube, ShowcaseArt.Road, at + new Vector3(0, -0.1f, 0), new Vector3(Segment, 0.2f, HalfWidth * 2));
            for (int side = -1; side <= 1; side += 2)
            {
                Shape("Edge", track, PrimitiveType.Cube, ShowcaseArt.RoadEdge, at + new Vector3(0, 0.02f, side * (HalfWidth + 0.15f)), new Vector3(Segment, 0.25f, 0.3f));
                var grass = ((int)(x / Segment) + side) % 2 == 0 ? ShowcaseArt.Grass : ShowcaseArt.GrassDark;
                Shape("Grass", track, PrimitiveType.Cube, grass, at + new Vector3(0, -0.16f, side * (HalfWidth + 20.3f)), new Vector3(Segment, 0.2f, 40f));
            }
            for (int s = 0; s < 2; s++)
                Shape("Stripe", track, PrimitiveType.Cube, ShowcaseArt.Stripe, at + new Vector3(-2 + s * 4, 0.005f, 0), new Vector3(1.8f, 0.02f, 0.22f));
        }
        // One solid ground under road and grass alike, its top at the road's surface.
        var ground = Node("Ground", track, new Vector3((Start + End) / 2, -0.5f, 0));
        ShowcaseBodies.Box(ground, Vector3.Zero, new Vector3(End - Start, 1f, 80f));
        for (float x = Start + 3; x < End; x += 5.5f)
            for (int side = -1; side <= 1; side += 2)
            {
                float z = side * random.Range(7.5f, 16f);
                var tree = Tree(track, new Vector3(x + random.Range(-1.5f, 1.5f), 0, z), random.Range(0.8f, 1.3f));
                ShowcaseBodies.Capsule(tree, new Vector3(0, 1.5f, 0), 3f, 0.5f);
            }
        return track;
    }

    /// <summary>A post at the road's edge: a white pole with a red cap.</summary>
    public static SceneObject Post(Transform track, float x, int side)
    {
        var post = Node("Post", track, new Vector3(x, 0, side * (HalfWidth + 0.5f)));
        Shape("Pole", post.transform, PrimitiveType.Cube, ShowcaseArt.Post, new Vector3(0, 0.45f, 0), new Vector3(0.18f, 0.9f, 0.18f));
        Shape("Cap", post.transform, PrimitiveType.Cube, ShowcaseArt.PostCap, new Vector3(0, 0.95f, 0), new Vector3(0.24f, 0.14f, 0.24f));
        ShowcaseBodies.Box(post, new Vector3(0, 0.5f, 0), new Vector3(0.24f, 1f, 0.24f));
        return post;
    }

    /// <summary>A wooden crate on the grass, part of the scenery the bullets can strike.</summary>
    public static void Crate(Transform track, Vector3 at, float turn)
    {
        var crate = Node("Crate", track, at + new Vector3(0, 0.4f, 0));
        crate.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, turn);
        Shape("Box", crate.transform, PrimitiveType.Cube, ShowcaseArt.Crate, Vector3.Zero, new Vector3(0.8f, 0.8f, 0.8f));
        Shape("Band", crate.transform, PrimitiveType.Cube, ShowcaseArt.CrateTrim, Vector3.Zero, new Vector3(0.84f, 0.16f, 0.84f));
        ShowcaseBodies.Box(crate, Vector3.Zero, new Vector3(0.8f, 0.8f, 0.8f));
        crate.AddComponent<BlobShadow>().radius = 0.55f;
    }

    /// <summary>The finish arch with its sign, in world text.</summary>
    public static void Finish(Transform track, float x)
    {
        var arch = Node("Finish", track, new Vector3(x, 0, 0)).transform;
        for (int side = -1; side <= 1; side += 2)
            Shape("Pillar", arch, PrimitiveType.Cube, ShowcaseArt.Arch, new Vector3(0, 2, side * (HalfWidth + 0.6f)), new Vector3(0.6f, 4, 0.6f));
        Shape("Beam", arch, PrimitiveType.Cube, ShowcaseArt.Arch, new Vector3(0, 4.2f, 0), new Vector3(0.7f, 1.1f, HalfWidth * 2 + 1.8f));
        var sign = Node("Sign", arch, new Vector3(-0.4f, 4.2f, 0));
        sign.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        var text = sign.AddComponent<TextMesh>();
        text.text = "终点";
        text.characterSize = 0.9f;
        text.color = Color.white;
        text.outlineColor = Color.Hex(0x8A2D00);
    }
}
