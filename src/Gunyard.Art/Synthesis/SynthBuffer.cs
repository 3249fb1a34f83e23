using Gunyard.Engine.Audio;

namespace Gunyard.Art.Synthesis;

/// <summary>
/// Mono samples being composed. In a looping buffer, notes and tails that run past the end carry on from
/// the start, so the loop point is seamless.
/// </summary>
public sealed class SynthBuffer
{
    public const int Rate = 22050;

    /// <summary>Seconds per sample; multiplying by it is much cheaper than dividing by the rate.</summary>
    public const float Step = 1f / Rate;

    public SynthBuffer(float seconds, bool looping = false)
    {
        Samples = new float[Math.Max(1, (int)MathF.Round(seconds * Rate))];
        Looping = looping;
    }

    public float[] Samples { get; }
    public bool Looping { get; }
    public int Length => Samples.Length;
    public float Seconds => (float)Length / Rate;

    public static int ToIndex(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>Samples a sound that starts at <paramref name="startIndex"/> may still write to.</summary>
    public int Room(int startIndex, int wanted) => Looping ? wanted : Math.Clamp(Length - startIndex, 0, wanted);

    /// <summary>Mixes <paramref name="other"/> in from its start.</summary>
    public void AddFrom(SynthBuffer other)
    {
        int count = Math.Min(Length, other.Length);
        for (int i = 0; i < count; i++) Samples[i] += other.Samples[i];
    }

    /// <summary>Scales so the loudest sample reaches <paramref name="peak"/>.</summary>
    public void Normalize(float peak)
    {
        float max = 0;
        foreach (var s in Samples) max = Math.Max(max, MathF.Abs(s));
        if (max < 1e-9f) return;
        float gain = peak / max;
        for (int i = 0; i < Length; i++) Samples[i] *= gain;
    }

    /// <summary>Short fades at both ends so a one-shot starts and stops without a click.</summary>
    public void SoftenEdges(float fadeInSeconds = 0.002f, float fadeOutSeconds = 0.03f)
    {
        int fadeIn = Math.Min(Length, ToIndex(fadeInSeconds));
        for (int i = 0; i < fadeIn; i++) Samples[i] *= (float)i / fadeIn;
        int fadeOut = Math.Min(Length, ToIndex(fadeOutSeconds));
        for (int i = 0; i < fadeOut; i++) Samples[Length - 1 - i] *= (float)i / fadeOut;
    }

    public AudioClip ToClip(string name) => new(name, Samples, 1, Rate);
}
