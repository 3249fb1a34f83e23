namespace Gunyard.Raylib.Rendering;

/// <summary>
/// GPU copies of engine pictures and meshes, made on first use and again when the source's version changes.
/// The source keeps a handle to its entry, so lookups are a field read; copies of sources that are gone are
/// freed by <see cref="Sweep"/>.
/// </summary>
sealed class GpuCache<TSource, TGpu> where TSource : class
{
    sealed class Entry
    {
        public Entry(TSource source, TGpu gpu, int version)
        {
            this.source = new WeakReference<TSource>(source);
            this.gpu = gpu;
            this.version = version;
        }

        public readonly WeakReference<TSource> source;
        public TGpu gpu;
        public int version;
    }

    readonly List<Entry> entries = new();
    readonly Func<TSource, object?> getHandle;
    readonly Action<TSource, object?> setHandle;
    readonly Func<TSource, int> versionOf;
    readonly Func<TSource, TGpu> create;
    readonly Func<TSource, TGpu, TGpu> refresh;
    readonly Action<TGpu> unload;

    public GpuCache(Func<TSource, object?> getHandle, Action<TSource, object?> setHandle, Func<TSource, int> versionOf,
        Func<TSource, TGpu> create, Func<TSource, TGpu, TGpu> refresh, Action<TGpu> unload)
    {
        this.getHandle = getHandle;
        this.setHandle = setHandle;
        this.versionOf = versionOf;
        this.create = create;
        this.refresh = refresh;
        this.unload = unload;
    }

    public TGpu Get(TSource source)
    {
        if (getHandle(source) is Entry entry)
        {
            int version = versionOf(source);
            if (entry.version != version)
            {
                entry.gpu = refresh(source, entry.gpu);
                entry.version = version;
            }
            return entry.gpu;
        }
        var made = new Entry(source, create(source), versionOf(source));
        entries.Add(made);
        setHandle(source, made);
        return made.gpu;
    }

    /// <summary>Frees the copies whose sources were collected.</summary>
    public void Sweep()
    {
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            if (entries[i].source.TryGetTarget(out _)) continue;
            unload(entries[i].gpu);
            entries.RemoveAt(i);
        }
    }

    public void Clear()
    {
        foreach (var e in entries)
        {
            unload(e.gpu);
            if (e.source.TryGetTarget(out var s)) setHandle(s, null);
        }
        entries.Clear();
    }
}
