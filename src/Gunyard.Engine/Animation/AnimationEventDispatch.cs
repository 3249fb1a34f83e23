using System.Reflection;

namespace Gunyard.Engine.Animation;

/// <summary>Delivers named animation events to the methods of that name on the animated object's components.</summary>
static class AnimationEventDispatch
{
    static readonly Dictionary<(Type, string), (MethodInfo Method, Type? Parameter)?> methods = new();
    static readonly Type[] parameterTypes = { typeof(string), typeof(int), typeof(float), typeof(AnimationEvent) };

    // Receiver lists are reused (a handler may fire another clip's events, so more than one can be in use).
    static readonly Stack<List<Behaviour>> spareLists = new();

    public static void Send(SceneObject target, AnimationEvent e, string clipName)
    {
        if (e.callback != null)
        {
            Guard(e.callback, target, clipName);
            return;
        }
        // A handler may add or remove components: deliver to the ones present now.
        var receivers = spareLists.Count > 0 ? spareLists.Pop() : new List<Behaviour>();
        target.GetComponents(receivers);
        bool received = false;
        foreach (var b in receivers)
        {
            if (Find(b.GetType(), e.functionName) is not var (method, parameter)) continue;
            received = true;
            try
            {
                method.Invoke(b, parameter == null ? null : e.Arguments(parameter, Argument));
            }
            catch (Exception ex)
            {
                Report(ex, target, clipName);
            }
        }
        receivers.Clear();
        spareLists.Push(receivers);
        if (!received) Log.Warning($"Animation event '{e.functionName}' of clip '{clipName}' has no receiver on '{target.name}'.");
    }

    /// <summary>The receiving method and the type of its one parameter (null for none), looked up once per type and name.</summary>
    static (MethodInfo Method, Type? Parameter)? Find(Type type, string name)
    {
        var key = (type, name);
        if (methods.TryGetValue(key, out var found)) return found;
        found = null;
        foreach (var m in type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
        {
            if (m.Name != name) continue;
            var ps = m.GetParameters();
            if (ps.Length == 0 || (ps.Length == 1 && Array.IndexOf(parameterTypes, ps[0].ParameterType) >= 0))
            {
                found = (m, ps.Length == 0 ? null : ps[0].ParameterType);
                break;
            }
        }
        methods[key] = found;
        return found;
    }

    static object Argument(Type type, AnimationEvent e)
    {
        if (type == typeof(string)) return e.stringParameter;
        if (type == typeof(int)) return e.intParameter;
        if (type == typeof(float)) return e.floatParameter;
        return e;
    }

    static void Guard(Action action, SceneObject target, string clipName)
    {
        try
        {
            action();
        }
        catch (Exception ex)
        {
            Report(ex, target, clipName);
        }
    }

    static void Report(Exception ex, SceneObject target, string clipName)
    {
        var inner = ex is TargetInvocationException { InnerException: { } cause } ? cause : ex;
        Log.Fault($"Animation event of clip '{clipName}' on '{target.name}' failed: {inner}");
    }
}
