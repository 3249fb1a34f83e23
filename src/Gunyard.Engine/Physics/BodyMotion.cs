/*
 * Carries a rigid body through one step in two halves that share its BodyState. Start takes the
 * pose from the transform, derives or accelerates the velocity and refreshes the world-space mass
 * data. Move then integrates that velocity from the centre of mass and rotation Start recorded, so
 * Start must run first in the step. Both record the pose they leave, which is how the next Start
 * notices that the transform was changed in between.
 */
using System.Numerics;

namespace Gunyard.Engine.Physics;

/// <summary>A body's part of the step: reading its pose, gravity and forces, moving it, and falling asleep.</summary>
static class BodyMotion
{
    public const float LinearSleepSpeed = 0.05f;
    public const float AngularSleepSpeed = 0.05f;
    const float SleepDelay = 0.5f;

    /// <summary>Reads the body's pose (the game may have moved it) and turns forces and gravity into velocity.</summary>
    public static void Start(Rigidbody body, Vector3 gravity, float dt)
    {
        var s = body.State;
        var t = body.transform;
        // Targets go in before the pose is read, so a kinematic body's jump to its target becomes
        // velocity below; clearing the flags uses each target once.
        if (s.HasTargetPosition) t.position = s.TargetPosition;
        if (s.HasTargetRotation) t.rotation = s.TargetRotation;
        s.HasTargetPosition = s.HasTargetRotation = false;
        var position = t.position;
        var rotation = t.rotation;
        bool moved = position != s.LastPosition || rotation != s.LastRotation;
        s.PseudoVelocity = s.PseudoAngularVelocity = Vector3.Zero;
        if (body.isKinematic)
        {
            // Velocity is displacement over time: 0.1 units in a 0.02 s step gives 5 units per
            // second.
            s.Velocity = moved ? (position - s.LastPosition) / dt : Vector3.Zero;
            s.AngularVelocity = moved ? TurnRate(s.LastRotation, rotation, dt) : Vector3.Zero;
            s.Solved = false;
        }
        else
        {
            // Must precede the read of Sleeping below, so a body woken here can be solved in this
            // same step.
            if (moved && s.Sleeping) body.WakeUp();
            s.Solved = !s.Sleeping;
        }
        s.LastPosition = position;
        s.LastRotation = rotation;
        s.StartVelocity = s.Velocity;
        s.StartAngularVelocity = s.AngularVelocity;
        // Refreshes the inverse mass and inertia that Accelerate reads, so it has to come first.
        s.UpdateWorldFrame(body, position, rotation);
        if (s.Solved) Accelerate(body, gravity, dt);
        // Runs for sleeping and kinematic bodies too, so forces they did not use cannot pile up.
        s.ClearForces();
    }

    static void Accelerate(Rigidbody body, Vector3 gravity, float dt)
    {
        var s = body.State;
        var acceleration = s.Force * s.InverseMass;
        if (body.useGravity) acceleration += gravity;
        // Dividing by the drag term, rather than subtracting, keeps large non-negative drag from
        // reversing the motion.
        s.Velocity = (s.Velocity + acceleration * dt) / (1 + body.drag * dt);
        if (body.freezeRotation) s.AngularVelocity = Vector3.Zero;
        else s.AngularVelocity = (s.AngularVelocity + Vector3.TransformNormal(s.Torque, s.InverseInertiaWorld) * dt) / (1 + body.angularDrag * dt);
        s.CapSpin(body.maxAngularVelocity);
    }

    static Vector3 TurnRate(Quaternion from, Quaternion to, float dt)
    {
        var delta = to * Quaternion.Inverse(from);
        // A quaternion and its negative are the same rotation; a non-negative W picks the turn of
        // at most 180 degrees.
        if (delta.W < 0) delta = -delta;
        var axis = new Vector3(delta.X, delta.Y, delta.Z);
        float sin = axis.Length();
        if (sin < 1e-7f) return Vector3.Zero;
        float angle = 2 * MathF.Atan2(sin, delta.W);
        return axis / sin * (angle / dt);
    }

    /// <summary>Moves an awake body by its velocity (plus the overlap push), writes its transform, and puts it to sleep when still long enough.</summary>
    public static void Move(Rigidbody body, float dt)
    {
        var s = body.State;
        var t = body.transform;
        // The centre of mass is what moves; the origin is worked back from it after the turn, so
        // an off-centre body spins about its mass.
        var center = s.CenterOfMass + (s.Velocity + s.PseudoVelocity) * dt;
        var rotation = s.LastRotation;
        var turn = (s.AngularVelocity + s.PseudoAngularVelocity) * dt;
        float angle = turn.Length();
        if (angle > 1e-9f) rotation = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(turn / angle, angle) * rotation);
        t.rotation = rotation;
        t.position = center - Vector3.Transform(s.LocalCenterOfMass, rotation);
        // Read back from the transform, so any rounding there is not taken for a move by the next
        // Start.
        s.LastPosition = t.position;
        s.LastRotation = t.rotation;
        s.SleepTime = IsStill(s.Velocity, s.AngularVelocity) ? s.SleepTime + dt : 0;
        if (s.SleepTime >= SleepDelay) body.Sleep();
    }

    /// <summary>Slow enough to sleep; anything faster wakes a sleeping body it touches.</summary>
    public static bool IsStill(Vector3 velocity, Vector3 angularVelocity) =>
        velocity.LengthSquared() < LinearSleepSpeed * LinearSleepSpeed &&
        angularVelocity.LengthSquared() < AngularSleepSpeed * AngularSleepSpeed;
}
