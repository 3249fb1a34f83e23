namespace Gunyard.Engine.Physics;

/// <summary>Two colliders, A registered before B, keyed by their ids so pairs sort the same way every run.</summary>
readonly struct ColliderPair
{
    public ColliderPair(Collider a, Collider b)
    {
        if (a.State.Id > b.State.Id) (a, b) = (b, a);
        A = a;
        B = b;
        IdA = a.State.Id;
        IdB = b.State.Id;
    }

    public readonly Collider A, B;
    public readonly int IdA, IdB;
    public long Key => ((long)IdA << 32) | (uint)IdB;

    /// <summary>Both colliders are still in the world as the same registrations.</summary>
    public bool IsCurrent => A.State.InWorld && B.State.InWorld && A.State.Id == IdA && B.State.Id == IdB;
}
