/*
 * Holds the registered components and runs their hooks in passes that the host calls in frame
 * order: starts, fixed updates, updates, late updates, then the flush. Register puts a component
 * in both the main list and the waiting list for Start; the update passes skip it until it has
 * started. Hooks may add or destroy components during a pass, because the main list only shrinks
 * in FlushDestroyed.
 */
namespace Gunyard.Engine;

/// <summary>Every live component of the running game, and the per-frame passes over them.</summary>
public sealed class World
{
    readonly List<Behaviour> behaviours = new();
    readonly List<Behaviour> toStart = new();
    readonly List<Behaviour> startingNow = new();
    readonly List<SceneObject> destroyQueue = new();
    readonly List<Behaviour> componentDestroyQueue = new();
    /// <summary>
    /// Set when a component is unregistered, so frames without removals skip the scan of the whole
    /// list.
    /// </summary>
    bool needsCompaction;

    internal World() => Scenes = new SceneManager(this);

    public SceneManager Scenes { get; }
    public int BehaviourCount => behaviours.Count;

    internal void Register(Behaviour b)
    {
        behaviours.Add(b);
        toStart.Add(b);
    }

    internal void Unregister(Behaviour b)
    {
        b.gameObject.RemoveComponent(b);
        needsCompaction = true; // removed from the list between passes, never during one
    }

    internal void QueueDestroy(SceneObject go)
    {
        // Asking twice in one frame still queues the object once.
        if (!destroyQueue.Contains(go)) destroyQueue.Add(go);
    }

    internal void QueueDestroy(Behaviour b)
    {
        if (!componentDestroyQueue.Contains(b)) componentDestroyQueue.Add(b);
    }

    /// <summary>Start runs for every enabled component on an active object before its first frame.</summary>
    internal void RunStarts()
    {
        // Repeats because a Start may register or enable further components; it ends when a scan
        // finds none ready.
        while (toStart.Count > 0)
        {
            startingNow.Clear();
            // Scanning backwards keeps RemoveAt from skipping entries. It fills startingNow in
            // reverse, and the second backward loop restores the order: A, B, C is collected as C,
            // B, A and started as A, B, C.
            for (int i = toStart.Count - 1; i >= 0; i--)
            {
                var b = toStart[i];
                if (b.destroyed) { toStart.RemoveAt(i); continue; }
                // Components that are disabled, inactive or held stay in the waiting list and are
                // looked at again in later scans.
                if (!b.isActiveAndEnabled || b.isHeld) continue;
                toStart.RemoveAt(i);
                startingNow.Add(b);
            }
            if (startingNow.Count == 0) break;
            for (int i = startingNow.Count - 1; i >= 0; i--)
            {
                var b = startingNow[i];
                if (!b.destroyed && !b.started && b.isActiveAndEnabled) Guard(b, static x => x.RunStart());
            }
        }
        startingNow.Clear();
    }

    internal void RunUpdate()
    {
        // The count is taken once, so a component registered by a hook waits for a later pass.
        int n = behaviours.Count;
        for (int i = 0; i < n; i++)
        {
            var b = behaviours[i];
            if (b.Hooks.Update && b.started && b.isActiveAndEnabled) Guard(b, static x => x.InvokeUpdate());
        }
    }

    internal void RunFixedUpdate()
    {
        int n = behaviours.Count;
        for (int i = 0; i < n; i++)
        {
            var b = behaviours[i];
            if (b.Hooks.FixedUpdate && b.started && b.isActiveAndEnabled) Guard(b, static x => x.InvokeFixedUpdate());
        }
    }

    internal void RunLateUpdate()
    {
        int n = behaviours.Count;
        for (int i = 0; i < n; i++)
        {
            var b = behaviours[i];
            if (b.Hooks.LateUpdate && b.started && b.isActiveAndEnabled) Guard(b, static x => x.InvokeLateUpdate());
        }
    }

    internal void SendFocus(bool hasFocus)
    {
        // The count is read again on each turn, so a component registered by a hook is reached
        // too. Having started is not required here.
        for (int i = 0; i < behaviours.Count; i++)
        {
            var b = behaviours[i];
            if (b.Hooks.Focus && !b.isHeld && b.isActiveAndEnabled) b.InvokeFocus(hasFocus);
        }
    }

    internal void SendQuit()
    {
        for (int i = 0; i < behaviours.Count; i++)
        {
            var b = behaviours[i];
            if (b.Hooks.Quit && !b.isHeld && b.isActiveAndEnabled) b.InvokeQuit();
        }
    }

    /// <summary>End of frame: destroy what was queued and drop dead components from the lists.</summary>
    internal void FlushDestroyed()
    {
        // Reading the count on each turn lets destruction queue more components into the same
        // loop. Objects follow, and compaction comes last so that components unregistered on the
        // way leave the list in this flush.
        for (int i = 0; i < componentDestroyQueue.Count; i++) componentDestroyQueue[i].DestroyNow();
        componentDestroyQueue.Clear();
        for (int i = 0; i < destroyQueue.Count; i++) destroyQueue[i].DestroyNow();
        destroyQueue.Clear();
        if (!needsCompaction) return;
        behaviours.RemoveAll(static b => b.destroyed);
        needsCompaction = false;
    }

    /// <summary>An error in one component's hook is logged and does not stop the frame.</summary>
    static void Guard(Behaviour b, Action<Behaviour> hook)
    {
        try
        {
            hook(b);
        }
        catch (Exception e)
        {
            Log.Fault($"{b.GetType().Name} on '{b.gameObject.name}': {e}");
        }
    }
}
