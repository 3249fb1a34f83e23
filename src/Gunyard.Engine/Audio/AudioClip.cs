namespace Gunyard.Engine.Audio;

/// <summary>A sound held in memory: interleaved float PCM in [-1, 1].</summary>
public sealed class AudioClip
{
    readonly float[] pcm;

    /// <param name="data">Interleaved samples; the clip keeps the array, so the caller must not change it later.</param>
    public AudioClip(string name, float[] data, int channels, int frequency)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(frequency, 1);
        if (data.Length < channels || data.Length % channels != 0)
            throw new ArgumentException($"Clip '{name}': {data.Length} samples do not make whole frames of {channels} channels.");
        this.name = name;
        pcm = data;
        this.channels = channels;
        this.frequency = frequency;
    }

    public string name { get; }
    public int channels { get; }
    public int frequency { get; }

    /// <summary>Sample frames (one sample per channel each).</summary>
    public int samples => pcm.Length / channels;

    /// <summary>Length in seconds.</summary>
    public float length => (float)samples / frequency;

    /// <summary>The interleaved samples.</summary>
    public ReadOnlySpan<float> data => pcm;

    public override string ToString() => name;
}
