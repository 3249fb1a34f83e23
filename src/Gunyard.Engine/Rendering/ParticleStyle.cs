namespace Gunyard.Engine.Rendering;

/// <summary>
/// An emitter's look and motion in one declaration; what it leaves out keeps the emitter's default.
/// <see cref="AddTo"/> makes the emitter on an object, <see cref="ApplyTo"/> sets up one that exists.
/// </summary>
public readonly record struct ParticleStyle()
{
    public int MaxParticles { get; init; } = 128;
    public bool PlayOnAwake { get; init; } = true;

    /// <summary>Seconds of one emission cycle.</summary>
    public float Duration { get; init; } = 1f;
    public bool Loop { get; init; }

    /// <summary>Particles at the start of each cycle.</summary>
    public int Burst { get; init; }

    /// <summary>Particles per second during a cycle.</summary>
    public float Rate { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (1f, 1f);
    public (float Min, float Max) Speed { get; init; } = (1f, 1f);
    public (float Min, float Max) Size { get; init; } = (1f, 1f);

    /// <summary>Half-angle of the cone of directions, in degrees.</summary>
    public float Spread { get; init; } = 25f;
    public float ShapeRadius { get; init; }
    public float Gravity { get; init; }
    public float Drag { get; init; }

    /// <summary>Largest spin, degrees per second either way.</summary>
    public float Spin { get; init; }
    public Color Color { get; init; } = Color.white;
    public Color[]? Palette { get; init; }
    public Color EndColor { get; init; } = new(1, 1, 1, 0);
    public float EndSize { get; init; } = 1f;
    public Sprite? Sprite { get; init; }
    public PrimitiveType? Primitive { get; init; }
    public bool UnscaledTime { get; init; }

    /// <summary>A burst that waits to be played, then releases <paramref name="count"/> particles at once.</summary>
    public static ParticleStyle OneShot(
        int count, float spread, (float Min, float Max) lifetime, (float Min, float Max) speed, (float Min, float Max) size) =>
        new()
        {
            PlayOnAwake = false,
            Burst = count,
            Spread = spread,
            Lifetime = lifetime,
            Speed = speed,
            Size = size,
        };

    public ParticleEmitter AddTo(SceneObject target)
    {
        var emitter = target.AddComponent<ParticleEmitter>();
        ApplyTo(emitter);
        return emitter;
    }

    public void ApplyTo(ParticleEmitter e)
    {
        e.maxParticles = MaxParticles;
        e.playOnAwake = PlayOnAwake;
        e.duration = Duration;
        e.loop = Loop;
        e.burstCount = Burst;
        e.rateOverTime = Rate;
        (e.lifetimeMin, e.lifetimeMax) = Lifetime;
        (e.startSpeedMin, e.startSpeedMax) = Speed;
        (e.startSizeMin, e.startSizeMax) = Size;
        e.spreadAngle = Spread;
        e.shapeRadius = ShapeRadius;
        e.gravity = Gravity;
        e.drag = Drag;
        e.maxSpinSpeed = Spin;
        e.startColor = Color;
        e.palette = Palette;
        e.endColor = EndColor;
        e.endSize = EndSize;
        e.sprite = Sprite;
        e.primitive = Primitive;
        e.useUnscaledTime = UnscaledTime;
    }
}
