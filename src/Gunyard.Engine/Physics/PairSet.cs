namespace Gunyard.Engine.Physics;

/// <summary>Pairs kept in key order, so two steps' sets are compared by one merge.</summary>
sealed class PairSet
{
    Entry[] entries = new Entry[64];
    long[] keys = new long[64];

    public int Count { get; private set; }
    public ColliderPair this[int index] => entries[index].Pair;
    public long KeyAt(int index) => keys[index];
    /// <summary>A number carried with the pair (the manifold of a touching pair).</summary>
    public int TagAt(int index) => entries[index].Tag;

    public void Clear()
    {
        Array.Clear(entries, 0, Count);
        Count = 0;
    }

    public void Add(in ColliderPair pair, int tag = -1)
    {
        if (Count == entries.Length)
        {
            Array.Resize(ref entries, Count * 2);
            Array.Resize(ref keys, Count * 2);
        }
        entries[Count] = new Entry(pair, tag);
        keys[Count++] = pair.Key;
    }

    /// <summary>Tags a pair as handled (tag 0).</summary>
    public void Mark(int index) => entries[index] = entries[index] with { Tag = 0 };

    public bool Contains(long key) => Array.BinarySearch(keys, 0, Count, key) >= 0;

    /// <summary>Puts the pairs in key order (after adding them in any order).</summary>
    public void Sort() => Array.Sort(keys, entries, 0, Count);

    public void CopyFrom(PairSet other)
    {
        Clear();
        for (int i = 0; i < other.Count; i++) Add(other[i], other.TagAt(i));
    }

    readonly record struct Entry(ColliderPair Pair, int Tag);
}
