using System.Runtime.CompilerServices;

namespace Gunyard.Art.Synthesis;

/// <summary>A sum of sine overtones, each fading at its own rate: bells, chimes, mallets, organ.</summary>
public struct AdditiveSignal : ISignal
{
    struct Overtone
    {
        public float Step;  // phase per sample per hertz of the note
        public float Phase;
        public float Gain;
        public float Fade;  // gain factor per sample
    }

    readonly Overtone[] overtones;

    public AdditiveSignal(Partial[] partials)
    {
        overtones = new Overtone[partials.Length];
        for (int k = 0; k < partials.Length; k++)
        {
            var p = partials[k];
            overtones[k] = new Overtone
            {
                Step = p.Ratio * SynthBuffer.Step,
                Gain = p.Gain,
                Fade = p.Fade > 0 ? MathF.Exp(-1f / (p.Fade * SynthBuffer.Rate)) : 1f,
            };
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Next(float freq)
    {
        float sum = 0;
        foreach (ref var o in overtones.AsSpan())
        {
            float advance = freq * o.Step;
            if (advance >= 0.5f) continue; // above half the sample rate it would only alias
            sum += o.Gain * Wave.Sine(o.Phase);
            o.Gain *= o.Fade;
            o.Phase += advance;
            if (o.Phase >= 1) o.Phase -= 1;
        }
        return sum;
    }
}
