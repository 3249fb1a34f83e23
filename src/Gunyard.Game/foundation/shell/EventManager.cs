/*
 * Maps each event key to one combined delegate that holds all its listeners. The typed AddEvent
 * and DelEvent overloads funnel into Add and Del, which work on plain delegates and check the type
 * at run time; TriggerEvent fetches the list through Listeners and calls it synchronously, in the
 * order of adding. The first listener of a key fixes its delegate type until the list is empty
 * again.
 */
using Gunyard.Engine;

namespace Gunyard.Game.Foundation;

/// <summary>
/// The global event bus. Misuse is only logged: the bus never throws and stays usable.
/// Listeners are compared by target and method, so a listener removes itself with the same method it added.
/// </summary>
public sealed class EventManager : MonoSingleton<EventManager>
{
    /// <summary>
    /// A null value marks a key that was used before but has no listeners now. Delegates are
    /// immutable, so adding or removing during a trigger affects only later triggers.
    /// </summary>
    readonly Dictionary<EventKey, Delegate?> eventDic = new();

    public void AddEvent(EventKey key, CallBack callBack) => Add(key, callBack);
    public void AddEvent<T>(EventKey key, CallBack<T> callBack) => Add(key, callBack);
    public void AddEvent<T, U>(EventKey key, CallBack<T, U> callBack) => Add(key, callBack);
    public void AddEvent<T, U, V>(EventKey key, CallBack<T, U, V> callBack) => Add(key, callBack);

    public void DelEvent(EventKey key, CallBack callBack) => Del(key, callBack);
    public void DelEvent<T>(EventKey key, CallBack<T> callBack) => Del(key, callBack);
    public void DelEvent<T, U>(EventKey key, CallBack<T, U> callBack) => Del(key, callBack);
    public void DelEvent<T, U, V>(EventKey key, CallBack<T, U, V> callBack) => Del(key, callBack);

    public void TriggerEvent(EventKey key)
    {
        if (Listeners<CallBack>(key, out var list)) list!();
    }

    /// <summary>
    /// T comes from the argument's compile-time type and must match the listeners' exactly:
    /// triggering with an int does not reach a CallBack&lt;long&gt;.
    /// </summary>
    public void TriggerEvent<T>(EventKey key, T arg)
    {
        if (Listeners<CallBack<T>>(key, out var list)) list!(arg);
    }

    public void TriggerEvent<T, U>(EventKey key, T arg1, U arg2)
    {
        if (Listeners<CallBack<T, U>>(key, out var list)) list!(arg1, arg2);
    }

    public void TriggerEvent<T, U, V>(EventKey key, T arg1, U arg2, V arg3)
    {
        if (Listeners<CallBack<T, U, V>>(key, out var list)) list!(arg1, arg2, arg3);
    }

    void Add(EventKey key, Delegate callBack)
    {
        eventDic.TryAdd(key, null);
        var stored = eventDic[key];
        // Checked first because Delegate.Combine throws on two different delegate types. The
        // rejected listener is not added.
        if (stored != null && stored.GetType() != callBack.GetType())
        {
            Log.Error("callBack type is error: type must" + stored.GetType().Name);
            return;
        }
        eventDic[key] = Delegate.Combine(stored, callBack);
    }

    /// <summary>
    /// Each refusal logs and leaves the stored list as it was. Removing a listener of the right
    /// type that isn't in the list changes nothing and logs nothing.
    /// </summary>
    void Del(EventKey key, Delegate callBack)
    {
        if (!eventDic.TryGetValue(key, out var stored))
        {
            Log.Error("not find this type:" + key);
            return;
        }
        if (stored == null)
        {
            Log.Error("this event list is null:" + key);
            return;
        }
        if (stored.GetType() != callBack.GetType())
        {
            Log.Error("callBack type is error: type must" + stored.GetType().Name);
            return;
        }
        // Delegate.Remove drops the last occurrence; an emptied list stays as an empty entry.
        eventDic[key] = Delegate.Remove(stored, callBack);
    }

    /// <summary>
    /// Returns true only with a non-null list. A key that was never added is silently false, since
    /// an event without listeners is normal.
    /// </summary>
    bool Listeners<D>(EventKey key, out D? list) where D : Delegate
    {
        list = null;
        if (!eventDic.TryGetValue(key, out var stored)) return false;
        // Fails both for an emptied (null) entry and for listeners of another signature, so the
        // message below covers either case.
        if (stored is D typed)
        {
            list = typed;
            return true;
        }
        Log.Error("this event list is null:" + key);
        return false;
    }
}
