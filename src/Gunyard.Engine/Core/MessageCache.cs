/*
 * Calls a parameterless instance method by name on a component, public or not, finding it by
 * reflection and caching it under the component's run-time type and the name.
 */
using System.Reflection;

namespace Gunyard.Engine;

/// <summary>Looks up message methods once per component type and name.</summary>
static class MessageCache
{
    static readonly Dictionary<(Type, string), MethodInfo?> methods = new();

    public static void Invoke(Behaviour target, string methodName)
    {
        var key = (target.GetType(), methodName);
        if (!methods.TryGetValue(key, out var method))
        {
            method = key.Item1.GetMethod(methodName, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic,
                Type.EmptyTypes);
            // A failed lookup is stored as null, so it is not repeated and the message does
            // nothing.
            methods[key] = method;
        }
        method?.Invoke(target, null);
    }
}
