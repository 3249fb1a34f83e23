using Gunyard.Engine;
using Tessel.Comp;

namespace Gunyard.Game.Foundation;

/// <summary>Named framework components (the object pools), found or created by name; each game has its own.</summary>
public static class Singletons
{
    static Dictionary<string, BaseBehavior> m_singletons => GameHost.Current.Slots.Get<Table>().byName;

    sealed class Table
    {
        public readonly Dictionary<string, BaseBehavior> byName = new();
    }

    /// <summary>The component registered under <paramref name="name"/>, created on a new object when missing; null when of another type.</summary>
    public static T? Get<T>(string name) where T : BaseBehavior, new()
    {
        if (m_singletons.TryGetValue(name, out var existing) && !existing.isDestroyed)
            return existing as T;
        var component = new SceneObject(name).AddComponent<T>();
        m_singletons[name] = component;
        return component;
    }

    public static void Destroy(string name)
    {
        if (!m_singletons.TryGetValue(name, out var existing)) return;
        m_singletons.Remove(name);
        if (!existing.isDestroyed) SceneObject.DestroyImmediate(existing.gameObject);
    }

    public static void Clear()
    {
        foreach (var name in m_singletons.Keys.ToList()) Destroy(name);
    }
}
