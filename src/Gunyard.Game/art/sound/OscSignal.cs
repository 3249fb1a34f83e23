/*
 * Steps one filtered oscillator voice. Phase and filter state carry over between Next calls, so a
 * voice must be stepped on the same copy of this mutable struct.
 */
using System.Runtime.CompilerServices;

namespace Gunyard.Game.Art.Sound;

/// <summary>A classic synth voice: a saw or square oscillator through a sweeping filter.</summary>
struct OscSignal : ISignal
{
    readonly Shape shape;
    SweptFilter filter;
    float phase;

    public OscSignal(Shape shape, FilterSweep sweep)
    {
        this.shape = shape;
        filter = sweep.Start();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Next(float freq)
    {
        float dt = freq * SynthBuffer.Step;
        float raw = shape == Shape.Saw ? Wave.Saw(phase, dt) : Wave.Square(phase, dt);
        phase += dt;
        // Drops whole cycles, so 2.3 wraps to 0.3.
        if (phase >= 1) phase -= MathF.Floor(phase);
        return filter.Process(raw);
    }
}
