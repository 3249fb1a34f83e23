/*
 * Generates a raw saw or square sample at the current phase, advances the phase by the pitch, and
 * returns the sample filtered.
 */
using System.Runtime.CompilerServices;

namespace Gunyard.Art.Synthesis;

/// <summary>A classic synth voice: a saw or square oscillator through a sweeping filter.</summary>
public struct OscSignal : ISignal
{
    readonly WaveShape shape;
    /// <summary>
    /// Not readonly, because Process changes the struct and a readonly field would only change a
    /// copy.
    /// </summary>
    SweptFilter filter;
    float phase;

    public OscSignal(WaveShape shape, FilterSweep sweep)
    {
        this.shape = shape;
        filter = sweep.Start();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Next(float freq)
    {
        float dt = freq * SynthBuffer.Step;
        float raw = shape == WaveShape.Saw ? Wave.Saw(phase, dt) : Wave.Square(phase, dt);
        phase += dt;
        // Wave.Saw and Wave.Square expect a phase in [0, 1).
        if (phase >= 1) phase -= MathF.Floor(phase);
        return filter.Process(raw);
    }
}
