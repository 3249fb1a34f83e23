using System.Numerics;

namespace Gunyard.Engine.Physics;

/// <summary>The physics world's run-time record of one rigid body; a copied body starts a fresh one.</summary>
sealed class BodyState
{
    public PhysicsWorld? World;
    public bool InWorld;
    public readonly List<Collider> Colliders = new();
    /// <summary>How deep the body's object sits in the tree this step.</summary>
    public int Depth;

    public Vector3 Velocity, AngularVelocity;
    /// <summary>Velocities at the start of the step, before gravity: what a sleeping neighbour judges a push by.</summary>
    public Vector3 StartVelocity, StartAngularVelocity;
    public Vector3 Force, Torque;
    public bool Sleeping;
    public float SleepTime;

    public bool HasTargetPosition, HasTargetRotation;
    public Vector3 TargetPosition;
    public Quaternion TargetRotation;

    /// <summary>The pose the physics last saw or wrote: a different transform means the game moved the body.</summary>
    public Vector3 LastPosition;
    public Quaternion LastRotation = Quaternion.Identity;

    bool massDirty = true;
    public float InverseMass;
    /// <summary>Centre of mass from the object's origin, in its rotated frame.</summary>
    public Vector3 LocalCenterOfMass;
    Matrix4x4 inverseInertiaLocal;

    /// <summary>Filled at the start of each step.</summary>
    public Vector3 CenterOfMass;
    public Matrix4x4 InverseInertiaWorld;
    /// <summary>Split-impulse velocities: they remove overlap and are dropped after the step, so no bounce is added.</summary>
    public Vector3 PseudoVelocity, PseudoAngularVelocity;
    /// <summary>Whether the solver moves this body this step (dynamic and awake).</summary>
    public bool Solved;

    public void MarkMassDirty() => massDirty = true;

    public void ClearForces() => Force = Torque = Vector3.Zero;

    public void CapSpin(float max)
    {
        float spin = AngularVelocity.Length();
        if (spin > max) AngularVelocity *= max / spin;
    }

    public void EnsureMass(Rigidbody body)
    {
        if (!massDirty) return;
        massDirty = false;
        InverseMass = 1f / body.mass;
        var t = body.transform;
        var origin = t.position;
        var toLocal = Quaternion.Inverse(t.rotation);
        float totalVolume = 0;
        var center = Vector3.Zero;
        foreach (var c in Colliders)
        {
            if (c.isTrigger) continue;
            var shape = c.BuildShape();
            float v = MathF.Max(shape.Volume, 1e-9f);
            totalVolume += v;
            center += Vector3.Transform(shape.Center - origin, toLocal) * v;
        }
        if (totalVolume <= 0)
        {
            LocalCenterOfMass = Vector3.Zero;
            inverseInertiaLocal = Matrix4x4.CreateScale(1f / (0.1f * body.mass)); // a ball of radius 0.5
            return;
        }
        LocalCenterOfMass = center / totalVolume;
        var inertia = new Matrix4x4();
        foreach (var c in Colliders)
        {
            if (c.isTrigger) continue;
            var shape = c.BuildShape();
            float m = body.mass * MathF.Max(shape.Volume, 1e-9f) / totalVolume;
            var offset = Vector3.Transform(shape.Center - origin, toLocal) - LocalCenterOfMass;
            inertia += ShapeInertia.About(shape, m, toLocal, offset);
        }
        inertia.M44 = 1;
        inverseInertiaLocal = Matrix4x4.Invert(inertia, out var inv) ? inv : Matrix4x4.Identity;
        inverseInertiaLocal.M44 = 0;
    }

    /// <summary>Pose-dependent values for this step: centre of mass and the inverse inertia in world axes.</summary>
    public void UpdateWorldFrame(Rigidbody body, Vector3 position, Quaternion rotation)
    {
        EnsureMass(body);
        CenterOfMass = position + Vector3.Transform(LocalCenterOfMass, rotation);
        InverseInertiaWorld = body.freezeRotation ? default : WorldInverseInertia(rotation);
    }

    public Vector3 ApplyInverseInertia(Rigidbody body, Vector3 torque)
    {
        EnsureMass(body);
        return Vector3.TransformNormal(torque, WorldInverseInertia(body.transform.rotation));
    }

    Matrix4x4 WorldInverseInertia(Quaternion rotation)
    {
        var r = Matrix4x4.CreateFromQuaternion(rotation); // row vectors: v_world = v_local * r
        return Matrix4x4.Transpose(r) * inverseInertiaLocal * r;
    }
}
