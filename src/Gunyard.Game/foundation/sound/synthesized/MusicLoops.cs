/*
 * Renders two eight-bar pieces of music into sample buffers, entirely from code and number tables.
 * Both methods work alike: a Score turns bar and beat into seconds, a loop over the bars adds
 * chords, bass and drums to the mix, and one melodic part is built in a buffer of its own. That
 * part gets its echo alone and is then added to the mix, before reverb and levelling run over the
 * sum. The methods share no state, and each call renders a new buffer.
 */
using Gunyard.Art.Synthesis;

namespace Gunyard.Game.Foundation;

/// <summary>
/// The two background loops. Each is written into a looping buffer whose length is a whole number of
/// bars, so notes, echoes and reverb that run past the end sound again at the start: the loop has no seam.
/// </summary>
static class MusicLoops
{
    /// <summary>The board: relaxed major-seventh chords on an electric piano, a plucked bass, a mallet tune and a soft groove.</summary>
    public static SynthBuffer Board()
    {
        var score = new Score(bpm: 96, bars: 8);
        var mix = new SynthBuffer(score.Seconds, looping: true);
        // Chords and roots are indexed by bar, so both need a row for each of the score's 8 bars;
        // a higher bar count alone would run past their ends.
        int[][] chords =
        {
            new[] { 60, 64, 67, 71 }, new[] { 57, 60, 64, 67 }, new[] { 53, 57, 60, 64 }, new[] { 55, 59, 62, 65 },
            new[] { 60, 64, 67, 71 }, new[] { 52, 55, 59, 62 }, new[] { 53, 57, 60, 64 }, new[] { 55, 59, 62, 65 },
        };
        int[] roots = { 48, 45, 41, 43, 48, 40, 41, 43 };
        var keys = new Envelope(0.006f, 0.8f, 0.25f, 0.3f);
        var pluck = new FilterSweep(FilterMode.Low, 900, 260, 0.12f, 1.0f);

        for (int bar = 0; bar < score.Bars; bar++)
        {
            // Positions are in beats but lengths are in seconds. The last bar's second chord
            // starts at 17.5 + 2.5 × 0.625 = 19.06 s and is held to 19.96 s, so its 0.3 s release
            // crosses the 20 s end and relies on the looping buffer.
            foreach (var (beat, length) in new[] { (0f, 1.2f), (2.5f, 0.9f) })
                foreach (int note in chords[bar])
                    Synth.Fm(mix, new Note(score.At(bar, beat), length, Wave.Midi(note), 0.075f, keys), 1, 1.6f, 0.5f);

            // Offsets are semitones above the bar's root: 7 is the fifth and 12 the octave, so
            // root 48 plays 48, 48, 55, 60.
            foreach (var (beat, offset, length) in new[] { (0f, 0, 0.5f), (1.5f, 0, 0.25f), (2f, 7, 0.5f), (3.5f, 12, 0.25f) })
                Synth.Osc(mix, new Note(score.At(bar, beat), length, Wave.Midi(roots[bar] + offset), 0.3f, Envelope.Hit(0.3f)),
                    WaveShape.Saw, pluck);

            Drums.Kick(mix, score.At(bar, 0), 0.45f);
            Drums.Kick(mix, score.At(bar, 2), 0.35f);
            Drums.Clap(mix, score.At(bar, 1), 0.12f, 31 + bar);
            Drums.Clap(mix, score.At(bar, 3), 0.12f, 57 + bar);
            // The last argument differs for each hit, running from 100 to 163 over the loop.
            for (int eighth = 0; eighth < 8; eighth++)
                Drums.Shaker(mix, score.At(bar, eighth * 0.5f), eighth % 2 == 1 ? 0.07f : 0.035f, 100 + bar * 8 + eighth);
        }

        var tune = new SynthBuffer(score.Seconds, looping: true);
        const string melody =
            "E5 . G5 . C6 . G5 .   A5 . G5 E5 . . C5 .   F5 . A5 . C6 . A5 G5   G5 . . D5 . G5 B5 . " +
            "C6 . G5 . E5 . G5 A5  G5 . E5 . B4 . E5 .   A5 . C6 . A5 F5 . A5   G5 . D5 . B4 . D5 .";
        // A step is half a beat, so the 64 entries of the text fill 8 bars of 8 eighths; adding or
        // dropping one shifts the notes after it against the chords.
        foreach (var (step, midi, steps) in Score.Melody(melody))
            Synth.Tone(tune, new Note(step * score.Beat / 2, steps * score.Beat / 2, Wave.Midi(midi), 0.2f, Envelope.Hit(0.32f)),
                Timbres.Marimba);
        new Echo(score.Beat * 0.75f, 0.35f).Apply(tune, 0.35f);
        mix.AddFrom(tune);

        // The tune must already be in the mix here to share its reverb. Normalize comes last
        // because the added layers and the reverb change the peak.
        new Reverb(size: 1.3f, feedback: 0.8f).Apply(mix, 0.3f);
        mix.Normalize(0.8f);
        return mix;
    }

    /// <summary>The levels: four-on-the-floor drums, a pumping bass, a sixteenth arpeggio and a minor pad.</summary>
    public static SynthBuffer Level()
    {
        var score = new Score(bpm: 120, bars: 8);
        var mix = new SynthBuffer(score.Seconds, looping: true);
        int[][] chords =
        {
            new[] { 57, 60, 64 }, new[] { 57, 60, 65 }, new[] { 55, 60, 64 }, new[] { 55, 59, 62 },
            new[] { 57, 60, 64 }, new[] { 57, 60, 65 }, new[] { 55, 59, 62 }, new[] { 56, 59, 64 },
        };
        // The bass takes its root from here, not from the chord's lowest note: bar 1 has 57, 60,
        // 65 over 41, an F chord with F on top.
        int[] roots = { 45, 41, 48, 43, 45, 41, 43, 40 };
        var bass = new FilterSweep(FilterMode.Low, 1500, 280, 0.06f, 1.4f);
        var lead = new FilterSweep(FilterMode.Low, 3200, 1200, 0.05f, 0.9f);
        var pad = FilterSweep.Fixed(FilterMode.Low, 1100);
        int[] arpeggio = { 0, 1, 2, 3, 2, 1, 2, 3 };
        var arp = new SynthBuffer(score.Seconds, looping: true);

        for (int bar = 0; bar < score.Bars; bar++)
        {
            var chord = chords[bar];
            foreach (int note in chord)
                Synth.Osc(mix, new Note(score.At(bar, 0), score.Bar - 0.3f, Wave.Midi(note), 0.035f, Envelope.Held(0.25f, 0.35f)),
                    WaveShape.Saw, pad);

            for (int eighth = 0; eighth < 8; eighth++)
            {
                // Eighths 2 and 6, which are beats 1 and 3 counted from zero, jump up an octave
                // and coincide with the snare.
                int offset = eighth % 4 == 2 ? 12 : 0;
                Synth.Osc(mix, new Note(score.At(bar, eighth * 0.5f), 0.18f, Wave.Midi(roots[bar] + offset), 0.28f, Envelope.Hit(0.12f)),
                    WaveShape.Saw, bass);
            }

            for (int sixteenth = 0; sixteenth < 16; sixteenth++)
            {
                int degree = arpeggio[sixteenth % arpeggio.Length];
                // Degree 3 lies outside a three-note chord and becomes its first note two octaves
                // up; the others rise one octave. Chord 57, 60, 64 gives 69, 72, 76, 81, 76, 72,
                // 76, 81.
                int note = degree < chord.Length ? chord[degree] + 12 : chord[0] + 24;
                Synth.Osc(arp, new Note(score.At(bar, sixteenth * 0.25f), 0.1f, Wave.Midi(note), 0.07f, Envelope.Hit(0.08f)),
                    WaveShape.Square, lead);
                // Steps 2, 6, 10 and 14 fall halfway between beats and are loudest; other even
                // steps get 0.05 and odd ones 0.03.
                bool offBeat = sixteenth % 4 == 2;
                Drums.Hat(mix, score.At(bar, sixteenth * 0.25f), offBeat ? 0.09f : sixteenth % 2 == 0 ? 0.05f : 0.03f, offBeat,
                    300 + bar * 16 + sixteenth);
            }

            for (int beat = 0; beat < 4; beat++) Drums.Kick(mix, score.At(bar, beat), 0.6f);
            Drums.Snare(mix, score.At(bar, 1), 0.3f, 500 + bar);
            Drums.Snare(mix, score.At(bar, 3), 0.3f, 600 + bar);
            Drums.Clap(mix, score.At(bar, 3), 0.12f, 700 + bar);
        }

        // Three quarters of a beat is 0.375 s at this tempo, so repeats land on the sixteenth
        // grid, three steps later.
        new Echo(score.Beat * 0.75f, 0.35f).Apply(arp, 0.4f);
        mix.AddFrom(arp);
        new Reverb(size: 1f, feedback: 0.75f).Apply(mix, 0.18f);
        mix.Normalize(0.8f);
        return mix;
    }
}
