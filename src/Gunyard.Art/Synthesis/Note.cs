namespace Gunyard.Art.Synthesis;

/// <summary>
/// One sound event: when, how long, what pitch and how loud. The pitch can glide toward
/// <see cref="GlideTo"/> (time constant <see cref="GlideTau"/>) and wobble by <see cref="Vibrato"/> semitones.
/// </summary>
public readonly record struct Note(float Start, float Length, float Freq, float Amp, Envelope Env)
{
    public float GlideTo { get; init; }
    public float GlideTau { get; init; } = 0.05f;
    public float Vibrato { get; init; }
}
