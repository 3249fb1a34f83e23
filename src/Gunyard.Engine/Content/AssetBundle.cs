using System.IO.Compression;

namespace Gunyard.Engine.Content;

/// <summary>
/// A zip archive of assets, each stored as "kind/name.ext" (see <see cref="BundleEntryReader"/>). Opening reads
/// every file into memory, so loading never touches the disk again; both can run on a pool thread.
/// </summary>
public sealed class AssetBundle
{
    /// <summary>Larger files are refused: nothing the game ships comes close.</summary>
    const long MaxEntryBytes = 64L << 20;

    IReadOnlyList<BundleEntry>? entries;
    readonly IReadOnlyList<Prefab> layouts;

    AssetBundle(string name, IReadOnlyList<BundleEntry> entries, IReadOnlyList<Prefab> layouts)
    {
        this.name = name;
        this.entries = entries;
        this.layouts = layouts;
    }

    /// <summary>The bundle's file name.</summary>
    public string name { get; }

    /// <summary>Opens the bundle file at <paramref name="path"/>; null, with the reason logged, when it cannot be read.</summary>
    public static AssetBundle? Open(string path) => Open(path, LayoutsOf(Path.GetFileName(path)));

    static AssetBundle? Open(string path, IReadOnlyList<Prefab> layouts)
    {
        try
        {
            using var zip = ZipFile.OpenRead(path);
            var files = new List<BundleEntry>(zip.Entries.Count);
            foreach (var entry in zip.Entries)
            {
                if (entry.FullName.EndsWith('/')) continue; // a folder
                if (entry.Length > MaxEntryBytes) throw new InvalidDataException($"{entry.FullName} is larger than {MaxEntryBytes >> 20} MiB");
                var data = new byte[entry.Length];
                using (var stream = entry.Open()) stream.ReadExactly(data);
                files.Add(new BundleEntry(entry.FullName.Replace('\\', '/'), data));
            }
            return new AssetBundle(Path.GetFileName(path), files, layouts);
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Error($"Bundle {path} could not be opened: {e.Message}");
            return null;
        }
    }

    /// <summary>Opens the bundle on a pool thread.</summary>
    public static AssetBundleCreateRequest OpenAsync(string path)
    {
        var layouts = LayoutsOf(Path.GetFileName(path));
        return new(() => Open(path, layouts));
    }

    /// <summary>A bundle with no file: it holds only the layouts registered for it (see <see cref="PrefabLibrary"/>).</summary>
    public static AssetBundleCreateRequest OpenLayoutsAsync(string name)
    {
        var layouts = LayoutsOf(name);
        return new(() => new AssetBundle(name, [], layouts));
    }

    /// <summary>The running game's layouts for bundle <paramref name="name"/>, read on the caller's thread.</summary>
    static IReadOnlyList<Prefab> LayoutsOf(string name) => GameHost.HasCurrent ? PrefabLibrary.ServedBy(name) : [];

    /// <summary>
    /// Every asset of the bundle and the layouts registered for it; files that cannot be read are skipped with a log line.
    /// </summary>
    public IReadOnlyList<BundleAsset> LoadAllAssets()
    {
        var files = Entries();
        var assets = new List<BundleAsset>(files.Count);
        foreach (var entry in files)
        {
            var asset = BundleEntryReader.Read(name, entry);
            if (asset != null) assets.Add(asset.Value);
        }
        foreach (var layout in layouts) assets.Add(new BundleAsset(layout.name, layout));
        return assets;
    }

    /// <summary>Decodes every asset on a pool thread.</summary>
    public AssetBundleRequest LoadAllAssetsAsync() => new(LoadAllAssets);

    /// <summary>The asset of kind <typeparamref name="T"/> named <paramref name="assetName"/>, or null (logged).</summary>
    public T? LoadAsset<T>(string assetName) where T : class
    {
        foreach (var entry in Entries())
        {
            if (BundleEntryReader.NameOf(entry.path) != assetName) continue;
            if (BundleEntryReader.Read(name, entry)?.asset is T asset) return asset;
        }
        Log.Error($"Bundle {name} holds no {typeof(T).Name} named {assetName}");
        return null;
    }

    /// <summary>Releases the bundle's files. Assets loaded before stay usable: they are ordinary objects.</summary>
    public void Unload() => entries = null;

    IReadOnlyList<BundleEntry> Entries()
    {
        var files = entries;
        if (files == null) Log.Error($"Bundle {name} is unloaded; nothing more can be loaded from it");
        return files ?? [];
    }

    public override string ToString() => $"AssetBundle({name})";
}
