namespace Gunyard.Engine;

/// <summary>
/// Calls a component asked for after some scaled seconds (<see cref="Behaviour.Invoke"/>). Entries are plain
/// values in one list, so scheduling a cached delegate costs nothing once the list has grown. They run with the
/// routines after the per-frame hooks, and stop when their component goes inactive or is destroyed.
/// </summary>
public sealed class DelayedCalls
{
    readonly List<Entry> entries = new();

    /// <summary>A pending call; a run or cancelled one has no action left and is dropped after the pass.</summary>
    readonly record struct Entry(Behaviour Owner, Action? Action, float Due)
    {
        public bool IsLive => Action != null;

        /// <summary>Pending for <paramref name="owner"/>, and of <paramref name="action"/> unless that is null.</summary>
        public bool Matches(Behaviour owner, Action? action) => IsLive && Owner == owner && (action == null || Action == action);
    }

    internal void Add(Behaviour owner, Action action, float seconds) => entries.Add(new Entry(owner, action, Time.time + Math.Max(0f, seconds)));

    /// <summary>Cancels the owner's pending calls of <paramref name="action"/>, or all of them when it is null.</summary>
    internal void Cancel(Behaviour owner, Action? action)
    {
        for (int i = 0; i < entries.Count; i++)
            if (entries[i].Matches(owner, action)) entries[i] = entries[i] with { Action = null };
    }

    internal bool IsPending(Behaviour owner, Action? action)
    {
        foreach (var e in entries)
            if (e.Matches(owner, action)) return true;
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
            entries[i] = e with { Action = null };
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
