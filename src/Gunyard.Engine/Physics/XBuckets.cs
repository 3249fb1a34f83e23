namespace Gunyard.Engine.Physics;

/// <summary>
/// The colliders filed by x into equal slices, for queries: the levels are long runs along x, so a ray or a box
/// reads only the slices its x range crosses. Rebuilt in one counting pass when the shapes have changed.
/// </summary>
sealed class XBuckets
{
    const int MaxBuckets = 1024;
    const float MinWidth = 2f;

    readonly int[] starts = new int[MaxBuckets + 1];
    readonly int[] cursor = new int[MaxBuckets];
    int[] entries = new int[256];
    int bucketCount;
    float originX, width = MinWidth;
    int stamp;

    public bool Dirty { get; set; } = true;

    public void Rebuild(List<Collider> colliders)
    {
        Dirty = false;
        float min = float.PositiveInfinity, max = float.NegativeInfinity;
        for (int i = 0; i < colliders.Count; i++)
        {
            ref readonly var s = ref colliders[i].State.Shape;
            min = MathF.Min(min, s.Min.X);
            max = MathF.Max(max, s.Max.X);
        }
        bucketCount = 0;
        if (!(min <= max)) return;
        originX = min;
        width = MathF.Max(MinWidth, (max - min) / (MaxBuckets - 1));
        bucketCount = Math.Min(MaxBuckets, (int)((max - min) / width) + 1);

        Array.Clear(cursor, 0, bucketCount);
        int total = 0;
        for (int i = 0; i < colliders.Count; i++)
        {
            Range(colliders[i], out int lo, out int hi);
            for (int b = lo; b <= hi; b++) cursor[b]++;
            total += hi - lo + 1;
        }
        starts[0] = 0;
        for (int b = 0; b < bucketCount; b++)
        {
            starts[b + 1] = starts[b] + cursor[b];
            cursor[b] = starts[b];
        }
        if (entries.Length < total) entries = new int[Math.Max(total, entries.Length * 2)];
        for (int i = 0; i < colliders.Count; i++)
        {
            Range(colliders[i], out int lo, out int hi);
            for (int b = lo; b <= hi; b++) entries[cursor[b]++] = i;
        }
    }

    /// <summary>The slices an x range crosses (an empty range when there are none).</summary>
    public void Slices(float minX, float maxX, out int first, out int last)
    {
        if (bucketCount == 0 || float.IsNaN(minX) || float.IsNaN(maxX))
        {
            first = 0;
            last = -1;
            return;
        }
        first = Bucket(minX);
        last = Bucket(maxX);
    }

    public int Start(int bucket) => starts[bucket];
    public int End(int bucket) => starts[bucket + 1];
    public int Entry(int index) => entries[index];

    /// <summary>A new query: each collider is then read once however many slices it spans.</summary>
    public int NextStamp() => ++stamp;

    void Range(Collider c, out int lo, out int hi)
    {
        ref readonly var s = ref c.State.Shape;
        lo = Bucket(s.Min.X);
        hi = Bucket(s.Max.X);
    }

    int Bucket(float x)
    {
        float f = (x - originX) / width;
        if (f <= 0) return 0;
        if (f >= bucketCount - 1) return bucketCount - 1;
        return (int)f;
    }
}
