/*
 * Runs a ring buffer one delay long, where each call takes out the oldest sample and puts back the
 * dry input plus a low-passed, scaled copy of it.
 */
namespace Gunyard.Art.Synthesis;

/// <summary>A feedback delay whose repeats grow darker, like tape.</summary>
public sealed class Echo : TimeEffect
{
    readonly float[] line;
    readonly float feedback;
    int at;
    Svf tone = new(2500, 0.7f);

    public Echo(float seconds, float feedback)
    {
        line = new float[Math.Max(1, SynthBuffer.ToIndex(seconds))];
        this.feedback = feedback;
    }

    protected override float Process(float dry)
    {
        float delayed = line[at];
        // Each trip round the ring passes the filter again, so later repeats lose more highs.
        line[at] = dry + tone.Low(delayed) * feedback;
        at = (at + 1) % line.Length;
        return delayed;
    }
}
