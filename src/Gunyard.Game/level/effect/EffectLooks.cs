using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;

namespace Gunyard.Game.Level;

/// <summary>
/// The effect templates, one per <see cref="EffectKind"/>: particle bursts that fly along the effect's forward
/// axis (or all round for blasts), plus the blood spurts worn by every enemy.
/// </summary>
public static class EffectLooks
{
    static readonly Quaternion UpToForward = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);

    public static SceneObject Build(int kind, Transform parent)
    {
        var root = SceneObject.Create("Effect" + kind, parent);
        root.AddComponent<EffectItem>();
        switch (kind)
        {
            case EffectKind.Hit:
                Tune(Burst(root, 26, 35, (0.3f, 0.6f), (2f, 5f), (0.06f, 0.14f)), Color.Hex(0xC62828), gravity: 9f, cubes: true);
                break;
            case EffectKind.Blast:
                Fireball(root, Color.Hex(0xFFB300), Color.Hex(0x5D4037), 1.3f);
                break;
            case EffectKind.Muzzle:
                Tune(Burst(root, 10, 14, (0.05f, 0.1f), (3f, 6f), (0.15f, 0.25f)), Color.Hex(0xFFE082), gravity: 0, cubes: false);
                break;
            case EffectKind.MuzzleSmoke:
                Tune(Burst(root, 6, 30, (0.3f, 0.5f), (0.4f, 0.9f), (0.15f, 0.25f)), new Color(0.85f, 0.85f, 0.85f, 0.6f), gravity: -0.8f, cubes: false);
                break;
            case EffectKind.Flare:
                Tune(Burst(root, 6, 60, (0.05f, 0.09f), (1f, 2f), (0.3f, 0.4f)), Color.Hex(0xFFF59D), gravity: 0, cubes: false);
                break;
            case EffectKind.Shells:
                Tune(Burst(root, 5, 40, (0.5f, 0.8f), (1.5f, 2.5f), (0.05f, 0.07f)), Color.Hex(0xD4A017), gravity: 9f, cubes: true);
                break;
            case EffectKind.Dust:
                Tune(Burst(root, 14, 80, (0.4f, 0.7f), (0.6f, 1.4f), (0.2f, 0.35f)), new Color(0.8f, 0.74f, 0.62f, 0.7f), gravity: -0.3f, cubes: false);
                break;
            case EffectKind.OilBlast:
                Fireball(root, Color.Hex(0xFF6D00), Color.Hex(0x212121), 1f);
                break;
            default:
                Tune(Burst(root, 22, 70, (0.15f, 0.35f), (2f, 5f), (0.04f, 0.08f)), Color.Hex(0xFFB020), gravity: 9f, cubes: true);
                break;
        }
        return root;
    }

    /// <summary>Blood spurts at a figure's chest; they play each time they are shown.</summary>
    public static ParticleEmitter Blood(Transform figure, Vector3 at)
    {
        var go = SceneObject.Create("Blood", figure);
        go.transform.localPosition = at;
        var e = new ParticleBurst(18, 60, (0.3f, 0.5f), (1.5f, 3f), (0.05f, 0.1f)).AddTo(go);
        e.playOnAwake = true;
        Tune(e, Color.Hex(0xB71C1C), gravity: 9f, cubes: true);
        go.SetActive(false);
        return e;
    }

    static ParticleEmitter Burst(SceneObject root, int count, float spread, (float, float) life, (float, float) speed, (float, float) size)
    {
        var go = SceneObject.Create("Burst", root.transform);
        go.transform.localRotation = UpToForward;
        return new ParticleBurst(count, spread, life, speed, size) { Room = count * 2 }.AddTo(go);
    }

    /// <summary>A fireball all round and a slower cloud of smoke above it.</summary>
    static void Fireball(SceneObject root, Color fire, Color smoke, float size)
    {
        var flame = new ParticleBurst(40, 180, (0.3f, 0.6f), (2f, 6f), (0.5f * size, 0.9f * size)) { Room = 80 }.AddTo(root);
        flame.startColor = fire;
        flame.endColor = new Color(1f, 0.25f, 0.05f, 0f);
        flame.endSize = 1.6f;
        flame.drag = 2f;
        var cloud = SceneObject.Create("Smoke", root.transform);
        var puff = new ParticleBurst(18, 50, (0.9f, 1.5f), (1f, 2.5f), (0.6f * size, 1f * size)) { Room = 36 }.AddTo(cloud);
        puff.startColor = smoke with { a = 0.8f };
        puff.endColor = smoke with { a = 0f };
        puff.endSize = 2f;
        puff.gravity = -1.5f;
        puff.drag = 1.5f;
    }

    static void Tune(ParticleEmitter e, Color colour, float gravity, bool cubes)
    {
        e.startColor = colour;
        e.endColor = colour with { a = 0f };
        e.gravity = gravity;
        e.endSize = 0.5f;
        if (cubes) e.primitive = PrimitiveType.Cube;
    }
}
