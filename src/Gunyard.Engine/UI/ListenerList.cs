namespace Gunyard.Engine.UI;

/// <summary>
/// Listeners of an interface event. Invoking walks a snapshot, so a listener may add or remove listeners
/// (screens often rebind a button from inside its own handler) without upsetting the call in progress.
/// </summary>
sealed class ListenerList<TDelegate> where TDelegate : Delegate
{
    readonly List<TDelegate> listeners = new();
    TDelegate[]? snapshot;

    public int Count => listeners.Count;

    public void Add(TDelegate listener)
    {
        listeners.Add(listener);
        snapshot = null;
    }

    public void Remove(TDelegate listener)
    {
        if (listeners.Remove(listener)) snapshot = null;
    }

    public void Clear()
    {
        listeners.Clear();
        snapshot = null;
    }

    public TDelegate[] Snapshot() => snapshot ??= listeners.ToArray();

    public static void Report(Exception e) => Log.Fault($"Interface event listener failed: {e}");
}
