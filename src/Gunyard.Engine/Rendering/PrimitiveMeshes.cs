/*
 * Builds the seven built-in shapes on first request and hands the same mesh to later callers. Get
 * and GetFaceted both go through Make, with finer or coarser counts of segments and rings, and the
 * faceted path then passes the result through MeshFacets.Split. Make picks a builder per shape:
 * Cube and Flat add quads, Lathe stacks rings from AddRing, and Cylinder and Cone close the wall
 * made by Side with discs. The cache is the shared state, and both entry points hold one lock
 * while they read or fill it.
 */
using System.Numerics;

namespace Gunyard.Engine.Rendering;

/// <summary>
/// The shared meshes of the built-in shapes, made once: smooth ones, and low-poly faceted ones for the toy look
/// of characters and props (flat faces, few of them). Treat them as read-only.
/// </summary>
public static class PrimitiveMeshes
{
    const int SmoothSegments = 32;
    const int SmoothRings = 16;
    const int FacetSegments = 8;
    const int FacetRings = 6;
    /// <summary>
    /// Must stay declared above the cache it sizes, since static initialisers run in textual order.
    /// </summary>
    static readonly int typeCount = Enum.GetValues<PrimitiveType>().Length;
    /// <summary>
    /// Smooth meshes sit at the enum's value and faceted ones typeCount further on: Cone (6) uses
    /// slots 6 and 13. This needs enum values that run from 0 without gaps.
    /// </summary>
    static readonly Mesh?[] cache = new Mesh?[typeCount * 2];
    static readonly object gate = new();

    public static Mesh Get(PrimitiveType type)
    {
        lock (gate) return cache[(int)type] ??= Make(type, SmoothSegments, SmoothRings);
    }

    /// <summary>The shape with few flat faces, each face its own colour of light.</summary>
    public static Mesh GetFaceted(PrimitiveType type)
    {
        lock (gate) return cache[typeCount + (int)type] ??= MeshFacets.Split(Make(type, FacetSegments, FacetRings));
    }

    /// <summary>
    /// Segments matter only to the round shapes and rings only to the two lathed ones; the
    /// flat-sided shapes ignore both.
    /// </summary>
    static Mesh Make(PrimitiveType type, int segments, int rings) => type switch
    {
        PrimitiveType.Cube => Cube(),
        PrimitiveType.Sphere => Lathe("Sphere", 0.5f, 0f, segments, rings),
        PrimitiveType.Capsule => Lathe("Capsule", 0.5f, 0.5f, segments, rings),
        PrimitiveType.Cylinder => Cylinder(segments),
        PrimitiveType.Plane => Flat("Plane", Vector3.UnitX * 5, Vector3.UnitZ * 5, Vector3.UnitY),
        PrimitiveType.Quad => Flat("Quad", Vector3.UnitX * 0.5f, Vector3.UnitY * 0.5f, -Vector3.UnitZ),
        PrimitiveType.Cone => Cone(segments),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    static Mesh Cube()
    {
        var b = new MeshBuilder();
        Span<Vector3> axes = stackalloc[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ };
        for (int i = 0; i < 3; i++)
        {
            var n = axes[i];
            // The next two axes in cyclic order span the face: Y and Z for n = X, Z and X for n =
            // Y. Halved, they give edges of length 1.
            var u = axes[(i + 1) % 3] * 0.5f;
            var v = axes[(i + 2) % 3] * 0.5f;
            b.FlatQuad(n * 0.5f, u, v, n);
            b.FlatQuad(-n * 0.5f, u, v, -n);
        }
        return b.Build("Cube");
    }

    static Mesh Flat(string name, Vector3 halfU, Vector3 halfV, Vector3 normal)
    {
        var b = new MeshBuilder();
        b.FlatQuad(Vector3.Zero, halfU, halfV, normal);
        return b.Build(name);
    }

    /// <summary>A sphere of <paramref name="radius"/>, its halves pulled apart by <paramref name="halfStretch"/> (a capsule).</summary>
    static Mesh Lathe(string name, float radius, float halfStretch, int segments, int ringCount)
    {
        var b = new MeshBuilder();
        // An even ring count puts the equator on a ring, where the two halves part.
        int rings = ringCount + (ringCount % 2);
        var rowStart = new List<int>();
        for (int r = 0; r <= rings; r++)
        {
            float phi = MathF.PI * r / rings;
            float y = MathF.Cos(phi);
            float ring = MathF.Sin(phi);
            // The capsule's equator gets y = 0 outright: the rounded cosine there may carry either
            // sign, and its sign would shift the ring to one side only. With radius 0.5 and
            // stretch 0.5 the two rings get v = 0.75 and 0.25.
            if (halfStretch > 0 && r == rings / 2)
            {
                // Both edges of the straight middle part.
                rowStart.Add(AddRing(b, radius, 1, 0, halfStretch, 0.5f + halfStretch / (2 * (radius + halfStretch)), segments));
                rowStart.Add(AddRing(b, radius, 1, 0, -halfStretch, 0.5f - halfStretch / (2 * (radius + halfStretch)), segments));
                continue;
            }
            float offset = halfStretch * MathF.Sign(y);
            float total = radius + halfStretch;
            float v = 0.5f + (y * radius + offset) / (2 * total);
            rowStart.Add(AddRing(b, radius, ring, y, offset, v, segments));
        }
        // Joins each row to the one below. The capsule has one row more than the sphere, and the
        // band between its two equator rings is the straight wall.
        for (int row = 0; row + 1 < rowStart.Count; row++)
            for (int s = 0; s < segments; s++)
            {
                int a = rowStart[row] + s, c = rowStart[row + 1] + s;
                b.Quad(a, a + 1, c + 1, c);
            }
        return b.Build(name);
    }

    /// <summary>
    /// Adds segments + 1 vertices: the last repeats the first one's place but has u = 0 instead of
    /// 1, so a texture closes at the seam. Lathe gets the first index back and counts on the others
    /// following it in order.
    /// </summary>
    static int AddRing(MeshBuilder b, float radius, float ring, float y, float offset, float v, int segments)
    {
        int first = -1;
        for (int s = 0; s <= segments; s++)
        {
            float theta = MathF.Tau * s / segments;
            var n = new Vector3(MathF.Cos(theta) * ring, y, MathF.Sin(theta) * ring);
            // The poles' vertices still need a usable direction for the winding test.
            var facing = n.LengthSquared() > 1e-6f ? Vector3.Normalize(n) : new Vector3(0, MathF.Sign(y), 0);
            int i = b.Add(n * radius + new Vector3(0, offset, 0), facing, new Vector2(1f - (float)s / segments, v));
            if (first < 0) first = i;
        }
        return first;
    }

    static Mesh Cylinder(int segments)
    {
        var b = new MeshBuilder();
        Side(b, 0.5f, 0.5f, -1f, 1f, segments);
        b.Disc(1f, 0.5f, segments, Vector3.UnitY);
        b.Disc(-1f, 0.5f, segments, -Vector3.UnitY);
        return b.Build("Cylinder");
    }

    static Mesh Cone(int segments)
    {
        var b = new MeshBuilder();
        Side(b, 0.5f, 0f, -0.5f, 0.5f, segments);
        b.Disc(-0.5f, 0.5f, segments, -Vector3.UnitY);
        return b.Build("Cone");
    }

    /// <summary>The side of a (possibly tapered) tube along Y.</summary>
    static void Side(MeshBuilder b, float bottomRadius, float topRadius, float bottom, float top, int segments)
    {
        float height = top - bottom;
        // Tilts the normals upwards on a tapering wall: the cone gives 0.5 / 1 = 0.5, the cylinder
        // 0. Top and bottom must differ, or this divides by zero.
        float slope = (bottomRadius - topRadius) / height;
        int first = -1;
        for (int s = 0; s <= segments; s++)
        {
            float theta = MathF.Tau * s / segments;
            var dir = new Vector3(MathF.Cos(theta), 0, MathF.Sin(theta));
            var n = Vector3.Normalize(dir + new Vector3(0, slope, 0));
            float u = 1f - (float)s / segments;
            int lo = b.Add(dir * bottomRadius + new Vector3(0, bottom, 0), n, new Vector2(u, 0));
            b.Add(dir * topRadius + new Vector3(0, top, 0), n, new Vector2(u, 1));
            if (first < 0) first = lo;
        }
        for (int s = 0; s < segments; s++)
        {
            // Vertices were added in pairs, bottom then top, so segment s starts at first + 2s and
            // its neighbour's pair follows at + 2 and + 3.
            int a = first + s * 2;
            b.Quad(a, a + 2, a + 3, a + 1);
        }
    }
}
