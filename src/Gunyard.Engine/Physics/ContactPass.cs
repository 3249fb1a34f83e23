using System.Numerics;

namespace Gunyard.Engine.Physics;

/// <summary>
/// The contact part of the step: manifolds for the candidate pairs with a moving dynamic side (resting pairs
/// are left dormant), waking sleepers that get pushed, and the solver passes.
/// </summary>
sealed class ContactPass
{
    /// <summary>Contacts are looked for this far apart (plus the motion of the step).</summary>
    public const float SpeculativeMargin = 0.02f;
    const int VelocityIterations = 10;
    const int PositionIterations = 4;

    ContactManifold[] manifolds = new ContactManifold[64];

    public int Count { get; private set; }
    public ContactManifold[] Manifolds => manifolds;
    /// <summary>Solid pairs with nothing moving on either side; tag 0 once a wake-up gave them contacts after all.</summary>
    public PairSet Dormant { get; } = new();

    public void Find(PairSet candidates, float dt)
    {
        Count = 0;
        Dormant.Clear();
        for (int i = 0; i < candidates.Count; i++)
        {
            var pair = candidates[i];
            if (pair.A.isTrigger || pair.B.isTrigger) continue;
            if (!IsDynamic(pair.A) && !IsDynamic(pair.B)) continue;
            if (pair.A.State.MovedStatic) Rouse(pair.B);
            if (pair.B.State.MovedStatic) Rouse(pair.A);
            if (IsMoving(pair.A) || IsMoving(pair.B)) Collide(pair, dt);
            else Dormant.Add(pair);
        }
        WakeTouched(dt);
    }

    public void Solve(float dt)
    {
        for (int i = 0; i < Count; i++) ContactSolver.Prepare(ref manifolds[i]);
        for (int k = 0; k < VelocityIterations; k++)
            for (int i = 0; i < Count; i++) ContactSolver.SolveVelocity(ref manifolds[i], dt);
        for (int i = 0; i < Count; i++) ContactSolver.SolveRolling(ref manifolds[i]);
        for (int k = 0; k < PositionIterations; k++)
            for (int i = 0; i < Count; i++) ContactSolver.SolvePosition(ref manifolds[i], dt);
    }

    /// <summary>How fast any point of the shape may move: the body's speed plus its spin times the shape's reach.</summary>
    public static float Reach(BodyState s, in WorldShape shape) =>
        s.Velocity.Length() + s.AngularVelocity.Length() * ((shape.Max - shape.Min) * 0.5f + Vector3.Abs(shape.Center - s.CenterOfMass)).Length();

    static float Reach(Collider c) => c.State.Body is { } body ? Reach(body.State, c.State.Shape) : 0;

    void Collide(in ColliderPair pair, float dt)
    {
        if (Count == manifolds.Length) Array.Resize(ref manifolds, Count * 2);
        ref var m = ref manifolds[Count];
        m.Reset(pair.A, pair.B);
        float margin = SpeculativeMargin + (Reach(pair.A) + Reach(pair.B)) * dt;
        ContactGenerator.Collide(pair.A.State.Shape, pair.B.State.Shape, margin, ref m);
        if (m.Count > 0) Count++;
    }

    /// <summary>A static collider the game moved wakes the sleeping body it touches.</summary>
    static void Rouse(Collider c)
    {
        var body = c.State.Body;
        if (body == null || body.isKinematic || !body.State.Sleeping) return;
        body.WakeUp();
        body.State.Solved = true;
    }

    static bool IsDynamic(Collider c) => c.State.Body is { isKinematic: false };

    /// <summary>Awake and dynamic, or kinematic and moved since the last step.</summary>
    static bool IsMoving(Collider c)
    {
        var body = c.State.Body;
        if (body == null) return false;
        var s = body.State;
        return body.isKinematic ? s.Velocity != Vector3.Zero || s.AngularVelocity != Vector3.Zero : s.Solved;
    }

    /// <summary>
    /// A sleeping body hit by something moving wakes up, and its resting pairs get contacts again; a few rounds,
    /// so a push travels through a stack.
    /// </summary>
    void WakeTouched(float dt)
    {
        for (int round = 0; round < 3; round++)
        {
            for (int i = 0; i < Dormant.Count; i++)
            {
                var pair = Dormant[i];
                if (Dormant.TagAt(i) >= 0 || !(IsMoving(pair.A) || IsMoving(pair.B))) continue;
                Dormant.Mark(i);
                Collide(pair, dt);
            }
            bool woke = false;
            for (int i = 0; i < Count; i++)
            {
                ref var m = ref manifolds[i];
                woke |= WakeIfPushed(m.A, m.B) | WakeIfPushed(m.B, m.A);
            }
            if (!woke) return;
        }
    }

    static bool WakeIfPushed(Collider sleeper, Collider other)
    {
        var body = sleeper.State.Body;
        if (body == null || body.isKinematic || !body.State.Sleeping) return false;
        var otherBody = other.State.Body;
        if (otherBody == null || !(otherBody.State.Solved || otherBody.isKinematic)) return false;
        var o = otherBody.State;
        if (BodyMotion.IsStill(o.StartVelocity, o.StartAngularVelocity)) return false;
        body.WakeUp();
        body.State.Solved = true;
        return true;
    }
}
