using System.Numerics;

namespace Gunyard.Engine.Physics;

/// <summary>
/// Moves its object under gravity, forces and contacts (dynamic), or follows its transform and pushes others
/// without being pushed (kinematic). Colliders on the object and its children move with it. A body at rest
/// falls asleep and costs nothing until touched, pushed or moved.
/// </summary>
public sealed class Rigidbody : Behaviour
{
    internal readonly BodyState State = new();
    float massValue = 1f;
    bool kinematic;

    public float mass
    {
        get => massValue;
        set
        {
            if (!(value > 0)) throw new ArgumentOutOfRangeException(nameof(value), "mass must be positive");
            massValue = value;
            State.MarkMassDirty();
        }
    }

    /// <summary>Linear drag: the velocity loses this fraction per second (roughly).</summary>
    public float drag;
    public float angularDrag = 0.05f;
    /// <summary>Spin is capped here (radians per second), so a hard push off-centre does not whirl a body.</summary>
    public float maxAngularVelocity = 7f;
    public bool useGravity = true;
    /// <summary>No turning from contacts or forces.</summary>
    public bool freezeRotation;

    /// <summary>
    /// A kinematic body is moved by the game, not by forces. Turned dynamic, it starts at rest: the speed it had
    /// from being moved around (with its parent, say) is not kept.
    /// </summary>
    public bool isKinematic
    {
        get => kinematic;
        set
        {
            if (kinematic == value) return;
            kinematic = value;
            if (!value) State.Velocity = State.AngularVelocity = Vector3.Zero;
            WakeUp();
        }
    }

    public Vector3 velocity
    {
        get => State.Velocity;
        set { State.Velocity = value; WakeUp(); }
    }

    /// <summary>Turning speed in radians per second about the world axes.</summary>
    public Vector3 angularVelocity
    {
        get => State.AngularVelocity;
        set { State.AngularVelocity = value; WakeUp(); }
    }

    /// <summary>The body's position (its object's world position); setting it moves the object and wakes the body.</summary>
    public Vector3 position
    {
        get => transform.position;
        set { transform.position = value; WakeUp(); }
    }

    public Quaternion rotation
    {
        get => transform.rotation;
        set { transform.rotation = value; WakeUp(); }
    }

    /// <summary>The centre of mass in world space.</summary>
    public Vector3 worldCenterOfMass
    {
        get
        {
            State.EnsureMass(this);
            return transform.position + Vector3.Transform(State.LocalCenterOfMass, transform.rotation);
        }
    }

    public bool IsSleeping() => State.Sleeping;

    /// <summary>Stops the body until something wakes it.</summary>
    public void Sleep()
    {
        State.Sleeping = true;
        State.SleepTime = 0;
        State.Velocity = State.AngularVelocity = Vector3.Zero;
        State.ClearForces();
    }

    public void WakeUp()
    {
        State.Sleeping = false;
        State.SleepTime = 0;
    }

    /// <summary>Pushes the body's centre of mass. A kinematic body ignores forces.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (kinematic) return;
        WakeUp();
        switch (mode)
        {
            case ForceMode.Force: State.Force += force; break;
            case ForceMode.Acceleration: State.Force += force * massValue; break;
            case ForceMode.Impulse: State.Velocity += force / massValue; break;
            case ForceMode.VelocityChange: State.Velocity += force; break;
        }
    }

    /// <summary>Pushes the body at a world point: off the centre of mass it also turns the body.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 worldPosition, ForceMode mode = ForceMode.Force)
    {
        if (kinematic) return;
        AddForce(force, mode);
        AddTorque(Vector3.Cross(worldPosition - worldCenterOfMass, force), mode);
    }

    /// <summary>Turns the body; the modes read as for <see cref="AddForce"/> (velocity change = impulse of a unit mass).</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (kinematic || freezeRotation) return;
        WakeUp();
        switch (mode)
        {
            case ForceMode.Force: State.Torque += torque; break;
            case ForceMode.Acceleration: State.Torque += torque * massValue; break;
            case ForceMode.Impulse: State.AngularVelocity += State.ApplyInverseInertia(this, torque); break;
            case ForceMode.VelocityChange: State.AngularVelocity += State.ApplyInverseInertia(this, torque * massValue); break;
        }
        State.CapSpin(maxAngularVelocity);
    }

    /// <summary>A kinematic body goes there at the next step (its speed meanwhile pushes what it meets).</summary>
    public void MovePosition(Vector3 target)
    {
        State.TargetPosition = target;
        State.HasTargetPosition = true;
    }

    public void MoveRotation(Quaternion target)
    {
        State.TargetRotation = target;
        State.HasTargetRotation = true;
    }

    protected override void OnEnable() => GameHost.Current.Physics.Add(this);
    protected override void OnDisable() => State.World?.Remove(this);
}
