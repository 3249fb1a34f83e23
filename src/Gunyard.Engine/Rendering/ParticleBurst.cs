namespace Gunyard.Engine.Rendering;

/// <summary>
/// What every one-shot burst (confetti, sparkles) sets up alike: an emitter that waits to be played, then releases
/// <see cref="Count"/> particles at once within <see cref="Spread"/> degrees of its up axis, with lifetime, speed and
/// size drawn from ranges. The rest (gravity, colours, sprite) is tuned on the emitter <see cref="AddTo"/> returns.
/// </summary>
public readonly record struct ParticleBurst(
    int Count, float Spread, (float Min, float Max) Lifetime, (float Min, float Max) Speed, (float Min, float Max) Size)
{
    /// <summary>Room for the particles of bursts that overlap; 0 keeps the emitter's default.</summary>
    public int Room { get; init; }

    public ParticleEmitter AddTo(SceneObject target)
    {
        var emitter = target.AddComponent<ParticleEmitter>();
        emitter.playOnAwake = false;
        if (Room > 0) emitter.maxParticles = Room;
        emitter.burstCount = Count;
        emitter.spreadAngle = Spread;
        (emitter.lifetimeMin, emitter.lifetimeMax) = Lifetime;
        (emitter.startSpeedMin, emitter.startSpeedMax) = Speed;
        (emitter.startSizeMin, emitter.startSizeMax) = Size;
        return emitter;
    }
}
