using System.Numerics;
using Gunyard.Engine.Physics;

namespace Gunyard.Engine.Characters;

/// <summary>
/// A ball joint between two parts of a corpse: the anchor points, one on each part, are pulled together by
/// velocity changes at the anchors each physics step, softly, so the limbs swing and the corpse falls loose.
/// </summary>
readonly struct RagdollJoint
{
    const float Stiffness = 0.35f;

    // Gaps this small are left alone, so parts lying on the ground (where it may hold them a little apart) can
    // fall asleep: every push wakes a body.
    const float Slop = 0.1f;
    const float RestingSpeed = 0.05f;

    readonly Rigidbody a, b;
    readonly Vector3 anchorA, anchorB;

    /// <summary>Joins <paramref name="a"/> and <paramref name="b"/> at <paramref name="worldPivot"/>, where they are now.</summary>
    public RagdollJoint(Rigidbody a, Rigidbody b, Vector3 worldPivot)
    {
        this.a = a;
        this.b = b;
        anchorA = a.transform.InverseTransformPoint(worldPivot);
        anchorB = b.transform.InverseTransformPoint(worldPivot);
    }

    /// <summary>How far the two anchors have come apart.</summary>
    public float Gap => Vector3.Distance(a.transform.TransformPoint(anchorA), b.transform.TransformPoint(anchorB));

    public void Hold(float dt)
    {
        if (a.IsSleeping() && b.IsSleeping()) return;
        var pa = a.transform.TransformPoint(anchorA);
        var pb = b.transform.TransformPoint(anchorB);
        var gap = pb - pa;
        float length = gap.Length();
        var beyond = length > Slop ? gap * (1f - Slop / length) : Vector3.Zero;
        var relative = PointVelocity(b, pb) - PointVelocity(a, pa);
        var change = -beyond * (Stiffness / dt) - relative;
        if (change.LengthSquared() < RestingSpeed * RestingSpeed) return;
        float reduced = 1f / (1f / a.mass + 1f / b.mass);
        var impulse = change * (reduced * 0.5f);
        a.AddForceAtPosition(-impulse, pa, ForceMode.Impulse);
        b.AddForceAtPosition(impulse, pb, ForceMode.Impulse);
    }

    static Vector3 PointVelocity(Rigidbody body, Vector3 point) =>
        body.velocity + Vector3.Cross(body.angularVelocity, point - body.worldCenterOfMass);
}
