using System.Collections;

namespace Gunyard.Engine;

/// <summary>
/// Resumes routines: after the per-frame hooks, after the fixed step, and at the end of the frame.
/// A routine runs at once up to its first wait when started.
/// </summary>
public sealed class RoutineScheduler
{
    readonly List<Routine> active = new();
    readonly List<Routine> resuming = new();

    public int Count => active.Count;

    /// <summary>The components' delayed calls, run just before the routines after the per-frame hooks.</summary>
    public DelayedCalls Calls { get; } = new();

    internal Routine Start(Behaviour owner, IEnumerator body)
    {
        var r = new Routine { owner = owner };
        r.stack.Add(body);
        active.Add(r);
        Step(r);
        return r;
    }

    internal void Stop(Routine r)
    {
        if (r.isDone) return;
        Finish(r);
    }

    internal void StopAll(Behaviour owner)
    {
        for (int i = 0; i < active.Count; i++)
            if (active[i].owner == owner && !active[i].isDone) Finish(active[i]);
    }

    void Finish(Routine r)
    {
        r.isDone = true;
        r.stack.Clear();
        r.waitingOn = null;
    }

    internal void RunPhase(RoutinePhase phase)
    {
        if (phase == RoutinePhase.Update) Calls.Run();
        // Routines started during this pass wait for the next one, as they already ran to their first wait.
        resuming.Clear();
        for (int i = 0; i < active.Count; i++)
            if (active[i].phase == phase) resuming.Add(active[i]);
        for (int i = 0; i < resuming.Count; i++)
        {
            var r = resuming[i];
            if (r.isDone || r.phase != phase || r.owner is { isHeld: true }) continue;
            if (r.waitingOn is IYieldInstruction wait && wait.KeepWaiting) continue;
            Step(r);
        }
        resuming.Clear();
        active.RemoveAll(static r => r.isDone);
    }

    void Step(Routine r)
    {
        while (!r.isDone)
        {
            var top = r.stack[^1];
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                Log.Fault($"Routine of '{r.owner?.gameObject.name}' failed: {e}");
                Finish(r);
                return;
            }
            if (r.isDone) return; // stopped from inside its own body
            if (!moved)
            {
                r.stack.RemoveAt(r.stack.Count - 1);
                if (r.stack.Count == 0) { Finish(r); return; }
                continue;
            }
            var yielded = top.Current;
            if (yielded is IEnumerator nested && yielded is not Routine)
            {
                r.stack.Add(nested);
                continue;
            }
            r.waitingOn = yielded;
            r.phase = yielded switch
            {
                WaitForEndOfFrame => RoutinePhase.EndOfFrame,
                WaitForFixedUpdate => RoutinePhase.FixedUpdate,
                _ => RoutinePhase.Update,
            };
            // Polling once arms timed waits at the moment they are yielded; only a finished routine
            // is passed straight through, every other wait lasts at least until the next frame.
            if (yielded is IYieldInstruction wait && !wait.KeepWaiting && yielded is Routine) continue;
            return;
        }
    }
}
