/*
 * Adds room sound one sample at a time. Process feeds the input to every comb, sums their delayed
 * outputs, and passes that sum through the all-passes in turn. Each delay line is a ring buffer
 * with its own position, and the state carries over from one call to the next, so samples must
 * arrive in order.
 */
namespace Gunyard.Art.Synthesis;

/// <summary>A small room: four damped feedback combs in parallel, then two all-pass diffusers.</summary>
public sealed class Reverb : TimeEffect
{
    /// <summary>
    /// Delays in samples at size 1: 558 is about 25 ms at 22050 Hz. Unequal lengths keep the
    /// repeats from piling up on one beat.
    /// </summary>
    static readonly int[] CombLengths = { 558, 594, 639, 678 };
    static readonly int[] AllpassLengths = { 278, 220 };

    readonly float[][] combs;
    readonly float[] combMemory;
    readonly int[] combAt;
    readonly float[][] allpasses;
    readonly int[] allpassAt;
    readonly float feedback;
    readonly float damping;

    /// <param name="size">Scales the room (1 = small hall).</param>
    /// <param name="feedback">How long it rings, below 1.</param>
    /// <param name="damping">How fast the highs die, 0 to 1.</param>
    public Reverb(float size = 1f, float feedback = 0.8f, float damping = 0.3f)
    {
        combs = Lines(CombLengths, size);
        allpasses = Lines(AllpassLengths, size);
        combMemory = new float[combs.Length];
        combAt = new int[combs.Length];
        allpassAt = new int[allpasses.Length];
        this.feedback = feedback;
        this.damping = damping;
    }

    /// <summary>
    /// A tiny size could round a length down to 0, so each line keeps at least one sample for the
    /// modulo.
    /// </summary>
    static float[][] Lines(int[] lengths, float size) =>
        lengths.Select(n => new float[Math.Max(1, (int)(n * size))]).ToArray();

    protected override float Process(float dry)
    {
        // A quarter each, since four comb outputs are added together.
        float input = dry * 0.25f;
        float sum = 0;
        for (int c = 0; c < combs.Length; c++)
        {
            var line = combs[c];
            float delayed = line[combAt[c]];
            // One-pole low-pass inside the loop: the weights add up to 1, so damping 0 leaves
            // repeats unfiltered and higher values dull them faster.
            combMemory[c] = delayed * (1 - damping) + combMemory[c] * damping;
            line[combAt[c]] = input + combMemory[c] * feedback;
            combAt[c] = (combAt[c] + 1) % line.Length;
            sum += delayed;
        }
        for (int a = 0; a < allpasses.Length; a++)
        {
            var line = allpasses[a];
            float delayed = line[allpassAt[a]];
            // Must store before the next line replaces sum, as both need the incoming value.
            line[allpassAt[a]] = sum + delayed * 0.5f;
            sum = delayed - sum * 0.5f;
            allpassAt[a] = (allpassAt[a] + 1) % line.Length;
        }
        return sum;
    }
}
