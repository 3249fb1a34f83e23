/*
 * Queues the events a physics step finds and hands them to components after the bodies have moved.
 * Add only stores; Deliver walks the queue in order of adding and calls Send once for each side of
 * the pair, and SendTo matches components by handler interface. Deliver needs the manifolds of the
 * same step, because collision events refer to them by index.
 */
namespace Gunyard.Engine.Physics;

/// <summary>
/// Delivers a step's events to every component of both sides that handles them: the collider's object and, when
/// it differs, its body's object. A collider disabled or deactivated by a handler gets nothing more this step.
/// </summary>
sealed class PhysicsEvents
{
    readonly List<PhysicsEvent> queue = new();
    /// <summary>
    /// One instance serves both sides and later events, refilled before each Send, so a handler
    /// that keeps it will see its contents change.
    /// </summary>
    readonly Collision collision = new();

    public void Add(PhysicsEventKind kind, in ColliderPair pair, int manifold) => queue.Add(new PhysicsEvent(kind, pair, manifold));

    public void Deliver(ContactManifold[] manifolds)
    {
        for (int i = 0; i < queue.Count; i++)
        {
            var e = queue[i];
            if (!e.Pair.IsCurrent) continue;
            if (e.Kind == PhysicsEventKind.CollisionEnter)
            {
                collision.Fill(manifolds[e.Manifold], selfIsA: true);
                Send(e.Kind, e.Pair.A, e.Pair.B);
                collision.Fill(manifolds[e.Manifold], selfIsA: false);
                Send(e.Kind, e.Pair.B, e.Pair.A);
            }
            else
            {
                Send(e.Kind, e.Pair.A, e.Pair.B);
                Send(e.Kind, e.Pair.B, e.Pair.A);
            }
        }
        queue.Clear();
    }

    void Send(PhysicsEventKind kind, Collider self, Collider other)
    {
        if (!self.State.InWorld) return;
        var owner = self.gameObject;
        SendTo(owner, kind, self, other);
        var body = self.State.Body;
        // When the body sits on the collider's own object, a second pass would call the same
        // components twice.
        if (body != null && body.gameObject != owner) SendTo(body.gameObject, kind, self, other);
    }

    void SendTo(SceneObject target, PhysicsEventKind kind, Collider self, Collider other)
    {
        var components = target.Components;
        for (int i = 0; i < components.Count; i++)
        {
            // Asked again before each component, since the handler just called may have taken the
            // collider out of the world.
            if (!self.State.InWorld) return;
            var c = components[i];
            if (c.isDestroyed) continue;
            // An exception from one handler is logged, and the remaining components still get the
            // event.
            try
            {
                switch (kind)
                {
                    case PhysicsEventKind.TriggerEnter when c is ITriggerEnterHandler h: h.OnTriggerEnter(other); break;
                    case PhysicsEventKind.TriggerExit when c is ITriggerExitHandler h: h.OnTriggerExit(other); break;
                    case PhysicsEventKind.CollisionEnter when c is ICollisionEnterHandler h: h.OnCollisionEnter(collision); break;
                }
            }
            catch (Exception e)
            {
                Log.Fault($"{c.GetType().Name} on '{target.name}': {e}");
            }
        }
    }
}
