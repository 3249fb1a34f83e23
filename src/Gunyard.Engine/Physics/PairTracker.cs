namespace Gunyard.Engine.Physics;

/// <summary>
/// Which pairs overlap (triggers) and touch (solid contacts) from step to step, and the enter and exit events
/// their changes make, in pair order.
/// </summary>
sealed class PairTracker
{
    /// <summary>Surfaces this close count as touching for collision events.</summary>
    const float ContactOffset = 0.01f;

    readonly PairSet triggers = new(), previousTriggers = new();
    readonly PairSet touching = new(), previousTouching = new();

    /// <summary>Trigger overlaps at the end poses, or anywhere along the path from the previous step.</summary>
    public void FindTriggers(PairSet candidates, PhysicsEvents events)
    {
        triggers.Clear();
        for (int i = 0; i < candidates.Count; i++)
        {
            var pair = candidates[i];
            if (!pair.A.isTrigger && !pair.B.isTrigger) continue;
            if (Sweeps.Touch(pair.A.State, pair.B.State)) triggers.Add(pair);
        }
        Compare(previousTriggers, triggers, events, PhysicsEventKind.TriggerEnter, PhysicsEventKind.TriggerExit);
        previousTriggers.CopyFrom(triggers);
    }

    /// <summary>Pairs touching now: contacts within the contact offset, and resting pairs that touched before.</summary>
    public void FindTouching(ContactPass contacts, PhysicsEvents events)
    {
        touching.Clear();
        var manifolds = contacts.Manifolds;
        for (int i = 0; i < contacts.Count; i++)
            if (manifolds[i].MinSeparation <= ContactOffset) touching.Add(new ColliderPair(manifolds[i].A, manifolds[i].B), i);
        var dormant = contacts.Dormant;
        for (int i = 0; i < dormant.Count; i++)
            if (dormant.TagAt(i) < 0 && previousTouching.Contains(dormant.KeyAt(i))) touching.Add(dormant[i]);
        touching.Sort();
        Compare(previousTouching, touching, events, PhysicsEventKind.CollisionEnter, null);
        previousTouching.CopyFrom(touching);
    }

    /// <summary>Queues enters for pairs new in <paramref name="now"/> and exits for live pairs gone from <paramref name="before"/>.</summary>
    static void Compare(PairSet before, PairSet now, PhysicsEvents events, PhysicsEventKind enter, PhysicsEventKind? exit)
    {
        int i = 0, j = 0;
        while (i < before.Count || j < now.Count)
        {
            long kb = i < before.Count ? before.KeyAt(i) : long.MaxValue;
            long kn = j < now.Count ? now.KeyAt(j) : long.MaxValue;
            if (kb == kn) { i++; j++; continue; }
            if (kn < kb)
            {
                events.Add(enter, now[j], now.TagAt(j));
                j++;
            }
            else
            {
                if (exit is { } e && before[i].IsCurrent) events.Add(e, before[i], -1);
                i++;
            }
        }
    }
}
