using System.Numerics;

namespace Gunyard.Engine.Physics;

/// <summary>The physics world's run-time record of one collider; a copied collider starts a fresh one.</summary>
sealed class ColliderState
{
    public PhysicsWorld? World;
    public bool InWorld;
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

    public void MarkShapeDirty() => Stamp = -1;
}
