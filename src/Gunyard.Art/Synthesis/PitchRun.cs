using System.Runtime.CompilerServices;

namespace Gunyard.Art.Synthesis;

/// <summary>A note's pitch, sample by sample: the glide advances by one multiply, the vibrato is a slow sine.</summary>
struct PitchRun
{
    readonly float target, glideFactor, vibrato;
    float offset;
    int at;

    public PitchRun(Note note)
    {
        target = note.GlideTo > 0 ? note.GlideTo : note.Freq;
        offset = note.Freq - target;
        glideFactor = MathF.Exp(-1f / (note.GlideTau * SynthBuffer.Rate));
        vibrato = note.Vibrato;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Next()
    {
        float f = target + offset;
        offset *= glideFactor;
        if (vibrato > 0)
            f *= MathF.Exp(vibrato * MathF.Sin(2 * MathF.PI * 5.5f * at * SynthBuffer.Step) * (MathF.Log(2) / 12));
        at++;
        return f;
    }
}
