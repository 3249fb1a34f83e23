using System.Numerics;

namespace Gunyard.Engine.Rendering;

/// <summary>Collects vertices and triangles; triangles are wound so their front faces a given direction.</summary>
sealed class MeshBuilder
{
    readonly List<Vector3> positions = new();
    readonly List<Vector3> normals = new();
    readonly List<Vector2> uvs = new();
    readonly List<int> indices = new();

    public int Add(Vector3 position, Vector3 normal, Vector2 uv)
    {
        positions.Add(position);
        normals.Add(normal);
        uvs.Add(uv);
        return positions.Count - 1;
    }

    /// <summary>Adds a triangle whose front faces the mean normal of its corners.</summary>
    public void Triangle(int a, int b, int c)
    {
        var face = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
        var outward = normals[a] + normals[b] + normals[c];
        if (Vector3.Dot(face, outward) < 0) (b, c) = (c, b);
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
    }

    /// <summary>Two triangles over the corners a, b, c, d taken in order around the quad.</summary>
    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>A flat quad: centre, two half-axes and its facing.</summary>
    public void FlatQuad(Vector3 centre, Vector3 halfU, Vector3 halfV, Vector3 normal)
    {
        int a = Add(centre - halfU - halfV, normal, new Vector2(0, 0));
        int b = Add(centre + halfU - halfV, normal, new Vector2(1, 0));
        int c = Add(centre + halfU + halfV, normal, new Vector2(1, 1));
        int d = Add(centre - halfU + halfV, normal, new Vector2(0, 1));
        Quad(a, b, c, d);
    }

    /// <summary>A flat disc in the XZ plane at height <paramref name="y"/>.</summary>
    public void Disc(float y, float radius, int segments, Vector3 normal)
    {
        int centre = Add(new Vector3(0, y, 0), normal, new Vector2(0.5f, 0.5f));
        int first = positions.Count;
        for (int i = 0; i <= segments; i++)
        {
            float t = MathF.Tau * i / segments;
            var dir = new Vector3(MathF.Cos(t), 0, MathF.Sin(t));
            Add(new Vector3(0, y, 0) + dir * radius, normal, new Vector2(0.5f + dir.X * 0.5f, 0.5f + dir.Z * 0.5f));
        }
        for (int i = 0; i < segments; i++) Triangle(centre, first + i, first + i + 1);
    }

    public Mesh Build(string name) => new(name)
    {
        vertices = positions.ToArray(),
        normals = normals.ToArray(),
        uv = uvs.ToArray(),
        triangles = indices.ToArray(),
    };
}
