using System.Numerics;

namespace Gunyard.Engine.Physics;

/// <summary>
/// The colliders and bodies of one running game and their fixed step: forces, contacts (found at the start
/// poses, with room for the motion ahead), the solver, then triggers (swept from the previous step, so fast
/// movers cannot skip a thin collider) and the events. Reached through <see cref="GameHost.Physics"/> or the
/// static <see cref="Physics"/>.
/// </summary>
public sealed class PhysicsWorld
{
    /// <summary>Contacts are looked for this far apart (plus the motion of the step).</summary>
    const float SpeculativeMargin = 0.02f;
    /// <summary>Surfaces this close count as touching for collision events.</summary>
    const float ContactOffset = 0.01f;
    const int VelocityIterations = 10;
    const int PositionIterations = 4;
    const float LinearSleepSpeed = 0.1f;
    const float AngularSleepSpeed = 0.15f;
    const float SleepDelay = 0.5f;

    readonly List<Collider> colliders = new();
    readonly List<Rigidbody> bodies = new();
    readonly BroadPhase broadPhase = new();
    readonly LayerMatrix layers = new();
    readonly PairSet candidates = new();
    readonly PairSet triggers = new(), previousTriggers = new();
    readonly PairSet touching = new(), previousTouching = new();
    readonly PairSet dormant = new();
    readonly PhysicsEvents events = new();
    readonly PhysicsQueries queries;
    ContactManifold[] manifolds = new ContactManifold[64];
    int manifoldCount;
    int nextId;
    bool needsCompaction;
    int syncedFrame = -1;

    internal PhysicsWorld() => queries = new PhysicsQueries(this);

    public Vector3 gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>Whether queries see triggers when they do not say (<see cref="QueryTriggerInteraction.UseGlobal"/>).</summary>
    public bool queriesHitTriggers { get; set; } = true;

    public int colliderCount => colliders.Count;
    public int bodyCount => bodies.Count;

    /// <summary>Contacts and triggers between the two layers on or off (all on at first).</summary>
    public void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true) => layers.Set(layer1, layer2, !ignore);

    public bool GetIgnoreLayerCollision(int layer1, int layer2) => !layers.Collide(layer1, layer2);

    internal List<Collider> Colliders => colliders;

    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = Physics.DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal) =>
        queries.Raycast(origin, direction, out hit, maxDistance, layerMask, HitsTriggers(triggers));

    /// <summary>Every hit along the ray, nearest first, written into <paramref name="results"/>; returns how many (at most its length).</summary>
    public int RaycastNonAlloc(Vector3 origin, Vector3 direction, RaycastHit[] results, float maxDistance = float.PositiveInfinity,
        int layerMask = Physics.DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal) =>
        queries.RaycastAll(origin, direction, results, maxDistance, layerMask, HitsTriggers(triggers));

    /// <summary>Every hit along the ray, nearest first, in a buffer the world reuses: valid until the next query.</summary>
    public ReadOnlySpan<RaycastHit> RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = Physics.DefaultRaycastLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal) =>
        queries.RaycastAll(origin, direction, maxDistance, layerMask, HitsTriggers(triggers));

    /// <summary>The colliders overlapping a box, in registration order, into <paramref name="results"/>; returns how many.</summary>
    public int OverlapBoxNonAlloc(Vector3 center, Vector3 halfExtents, Collider[] results, Quaternion orientation,
        int layerMask = Physics.AllLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal) =>
        queries.OverlapBox(center, halfExtents, orientation, results, layerMask, HitsTriggers(triggers));

    /// <summary>The colliders overlapping a box, in a buffer the world reuses: valid until the next query.</summary>
    public ReadOnlySpan<Collider> OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion orientation,
        int layerMask = Physics.AllLayers, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal) =>
        queries.OverlapBox(center, halfExtents, orientation, layerMask, HitsTriggers(triggers));

    /// <summary>Makes queries see every transform as it is now (they otherwise catch up once per frame and after each step).</summary>
    public void SyncTransforms()
    {
        for (int i = 0; i < colliders.Count; i++) Refresh(colliders[i]);
        syncedFrame = Time.frameCount;
    }

    bool HitsTriggers(QueryTriggerInteraction q) =>
        q == QueryTriggerInteraction.Collide || (q == QueryTriggerInteraction.UseGlobal && queriesHitTriggers);

    /// <summary>Before a query: shapes are brought up to date once per frame.</summary>
    internal void SyncForQuery()
    {
        if (syncedFrame != Time.frameCount) SyncTransforms();
    }

    internal void Refresh(Collider c)
    {
        var s = c.State;
        long stamp = c.transform.HierarchyVersion;
        if (stamp == s.Stamp) return;
        s.Shape = c.BuildShape();
        s.Stamp = stamp;
    }

    internal void Add(Collider c)
    {
        var s = c.State;
        if (s.InWorld) return;
        s.World = this;
        s.InWorld = true;
        s.Id = ++nextId;
        s.Stamp = -1;
        colliders.Add(c);
        broadPhase.Add(c);
        Attach(c, FindBody(c));
        Refresh(c);
        s.PreviousCenter = s.Shape.Center;
        s.PreviousMin = s.Shape.Min;
        s.PreviousMax = s.Shape.Max;
    }

    internal void Remove(Collider c)
    {
        var s = c.State;
        if (!s.InWorld) return;
        s.InWorld = false;
        Attach(c, null);
        WakeAround(s.Shape.Min, s.Shape.Max);
        needsCompaction = true;
    }

    internal void Add(Rigidbody body)
    {
        var s = body.State;
        if (s.InWorld) return;
        s.World = this;
        s.InWorld = true;
        s.LastPosition = body.transform.position;
        s.LastRotation = body.transform.rotation;
        s.MarkMassDirty();
        bodies.Add(body);
        ReattachColliders();
    }

    internal void Remove(Rigidbody body)
    {
        var s = body.State;
        if (!s.InWorld) return;
        s.InWorld = false;
        bodies.Remove(body);
        ReattachColliders();
    }

    /// <summary>A collider moves with the nearest body in the world on its object or above it.</summary>
    static Rigidbody? FindBody(Collider c)
    {
        for (var t = c.transform; t != null; t = t.parent)
        {
            var body = t.gameObject.GetComponent<Rigidbody>();
            if (body != null && body.State.InWorld) return body;
        }
        return null;
    }

    void ReattachColliders()
    {
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (c.State.InWorld) Attach(c, FindBody(c));
        }
    }

    static void Attach(Collider c, Rigidbody? body)
    {
        var s = c.State;
        if (s.Body == body) return;
        if (s.Body != null)
        {
            s.Body.State.Colliders.Remove(c);
            s.Body.State.MarkMassDirty();
            s.Body.WakeUp();
        }
        s.Body = body;
        if (body == null) return;
        body.State.Colliders.Add(c);
        body.State.MarkMassDirty();
    }

    /// <summary>Sleeping bodies near a collider that went away must notice they lost their support.</summary>
    void WakeAround(Vector3 min, Vector3 max)
    {
        for (int i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            if (!body.State.Sleeping) continue;
            foreach (var c in body.State.Colliders)
            {
                var s = c.State;
                if (s.Shape.Min.X <= max.X + SpeculativeMargin && s.Shape.Max.X >= min.X - SpeculativeMargin &&
                    s.Shape.Min.Y <= max.Y + SpeculativeMargin && s.Shape.Max.Y >= min.Y - SpeculativeMargin &&
                    s.Shape.Min.Z <= max.Z + SpeculativeMargin && s.Shape.Max.Z >= min.Z - SpeculativeMargin)
                {
                    body.WakeUp();
                    break;
                }
            }
        }
    }

    /// <summary>One fixed step of <paramref name="dt"/> seconds, then its events.</summary>
    internal void Step(float dt)
    {
        if (dt <= 0) return;
        Compact();
        StartBodies(dt);
        StartColliders(dt);
        broadPhase.FindPairs(candidates, layers);
        FindContacts(dt);
        WakeTouched(dt);
        Solve(dt);
        MoveBodies(dt);
        FindTriggers();
        FindTouching();
        EndColliders();
        syncedFrame = Time.frameCount;
        events.Deliver(manifolds);
    }

    void Compact()
    {
        if (!needsCompaction) return;
        needsCompaction = false;
        colliders.RemoveAll(static c => !c.State.InWorld);
        broadPhase.Compact();
    }

    /// <summary>Reads each body's pose (the game may have moved it), turns forces and gravity into velocity.</summary>
    void StartBodies(float dt)
    {
        for (int i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            var s = body.State;
            var t = body.transform;
            if (s.HasTargetPosition) t.position = s.TargetPosition;
            if (s.HasTargetRotation) t.rotation = s.TargetRotation;
            s.HasTargetPosition = s.HasTargetRotation = false;
            var position = t.position;
            var rotation = t.rotation;
            bool moved = position != s.LastPosition || rotation != s.LastRotation;
            s.PseudoVelocity = s.PseudoAngularVelocity = Vector3.Zero;
            if (body.isKinematic)
            {
                s.Velocity = moved ? (position - s.LastPosition) / dt : Vector3.Zero;
                s.AngularVelocity = moved ? TurnRate(s.LastRotation, rotation, dt) : Vector3.Zero;
                s.Solved = false;
            }
            else
            {
                if (moved && s.Sleeping) body.WakeUp();
                s.Solved = !s.Sleeping;
            }
            s.LastPosition = position;
            s.LastRotation = rotation;
            s.StartVelocity = s.Velocity;
            s.StartAngularVelocity = s.AngularVelocity;
            s.UpdateWorldFrame(body, position, rotation);
            if (s.Solved) Accelerate(body, dt);
            s.ClearForces();
        }
    }

    void Accelerate(Rigidbody body, float dt)
    {
        var s = body.State;
        var acceleration = s.Force * s.InverseMass;
        if (body.useGravity) acceleration += gravity;
        s.Velocity = (s.Velocity + acceleration * dt) / (1 + body.drag * dt);
        if (body.freezeRotation) s.AngularVelocity = Vector3.Zero;
        else s.AngularVelocity = (s.AngularVelocity + Vector3.TransformNormal(s.Torque, s.InverseInertiaWorld) * dt) / (1 + body.angularDrag * dt);
    }

    static Vector3 TurnRate(Quaternion from, Quaternion to, float dt)
    {
        var delta = to * Quaternion.Inverse(from);
        if (delta.W < 0) delta = -delta;
        var axis = new Vector3(delta.X, delta.Y, delta.Z);
        float sin = axis.Length();
        if (sin < 1e-7f) return Vector3.Zero;
        float angle = 2 * MathF.Atan2(sin, delta.W);
        return axis / sin * (angle / dt);
    }

    /// <summary>Current shapes, and bounds reaching from the previous step's pose to where this step may take them.</summary>
    void StartColliders(float dt)
    {
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            var s = c.State;
            Refresh(c);
            var min = Vector3.Min(s.PreviousMin, s.Shape.Min);
            var max = Vector3.Max(s.PreviousMax, s.Shape.Max);
            var body = s.Body;
            if (body != null && body.State.Solved)
            {
                var reach = Reach(body.State, s.Shape) * dt;
                min -= new Vector3(reach);
                max += new Vector3(reach);
            }
            s.FatMin = min - new Vector3(SpeculativeMargin);
            s.FatMax = max + new Vector3(SpeculativeMargin);
        }
    }

    /// <summary>How fast any point of the shape may move: the body's speed plus its spin times the shape's reach.</summary>
    static float Reach(BodyState s, in WorldShape shape) =>
        s.Velocity.Length() + s.AngularVelocity.Length() * ((shape.Max - shape.Min) * 0.5f + Vector3.Abs(shape.Center - s.CenterOfMass)).Length();

    static float Reach(Collider c) => c.State.Body is { } body ? Reach(body.State, c.State.Shape) : 0;

    void FindContacts(float dt)
    {
        manifoldCount = 0;
        dormant.Clear();
        for (int i = 0; i < candidates.Count; i++)
        {
            var pair = candidates[i];
            if (pair.A.isTrigger || pair.B.isTrigger) continue;
            if (!IsDynamic(pair.A) && !IsDynamic(pair.B)) continue;
            if (IsMoving(pair.A) || IsMoving(pair.B)) Collide(pair, dt);
            else dormant.Add(pair);
        }
    }

    void Collide(in ColliderPair pair, float dt)
    {
        if (manifoldCount == manifolds.Length) Array.Resize(ref manifolds, manifoldCount * 2);
        ref var m = ref manifolds[manifoldCount];
        m.Reset(pair.A, pair.B);
        float margin = SpeculativeMargin + (Reach(pair.A) + Reach(pair.B)) * dt;
        ContactGenerator.Collide(pair.A.State.Shape, pair.B.State.Shape, margin, ref m);
        if (m.Count > 0) manifoldCount++;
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
            bool woke = false;
            for (int i = 0; i < manifoldCount; i++)
            {
                ref var m = ref manifolds[i];
                woke |= WakeIfPushed(m.A, m.B) | WakeIfPushed(m.B, m.A);
            }
            if (!woke) return;
            for (int i = 0; i < dormant.Count; i++)
            {
                var pair = dormant[i];
                if (dormant.TagAt(i) >= 0 || !(IsMoving(pair.A) || IsMoving(pair.B))) continue;
                dormant.Mark(i);
                Collide(pair, dt);
            }
        }
    }

    static bool WakeIfPushed(Collider sleeper, Collider other)
    {
        var body = sleeper.State.Body;
        if (body == null || body.isKinematic || !body.State.Sleeping) return false;
        var otherBody = other.State.Body;
        if (otherBody == null || !(otherBody.State.Solved || otherBody.isKinematic)) return false;
        var o = otherBody.State;
        bool pushing = o.StartVelocity.LengthSquared() > LinearSleepSpeed * LinearSleepSpeed ||
                       o.StartAngularVelocity.LengthSquared() > AngularSleepSpeed * AngularSleepSpeed;
        if (!pushing) return false;
        body.WakeUp();
        body.State.Solved = true;
        return true;
    }

    void Solve(float dt)
    {
        for (int i = 0; i < manifoldCount; i++) ContactSolver.Prepare(ref manifolds[i]);
        for (int k = 0; k < VelocityIterations; k++)
            for (int i = 0; i < manifoldCount; i++) ContactSolver.SolveVelocity(ref manifolds[i], dt);
        for (int i = 0; i < manifoldCount; i++) ContactSolver.SolveRolling(ref manifolds[i]);
        for (int k = 0; k < PositionIterations; k++)
            for (int i = 0; i < manifoldCount; i++) ContactSolver.SolvePosition(ref manifolds[i], dt);
    }

    /// <summary>Moves awake bodies by their velocity (plus the overlap push), writes their transforms, puts still ones to sleep.</summary>
    void MoveBodies(float dt)
    {
        for (int i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            var s = body.State;
            if (!s.Solved) continue;
            var t = body.transform;
            var center = s.CenterOfMass + (s.Velocity + s.PseudoVelocity) * dt;
            var rotation = s.LastRotation;
            var turn = (s.AngularVelocity + s.PseudoAngularVelocity) * dt;
            float angle = turn.Length();
            if (angle > 1e-9f) rotation = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(turn / angle, angle) * rotation);
            t.rotation = rotation;
            t.position = center - Vector3.Transform(s.LocalCenterOfMass, rotation);
            s.LastPosition = t.position;
            s.LastRotation = t.rotation;
            for (int c = 0; c < s.Colliders.Count; c++) Refresh(s.Colliders[c]);
            UpdateSleep(body, dt);
        }
    }

    static void UpdateSleep(Rigidbody body, float dt)
    {
        var s = body.State;
        bool still = s.Velocity.LengthSquared() < LinearSleepSpeed * LinearSleepSpeed &&
                     s.AngularVelocity.LengthSquared() < AngularSleepSpeed * AngularSleepSpeed;
        s.SleepTime = still ? s.SleepTime + dt : 0;
        if (s.SleepTime >= SleepDelay) body.Sleep();
    }

    /// <summary>Trigger overlaps at the end poses, or anywhere along the path from the previous step.</summary>
    void FindTriggers()
    {
        triggers.Clear();
        for (int i = 0; i < candidates.Count; i++)
        {
            var pair = candidates[i];
            if (!pair.A.isTrigger && !pair.B.isTrigger) continue;
            if (Sweeps.Touch(pair.A.State, pair.B.State)) triggers.Add(pair);
        }
        Compare(previousTriggers, triggers, PhysicsEventKind.TriggerEnter, PhysicsEventKind.TriggerExit);
        previousTriggers.CopyFrom(triggers);
    }

    /// <summary>Pairs touching now: contacts within the contact offset, and resting pairs that touched before.</summary>
    void FindTouching()
    {
        touching.Clear();
        for (int i = 0; i < manifoldCount; i++)
        {
            ref var m = ref manifolds[i];
            if (m.MinSeparation <= ContactOffset) touching.Add(new ColliderPair(m.A, m.B), i);
        }
        for (int i = 0; i < dormant.Count; i++)
            if (dormant.TagAt(i) < 0 && previousTouching.Contains(dormant.KeyAt(i))) touching.Add(dormant[i]);
        touching.Sort();
        Compare(previousTouching, touching, PhysicsEventKind.CollisionEnter, null);
        previousTouching.CopyFrom(touching);
    }

    /// <summary>Queues enters for pairs new in <paramref name="now"/> and exits for live pairs gone from <paramref name="before"/>.</summary>
    void Compare(PairSet before, PairSet now, PhysicsEventKind enter, PhysicsEventKind? exit)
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

    void EndColliders()
    {
        for (int i = 0; i < colliders.Count; i++)
        {
            var s = colliders[i].State;
            s.PreviousCenter = s.Shape.Center;
            s.PreviousMin = s.Shape.Min;
            s.PreviousMax = s.Shape.Max;
        }
    }
}
