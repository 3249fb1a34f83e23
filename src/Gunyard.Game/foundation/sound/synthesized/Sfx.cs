using Gunyard.Art.Synthesis;

namespace Gunyard.Game.Foundation;

/// <summary>Shared finishing and building blocks of the sound effects.</summary>
static class Sfx
{
    /// <summary>Room sound, click-free ends and a fixed peak, the last steps of every effect.</summary>
    public static SynthBuffer Finish(SynthBuffer buffer, float peak, float reverb = 0, float roomSize = 0.8f)
    {
        if (reverb > 0) new Reverb(roomSize, 0.75f, 0.4f).Apply(buffer, reverb);
        if (!buffer.Looping) buffer.SoftenEdges();
        buffer.Normalize(peak);
        return buffer;
    }

    /// <summary>A short broadband tick: the attack of clicks, clacks and cracks.</summary>
    public static void Click(SynthBuffer buffer, float at, float amp, float band, int seed, float decay = 0.004f) =>
        Synth.Noise(buffer, new Note(at, decay, 0, amp, Envelope.Hit(decay, 0.0005f)), seed, FilterSweep.Fixed(FilterMode.Band, band, 0.9f));

    /// <summary>A low body blow: a falling sine plus muffled noise.</summary>
    public static void Thud(SynthBuffer buffer, float at, float amp, float pitch, float decay, int seed)
    {
        Synth.Tone(buffer, new Note(at, decay, pitch * 1.6f, amp, Envelope.Hit(decay)) { GlideTo = pitch, GlideTau = decay * 0.5f }, Timbres.Sine);
        Synth.Noise(buffer, new Note(at, decay * 0.6f, 0, amp * 0.5f, Envelope.Hit(decay * 0.6f, 0.001f)), seed,
            FilterSweep.Fixed(FilterMode.Low, pitch * 5, 0.8f));
    }

    /// <summary>Air moving: filtered noise whose band slides from <paramref name="from"/> to <paramref name="to"/> Hz.</summary>
    public static void Whoosh(SynthBuffer buffer, float at, float length, float amp, float from, float to, int seed) =>
        Synth.Noise(buffer, new Note(at, length, 0, amp, new Envelope(length * 0.6f, length * 0.3f, 0, length * 0.25f)), seed,
            new FilterSweep(FilterMode.Band, from, to, length * 0.5f, 1.2f));

    /// <summary>Several bell notes one after another.</summary>
    public static void Arpeggio(SynthBuffer buffer, float at, float gap, float amp, float decay, Partial[] timbre, params int[] midi)
    {
        for (int i = 0; i < midi.Length; i++)
            Synth.Strike(buffer, at + i * gap, decay, Wave.Midi(midi[i]), amp, decay, timbre);
    }

    /// <summary>A brassy chord: detuned saws opening up through a low-pass.</summary>
    public static void Brass(SynthBuffer buffer, float at, float length, float amp, params int[] midi)
    {
        var sweep = new FilterSweep(FilterMode.Low, 600, 2600, 0.12f, 1.1f);
        foreach (int note in midi)
            foreach (float detune in new[] { -0.08f, 0.08f })
                Synth.Osc(buffer, new Note(at, length, Wave.Midi(note + detune), amp, Envelope.Held(0.03f, length * 0.3f + 0.05f, 0.8f)),
                    WaveShape.Saw, sweep);
    }
}
