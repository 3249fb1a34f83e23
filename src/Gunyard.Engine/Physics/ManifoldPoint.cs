using System.Numerics;

namespace Gunyard.Engine.Physics;

/// <summary>One contact point with its normal (A to B), separation and the solver's running values.</summary>
struct ManifoldPoint
{
    public Vector3 Point, Normal;
    public float Separation;
    public Vector3 OffsetA, OffsetB, Tangent1, Tangent2;
    public float NormalMass, TangentMass1, TangentMass2;
    public float NormalImpulse, TangentImpulse1, TangentImpulse2, PseudoImpulse;
}
