namespace Gunyard.Engine.UI;

/// <summary>An interface event without arguments (a button's click). A failing listener is logged; the others still run.</summary>
public sealed class UIEvent
{
    readonly ListenerList<Action> listeners = new();

    public int listenerCount => listeners.Count;

    public void AddListener(Action listener) => listeners.Add(listener);
    public void RemoveListener(Action listener) => listeners.Remove(listener);
    public void RemoveAllListeners() => listeners.Clear();

    public void Invoke()
    {
        foreach (var listener in listeners.Snapshot())
        {
            try
            {
                listener();
            }
            catch (Exception e)
            {
                ListenerList<Action>.Report(e);
            }
        }
    }
}
