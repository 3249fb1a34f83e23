namespace Gunyard.Engine;

/// <summary>
/// Calls a component asked for after some scaled seconds (<see cref="Behaviour.Invoke"/>). Entries are plain
/// values in one list, so scheduling a cached delegate costs nothing once the list has grown. They run with the
/// routines after the per-frame hooks, and stop when their component goes inactive or is destroyed.
/// </summary>
public sealed class DelayedCalls
{
    readonly List<Entry> entries = new();

    readonly struct Entry(Behaviour owner, Action action, float due)
    {
        public Behaviour Owner { get; } = owner;
        public Action? Action { get; } = action;
        public float Due { get; } = due;
        public bool IsLive => Action != null;
        public Entry Cancelled() => new(Owner, null!, Due);
    }

    /// <summary>Calls pending, not yet run nor cancelled.</summary>
    public int Count
    {
        get
        {
            int n = 0;
            foreach (var e in entries)
                if (e.IsLive) n++;
            return n;
        }
    }

    internal void Add(Behaviour owner, Action action, float seconds) => entries.Add(new Entry(owner, action, Time.time + Math.Max(0f, seconds)));

    /// <summary>Cancels the owner's pending calls of <paramref name="action"/>, or all of them when it is null.</summary>
    internal void Cancel(Behaviour owner, Action? action)
    {
        for (int i = 0; i < entries.Count; i++)
        {
            var e = entries[i];
            if (e.IsLive && e.Owner == owner && (action == null || e.Action == action)) entries[i] = e.Cancelled();
        }
    }

    internal bool IsPending(Behaviour owner, Action? action)
    {
        foreach (var e in entries)
            if (e.IsLive && e.Owner == owner && (action == null || e.Action == action)) return true;
        return false;
    }

    /// <summary>Runs the calls that are due, in the order asked; calls asked for during the pass wait for the next one.</summary>
    internal void Run()
    {
        int count = entries.Count;
        for (int i = 0; i < count; i++)
        {
            var e = entries[i];
            if (!e.IsLive || e.Owner.isHeld || Time.time < e.Due) continue;
            entries[i] = e.Cancelled();
            try
            {
                e.Action!();
            }
            catch (Exception ex)
            {
                Log.Fault($"Delayed call of '{e.Owner.gameObject.name}' failed: {ex}");
            }
        }
        entries.RemoveAll(static e => !e.IsLive);
    }
}
