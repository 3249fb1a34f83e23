namespace Gunyard.Raylib;

/// <summary>
/// Frame times in a fixed histogram (0.05 ms steps up to half a second), so a run of any length is summed up
/// without keeping every sample or allocating. The worst frame is kept exactly.
/// </summary>
public sealed class FrameStats
{
    const double BucketMs = 0.05;
    const int Buckets = 10_000;
    readonly int[] counts = new int[Buckets];

    public int count { get; private set; }
    public double worstMs { get; private set; }

    /// <summary>The frame number of the worst frame (1 is the first).</summary>
    public int worstFrame { get; private set; }

    public void Add(double ms, int frame)
    {
        counts[Math.Clamp((int)(ms / BucketMs), 0, Buckets - 1)]++;
        count++;
        if (ms <= worstMs && count > 1) return;
        worstMs = ms;
        worstFrame = frame;
    }

    /// <summary>The time <paramref name="share"/> of the frames stay within (0.5 is the median), to the histogram's step.</summary>
    public double Percentile(double share)
    {
        if (count == 0) return 0;
        int rank = Math.Max(1, (int)Math.Ceiling(share * count));
        int seen = 0;
        for (int i = 0; i < Buckets; i++)
        {
            seen += counts[i];
            if (seen >= rank) return Math.Min((i + 0.5) * BucketMs, worstMs);
        }
        return worstMs;
    }

    public string Summary() =>
        $"median {Percentile(0.5):0.00} ms, 95th percentile {Percentile(0.95):0.00} ms, worst {worstMs:0.00} ms (frame {worstFrame})";
}
