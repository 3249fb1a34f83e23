namespace Gunyard.Engine;

/// <summary>
/// What belongs to one running game rather than to the process: the game's static instances and registries keep
/// their value here, one per type, so a game that ends takes them along and the next one starts clean. Bundles
/// read the layouts from a loading thread, hence the lock.
/// </summary>
public sealed class HostSlots
{
    readonly object gate = new();
    readonly Dictionary<Type, object> values = new();

    /// <summary>This game's <typeparamref name="T"/>, made on first use.</summary>
    public T Get<T>() where T : class, new()
    {
        lock (gate)
        {
            if (!values.TryGetValue(typeof(T), out var value)) values[typeof(T)] = value = new T();
            return (T)value;
        }
    }

    /// <summary>This game's <typeparamref name="T"/>, or null when none was set.</summary>
    public T? Find<T>() where T : class
    {
        lock (gate) return values.TryGetValue(typeof(T), out var value) ? (T)value : null;
    }

    /// <summary>Sets this game's <typeparamref name="T"/>; null empties the slot.</summary>
    public void Set<T>(T? value) where T : class
    {
        lock (gate)
        {
            if (value == null) values.Remove(typeof(T));
            else values[typeof(T)] = value;
        }
    }

    internal void Clear()
    {
        lock (gate) values.Clear();
    }
}
