/*
 * Builds the level's particle emitters from four shared styles. The public methods hand a style, a
 * parent and a local position to Emitter, which makes a node there, gives it the parent's layer
 * and adds the emitter. Muzzle flash and sparks do not play on awake, so they wait for a caller to
 * emit, while torch and dust loop by themselves.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;

namespace Gunyard.Demo.Level;

/// <summary>The showcase's particle effects: muzzle flashes, torch flames, the hero's dust and hit sparks.</summary>
static class ShowcaseEffects
{
    /// <summary>
    /// An enemy emits 6 particles a shot, by default at least 0.15 s apart. With lives of up to
    /// 0.16 s two shots can overlap, so 12 are alive, within the cap of 24.
    /// </summary>
    static readonly ParticleStyle MuzzleFlashStyle = new()
    {
        PlayOnAwake = false,
        MaxParticles = 24,
        Lifetime = (0.08f, 0.16f),
        Speed = (2f, 5f),
        Size = (0.12f, 0.22f),
        Spread = 20,
        Color = ShowcaseArt.Spark,
        EndSize = 0.3f,
    };

    static readonly ParticleStyle SparksStyle = new()
    {
        PlayOnAwake = false,
        MaxParticles = 160,
        Lifetime = (0.2f, 0.4f),
        Speed = (2f, 5f),
        Size = (0.05f, 0.09f),
        Spread = 180,
        Gravity = 9f,
        Color = Color.Hex(0xFFB020),
        Primitive = PrimitiveType.Cube,
        EndSize = 0.4f,
    };

    /// <summary>
    /// At 22 a second, living up to 0.9 s, about 20 are alive at once, under the cap of 40.
    /// </summary>
    static readonly ParticleStyle TorchStyle = new()
    {
        Loop = true,
        MaxParticles = 40,
        Rate = 22,
        Lifetime = (0.5f, 0.9f),
        Speed = (0.5f, 1.1f),
        Size = (0.18f, 0.3f),
        Spread = 12,
        ShapeRadius = 0.06f,
        Gravity = -0.6f,
        Color = Color.Hex(0xFFB347),
        EndColor = new Color(1f, 0.3f, 0.1f, 0f),
        EndSize = 0.2f,
    };

    static readonly ParticleStyle DustStyle = new()
    {
        Loop = true,
        MaxParticles = 40,
        Rate = 14,
        Lifetime = (0.5f, 0.8f),
        Speed = (0.3f, 0.8f),
        Size = (0.2f, 0.35f),
        Spread = 60,
        Color = ShowcaseArt.Dust.WithAlpha(0.7f),
        EndSize = 2f,
    };

    public static ParticleEmitter MuzzleFlash(Transform muzzle)
    {
        // A quarter turn about X takes the emitter's +Y to +Z, the way the gun's barrel points.
        var e = Emitter("MuzzleFlash", muzzle, Vector3.Zero, MuzzleFlashStyle);
        // Up along the barrel.
        e.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);
        return e;
    }

    /// <summary>Bright chips flying from where a bullet struck: the emitter is moved there and bursts.</summary>
    public static ParticleEmitter Sparks(Transform parent) => Emitter("Sparks", parent, Vector3.Zero, SparksStyle);

    public static ParticleEmitter Torch(Transform parent, Vector3 at) => Emitter("Torch", parent, at, TorchStyle);

    public static ParticleEmitter Dust(Transform feet) => Emitter("Dust", feet, new Vector3(0, 0.05f, -0.2f), DustStyle);

    static ParticleEmitter Emitter(string name, Transform parent, Vector3 at, in ParticleStyle style)
    {
        var go = ShowcaseProps.Node(name, parent, at);
        // Node does not set the layer, so it is copied here, once, at creation.
        go.layer = parent.gameObject.layer;
        return style.AddTo(go);
    }
}
