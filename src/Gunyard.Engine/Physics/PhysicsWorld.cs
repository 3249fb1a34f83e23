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
    const float SpeculativeMargin = ContactPass.SpeculativeMargin;

    readonly List<Collider> colliders = new();
    readonly List<Rigidbody> bodies = new();
    readonly BroadPhase broadPhase = new();
    readonly LayerMatrix layers = new();
    readonly PairSet candidates = new();
    readonly ContactPass contacts = new();
    readonly PairTracker tracker = new();
    readonly PhysicsEvents events = new();
    readonly PhysicsQueries queries;
    int nextId;
    bool needsCompaction;
    int syncedFrame = -1;

    internal PhysicsWorld() => queries = new PhysicsQueries(this);

    public Vector3 gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>Whether queries see triggers when they do not say (<see cref="QueryTriggerInteraction.UseGlobal"/>).</summary>
    public bool queriesHitTriggers { get; set; } = true;

    public int colliderCount
    {
        get
        {
            int n = 0;
            for (int i = 0; i < colliders.Count; i++)
                if (colliders[i].State.InWorld) n++;
            return n;
        }
    }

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

    /// <summary>The colliders overlapping a box, along x, into <paramref name="results"/>; returns how many.</summary>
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
        queries.Invalidate();
    }

    bool HitsTriggers(QueryTriggerInteraction q) =>
        q == QueryTriggerInteraction.Collide || (q == QueryTriggerInteraction.UseGlobal && queriesHitTriggers);

    /// <summary>Before a query: shapes are brought up to date once per frame.</summary>
    internal void SyncForQuery()
    {
        if (syncedFrame != Time.frameCount) SyncTransforms();
    }

    /// <summary>Rebuilds the collider's world shape if its transform or settings changed.</summary>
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
        if (!s.Listed)
        {
            s.Listed = true;
            colliders.Add(c);
            broadPhase.Add(c);
        }
        Attach(c, FindBody(c));
        Refresh(c);
        queries.Invalidate();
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
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (c.State.InWorld && c.transform.IsChildOf(body.transform)) Attach(c, FindBody(c));
        }
    }

    /// <summary>Parents before children, so a body under another body moves after it and keeps its own pose.</summary>
    void SortBodiesByDepth()
    {
        for (int i = 0; i < bodies.Count; i++)
        {
            int depth = 0;
            for (var p = bodies[i].transform.parent; p != null; p = p.parent) depth++;
            bodies[i].State.Depth = depth;
        }
        for (int i = 1; i < bodies.Count; i++)
        {
            var body = bodies[i];
            int j = i - 1;
            for (; j >= 0 && bodies[j].State.Depth > body.State.Depth; j--) bodies[j + 1] = bodies[j];
            bodies[j + 1] = body;
        }
    }

    internal void Remove(Rigidbody body)
    {
        var s = body.State;
        if (!s.InWorld) return;
        s.InWorld = false;
        bodies.Remove(body);
        for (int i = s.Colliders.Count - 1; i >= 0; i--)
        {
            var c = s.Colliders[i];
            Attach(c, FindBody(c));
        }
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
        SortBodiesByDepth();
        for (int i = 0; i < bodies.Count; i++) BodyMotion.Start(bodies[i], gravity, dt);
        StartColliders(dt);
        broadPhase.FindPairs(candidates, layers);
        contacts.Find(candidates, dt);
        contacts.Solve(dt);
        MoveBodies(dt);
        tracker.FindTriggers(candidates, events);
        tracker.FindTouching(contacts, events);
        EndColliders();
        syncedFrame = Time.frameCount;
        queries.Invalidate();
        events.Deliver(contacts.Manifolds);
    }

    void Compact()
    {
        if (!needsCompaction) return;
        needsCompaction = false;
        colliders.RemoveAll(static c =>
        {
            c.State.Listed = c.State.InWorld;
            return !c.State.InWorld;
        });
        broadPhase.Compact();
    }

    /// <summary>Current shapes, and bounds reaching from the previous step's pose to where this step may take them.</summary>
    void StartColliders(float dt)
    {
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            var s = c.State;
            Refresh(c);
            s.MovedStatic = s.Body == null && (s.Shape.Min != s.PreviousMin || s.Shape.Max != s.PreviousMax);
            var min = Vector3.Min(s.PreviousMin, s.Shape.Min);
            var max = Vector3.Max(s.PreviousMax, s.Shape.Max);
            var body = s.Body;
            if (body != null && body.State.Solved)
            {
                var reach = ContactPass.Reach(body.State, s.Shape) * dt;
                min -= new Vector3(reach);
                max += new Vector3(reach);
            }
            s.FatMin = min - new Vector3(SpeculativeMargin);
            s.FatMax = max + new Vector3(SpeculativeMargin);
        }
    }

    /// <summary>Moves the awake bodies and brings their colliders' shapes to the end poses.</summary>
    void MoveBodies(float dt)
    {
        for (int i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            if (!body.State.Solved) continue;
            BodyMotion.Move(body, dt);
            var attached = body.State.Colliders;
            for (int c = 0; c < attached.Count; c++) Refresh(attached[c]);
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
