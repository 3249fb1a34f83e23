using System.Numerics;

namespace Gunyard.Engine.Physics;

/// <summary>The contact points between two colliders this step, A being the one registered first.</summary>
struct ContactManifold
{
    public const int MaxPoints = 4;

    public Collider A, B;
    public int Count;
    public ManifoldPoints Points;
    /// <summary>Velocity of B relative to A at the first point, before the solver.</summary>
    public Vector3 RelativeVelocity;

    public void Reset(Collider a, Collider b)
    {
        A = a;
        B = b;
        Count = 0;
        RelativeVelocity = Vector3.Zero;
    }

    /// <summary>Adds a point; when full, a deeper point replaces the shallowest.</summary>
    public void Add(Vector3 point, Vector3 normal, float separation)
    {
        int slot = Count;
        if (Count == MaxPoints)
        {
            slot = 0;
            for (int i = 1; i < MaxPoints; i++)
                if (Points[i].Separation > Points[slot].Separation) slot = i;
            if (Points[slot].Separation <= separation) return;
        }
        else Count++;
        Points[slot] = new ManifoldPoint { Point = point, Normal = normal, Separation = separation };
    }

    public float MinSeparation
    {
        get
        {
            float min = float.PositiveInfinity;
            for (int i = 0; i < Count; i++) min = MathF.Min(min, Points[i].Separation);
            return min;
        }
    }
}
