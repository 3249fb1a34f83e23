/*
 * Produces one FM sample per Next call from two phases counted in cycles. The modulator's sine,
 * scaled by depth, shifts the carrier's phase; then depth fades and both phases advance.
 */
using System.Runtime.CompilerServices;

namespace Gunyard.Art.Synthesis;

/// <summary>Two-operator FM: a modulator at <c>ratio</c> × pitch bends a sine carrier; the brightness fades with <c>indexFade</c>.</summary>
public struct FmSignal : ISignal
{
    readonly float ratio, fade;
    float depth, carrier, modulator;

    public FmSignal(float ratio, float index, float indexFade)
    {
        this.ratio = ratio;
        // The index is in radians but phases are in cycles, so an index of 2π shifts by one full
        // cycle.
        depth = index / (2 * MathF.PI);
        fade = MathF.Exp(-1f / (indexFade * SynthBuffer.Rate));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Next(float freq)
    {
        float value = Wave.Sine(carrier + depth * Wave.Sine(modulator));
        depth *= fade;
        carrier = Wrap(carrier + freq * SynthBuffer.Step);
        modulator = Wrap(modulator + freq * ratio * SynthBuffer.Step);
        return value;
    }

    /// <summary>
    /// Floor drops several whole cycles at once: 2.25 becomes 0.25.
    /// </summary>
    static float Wrap(float phase) => phase >= 1 ? phase - MathF.Floor(phase) : phase;
}
