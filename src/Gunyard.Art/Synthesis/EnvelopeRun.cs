/*
 * Plays an Envelope as one gain value per Next call. The constructor turns times into sample
 * counts and per-sample factors; Next then picks attack or decay by the sample counter and lays
 * the release on top. State only moves forward, so each note needs a fresh run.
 */
using System.Runtime.CompilerServices;

namespace Gunyard.Art.Synthesis;

/// <summary>An envelope being played, sample by sample; exponentials advance by one multiply each.</summary>
public struct EnvelopeRun
{
    readonly float sustain;
    readonly int attackEnd, releaseStart;
    readonly float attackStep, decayFactor, releaseFactor;
    float decaying = 1, released = 1;
    int at;

    public EnvelopeRun(Envelope envelope, float noteLength)
    {
        sustain = envelope.Sustain;
        // At least one sample, which keeps the division below finite.
        attackEnd = Math.Max(1, SynthBuffer.ToIndex(envelope.Attack));
        releaseStart = SynthBuffer.ToIndex(noteLength);
        attackStep = 1f / attackEnd;
        decayFactor = MathF.Exp(-1f / (envelope.Decay * SynthBuffer.Rate));
        releaseFactor = MathF.Exp(-1f / (envelope.Release * SynthBuffer.Rate));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Next()
    {
        float level;
        if (at < attackEnd) level = at * attackStep;
        else
        {
            // Starts at exactly 1 because decaying is still 1, so it joins the attack ramp without
            // a step.
            level = sustain + (1 - sustain) * decaying;
            decaying *= decayFactor;
        }
        // Separate from the attack test, so a note shorter than its attack releases while still
        // rising.
        if (at >= releaseStart)
        {
            level *= released;
            released *= releaseFactor;
        }
        at++;
        return level;
    }
}
