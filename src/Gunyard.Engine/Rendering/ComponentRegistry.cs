namespace Gunyard.Engine.Rendering;

/// <summary>
/// The enabled components of one kind, so the backend finds cameras, renderers and emitters without walking
/// the scene tree. Components add themselves when enabled and leave when disabled.
/// </summary>
sealed class ComponentRegistry<T> where T : Behaviour
{
    readonly List<T> items = new();

    public void Add(T item)
    {
        if (!items.Contains(item)) items.Add(item);
    }

    public void Remove(T item) => items.Remove(item);

    /// <summary>Adds the live members belonging to <paramref name="world"/> to <paramref name="results"/>.</summary>
    public void Collect(World world, List<T> results)
    {
        for (int i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (item.isActiveAndEnabled && item.gameObject.World == world && !item.isHeld) results.Add(item);
        }
    }

    /// <summary>The first live member of <paramref name="world"/> that matches, or null.</summary>
    public T? First(World world, Func<T, bool> match)
    {
        for (int i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (item.isActiveAndEnabled && item.gameObject.World == world && !item.isHeld && match(item)) return item;
        }
        return null;
    }
}
