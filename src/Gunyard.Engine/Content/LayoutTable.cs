/*
 * Maps layout names to prefabs and to the bundle serving them, with one lock around both maps so
 * they change together.
 */
namespace Gunyard.Engine.Content;

/// <summary>One game's layouts by name and the bundle serving each (see <see cref="PrefabLibrary"/>).</summary>
sealed class LayoutTable
{
    readonly object gate = new();
    readonly Dictionary<string, Prefab> layouts = new(StringComparer.Ordinal);
    /// <summary>
    /// Each key here is also in layouts, because Add writes both under the lock; ServedBy indexes
    /// layouts relying on that.
    /// </summary>
    readonly Dictionary<string, string> bundleOf = new(StringComparer.Ordinal);

    public void Add(Prefab prefab, string? bundle)
    {
        lock (gate)
        {
            layouts[prefab.name] = prefab;
            // Registering again without a bundle withdraws the layout from its earlier one.
            if (bundle == null) bundleOf.Remove(prefab.name);
            else bundleOf[prefab.name] = bundle;
        }
    }

    public Prefab? Get(string name)
    {
        lock (gate) return layouts.GetValueOrDefault(name);
    }

    public IReadOnlyList<Prefab> ServedBy(string bundle)
    {
        // ToList runs the lazy query before the lock is released.
        lock (gate) return bundleOf.Where(b => b.Value == bundle).Select(b => layouts[b.Key]).ToList();
    }

    public IReadOnlyList<string> Bundles()
    {
        lock (gate) return bundleOf.Values.Distinct().Order(StringComparer.Ordinal).ToList();
    }
}
