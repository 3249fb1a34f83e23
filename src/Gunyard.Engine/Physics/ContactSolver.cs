/*
 * Computes the impulses that keep touching bodies apart, writing them into the manifold points and
 * the body states. ContactPass.Solve runs Prepare on the manifolds first, then repeated velocity
 * passes, one rolling pass and repeated position passes. The order matters: Prepare sets the
 * masses and clears the running impulses, and rolling reads the normal impulses that the velocity
 * passes built up. Each impulse changes its bodies at once, so the next point already sees the
 * result. Position passes touch just the pseudo velocities, so removing overlap does not add to
 * the real ones.
 */
using System.Numerics;

namespace Gunyard.Engine.Physics;

/// <summary>
/// Sequential impulses on the step's manifolds: non-penetration (with speculative room for approaching
/// contacts, so fast bodies stop at the surface instead of passing through), friction, rolling resistance,
/// and split-impulse pushes that remove overlap without adding bounce.
/// </summary>
static class ContactSolver
{
    public const float Friction = 0.6f;
    /// <summary>Rolling resistance of balls and capsules, as a fraction of the normal push times the radius.</summary>
    public const float RollingResistance = 0.1f;
    /// <summary>Overlap left alone, so resting contacts stay touching from step to step.</summary>
    public const float Slop = 0.005f;
    /// <summary>Share of the overlap removed per step.</summary>
    public const float Correction = 0.3f;

    /// <summary>
    /// Impulses start from zero, with nothing carried over from the step before. Since the
    /// manifolds are all prepared before the first velocity pass, RelativeVelocity holds the speed
    /// of the impact and not what the solver leaves of it.
    /// </summary>
    public static void Prepare(ref ContactManifold m)
    {
        var a = Solved(m.A);
        var b = Solved(m.B);
        for (int i = 0; i < m.Count; i++)
        {
            ref var p = ref m.Points[i];
            p.OffsetA = p.Point - CenterOf(m.A);
            p.OffsetB = p.Point - CenterOf(m.B);
            Basis(p.Normal, out p.Tangent1, out p.Tangent2);
            p.NormalMass = InverseEffectiveMass(a, b, p.OffsetA, p.OffsetB, p.Normal);
            p.TangentMass1 = InverseEffectiveMass(a, b, p.OffsetA, p.OffsetB, p.Tangent1);
            p.TangentMass2 = InverseEffectiveMass(a, b, p.OffsetA, p.OffsetB, p.Tangent2);
            p.NormalImpulse = p.TangentImpulse1 = p.TangentImpulse2 = p.PseudoImpulse = 0;
        }
        if (m.Count > 0)
            m.RelativeVelocity = VelocityAt(m.B, m.Points[0].OffsetB) - VelocityAt(m.A, m.Points[0].OffsetA);
    }

    public static void SolveVelocity(ref ContactManifold m, float dt)
    {
        var a = Solved(m.A);
        var b = Solved(m.B);
        for (int i = 0; i < m.Count; i++)
        {
            ref var p = ref m.Points[i];
            var rel = VelocityAt(m.B, p.OffsetB) - VelocityAt(m.A, p.OffsetA);
            float vn = Vector3.Dot(rel, p.Normal);
            // A gap may close within the step but no further: 0.1 apart with dt 0.02 allows an
            // approach of 5. At vn = -8 the impulse then removes only the excess 3. Overlapping
            // points allow no approach.
            float allowed = MathF.Max(p.Separation, 0) / dt;
            float lambda = -(vn + allowed) * p.NormalMass;
            // The clamp is on the running total, not on this pass's share, so a later pass can
            // take back an earlier push without the contact ever pulling. With a total of 5 and a
            // lambda of -7, the total becomes 0 and -5 is applied.
            float total = MathF.Max(p.NormalImpulse + lambda, 0);
            lambda = total - p.NormalImpulse;
            p.NormalImpulse = total;
            Apply(a, b, p.OffsetA, p.OffsetB, p.Normal * lambda);

            // Friction is bounded by the normal impulse so far, so a point that carries no push
            // gets none. The relative velocity is read again before each tangent because the
            // impulse just applied has changed it. The tangents are clamped separately, so
            // together they can reach about 1.41 times the limit on a diagonal.
            float limit = Friction * p.NormalImpulse;
            rel = VelocityAt(m.B, p.OffsetB) - VelocityAt(m.A, p.OffsetA);
            SolveTangent(a, b, ref p, rel, p.Tangent1, p.TangentMass1, ref p.TangentImpulse1, limit);
            rel = VelocityAt(m.B, p.OffsetB) - VelocityAt(m.A, p.OffsetA);
            SolveTangent(a, b, ref p, rel, p.Tangent2, p.TangentMass2, ref p.TangentImpulse2, limit);
        }
    }

    static void SolveTangent(BodyState? a, BodyState? b, ref ManifoldPoint p, Vector3 rel, Vector3 tangent, float mass,
        ref float accumulated, float limit)
    {
        float lambda = -Vector3.Dot(rel, tangent) * mass;
        float total = Math.Clamp(accumulated + lambda, -limit, limit);
        lambda = total - accumulated;
        accumulated = total;
        Apply(a, b, p.OffsetA, p.OffsetB, tangent * lambda);
    }

    /// <summary>Once per step after the velocity passes: round shapes lose spin against what they rest on.</summary>
    public static void SolveRolling(ref ContactManifold m)
    {
        float radius = RollingRadius(m.A, m.B);
        if (radius <= 0 || m.Count == 0) return;
        var a = Solved(m.A);
        var b = Solved(m.B);
        // Spin of B relative to A. Adding the impulse to A and taking it from B below therefore
        // brings the two spins together.
        var spin = (b?.AngularVelocity ?? Vector3.Zero) - (a?.AngularVelocity ?? Vector3.Zero);
        float speed = spin.Length();
        if (speed < 1e-6f) return;
        var axis = spin / speed;
        float k = 0;
        if (a != null) k += Vector3.Dot(axis, Vector3.TransformNormal(axis, a.InverseInertiaWorld));
        if (b != null) k += Vector3.Dot(axis, Vector3.TransformNormal(axis, b.InverseInertiaWorld));
        if (k <= 0) return;
        float normal = 0;
        for (int i = 0; i < m.Count; i++) normal += m.Points[i].NormalImpulse;
        // speed / k would stop the relative spin about this axis completely, so taking the smaller
        // value slows the spin and never reverses it.
        float impulse = MathF.Min(speed / k, RollingResistance * normal * radius);
        var angular = axis * impulse;
        if (a != null) a.AngularVelocity += Vector3.TransformNormal(angular, a.InverseInertiaWorld);
        if (b != null) b.AngularVelocity -= Vector3.TransformNormal(angular, b.InverseInertiaWorld);
    }

    public static void SolvePosition(ref ContactManifold m, float dt)
    {
        var a = Solved(m.A);
        var b = Solved(m.B);
        for (int i = 0; i < m.Count; i++)
        {
            ref var p = ref m.Points[i];
            // Gaps and overlaps up to Slop are skipped. A separation of -0.025 leaves 0.02 to
            // remove, which at dt 0.02 asks for a pseudo speed of 0.3 * 0.02 / 0.02 = 0.3.
            float overlap = -p.Separation - Slop;
            if (overlap <= 0) continue;
            var rel = PseudoAt(b, p.OffsetB) - PseudoAt(a, p.OffsetA);
            float vn = Vector3.Dot(rel, p.Normal);
            // Subtracting vn makes repeated passes close in on the wanted speed instead of adding
            // it again each time.
            float lambda = (Correction * overlap / dt - vn) * p.NormalMass;
            float total = MathF.Max(p.PseudoImpulse + lambda, 0);
            lambda = total - p.PseudoImpulse;
            p.PseudoImpulse = total;
            var impulse = p.Normal * lambda;
            if (a != null)
            {
                a.PseudoVelocity -= impulse * a.InverseMass;
                a.PseudoAngularVelocity -= Vector3.TransformNormal(Vector3.Cross(p.OffsetA, impulse), a.InverseInertiaWorld);
            }
            if (b != null)
            {
                b.PseudoVelocity += impulse * b.InverseMass;
                b.PseudoAngularVelocity += Vector3.TransformNormal(Vector3.Cross(p.OffsetB, impulse), b.InverseInertiaWorld);
            }
        }
    }

    /// <summary>The body the solver moves on this side, or null for a static, kinematic or sleeping side.</summary>
    static BodyState? Solved(Collider c)
    {
        // ContactPass sets Solved when it wakes a sleeper, so that body already takes impulses in
        // the same step.
        var body = c.State.Body;
        return body != null && body.State.Solved ? body.State : null;
    }

    /// <summary>
    /// A side without a body falls back to its shape's centre; that offset has no effect, as such a
    /// side has zero velocity and takes no impulse.
    /// </summary>
    static Vector3 CenterOf(Collider c) => c.State.Body?.State.CenterOfMass ?? c.State.Shape.Center;

    /// <summary>Velocity of a side at an offset from its centre of mass (a kinematic side moves at its own speed).</summary>
    static Vector3 VelocityAt(Collider c, Vector3 offset)
    {
        var body = c.State.Body;
        if (body == null) return Vector3.Zero;
        var s = body.State;
        return s.Velocity + Vector3.Cross(s.AngularVelocity, offset);
    }

    static Vector3 PseudoAt(BodyState? s, Vector3 offset) =>
        s == null ? Vector3.Zero : s.PseudoVelocity + Vector3.Cross(s.PseudoAngularVelocity, offset);

    /// <summary>
    /// The impulse acts on B and its opposite on A, matching normals that point from A to B. A null
    /// side is left alone and behaves as if immovable.
    /// </summary>
    static void Apply(BodyState? a, BodyState? b, Vector3 ra, Vector3 rb, Vector3 impulse)
    {
        if (a != null)
        {
            a.Velocity -= impulse * a.InverseMass;
            a.AngularVelocity -= Vector3.TransformNormal(Vector3.Cross(ra, impulse), a.InverseInertiaWorld);
        }
        if (b != null)
        {
            b.Velocity += impulse * b.InverseMass;
            b.AngularVelocity += Vector3.TransformNormal(Vector3.Cross(rb, impulse), b.InverseInertiaWorld);
        }
    }

    /// <summary>
    /// Impulse needed per unit of velocity change along dir. An inverse mass of 0.5 against a null
    /// side, hit in line with its centre, gives 1 / 0.5 = 2. When neither side can move the result
    /// is 0, which makes the impulses 0 and avoids dividing by zero.
    /// </summary>
    static float InverseEffectiveMass(BodyState? a, BodyState? b, Vector3 ra, Vector3 rb, Vector3 dir)
    {
        float k = 0;
        if (a != null)
        {
            var c = Vector3.Cross(ra, dir);
            k += a.InverseMass + Vector3.Dot(c, Vector3.TransformNormal(c, a.InverseInertiaWorld));
        }
        if (b != null)
        {
            var c = Vector3.Cross(rb, dir);
            k += b.InverseMass + Vector3.Dot(c, Vector3.TransformNormal(c, b.InverseInertiaWorld));
        }
        return k > 0 ? 1f / k : 0f;
    }

    /// <summary>
    /// Zero when neither shape is round, which makes SolveRolling return early.
    /// </summary>
    static float RollingRadius(Collider a, Collider b)
    {
        float r = 0;
        if (a.State.Shape.Kind == ShapeKind.Round) r = a.State.Shape.Radius;
        if (b.State.Shape.Kind == ShapeKind.Round) r = MathF.Max(r, b.State.Shape.Radius);
        return r;
    }

    /// <summary>Two unit tangents for a normal, always the same for the same normal.</summary>
    static void Basis(Vector3 n, out Vector3 t1, out Vector3 t2)
    {
        // The threshold is about 1 / sqrt(3). Below it Y and Z cannot both be small, and from it
        // upward X is large enough, so neither branch normalizes a vector near zero. The normal
        // (0, 1, 0) gives t1 = (0, 0, -1) and t2 = (-1, 0, 0).
        t1 = MathF.Abs(n.X) < 0.57735f ? Vector3.Normalize(new Vector3(0, n.Z, -n.Y)) : Vector3.Normalize(new Vector3(n.Y, -n.X, 0));
        t2 = Vector3.Cross(n, t1);
    }
}
