using System.Numerics;

namespace Gunyard.Engine.Physics;

/// <summary>What an <see cref="ICollisionEnterHandler"/> learns: the other collider and where they touched.</summary>
public sealed class Collision
{
    readonly ContactPoint[] contacts = new ContactPoint[ContactManifold.MaxPoints];

    internal Collision() { }

    /// <summary>The other collider.</summary>
    public Collider collider { get; private set; } = null!;
    public Rigidbody? rigidbody => collider.attachedRigidbody;
    public SceneObject gameObject => collider.gameObject;
    public Transform transform => collider.transform;
    /// <summary>Velocity of the other side relative to this one at the first touch.</summary>
    public Vector3 relativeVelocity { get; private set; }
    public int contactCount { get; private set; }

    public ContactPoint GetContact(int index) =>
        (uint)index < (uint)contactCount ? contacts[index] : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>Fills this collision as seen from <paramref name="self"/>, the A or B side of the manifold.</summary>
    internal void Fill(in ContactManifold m, bool selfIsA)
    {
        var self = selfIsA ? m.A : m.B;
        collider = selfIsA ? m.B : m.A;
        float sign = selfIsA ? -1f : 1f; // manifold normals point from A to B
        relativeVelocity = selfIsA ? m.RelativeVelocity : -m.RelativeVelocity;
        contactCount = m.Count;
        for (int i = 0; i < m.Count; i++)
        {
            ref readonly var p = ref m.Points[i];
            contacts[i] = new ContactPoint(p.Point, p.Normal * sign, p.Separation, self, collider);
        }
    }
}
