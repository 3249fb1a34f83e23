namespace Gunyard.Engine.Content;

/// <summary>
/// The layouts the running game's code can build, by name. The game fills it at start, before bundles load. A
/// layout registered for a bundle is one of that bundle's assets, as if the bundle held an entry naming it; bundle
/// prefab entries can also name a layout. Kept by the host, so every game starts with its own.
/// </summary>
public static class PrefabLibrary
{
    static LayoutTable Layouts => GameHost.Current.Slots.Get<LayoutTable>();

    /// <summary>Adds or replaces the layout <paramref name="name"/>; with <paramref name="bundle"/>, that bundle serves it.</summary>
    public static void Register(string name, Func<Transform?, SceneObject> build, string? bundle = null) =>
        Layouts.Add(new Prefab(name, build), bundle);

    /// <summary>The layout of that name, or null when none is registered.</summary>
    public static Prefab? Get(string name) => Layouts.Get(name);

    /// <summary>The layouts that bundle <paramref name="bundle"/> serves.</summary>
    public static IReadOnlyList<Prefab> ServedBy(string bundle) => Layouts.ServedBy(bundle);

    /// <summary>Every bundle that serves a registered layout.</summary>
    public static IReadOnlyList<string> Bundles => Layouts.Bundles();
}
