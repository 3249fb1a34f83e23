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
                Burst(root, 26, 35, (0.3f, 0.6f), (2f, 5f), (0.06f, 0.14f), Color.Hex(0xC62828), gravity: 9f, cubes: true);
                break;
            case EffectKind.Blast:
                Fireball(root, Color.Hex(0xFFB300), Color.Hex(0x8A8580), 1.3f);
                break;
            case EffectKind.Muzzle:
                Burst(root, 10, 14, (0.05f, 0.1f), (3f, 6f), (0.15f, 0.25f), Color.Hex(0xFFE082), gravity: 0, cubes: false);
                break;
            case EffectKind.MuzzleSmoke:
                Burst(root, 6, 30, (0.3f, 0.5f), (0.4f, 0.9f), (0.15f, 0.25f), new Color(0.85f, 0.85f, 0.85f, 0.6f), gravity: -0.8f, cubes: false);
                break;
            case EffectKind.Flare:
                Burst(root, 6, 60, (0.05f, 0.09f), (1f, 2f), (0.3f, 0.4f), Color.Hex(0xFFF59D), gravity: 0, cubes: false);
                break;
            case EffectKind.Shells:
                Burst(root, 5, 40, (0.5f, 0.8f), (1.5f, 2.5f), (0.05f, 0.07f), Color.Hex(0xD4A017), gravity: 9f, cubes: true);
                break;
            case EffectKind.Dust:
                Burst(root, 14, 80, (0.4f, 0.7f), (0.6f, 1.4f), (0.2f, 0.35f), new Color(0.8f, 0.74f, 0.62f, 0.7f), gravity: -0.3f, cubes: false);
                break;
            case EffectKind.OilBlast:
                Fireball(root, Color.Hex(0xFF6D00), Color.Hex(0x4A4A4A), 1f);
                break;
            default:
                Burst(root, 22, 70, (0.15f, 0.35f), (2f, 5f), (0.04f, 0.08f), Color.Hex(0xFFB020), gravity: 9f, cubes: true);
                break;
        }
        return root;
    }

    /// <summary>Blood spurts at a figure's chest; they play each time they are shown.</summary>
    public static ParticleEmitter Blood(Transform figure, Vector3 at)
    {
        var go = SceneObject.Create("Blood", figure);
        go.transform.localPosition = at;
        var spurt = ParticleStyle.OneShot(18, 60, (0.3f, 0.5f), (1.5f, 3f), (0.05f, 0.1f)) with { PlayOnAwake = true };
        var e = Tuned(spurt, Color.Hex(0xB71C1C), gravity: 9f, cubes: true).AddTo(go);
        go.SetActive(false);
        return e;
    }

    static void Burst(
        SceneObject root, int count, float spread, (float, float) life, (float, float) speed, (float, float) size, Color colour, float gravity, bool cubes)
    {
        var go = SceneObject.Create("Burst", root.transform);
        go.transform.localRotation = UpToForward;
        var style = ParticleStyle.OneShot(count, spread, life, speed, size) with { MaxParticles = count * 2 };
        Tuned(style, colour, gravity, cubes).AddTo(go);
    }

    static readonly Vector3 SmokeStart = new(0, 0.7f, 0.8f);
    static readonly Color[] Flames = { Color.Hex(0xFFE082), Color.Hex(0xFFB300), Color.Hex(0xFF7043) };

    /// <summary>
    /// A blast: a white-hot flash, tongues of fire thrown all round that rise and burn out, sparks that fall, and a
    /// cloud of <paramref name="smoke"/> that drifts up after them. Translucent parts, so it never reads as a ball.
    /// </summary>
    static void Fireball(SceneObject root, Color fire, Color smoke, float size)
    {
        (ParticleStyle.OneShot(6, 180, (0.12f, 0.25f), (0.2f, 0.8f), (1.4f * size, 2f * size)) with
        {
            MaxParticles = 12,
            Color = new Color(1f, 0.97f, 0.85f, 0.9f),
            EndColor = fire with { a = 0f },
            EndSize = 1.6f,
        }).AddTo(root);
        (ParticleStyle.OneShot(36, 180, (0.3f, 0.65f), (3f, 7f), (0.35f * size, 0.7f * size)) with
        {
            MaxParticles = 72,
            Palette = Flames,
            Color = Color.white with { a = 0.85f },
            EndColor = new Color(0.75f, 0.12f, 0.04f, 0f),
            EndSize = 1.8f,
            Drag = 3f,
            Gravity = -2f,
        }).AddTo(Child(root, "Flames"));
        var sparks = ParticleStyle.OneShot(14, 180, (0.4f, 0.8f), (5f, 9f), (0.05f, 0.1f)) with { MaxParticles = 28 };
        Tuned(sparks, Color.Hex(0xFFE082), gravity: 9f, cubes: true).AddTo(Child(root, "Sparks"));
        // The smoke starts over and behind the fire, so it is drawn first and never darkens the flash.
        var cloud = Child(root, "Smoke");
        cloud.transform.localPosition = SmokeStart * size;
        (ParticleStyle.OneShot(12, 50, (1f, 1.8f), (0.6f, 1.6f), (0.6f * size, 1f * size)) with
        {
            MaxParticles = 24,
            Color = smoke with { a = 0.4f },
            EndColor = smoke with { a = 0f },
            EndSize = 2.2f,
            Gravity = -1.2f,
            Drag = 1f,
        }).AddTo(cloud);
    }

    static SceneObject Child(SceneObject root, string name) => SceneObject.Create(name, root.transform);

    static ParticleStyle Tuned(in ParticleStyle style, Color colour, float gravity, bool cubes) => style with
    {
        Color = colour,
        EndColor = colour with { a = 0f },
        Gravity = gravity,
        EndSize = 0.5f,
        Primitive = cubes ? PrimitiveType.Cube : null,
    };
}
