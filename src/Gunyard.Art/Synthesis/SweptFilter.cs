/*
 * Filters samples while its cutoff glides exponentially from one frequency to another. Process
 * counts samples and, once per block, shrinks the remaining offset and retunes the Svf, which
 * keeps its memory across the change. Retuning costs a tangent, which is why it is not done per
 * sample.
 */
using System.Runtime.CompilerServices;

namespace Gunyard.Art.Synthesis;

/// <summary>A <see cref="FilterSweep"/> being played: the cutoff is retuned every few samples, which the ear cannot tell from smooth.</summary>
public struct SweptFilter
{
    const int RetuneEvery = 16;

    readonly FilterMode mode;
    readonly float to, q, factor;
    float offset;
    Svf filter;
    int at;

    public SweptFilter(FilterSweep sweep)
    {
        mode = sweep.Mode;
        to = sweep.To;
        q = sweep.Q;
        offset = sweep.From - sweep.To;
        // Decay for a whole block of 16 samples, so changing RetuneEvery keeps the sweep's speed.
        factor = MathF.Exp(-RetuneEvery / (sweep.Tau * SynthBuffer.Rate));
        filter = new Svf(sweep.From, q);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Process(float input)
    {
        // A fixed filter has offset 0 and keeps its first tuning.
        if (++at == RetuneEvery && offset != 0)
        {
            at = 0;
            offset *= factor;
            filter.Tune(to + offset, q);
        }
        return mode switch
        {
            FilterMode.Low => filter.Low(input),
            FilterMode.Band => filter.Band(input),
            _ => filter.High(input),
        };
    }
}
