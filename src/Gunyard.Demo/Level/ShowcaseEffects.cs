using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;

namespace Gunyard.Demo.Level;

/// <summary>The showcase's particle effects: muzzle flashes, torch flames, the hero's dust and hit sparks.</summary>
static class ShowcaseEffects
{
    public static ParticleEmitter MuzzleFlash(Transform muzzle)
    {
        var e = Emitter("MuzzleFlash", muzzle, Vector3.Zero);
        // Up along the barrel.
        e.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);
        e.playOnAwake = false;
        e.maxParticles = 24;
        e.lifetimeMin = 0.08f;
        e.lifetimeMax = 0.16f;
        e.startSpeedMin = 2f;
        e.startSpeedMax = 5f;
        e.startSizeMin = 0.12f;
        e.startSizeMax = 0.22f;
        e.spreadAngle = 20;
        e.startColor = ShowcaseArt.Spark;
        e.endSize = 0.3f;
        return e;
    }

    /// <summary>Bright chips flying from where a bullet struck: the emitter is moved there and bursts.</summary>
    public static ParticleEmitter Sparks(Transform parent)
    {
        var e = Emitter("Sparks", parent, Vector3.Zero);
        e.playOnAwake = false;
        e.maxParticles = 160;
        e.lifetimeMin = 0.2f;
        e.lifetimeMax = 0.4f;
        e.startSpeedMin = 2f;
        e.startSpeedMax = 5f;
        e.startSizeMin = 0.05f;
        e.startSizeMax = 0.09f;
        e.spreadAngle = 180;
        e.gravity = 9f;
        e.startColor = Color.Hex(0xFFB020);
        e.primitive = PrimitiveType.Cube;
        e.endSize = 0.4f;
        return e;
    }

    public static ParticleEmitter Torch(Transform parent, Vector3 at)
    {
        var e = Emitter("Torch", parent, at);
        e.loop = true;
        e.maxParticles = 40;
        e.rateOverTime = 22;
        e.lifetimeMin = 0.5f;
        e.lifetimeMax = 0.9f;
        e.startSpeedMin = 0.5f;
        e.startSpeedMax = 1.1f;
        e.startSizeMin = 0.18f;
        e.startSizeMax = 0.3f;
        e.spreadAngle = 12;
        e.shapeRadius = 0.06f;
        e.gravity = -0.6f;
        e.startColor = Color.Hex(0xFFB347);
        e.endColor = new Color(1f, 0.3f, 0.1f, 0f);
        e.endSize = 0.2f;
        return e;
    }

    public static ParticleEmitter Dust(Transform feet)
    {
        var e = Emitter("Dust", feet, new Vector3(0, 0.05f, -0.2f));
        e.loop = true;
        e.maxParticles = 40;
        e.rateOverTime = 14;
        e.lifetimeMin = 0.5f;
        e.lifetimeMax = 0.8f;
        e.startSpeedMin = 0.3f;
        e.startSpeedMax = 0.8f;
        e.startSizeMin = 0.2f;
        e.startSizeMax = 0.35f;
        e.spreadAngle = 60;
        e.startColor = ShowcaseArt.Dust.WithAlpha(0.7f);
        e.endSize = 2f;
        return e;
    }

    static ParticleEmitter Emitter(string name, Transform parent, Vector3 at)
    {
        var go = ShowcaseProps.Node(name, parent, at);
        go.layer = parent.gameObject.layer;
        return go.AddComponent<ParticleEmitter>();
    }
}
