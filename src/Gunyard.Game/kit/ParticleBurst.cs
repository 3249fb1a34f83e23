using Gunyard.Engine;
using Gunyard.Engine.Rendering;

namespace Gunyard.Game.Kit;

/// <summary>
/// The shape of a one-shot burst of interface particles, played on demand and on real time (effects go on while
/// the game is paused): how many, for how long, how fast and how big, and how they fall and turn.
/// </summary>
public readonly record struct ParticleBurst(int Count, int MaxParticles, float Duration, float LifetimeMin, float LifetimeMax,
    float SpeedMin, float SpeedMax, float SizeMin, float SizeMax, float Gravity, float Drag, float Spread, float Spin)
{
    /// <summary>A new emitter of this burst, drawing <paramref name="sprite"/>, on an object of its own under <paramref name="parent"/>.</summary>
    public ParticleEmitter Create(Transform parent, string name, Sprite sprite)
    {
        var emitter = SceneObject.CreateUI(name, parent).AddComponent<ParticleEmitter>();
        emitter.playOnAwake = false;
        emitter.maxParticles = MaxParticles;
        emitter.burstCount = Count;
        emitter.duration = Duration;
        emitter.lifetimeMin = LifetimeMin;
        emitter.lifetimeMax = LifetimeMax;
        emitter.startSpeedMin = SpeedMin;
        emitter.startSpeedMax = SpeedMax;
        emitter.startSizeMin = SizeMin;
        emitter.startSizeMax = SizeMax;
        emitter.gravity = Gravity;
        emitter.drag = Drag;
        emitter.spreadAngle = Spread;
        emitter.maxSpinSpeed = Spin;
        emitter.useUnscaledTime = true;
        emitter.sprite = sprite;
        return emitter;
    }
}
