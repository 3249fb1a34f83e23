namespace Gunyard.Engine.Content;

/// <summary>
/// Assets packaged with the game, loaded by path on demand ("TankSprites/3"). Features register what they
/// serve at start: one exact path, or every path under a prefix. Nothing is cached here; a provider that wants
/// to keep what it built does so itself. Kept by the host, so every game starts with its own. Main thread only.
/// </summary>
public static class Resources
{
    static ResourceTable Table => GameHost.Current.Slots.Get<ResourceTable>();

    /// <summary>Serves <paramref name="path"/>, replacing any earlier provider of it.</summary>
    public static void Register(string path, Func<object?> provider) => Table.exact[path] = provider;

    /// <summary>Serves every path starting with <paramref name="prefix"/>; the provider gets the rest of the path.</summary>
    public static void RegisterPrefix(string prefix, Func<string, object?> provider)
    {
        var prefixes = Table.prefixes;
        prefixes.RemoveAll(p => p.Key == prefix);
        prefixes.Add(new(prefix, provider));
    }

    /// <summary>The asset at <paramref name="path"/> as a <typeparamref name="T"/>, or null with a log line.</summary>
    public static T? Load<T>(string path) where T : class
    {
        object? asset;
        try
        {
            asset = Find(path);
        }
        catch (Exception e)
        {
            Log.Fault($"Resource {path} could not be made: {e}");
            return null;
        }
        if (asset == null)
        {
            Log.Error($"Resource not found: {path}");
            return null;
        }
        if (asset is T typed) return typed;
        Log.Error($"Resource {path} is a {asset.GetType().Name}, not a {typeof(T).Name}");
        return null;
    }

    static object? Find(string path)
    {
        var table = Table;
        if (table.exact.TryGetValue(path, out var provider)) return provider();
        // The longest matching prefix serves the path, so a narrower folder can override a wider one.
        KeyValuePair<string, Func<string, object?>>? best = null;
        foreach (var p in table.prefixes)
            if (path.StartsWith(p.Key, StringComparison.Ordinal) && (best == null || p.Key.Length > best.Value.Key.Length))
                best = p;
        return best?.Value(path[best.Value.Key.Length..]);
    }
}
