/*
 * Works out once per component type which frame hooks it overrides. The first request for a type
 * builds the flags by reflection, and later ones get the same instance from the cache, which is
 * locked for both the lookup and the insert.
 */
using System.Reflection;

namespace Gunyard.Engine;

/// <summary>Which frame hooks a component type overrides, so the loop skips empty ones.</summary>
sealed class HookFlags
{
    static readonly Dictionary<Type, HookFlags> cache = new();

    public readonly bool Update, FixedUpdate, LateUpdate, Focus, Quit;

    HookFlags(Type t)
    {
        Update = Overrides(t, "Update");
        FixedUpdate = Overrides(t, "FixedUpdate");
        LateUpdate = Overrides(t, "LateUpdate");
        Focus = Overrides(t, "OnApplicationFocus");
        Quit = Overrides(t, "OnApplicationQuit");
    }

    public static HookFlags For(Type t)
    {
        lock (cache)
        {
            if (!cache.TryGetValue(t, out var f)) cache[t] = f = new HookFlags(t);
            return f;
        }
    }

    static bool Overrides(Type t, string method)
    {
        var m = t.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public,
            null, method == "OnApplicationFocus" ? new[] { typeof(bool) } : Type.EmptyTypes, null);
        // A type that leaves the hook alone gets Behaviour's own method back from the lookup, so
        // the declaring class tells the two apart. An override inherited from a class between
        // Behaviour and the type counts too.
        return m != null && m.DeclaringType != typeof(Behaviour);
    }
}
