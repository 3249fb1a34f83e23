/*
 * Converts one in-memory bundle entry into an asset, choosing the converter from the folder and
 * file extension in its path. Read drives everything: it checks the path, calls the matching
 * helper and pairs the result with its name. Unknown and ReadPrefab log unusable entries
 * themselves and return null; malformed content is thrown as InvalidDataException or
 * JsonException, which Read logs and turns into null. Other exceptions pass through to the caller.
 */
using System.Text.Json;
using Gunyard.Engine.Rendering;

namespace Gunyard.Engine.Content;

/// <summary>
/// Turns a bundle file into an asset by its folder (the kind) and extension:
/// prefab/*.json {"layout": name in <see cref="PrefabLibrary"/>}, text/*.txt|json|csv, sprite/*.png,
/// manifest/*.json {"bundles": [names]}. The asset is named after the file, without the extension.
/// </summary>
static class BundleEntryReader
{
    public static string NameOf(string entryPath) => Path.GetFileNameWithoutExtension(entryPath);

    /// <summary>The asset of <paramref name="entry"/>, or null after logging why it was skipped.</summary>
    public static BundleAsset? Read(string bundle, BundleEntry entry)
    {
        // Exactly two parts are accepted: text/a.txt passes, while a.txt, text/sub/a.txt and text/
        // (empty second part) are refused.
        var parts = entry.path.Split('/');
        if (parts.Length != 2 || parts[1].Length == 0)
        {
            Log.Error($"Bundle {bundle}: {entry.path} is not stored as kind/name.ext; skipped");
            return null;
        }
        string name = NameOf(parts[1]);
        try
        {
            // Only the extension is lower-cased; the folder must match exactly, so sprite/Tank.PNG
            // is decoded but Sprite/tank.png ends in Unknown.
            object? asset = (parts[0], Path.GetExtension(parts[1]).ToLowerInvariant()) switch
            {
                ("prefab", ".json") => ReadPrefab(bundle, entry, name),
                ("text", ".txt" or ".json" or ".csv") => new TextAsset(name, entry.data),
                ("sprite", ".png") => Sprite.Create(PngDecoder.Decode(entry.data, name)),
                ("manifest", ".json") => ReadManifest(entry.data),
                _ => Unknown(bundle, entry),
            };
            // A null asset was already logged by the helper that returned it, so nothing is logged
            // again here.
            return asset == null ? null : new BundleAsset(name, asset);
        }
        catch (Exception e) when (e is InvalidDataException or JsonException)
        {
            Log.Error($"Bundle {bundle}: {entry.path}: {e.Message}; skipped");
            return null;
        }
    }

    static object? Unknown(string bundle, BundleEntry entry)
    {
        Log.Error($"Bundle {bundle}: {entry.path} is of no known kind; skipped");
        return null;
    }

    static Prefab? ReadPrefab(string bundle, BundleEntry entry, string name)
    {
        string layout = StringMember(entry.data, "layout");
        var prefab = PrefabLibrary.Get(layout);
        if (prefab == null)
        {
            Log.Warning($"Bundle {bundle}: {entry.path} names the layout {layout}, which is not registered; skipped");
            return null;
        }
        // The asset takes the file's name: prefab/shop.json naming the layout panel gives a prefab
        // called shop that runs panel's builder.
        return prefab.Named(name);
    }

    static AssetBundleManifest ReadManifest(byte[] data)
    {
        using var doc = JsonDocument.Parse(data);
        if (doc.RootElement.ValueKind != JsonValueKind.Object
            || !doc.RootElement.TryGetProperty("bundles", out var list) || list.ValueKind != JsonValueKind.Array)
            throw new InvalidDataException("the manifest has no \"bundles\" list");
        // An empty list gives a manifest without bundles, while a single non-text item rejects the
        // whole manifest.
        var names = new string[list.GetArrayLength()];
        int i = 0;
        foreach (var item in list.EnumerateArray())
            names[i++] = item.ValueKind == JsonValueKind.String ? item.GetString()! : throw new InvalidDataException("a bundle name is not a text");
        return new AssetBundleManifest(names);
    }

    static string StringMember(byte[] data, string member)
    {
        using var doc = JsonDocument.Parse(data);
        if (doc.RootElement.ValueKind == JsonValueKind.Object
            && doc.RootElement.TryGetProperty(member, out var value) && value.ValueKind == JsonValueKind.String)
            return value.GetString()!;
        throw new InvalidDataException($"no \"{member}\" text member");
    }
}
