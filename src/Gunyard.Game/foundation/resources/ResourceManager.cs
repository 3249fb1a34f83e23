using System.Collections;
using Gunyard.Engine;
using Gunyard.Engine.Content;
using Gunyard.Engine.Rendering;

namespace Gunyard.Game.Foundation;

/// <summary>
/// Opens the game's asset bundles at start and caches every asset by kind and name, so features ask for an
/// object by name without knowing its bundle. Also fetches remote pictures as sprites.
/// </summary>
public sealed class ResourceManager : MonoSingleton<ResourceManager>
{
    /// <summary>The manifest bundle is named after the platform the bundles were built for.</summary>
    public const string ManifestBundle = "Linux";
    public const string ManifestAsset = "AssetBundleManifest";

    public static readonly string DefaultBundleFolder = Path.Combine(AppContext.BaseDirectory, "data", "bundles");

    public readonly Dictionary<Type, Dictionary<string, object>> resourceDic = new();
    public float loadPercent;
    public float loadingCount;
    public float loadCount;
    public List<string> syncLoadAssets = ["scene"];
    public float delayLoadTime = 1;
    public readonly List<AssetBundleCreateRequest> assetBundleCreateRequests = new();

    /// <summary>The read-only folder holding the bundle files; set before the first frame to use another.</summary>
    public string bundleFolder = DefaultBundleFolder;

    protected override void Start() => LoadResource();

    /// <summary>
    /// Starts opening, in the background, every bundle the manifest lists and every bundle that only serves
    /// registered layouts (those have no file: the registrations say what they hold).
    /// </summary>
    public void LoadResource()
    {
        var manifestBundle = AssetBundle.Open(Path.Combine(bundleFolder, ManifestBundle));
        var manifest = manifestBundle?.LoadAsset<AssetBundleManifest>(ManifestAsset);
        manifestBundle?.Unload();
        if (manifest == null) return;

        var names = manifest.GetAllAssetBundles().Where(IsBundleFileName).ToList();
        var layoutsOnly = PrefabLibrary.Bundles.Except(names).ToList();
        loadPercent = 0;
        loadCount = names.Count + layoutsOnly.Count;
        foreach (var bundleName in names)
            assetBundleCreateRequests.Add(AssetBundle.OpenAsync(Path.Combine(bundleFolder, bundleName)));
        foreach (var bundleName in layoutsOnly)
            assetBundleCreateRequests.Add(AssetBundle.OpenLayoutsAsync(bundleName));
    }

    /// <summary>A manifest names files of this folder only.</summary>
    static bool IsBundleFileName(string bundleName)
    {
        if (bundleName.Length > 0 && bundleName != "." && bundleName != ".." && bundleName.IndexOfAny(['/', '\\']) < 0) return true;
        Log.Error($"The bundle manifest names '{bundleName}', which is not a bundle file name; skipped");
        return false;
    }

    protected override void Update()
    {
        // At most one opened bundle is taken per frame, spreading the work of the synchronous ones.
        for (int i = 0; i < assetBundleCreateRequests.Count; i++)
        {
            var request = assetBundleCreateRequests[i];
            if (!request.isDone) continue;
            assetBundleCreateRequests.RemoveAt(i);
            Take(request.assetBundle);
            return;
        }
    }

    void Take(AssetBundle? bundle)
    {
        // A bundle that failed to open (logged) still counts, so the others are not held back forever.
        if (bundle != null && syncLoadAssets.Contains(bundle.name))
        {
            CacheAll(bundle.LoadAllAssets());
            bundle.Unload();
        }
        else if (bundle != null)
        {
            StartRoutine(DelayLoad(bundle));
        }
        loadingCount += 1;
        loadPercent = loadingCount / loadCount;
    }

    IEnumerator DelayLoad(AssetBundle bundle)
    {
        while (loadPercent < 1) yield return null;
        yield return new WaitForSeconds(delayLoadTime);
        var request = bundle.LoadAllAssetsAsync();
        yield return request;
        CacheAll(request.allAssets);
        bundle.Unload();
    }

    void CacheAll(IReadOnlyList<BundleAsset> assets)
    {
        foreach (var asset in assets) Cache(asset.name, asset.asset);
    }

    /// <summary>Stores the asset under its kind and name, replacing an earlier one of the same kind and name.</summary>
    void Cache(string assetName, object asset) => KindMap(asset.GetType())[assetName] = asset;

    Dictionary<string, object> KindMap(Type kind)
    {
        if (!resourceDic.TryGetValue(kind, out var map)) resourceDic[kind] = map = new Dictionary<string, object>();
        return map;
    }

    /// <summary>The cached asset of kind <typeparamref name="T"/> named <paramref name="name"/>, or null.</summary>
    public T? GetResource<T>(string name) where T : class =>
        resourceDic.TryGetValue(typeof(T), out var map) && map.TryGetValue(name, out var asset) ? asset as T : null;

    /// <summary>
    /// The sprite of the picture at <paramref name="url"/>: from the cache at once, or downloaded. A failed download
    /// calls back with null and caches nothing; a download with no callback caches nothing either.
    /// </summary>
    public void LoadSprite(string url, CallBack<Sprite?>? callback)
    {
        var sprites = KindMap(typeof(Sprite));
        if (sprites.TryGetValue(url, out var cached))
        {
            callback?.Invoke((Sprite)cached);
            return;
        }
        StartRoutine(DownloadSprite(url, callback));
    }

    IEnumerator DownloadSprite(string url, CallBack<Sprite?>? callback)
    {
        var uri = PictureDownload.Check(url);
        if (uri == null)
        {
            callback?.Invoke(null);
            yield break;
        }
        var download = PictureDownload.Fetch(uri);
        yield return new WaitForTask(download);
        if (!WaitForTask.TryGetResult(download, out var texture) || texture == null)
        {
            callback?.Invoke(null);
            yield break;
        }
        if (callback == null) yield break;
        var sprite = Sprite.Create(texture, name: url);
        KindMap(typeof(Sprite))[url] = sprite;
        callback(sprite);
    }
}
