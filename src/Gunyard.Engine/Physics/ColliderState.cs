using System.Numerics;

namespace Gunyard.Engine.Physics;

/// <summary>The physics world's run-time record of one collider; a copied collider starts a fresh one.</summary>
sealed class ColliderState
{
    public PhysicsWorld? World;
    public bool InWorld;
    /// <summary>In the world's lists: a collider that leaves stays listed until the next step drops it, so coming back before then must not list it twice.</summary>
    public bool Listed;
    /// <summary>Order of registration, renewed each time the collider enters the world: pairs and events sort by it.</summary>
    public int Id;
    public Rigidbody? Body;
    public WorldShape Shape;
    /// <summary>Sum of transform versions up the tree when <see cref="Shape"/> was built; -1 forces a rebuild.</summary>
    public long Stamp = -1;
    /// <summary>Shape centre and bounds at the end of the previous step: the start of this step's sweep.</summary>
    public Vector3 PreviousCenter;
    public Vector3 PreviousMin, PreviousMax;
    /// <summary>Bounds of everything the shape may touch this step (previous, current and predicted).</summary>
    public Vector3 FatMin, FatMax;
    /// <summary>A collider without a body that the game moved since the last step.</summary>
    public bool MovedStatic;
    /// <summary>The last query that read this collider, so one spanning several slices is tested once.</summary>
    public int QueryStamp;

    public void MarkShapeDirty() => Stamp = -1;
}
