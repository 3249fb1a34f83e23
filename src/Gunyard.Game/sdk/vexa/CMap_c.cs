namespace vexa;

/// <summary>A native string-to-string map filled from a dictionary, for the analytics calls with attributes.</summary>
public sealed class CMap_c : IDisposable
{
    static readonly NativeEntry<VxSignatures.ReturnsPointer> init = new("vexa_cmap_init_str_str");
    static readonly NativeEntry<VxSignatures.PointerText2> setValue = new("vexa_cmap_setValue_str_str");
    static readonly NativeEntry<VxSignatures.Pointer> cleanup = new("vexa_cmap_cleanup");

    public CMap_c(IReadOnlyDictionary<string, string> values)
    {
        handle = init.Call();
        foreach (var (key, value) in values) setValue.Call(handle, key, value);
    }

    /// <summary>The native map, valid until disposed.</summary>
    public IntPtr handle { get; private set; }

    public void Dispose()
    {
        if (handle == IntPtr.Zero) return;
        cleanup.Call(handle);
        handle = IntPtr.Zero;
    }
}
