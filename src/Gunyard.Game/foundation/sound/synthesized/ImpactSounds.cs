using Gunyard.Art.Synthesis;

namespace Gunyard.Game.Foundation;

/// <summary>Hits, deaths, explosions and things landing.</summary>
static class ImpactSounds
{
    /// <summary>The core of every explosion: a crack, a roaring noise that darkens, a sub drop and flying debris.</summary>
    public static void Blast(SynthBuffer b, float at, float amp, int seed)
    {
        Synth.Noise(b, new Note(at, 0.02f, 0, amp, Envelope.Hit(0.015f, 0.0005f)), seed, FilterSweep.Fixed(FilterMode.High, 1500));
        Synth.Noise(b, new Note(at, 0.5f, 0, amp * 1.3f, new Envelope(0.005f, 0.3f, 0, 0.25f)), seed + 1,
            new FilterSweep(FilterMode.Low, 5000, 250, 0.25f, 0.9f));
        Synth.Tone(b, new Note(at, 0.5f, 75, amp, Envelope.Hit(0.35f, 0.004f)) { GlideTo = 28, GlideTau = 0.3f }, Timbres.Sine);
        var scatter = new NoiseSource(seed + 2);
        for (int i = 0; i < 14; i++)
        {
            float when = at + 0.05f + 0.8f * MathF.Pow((scatter.Next() + 1) / 2, 1.6f);
            Sfx.Click(b, when, amp * 0.15f * (1 - (when - at) * 0.9f), 1500 + 2500 * (scatter.Next() + 1) / 2, seed + 10 + i, 0.006f);
        }
    }

    public static SynthBuffer Boom()
    {
        var b = new SynthBuffer(2.0f);
        Blast(b, 0, 1, 301);
        return Sfx.Finish(b, 0.9f, reverb: 0.3f, roomSize: 1.3f);
    }

    /// <summary>An enemy goes down: a body blow and a short grunt.</summary>
    public static SynthBuffer Die()
    {
        var b = new SynthBuffer(0.55f);
        Sfx.Thud(b, 0, 0.9f, 70, 0.09f, 311);
        var grunt = new Note(0.02f, 0.16f, 210, 0.5f, Envelope.Held(0.015f, 0.06f, 0.8f)) { GlideTo = 120, GlideTau = 0.12f };
        Synth.Osc(b, grunt, WaveShape.Saw, FilterSweep.Fixed(FilterMode.Band, 650, 2.5f));
        Synth.Osc(b, grunt with { Amp = 0.25f }, WaveShape.Saw, FilterSweep.Fixed(FilterMode.Band, 1100, 3));
        Sfx.Thud(b, 0.26f, 0.45f, 55, 0.08f, 312);
        return Sfx.Finish(b, 0.8f, reverb: 0.1f);
    }

    /// <summary>Head shot: a helmet "ding" over a crunch.</summary>
    public static SynthBuffer HeadShoot1()
    {
        var b = new SynthBuffer(0.5f);
        Synth.Tone(b, new Note(0, 0.15f, 1750, 0.5f, Envelope.Hit(0.13f, 0.0008f)), Timbres.Metal);
        Synth.Noise(b, new Note(0, 0.03f, 0, 0.8f, Envelope.Hit(0.03f, 0.0005f)), 321, FilterSweep.Fixed(FilterMode.Band, 2000, 0.8f));
        Sfx.Thud(b, 0, 0.4f, 90, 0.05f, 322);
        return Sfx.Finish(b, 0.85f, reverb: 0.12f);
    }

    /// <summary>Head shot: a wet "thwack" and a high ping.</summary>
    public static SynthBuffer HeadShoot2()
    {
        var b = new SynthBuffer(0.45f);
        Synth.Noise(b, new Note(0, 0.06f, 0, 1, Envelope.Hit(0.05f, 0.0008f)), 331, new FilterSweep(FilterMode.Band, 1800, 600, 0.03f, 1.5f));
        Synth.Strike(b, 0.005f, 0.1f, 2600, 0.35f, 0.08f, Timbres.Chime);
        Sfx.Thud(b, 0, 0.6f, 80, 0.06f, 332);
        return Sfx.Finish(b, 0.85f, reverb: 0.1f);
    }

    /// <summary>A crate lands: a wooden thud and a small bounce.</summary>
    public static SynthBuffer BoxDown()
    {
        var b = new SynthBuffer(0.5f);
        Sfx.Thud(b, 0, 0.9f, 70, 0.08f, 341);
        Synth.Strike(b, 0, 0.07f, 190, 0.45f, 0.06f, Timbres.Marimba);
        Sfx.Thud(b, 0.13f, 0.35f, 85, 0.05f, 342);
        Synth.Strike(b, 0.13f, 0.05f, 210, 0.2f, 0.04f, Timbres.Marimba);
        return Sfx.Finish(b, 0.8f, reverb: 0.1f);
    }
}
