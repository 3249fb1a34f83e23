namespace Gunyard.Engine.Physics;

/// <summary>
/// The colliders a query must test, read slice by slice without allocating: live, on a layer of the mask,
/// triggers only when asked, and each collider once although it may lie in several slices.
/// </summary>
struct Candidates
{
    readonly List<Collider> colliders;
    readonly XBuckets buckets;
    readonly int last, layerMask, stamp;
    readonly bool hitTriggers;
    int bucket, index, end;

    public Candidates(List<Collider> colliders, XBuckets buckets, int first, int last, int layerMask, bool hitTriggers)
    {
        this.colliders = colliders;
        this.buckets = buckets;
        this.last = last;
        this.layerMask = layerMask;
        this.hitTriggers = hitTriggers;
        stamp = buckets.NextStamp();
        bucket = first;
        index = first <= last ? buckets.Start(first) - 1 : 0;
        end = first <= last ? buckets.End(first) : 0;
        Current = null!;
    }

    public Collider Current { get; private set; }

    public readonly Candidates GetEnumerator() => this;

    public bool MoveNext()
    {
        while (bucket <= last)
        {
            if (++index < end)
            {
                var c = colliders[buckets.Entry(index)];
                var s = c.State;
                if (s.QueryStamp == stamp) continue;
                s.QueryStamp = stamp;
                if (!s.InWorld || (!hitTriggers && c.isTrigger) || (layerMask & (1 << c.gameObject.layer)) == 0) continue;
                Current = c;
                return true;
            }
            if (++bucket > last) return false;
            index = buckets.Start(bucket) - 1;
            end = buckets.End(bucket);
        }
        return false;
    }
}
