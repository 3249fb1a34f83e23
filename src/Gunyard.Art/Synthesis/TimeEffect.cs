namespace Gunyard.Art.Synthesis;

/// <summary>
/// An effect with memory (echo, reverb). On a looping buffer it first runs once over the loop without
/// writing, so the tail of the loop's end is already sounding at its start and the join is seamless.
/// </summary>
public abstract class TimeEffect
{
    /// <summary>Takes one dry sample and returns the effect's wet output for it.</summary>
    protected abstract float Process(float dry);

    public void Apply(SynthBuffer buffer, float wet)
    {
        var samples = buffer.Samples;
        if (buffer.Looping)
            foreach (var s in samples) Process(s);
        for (int i = 0; i < samples.Length; i++) samples[i] += wet * Process(samples[i]);
    }
}
