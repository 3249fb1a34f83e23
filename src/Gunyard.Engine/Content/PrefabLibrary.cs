namespace Gunyard.Engine.Content;

/// <summary>
/// The layouts the game's code can build, by name. The game fills it at start, before bundles load; bundle
/// prefab entries name one of these. Bundles read it from a loading thread, hence the lock.
/// </summary>
public static class PrefabLibrary
{
    static readonly object gate = new();
    static readonly Dictionary<string, Prefab> layouts = new(StringComparer.Ordinal);

    /// <summary>Adds or replaces the layout <paramref name="name"/>.</summary>
    public static void Register(string name, Func<Transform?, SceneObject> build)
    {
        lock (gate) layouts[name] = new Prefab(name, build);
    }

    /// <summary>The layout of that name, or null when none is registered.</summary>
    public static Prefab? Get(string name)
    {
        lock (gate) return layouts.GetValueOrDefault(name);
    }
}
