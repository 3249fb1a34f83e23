namespace Gunyard.Art.Synthesis;

/// <summary>
/// Loudness over a note's life: a linear attack, an exponential fall toward the sustain level, and an
/// exponential release once the note is let go. Times in seconds; decay and release are time constants.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain = 0, float Release = 0.05f)
{
    /// <summary>A struck sound: quick attack, then it only dies away.</summary>
    public static Envelope Hit(float decay, float attack = 0.002f) => new(attack, decay, 0, decay);

    /// <summary>A held note that swells in and fades after its length.</summary>
    public static Envelope Held(float attack, float release, float sustain = 1f) => new(attack, 1f, sustain, release);

    /// <summary>How long a note of <paramref name="noteLength"/> seconds sounds in all, until it is down to 1%.</summary>
    public float Span(float noteLength)
    {
        const float FadedOut = 4.6f; // e^-4.6 = 1%
        if (Sustain > 0) return noteLength + FadedOut * Release;
        // A struck note is already dying when let go; the release only hurries it.
        float spent = Math.Max(0, noteLength - Attack) / Decay;
        return noteLength + Math.Max(0, (FadedOut - spent) / (1 / Decay + 1 / Release));
    }

    /// <summary>Steps through the envelope one sample at a time, for a note of <paramref name="noteLength"/> seconds.</summary>
    public EnvelopeRun Run(float noteLength) => new(this, noteLength);
}
