using System.Numerics;

namespace Gunyard.Engine.Physics;

/// <summary>A collider's shape placed in world space, with its bounding box.</summary>
struct WorldShape
{
    public ShapeKind Kind;
    public Vector3 Center;
    public Quaternion Rotation;
    /// <summary>Box axes (unit, world space).</summary>
    public Vector3 AxisX, AxisY, AxisZ;
    /// <summary>Box half sizes along its axes.</summary>
    public Vector3 HalfExtents;
    /// <summary>Round shapes: the radius around the segment SegA..SegB (equal ends for a sphere).</summary>
    public float Radius;
    public Vector3 SegA, SegB;
    public Vector3 Min, Max;

    public static WorldShape Box(Vector3 center, Quaternion rotation, Vector3 halfExtents)
    {
        var s = new WorldShape { Kind = ShapeKind.Box, Center = center, Rotation = rotation, HalfExtents = halfExtents };
        s.AxisX = Vector3.Transform(Vector3.UnitX, rotation);
        s.AxisY = Vector3.Transform(Vector3.UnitY, rotation);
        s.AxisZ = Vector3.Transform(Vector3.UnitZ, rotation);
        var extent = Vector3.Abs(s.AxisX) * halfExtents.X + Vector3.Abs(s.AxisY) * halfExtents.Y + Vector3.Abs(s.AxisZ) * halfExtents.Z;
        s.Min = center - extent;
        s.Max = center + extent;
        s.SegA = s.SegB = center;
        return s;
    }

    /// <summary>A capsule along local axis <paramref name="axis"/>; a zero <paramref name="halfSegment"/> makes a sphere.</summary>
    public static WorldShape Capsule(Vector3 center, Quaternion rotation, int axis, float radius, float halfSegment)
    {
        var local = axis switch { 0 => Vector3.UnitX, 1 => Vector3.UnitY, _ => Vector3.UnitZ };
        var half = Vector3.Transform(local, rotation) * halfSegment;
        var s = new WorldShape { Kind = ShapeKind.Round, Center = center, Rotation = rotation, Radius = radius };
        s.SegA = center - half;
        s.SegB = center + half;
        var r = new Vector3(radius);
        s.Min = Vector3.Min(s.SegA, s.SegB) - r;
        s.Max = Vector3.Max(s.SegA, s.SegB) + r;
        s.AxisX = Vector3.UnitX;
        s.AxisY = Vector3.UnitY;
        s.AxisZ = Vector3.UnitZ;
        return s;
    }

    public Vector3 Axis(int i) => i switch { 0 => AxisX, 1 => AxisY, _ => AxisZ };

    public float Half(int i) => i switch { 0 => HalfExtents.X, 1 => HalfExtents.Y, _ => HalfExtents.Z };

    /// <summary>Volume, for spreading a body's mass over its colliders.</summary>
    public float Volume => Kind == ShapeKind.Box
        ? 8 * HalfExtents.X * HalfExtents.Y * HalfExtents.Z
        : MathF.PI * Radius * Radius * (4f / 3f * Radius + Vector3.Distance(SegA, SegB));

    /// <summary>Radius of the ball swept along a fast mover's path (the inner ball for a box).</summary>
    public float SweepRadius => Kind == ShapeKind.Box
        ? MathF.Min(HalfExtents.X, MathF.Min(HalfExtents.Y, HalfExtents.Z))
        : Radius;
}
