namespace Gunyard.Art.Synthesis;

/// <summary>Writes notes into a buffer: a generator shaped by the note's envelope and pitch.</summary>
public static class Synth
{
    public static void Render<T>(SynthBuffer buffer, Note note, T signal) where T : struct, ISignal
    {
        int start = SynthBuffer.ToIndex(note.Start);
        int count = buffer.Room(start, SynthBuffer.ToIndex(note.Env.Span(note.Length)));
        var envelope = note.Env.Run(note.Length);
        var pitch = new PitchRun(note);
        bool steady = note.GlideTo <= 0 && note.Vibrato <= 0;
        var samples = buffer.Samples;
        int at = start % samples.Length; // a looping buffer wraps; a one-shot has room for every sample
        for (int i = 0; i < count; i++)
        {
            float freq = steady ? note.Freq : pitch.Next();
            samples[at] += note.Amp * envelope.Next() * signal.Next(freq);
            if (++at == samples.Length) at = 0;
        }
    }

    public static void Tone(SynthBuffer buffer, Note note, Partial[] partials) =>
        Render(buffer, note, new AdditiveSignal(partials));

    /// <summary>A struck tone: it sounds at once and dies away over <paramref name="decay"/> seconds.</summary>
    public static void Strike(SynthBuffer buffer, float at, float length, float freq, float amp, float decay, Partial[] timbre) =>
        Tone(buffer, new Note(at, length, freq, amp, Envelope.Hit(decay)), timbre);

    public static void Fm(SynthBuffer buffer, Note note, float ratio, float index, float indexFade) =>
        Render(buffer, note, new FmSignal(ratio, index, indexFade));

    public static void Osc(SynthBuffer buffer, Note note, WaveShape shape, FilterSweep filter) =>
        Render(buffer, note, new OscSignal(shape, filter));

    public static void Noise(SynthBuffer buffer, Note note, int seed, FilterSweep filter) =>
        Render(buffer, note, new NoiseSignal(seed, filter));
}
