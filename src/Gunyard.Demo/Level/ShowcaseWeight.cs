using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Physics;
using Gunyard.Engine.Rendering;
using static Gunyard.Demo.Level.ShowcaseProps;

namespace Gunyard.Demo.Level;

/// <summary>
/// A heavy weight hanging over the road on a chain from a gantry: as the hero comes near the chain lets go and
/// weight and links drop onto the road, land and settle. It hangs again when the run starts over.
/// </summary>
public sealed class ShowcaseWeight : Behaviour
{
    const int Links = 6;
    const float LinkLength = 0.36f;
    const float Top = 5.4f;

    // Over the middle of the road, clear of the hero's lane: it lands beside the runner, not on it.
    const float Lane = 0.9f;

    readonly List<Rigidbody> parts = new();
    readonly List<Vector3> homes = new();
    public ShowcaseHero hero = null!;

    public Rigidbody weight { get; private set; } = null!;
    public bool dropped { get; private set; }

    public static ShowcaseWeight Create(Transform parent, Vector3 at, ShowcaseHero hero)
    {
        var go = Node("Gantry", parent, at);
        var self = go.AddComponent<ShowcaseWeight>();
        self.hero = hero;
        for (int side = -1; side <= 1; side += 2)
        {
            var leg = Shape("Leg", go.transform, PrimitiveType.Cube, ShowcaseArt.Steel, new Vector3(0, Top / 2, side * 4.8f), new Vector3(0.3f, Top, 0.3f));
            ShowcaseBodies.Box(leg.gameObject, Vector3.Zero, Vector3.One);
        }
        var beam = Shape("Beam", go.transform, PrimitiveType.Cube, ShowcaseArt.Steel, new Vector3(0, Top + 0.15f, 0), new Vector3(0.35f, 0.3f, 9.9f));
        ShowcaseBodies.Box(beam.gameObject, Vector3.Zero, Vector3.One);
        for (int i = 0; i < Links; i++)
        {
            var link = Node("Link", go.transform, new Vector3(0, Top - LinkLength * (i + 0.5f), Lane));
            Shape("Ring", link.transform, PrimitiveType.Cube, ShowcaseArt.Chain, Vector3.Zero,
                i % 2 == 0 ? new Vector3(0.08f, LinkLength, 0.2f) : new Vector3(0.2f, LinkLength, 0.08f));
            ShowcaseBodies.Box(link, Vector3.Zero, new Vector3(0.2f, LinkLength, 0.2f));
            self.Add(ShowcaseBodies.Dynamic(link, 0.2f));
        }
        var hang = Top - LinkLength * Links - 0.45f;
        var block = Node("Weight", go.transform, new Vector3(0, hang, Lane));
        Shape("Block", block.transform, PrimitiveType.Cube, ShowcaseArt.Weight, Vector3.Zero, new Vector3(0.9f, 0.8f, 0.9f));
        Shape("Band", block.transform, PrimitiveType.Cube, ShowcaseArt.Stripe, new Vector3(0, 0.1f, 0), new Vector3(0.94f, 0.14f, 0.94f));
        ShowcaseBodies.Box(block, Vector3.Zero, new Vector3(0.9f, 0.8f, 0.9f));
        block.AddComponent<BlobShadow>().radius = 0.65f;
        self.weight = ShowcaseBodies.Dynamic(block, 8f);
        self.Add(self.weight);
        var sign = Node("Warning", block.transform, new Vector3(0, 0.85f, 0)).AddComponent<TextMesh>();
        sign.text = "小心";
        sign.characterSize = 0.5f;
        sign.faceCamera = true;
        sign.color = Color.Hex(0xFFE36B);
        sign.outlineColor = Color.Hex(0x3A2A00);
        self.Restart();
        return self;
    }

    void Add(Rigidbody body)
    {
        parts.Add(body);
        homes.Add(body.transform.localPosition);
    }

    /// <summary>Hung up again, held still.</summary>
    public void Restart()
    {
        dropped = false;
        for (int i = 0; i < parts.Count; i++)
        {
            var p = parts[i];
            p.isKinematic = true;
            p.transform.localPosition = homes[i];
            p.transform.localRotation = Quaternion.Identity;
        }
    }

    protected override void Update()
    {
        if (dropped || hero.transform.position.X < transform.position.X - 9f) return;
        dropped = true;
        foreach (var p in parts)
        {
            p.isKinematic = false;
            p.velocity = Vector3.Zero;
        }
        // The links spill a little as they go.
        for (int i = 0; i < parts.Count - 1; i++) parts[i].AddForce(new Vector3((i % 3 - 1) * 0.4f, 0, 0.3f), ForceMode.VelocityChange);
    }
}
