using System.Runtime.CompilerServices;

namespace Gunyard.Art.Synthesis;

/// <summary>Oscillator shapes; phase in cycles [0, 1), <c>dt</c> the phase step per sample.</summary>
public static class Wave
{
    /// <summary>
    /// Sine of any phase in cycles, by a polynomial: start-up renders millions of them, and this is
    /// several times cheaper than the library call while accurate to a few millionths.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Sine(float phase)
    {
        float u = 2 * (phase - MathF.Floor(phase)) - 1; // sin(2πx) = -sin(πu), u in [-1, 1)
        if (u > 0.5f) u = 1 - u;
        else if (u < -0.5f) u = -1 - u;
        float u2 = u * u;
        return -u * (3.14159265f + u2 * (-5.16771278f + u2 * (2.55016404f + u2 * (-0.59926453f + u2 * 0.08214589f))));
    }

    /// <summary>Saw with the jump smoothed (polyBLEP), so high notes do not alias into hiss.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Saw(float phase, float dt) => 2 * phase - 1 - Blep(phase, dt);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Square(float phase, float dt)
    {
        float second = phase + 0.5f;
        if (second >= 1) second -= 1;
        return (phase < 0.5f ? 1 : -1) + Blep(phase, dt) - Blep(second, dt);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static float Blep(float t, float dt)
    {
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1;
        }
        if (t > 1 - dt)
        {
            t = (t - 1) / dt;
            return t * t + t + t + 1;
        }
        return 0;
    }

    /// <summary>Frequency of a MIDI note number (69 = A4 = 440 Hz).</summary>
    public static float Midi(float note) => 440f * MathF.Pow(2, (note - 69) / 12f);
}
