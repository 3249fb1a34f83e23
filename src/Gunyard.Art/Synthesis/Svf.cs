using System.Runtime.CompilerServices;

namespace Gunyard.Art.Synthesis;

/// <summary>State-variable filter (trapezoidal form): stable at any cutoff, so cutoffs can sweep per sample.</summary>
public struct Svf
{
    float ic1, ic2;
    float a1, a2, a3, k;

    public Svf(float cutoff, float q) => Tune(cutoff, q);

    public void Tune(float cutoff, float q)
    {
        float g = MathF.Tan(MathF.PI * Math.Clamp(cutoff, 10f, SynthBuffer.Rate * 0.49f) / SynthBuffer.Rate);
        k = 1f / q;
        a1 = 1f / (1f + g * (g + k));
        a2 = g * a1;
        a3 = g * a2;
    }

    /// <summary>One sample in; returns the low-pass output and the band-pass output in <paramref name="band"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Process(float input, out float band)
    {
        float v3 = input - ic2;
        float v1 = a1 * ic1 + a2 * v3;
        float v2 = ic2 + a2 * ic1 + a3 * v3;
        ic1 = 2 * v1 - ic1;
        ic2 = 2 * v2 - ic2;
        band = v1;
        return v2;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Low(float input) => Process(input, out _);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Band(float input)
    {
        Process(input, out float band);
        return band;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float High(float input)
    {
        float low = Process(input, out float band);
        return input - k * band - low;
    }
}
