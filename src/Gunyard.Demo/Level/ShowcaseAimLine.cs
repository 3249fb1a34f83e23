using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Physics;
using Gunyard.Engine.Rendering;

namespace Gunyard.Demo.Level;

/// <summary>
/// The hero's aim line while the aim window is open: from the right gun's muzzle towards the steel plate ahead
/// (or straight on), bent once where it strikes steel, ending on what it meets. Enemies it touches are hit every
/// few frames. The points are rewritten every frame; nothing is allocated.
/// </summary>
public sealed class ShowcaseAimLine : Behaviour
{
    const float Reach = 30f;
    const int FramesPerHit = 8;
    const string SteelTag = "Steel";

    static readonly int mask = ~((1 << ShowcaseLayers.Hero) | (1 << ShowcaseLayers.Bullet) | (1 << ShowcaseLayers.Corpse));

    readonly Vector3[] points = new Vector3[3];
    public ShowcaseHero hero = null!;
    public LineRenderer line = null!;
    public readonly List<Transform> plates = new();
    int frames;

    public static ShowcaseAimLine Create(Transform parent, ShowcaseHero hero)
    {
        var go = ShowcaseProps.Node("AimLine", parent, Vector3.Zero);
        var self = go.AddComponent<ShowcaseAimLine>();
        self.hero = hero;
        self.line = go.AddComponent<LineRenderer>();
        self.line.startWidth = 0.09f;
        self.line.endWidth = 0.05f;
        self.line.startColor = Color.Hex(0xFF4D4D);
        self.line.endColor = Color.Hex(0xFFB0B0, 0.7f);
        return self;
    }

    /// <summary>A steel plate the line ricochets off, standing at <paramref name="at"/>, turned so a line from <paramref name="from"/> bounces towards <paramref name="towards"/>.</summary>
    public Transform AddPlate(Transform parent, Vector3 at, Vector3 from, Vector3 towards)
    {
        var plate = ShowcaseProps.Node("SteelPlate", parent, at);
        plate.tag = SteelTag;
        var normal = Vector3.Normalize(Vector3.Normalize(from - at) + Vector3.Normalize(towards - at));
        plate.transform.rotation = Transform.LookRotation(normal, Vector3.UnitY);
        ShowcaseProps.Shape("Face", plate.transform, PrimitiveType.Cube, ShowcaseArt.Steel, Vector3.Zero, new Vector3(1.6f, 2.6f, 0.12f));
        ShowcaseProps.Shape("Rim", plate.transform, PrimitiveType.Cube, ShowcaseArt.Stripe, new Vector3(0, 1.35f, 0), new Vector3(1.7f, 0.14f, 0.16f));
        ShowcaseProps.Shape("Post", plate.transform, PrimitiveType.Cube, ShowcaseArt.Post, new Vector3(0, -1.7f, 0), new Vector3(0.16f, 0.9f, 0.16f));
        ShowcaseBodies.Box(plate, Vector3.Zero, new Vector3(1.6f, 2.6f, 0.12f));
        plates.Add(plate.transform);
        return plate.transform;
    }

    protected override void LateUpdate()
    {
        if (!hero.aiming)
        {
            line.positionCount = 0;
            frames = 0;
            return;
        }
        frames++;
        var from = hero.muzzle.position;
        var dir = AimDirection(from);
        int n = 0;
        points[n++] = from;
        for (int bounce = 0; bounce < 2; bounce++)
        {
            if (!Physics.Raycast(from, dir, out var hit, Reach, mask, QueryTriggerInteraction.Ignore))
            {
                points[n++] = from + dir * Reach;
                break;
            }
            points[n++] = hit.point;
            if (hit.collider.gameObject.GetComponentInParent<ShowcaseEnemy>() is { } enemy && frames % FramesPerHit == 0)
                enemy.Hit(dir * 4f + new Vector3(0, 2.5f, 0));
            if (!hit.collider.gameObject.CompareTag(SteelTag)) break;
            dir = Vector3.Reflect(dir, hit.normal);
            from = hit.point + dir * 0.01f;
        }
        line.SetPositions(new ReadOnlySpan<Vector3>(points, 0, n));
    }

    /// <summary>Towards the nearest plate ahead within reach, else along the gun.</summary>
    Vector3 AimDirection(Vector3 from)
    {
        foreach (var p in plates)
        {
            var to = p.position - from;
            if (to.X > 2f && to.Length() < Reach) return Vector3.Normalize(to);
        }
        return hero.muzzle.forward;
    }
}
