using System.Numerics;

namespace Gunyard.Engine.Rendering;

/// <summary>
/// A simple particle effect: a burst when it starts (and at each loop) plus a steady rate, each particle leaving
/// along the object's up axis within <see cref="spreadAngle"/>, pulled by gravity, fading and resizing over its
/// life. Drawn as <see cref="sprite"/> cards facing the viewer, as small <see cref="primitive"/> meshes, or as soft
/// dots. Inside the interface it lives in canvas units, in the canvas plane. Its particles sit in a fixed array:
/// no allocations while it runs.
/// </summary>
public sealed class ParticleEmitter : Behaviour
{
    internal static readonly ComponentRegistry<ParticleEmitter> Registry = new();

    Particle[] particles = Array.Empty<Particle>();
    int count;
    float playTime;
    float emitCarry;
    bool playing;

    /// <summary>Room for particles. The buffer is made when this is set, so an emitter first shown mid-run (an
    /// enemy's blood on its first wound) does not allocate then.</summary>
    public int maxParticles
    {
        get => capacity;
        set
        {
            capacity = value;
            EnsureCapacity();
        }
    }

    int capacity = 128;
    public bool playOnAwake = true;

    /// <summary>Seconds of one emission cycle.</summary>
    public float duration = 1f;
    public bool loop;

    /// <summary>Particles at the start of each cycle.</summary>
    public int burstCount;

    /// <summary>Particles per second during a cycle.</summary>
    public float rateOverTime;

    public float lifetimeMin = 1f, lifetimeMax = 1f;
    public float startSpeedMin = 1f, startSpeedMax = 1f;
    public float startSizeMin = 1f, startSizeMax = 1f;
    public Color startColor = Color.white;

    /// <summary>When set, each particle takes one of these colours (times <see cref="startColor"/>).</summary>
    public Color[]? palette;

    /// <summary>Colour multiplier reached at the end of life; the default fades out.</summary>
    public Color endColor = new(1, 1, 1, 0);

    /// <summary>Size multiplier reached at the end of life.</summary>
    public float endSize = 1f;

    /// <summary>Acceleration downwards (world -Y, or the canvas's down), units per second squared.</summary>
    public float gravity;

    /// <summary>Share of the speed lost per second.</summary>
    public float drag;

    /// <summary>Half-angle of the cone of directions around the object's up axis, in degrees (180: every way).</summary>
    public float spreadAngle = 25f;

    /// <summary>Particles start anywhere within this radius of the object.</summary>
    public float shapeRadius;

    /// <summary>Spin speed is drawn from -this..this degrees per second.</summary>
    public float maxSpinSpeed;

    /// <summary>Runs on real time, unslowed by the levels' slow motion.</summary>
    public bool useUnscaledTime;

    /// <summary>Picture of each particle; none draws a soft dot (or the primitive).</summary>
    public Sprite? sprite;

    /// <summary>Draws each particle as this shape (world emitters only), coloured by the particle.</summary>
    public PrimitiveType? primitive;

    /// <summary>
    /// The mesh and material its particles are drawn with in the world; made with the emitter, so the first burst
    /// of one built inactive does not allocate mid-run.
    /// </summary>
    internal ParticleLook look = new();

    public bool isPlaying => playing;

    /// <summary>Playing, or with particles still in flight.</summary>
    public bool isAlive => playing || count > 0;

    public int particleCount => count;

    /// <summary>Inside the interface: canvas units and the canvas plane.</summary>
    public bool isUI => transform is RectTransform;

    public ReadOnlySpan<Particle> GetParticles() => new(particles, 0, count);

    protected override void Awake()
    {
        EnsureCapacity();
        if (isUI && gameObject.GetComponent<UI.UIParticles>() == null) gameObject.AddComponent<UI.UIParticles>();
    }

    protected override void OnEnable()
    {
        Registry.Add(this);
        if (playOnAwake) Play();
    }

    protected override void OnDisable()
    {
        Registry.Remove(this);
        playing = false;
        count = 0;
    }

    public void Play()
    {
        EnsureCapacity();
        playing = true;
        playTime = 0;
        emitCarry = 0;
        Emit(burstCount);
    }

    /// <summary>Stops emitting; particles in flight live out their lives unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        playing = false;
        if (clear) Clear();
    }

    public void Clear() => count = 0;

    /// <summary>Releases <paramref name="amount"/> particles now (as many as fit).</summary>
    public void Emit(int amount)
    {
        EnsureCapacity();
        var random = GameRandom.Cosmetic;
        var origin = transform.position;
        var up = transform.up;
        bool flat = isUI;
        for (int i = 0; i < amount && count < particles.Length; i++)
            particles[count++] = Spawn(random, origin, up, flat);
    }

    Particle Spawn(GameRandom random, Vector3 origin, Vector3 up, bool flat)
    {
        var dir = RandomDirection(random, up, flat);
        var offset = shapeRadius > 0 ? RandomDirection(random, up, flat, 180f) * shapeRadius * MathF.Sqrt(random.value) : Vector3.Zero;
        var color = startColor;
        if (palette is { Length: > 0 }) color *= palette[random.Range(0, palette.Length)];
        float size = random.Range(startSizeMin, startSizeMax);
        return new Particle
        {
            position = origin + offset,
            velocity = dir * random.Range(startSpeedMin, startSpeedMax),
            lifetime = MathF.Max(0.01f, random.Range(lifetimeMin, lifetimeMax)),
            startSize = size,
            size = size,
            startColor = color,
            color = color,
            rotation = random.Range(0f, 360f),
            angularVelocity = random.Range(-maxSpinSpeed, maxSpinSpeed),
        };
    }

    Vector3 RandomDirection(GameRandom random, Vector3 up, bool flat, float? halfAngle = null)
    {
        float spread = (halfAngle ?? spreadAngle) * MathF.PI / 180f;
        if (up.LengthSquared() < 1e-8f) up = Vector3.UnitY;
        if (flat)
        {
            // In the canvas plane: turn the up axis about Z.
            float a = random.Range(-spread, spread);
            float c = MathF.Cos(a), s = MathF.Sin(a);
            var d = new Vector3(up.X * c - up.Y * s, up.X * s + up.Y * c, 0);
            return d.LengthSquared() > 1e-8f ? Vector3.Normalize(d) : Vector3.UnitY;
        }
        // Uniform over the spherical cap of that half-angle.
        float cosMax = MathF.Cos(MathF.Min(spread, MathF.PI));
        float z = 1f - random.value * (1f - cosMax);
        float r = MathF.Sqrt(MathF.Max(0, 1 - z * z));
        float phi = random.Range(0f, MathF.Tau);
        var basis = Transform.LookRotation(up, MathF.Abs(up.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitX);
        return Vector3.Transform(new Vector3(r * MathF.Cos(phi), r * MathF.Sin(phi), z), basis);
    }

    protected override void Update() => Simulate(useUnscaledTime ? Time.unscaledDeltaTime : Time.deltaTime);

    /// <summary>Advances the effect by <paramref name="dt"/> seconds.</summary>
    internal void Simulate(float dt)
    {
        if (dt <= 0) return;
        if (playing) RunEmission(dt);
        var pull = new Vector3(0, -gravity * dt, 0);
        float keep = MathF.Max(0, 1f - drag * dt);
        for (int i = count - 1; i >= 0; i--)
        {
            ref var p = ref particles[i];
            p.age += dt;
            if (p.age >= p.lifetime)
            {
                particles[i] = particles[--count];
                continue;
            }
            p.velocity = (p.velocity + pull) * keep;
            p.position += p.velocity * dt;
            p.rotation += p.angularVelocity * dt;
            float t = p.age / p.lifetime;
            p.color = p.startColor * Color.Lerp(Color.white, endColor, t);
            p.size = p.startSize * (1f + (endSize - 1f) * t);
        }
    }

    void RunEmission(float dt)
    {
        playTime += dt;
        emitCarry += rateOverTime * dt;
        int due = (int)emitCarry;
        emitCarry -= due;
        Emit(due);
        if (playTime < duration) return;
        if (!loop)
        {
            playing = false;
            return;
        }
        playTime -= duration;
        Emit(burstCount);
    }

    void EnsureCapacity()
    {
        int size = Math.Max(1, maxParticles);
        if (particles.Length == size) return;
        var next = new Particle[size];
        count = Math.Min(count, size);
        Array.Copy(particles, next, count);
        particles = next;
    }
}
