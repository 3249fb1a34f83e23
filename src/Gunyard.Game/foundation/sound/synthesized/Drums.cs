/*
 * Builds each drum hit from short tones and filtered noise written into the caller's buffer. Every
 * method takes a start time and a level that scales all its layers, so a hit keeps its balance at
 * any loudness. No state is kept between calls: noise varies only with the seed passed in, except
 * in the kick, which fixes its own.
 */
using Gunyard.Art.Synthesis;

namespace Gunyard.Game.Foundation;

/// <summary>The drum kit of the music loops.</summary>
static class Drums
{
    public static void Kick(SynthBuffer buffer, float at, float amp)
    {
        Synth.Tone(buffer, new Note(at, 0.28f, 150, amp, Envelope.Hit(0.11f)) { GlideTo = 45, GlideTau = 0.035f }, Timbres.Sine);
        Synth.Noise(buffer, new Note(at, 0.01f, 0, amp * 0.25f, Envelope.Hit(0.004f, 0.0005f)), 11,
            FilterSweep.Fixed(FilterMode.Band, 3000, 0.8f));
    }

    public static void Snare(SynthBuffer buffer, float at, float amp, int seed)
    {
        Synth.Tone(buffer, new Note(at, 0.1f, 200, amp * 0.5f, Envelope.Hit(0.04f)) { GlideTo = 170, GlideTau = 0.03f }, Timbres.Sine);
        Synth.Noise(buffer, new Note(at, 0.2f, 0, amp, Envelope.Hit(0.055f, 0.001f)), seed,
            FilterSweep.Fixed(FilterMode.Band, 2200, 0.6f));
    }

    /// <summary>Closed hat, or an open one that rings longer.</summary>
    public static void Hat(SynthBuffer buffer, float at, float amp, bool open, int seed)
    {
        float decay = open ? 0.09f : 0.022f;
        // Length follows the decay at four times its value: 0.36 open, 0.088 closed.
        Synth.Noise(buffer, new Note(at, decay * 4, 0, amp, Envelope.Hit(decay, 0.0008f)), seed,
            FilterSweep.Fixed(FilterMode.High, 7000, 0.8f));
    }

    /// <summary>Soft shaker on the off-beats of the relaxed loop.</summary>
    public static void Shaker(SynthBuffer buffer, float at, float amp, int seed)
    {
        Synth.Noise(buffer, new Note(at, 0.08f, 0, amp, new Envelope(0.012f, 0.025f)), seed,
            FilterSweep.Fixed(FilterMode.Band, 6500, 1.2f));
    }

    public static void Clap(SynthBuffer buffer, float at, float amp, int seed)
    {
        // Bursts start at 0, 0.011 and 0.022 and last 0.012, so each slightly overlaps the next.
        for (int burst = 0; burst < 3; burst++)
            Synth.Noise(buffer, new Note(at + burst * 0.011f, 0.012f, 0, amp * 0.7f, Envelope.Hit(0.006f, 0.0008f)), seed + burst,
                FilterSweep.Fixed(FilterMode.Band, 1500, 1.5f));
        // The tail takes the fourth slot, 3 x 0.011 = 0.033; seed + 7 stays clear of the bursts'
        // seed to seed + 2.
        Synth.Noise(buffer, new Note(at + 0.033f, 0.2f, 0, amp, Envelope.Hit(0.06f, 0.001f)), seed + 7,
            FilterSweep.Fixed(FilterMode.Band, 1400, 1.2f));
    }
}
