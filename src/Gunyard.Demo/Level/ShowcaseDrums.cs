using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Physics;
using Gunyard.Engine.Rendering;
using static Gunyard.Demo.Level.ShowcaseProps;

namespace Gunyard.Demo.Level;

/// <summary>
/// A cluster of red drums by the road: when the hero runs by, each gets a shove at its rim and topples over
/// (bullets knock them too). They stand up again when the run starts over.
/// </summary>
public sealed class ShowcaseDrums : Behaviour
{
    const float Shove = 2.6f;
    const float Height = 1.1f;

    readonly List<Rigidbody> drums = new();
    readonly List<Vector3> homes = new();
    public ShowcaseHero hero = null!;
    bool shoved;

    public IReadOnlyList<Rigidbody> bodies => drums;

    public static ShowcaseDrums Create(Transform parent, Vector3 at, ShowcaseHero hero)
    {
        var go = Node("Drums", parent, at);
        var self = go.AddComponent<ShowcaseDrums>();
        self.hero = hero;
        Vector3[] spots = { new(0, 0, 0), new(0.9f, 0, 0.2f), new(0.4f, 0, 0.9f), new(1.4f, 0, 1.0f), new(-0.6f, 0, 0.8f), new(2.2f, 0, 0.3f) };
        foreach (var spot in spots)
        {
            var drum = Node("Drum", go.transform, spot + new Vector3(0, Height / 2 + 0.01f, 0));
            Shape("Shell", drum.transform, PrimitiveType.Cylinder, ShowcaseArt.Drum, Vector3.Zero, new Vector3(0.7f, Height / 2, 0.7f));
            Shape("BandTop", drum.transform, PrimitiveType.Cylinder, ShowcaseArt.DrumBand, new Vector3(0, 0.3f, 0), new Vector3(0.73f, 0.04f, 0.73f));
            Shape("BandLow", drum.transform, PrimitiveType.Cylinder, ShowcaseArt.DrumBand, new Vector3(0, -0.3f, 0), new Vector3(0.73f, 0.04f, 0.73f));
            ShowcaseBodies.Capsule(drum, Vector3.Zero, Height, 0.35f);
            drum.AddComponent<BlobShadow>().radius = 0.45f;
            self.drums.Add(ShowcaseBodies.Dynamic(drum, 2f));
            self.homes.Add(drum.transform.localPosition);
        }
        return self;
    }

    public void Restart()
    {
        shoved = false;
        for (int i = 0; i < drums.Count; i++)
        {
            var d = drums[i];
            d.transform.localPosition = homes[i];
            d.transform.localRotation = Quaternion.Identity;
            d.velocity = Vector3.Zero;
            d.angularVelocity = Vector3.Zero;
        }
    }

    protected override void Update()
    {
        if (shoved || hero.transform.position.X < transform.position.X - 2.5f) return;
        shoved = true;
        // Pushed at the top, away from the road and along the run: they tip and roll.
        foreach (var d in drums)
        {
            var rim = d.transform.position + new Vector3(0, Height * 0.45f, 0);
            d.AddForceAtPosition(new Vector3(0.5f, 0, -1f) * Shove, rim, ForceMode.VelocityChange);
        }
    }
}
