using System.Numerics;

namespace Gunyard.Engine.Physics;

/// <summary>Inertia tensors of the shapes, moved into a body's frame.</summary>
static class ShapeInertia
{
    /// <summary>The inertia of <paramref name="shape"/> with mass <paramref name="m"/> about a point <paramref name="offset"/> from its centre, in the body's axes.</summary>
    public static Matrix4x4 About(in WorldShape shape, float m, Quaternion worldToBody, Vector3 offset)
    {
        Vector3 diagonal;
        Quaternion shapeToBody;
        if (shape.Kind == ShapeKind.Box)
        {
            var s = shape.HalfExtents * 2;
            diagonal = m / 12f * new Vector3(s.Y * s.Y + s.Z * s.Z, s.X * s.X + s.Z * s.Z, s.X * s.X + s.Y * s.Y);
            shapeToBody = worldToBody * shape.Rotation;
        }
        else
        {
            // A ball exactly; a capsule as a cylinder of its full length, along the segment (turned onto local y).
            float r = shape.Radius, h = Vector3.Distance(shape.SegA, shape.SegB), length = h + 2 * r;
            diagonal = h < 1e-6f
                ? new Vector3(0.4f * m * r * r)
                : new Vector3(m * (3 * r * r + length * length) / 12f, 0.5f * m * r * r, m * (3 * r * r + length * length) / 12f);
            var axis = h > 1e-6f ? Vector3.Normalize(shape.SegB - shape.SegA) : Vector3.UnitY;
            shapeToBody = worldToBody * FromTo(Vector3.UnitY, axis);
        }
        var r3 = Matrix4x4.CreateFromQuaternion(shapeToBody);
        var tensor = Matrix4x4.Transpose(r3) * Matrix4x4.CreateScale(diagonal) * r3;
        tensor.M44 = 0;
        // Parallel axes: m (|d|^2 E - d d^T).
        float d2 = offset.LengthSquared();
        tensor.M11 += m * (d2 - offset.X * offset.X);
        tensor.M22 += m * (d2 - offset.Y * offset.Y);
        tensor.M33 += m * (d2 - offset.Z * offset.Z);
        tensor.M12 -= m * offset.X * offset.Y; tensor.M21 -= m * offset.X * offset.Y;
        tensor.M13 -= m * offset.X * offset.Z; tensor.M31 -= m * offset.X * offset.Z;
        tensor.M23 -= m * offset.Y * offset.Z; tensor.M32 -= m * offset.Y * offset.Z;
        return tensor;
    }

    static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        float d = Vector3.Dot(from, to);
        if (d > 0.9999f) return Quaternion.Identity;
        if (d < -0.9999f) return Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        var axis = Vector3.Normalize(Vector3.Cross(from, to));
        return Quaternion.CreateFromAxisAngle(axis, MathF.Acos(d));
    }
}
