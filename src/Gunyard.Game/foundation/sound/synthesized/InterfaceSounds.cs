using Gunyard.Art.Synthesis;

namespace Gunyard.Game.Foundation;

/// <summary>Taps, page changes and the countdown beep of the interface.</summary>
static class InterfaceSounds
{
    /// <summary>A soft, short "tock" with a bright edge.</summary>
    public static SynthBuffer Button()
    {
        var b = new SynthBuffer(0.12f);
        Synth.Tone(b, new Note(0, 0.02f, 1900, 0.6f, Envelope.Hit(0.015f)) { GlideTo = 1300, GlideTau = 0.01f }, Timbres.Sine);
        Synth.Strike(b, 0, 0.03f, 880, 0.5f, 0.025f, Timbres.Marimba);
        Sfx.Click(b, 0, 0.4f, 4500, 1);
        return Sfx.Finish(b, 0.55f);
    }

    /// <summary>Two rising bell notes: a cheerful "yes".</summary>
    public static SynthBuffer Yes()
    {
        var b = new SynthBuffer(0.6f);
        Sfx.Arpeggio(b, 0, 0.1f, 0.6f, 0.16f, Timbres.Bell, 79, 84);
        return Sfx.Finish(b, 0.65f, reverb: 0.15f);
    }

    /// <summary>Board page: a round bubbly pop.</summary>
    public static SynthBuffer MainRoom()
    {
        var b = new SynthBuffer(0.3f);
        Synth.Tone(b, new Note(0, 0.06f, 320, 0.8f, Envelope.Hit(0.05f)) { GlideTo = 760, GlideTau = 0.02f }, Timbres.Sine);
        Synth.Strike(b, 0.05f, 0.1f, Wave.Midi(76), 0.5f, 0.09f, Timbres.Marimba);
        return Sfx.Finish(b, 0.6f);
    }

    /// <summary>Gun page: a weapon being cocked, "chk-chk".</summary>
    public static SynthBuffer GunRoom()
    {
        var b = new SynthBuffer(0.35f);
        foreach (var (at, pitch) in new[] { (0f, 1150f), (0.09f, 1500f) })
        {
            Sfx.Click(b, at, 0.9f, 2600, (int)pitch, 0.006f);
            Synth.Strike(b, at, 0.04f, pitch, 0.35f, 0.03f, Timbres.Metal);
        }
        Sfx.Thud(b, 0.09f, 0.3f, 140, 0.04f, 7);
        return Sfx.Finish(b, 0.6f, reverb: 0.08f);
    }

    /// <summary>Skin page: a swish that ends in a sparkle.</summary>
    public static SynthBuffer SkinRoom()
    {
        var b = new SynthBuffer(0.6f);
        Sfx.Whoosh(b, 0, 0.22f, 0.5f, 700, 5000, 3);
        Sfx.Arpeggio(b, 0.14f, 0.05f, 0.35f, 0.18f, Timbres.Chime, 91, 96);
        return Sfx.Finish(b, 0.6f, reverb: 0.2f);
    }

    /// <summary>Wheel page: a quick ratchet winding up, then a ding.</summary>
    public static SynthBuffer TurnRoom()
    {
        var b = new SynthBuffer(0.5f);
        float[] ticks = { 0, 0.055f, 0.1f, 0.135f, 0.16f, 0.18f };
        for (int i = 0; i < ticks.Length; i++)
        {
            float at = ticks[i];
            Sfx.Click(b, at, 0.5f, 3000 + 300 * i, 20 + i, 0.003f);
            Synth.Strike(b, at, 0.01f, 1300 + 80 * i, 0.2f, 0.01f, Timbres.Marimba);
        }
        Synth.Strike(b, 0.24f, 0.2f, Wave.Midi(88), 0.4f, 0.16f, Timbres.Bell);
        return Sfx.Finish(b, 0.6f, reverb: 0.12f);
    }

    /// <summary>Countdown tick: a short square beep.</summary>
    public static SynthBuffer Countdown()
    {
        var b = new SynthBuffer(0.25f);
        Synth.Osc(b, new Note(0, 0.11f, 880, 0.6f, Envelope.Held(0.004f, 0.02f)), WaveShape.Square, FilterSweep.Fixed(FilterMode.Low, 2400));
        return Sfx.Finish(b, 0.5f);
    }
}
