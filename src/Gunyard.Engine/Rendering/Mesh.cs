using System.Numerics;

namespace Gunyard.Engine.Rendering;

/// <summary>
/// Triangles with per-vertex position, normal, texture coordinate (v = 0 at the picture's bottom) and colour.
/// A triangle's front is the side from which its corners run clockwise (left-handed space), so
/// cross(b - a, c - a) points out of the front. The backend uploads the mesh again whenever
/// <see cref="version"/> changes; every setter bumps it.
/// </summary>
public sealed class Mesh
{
    Vector3[] verticesValue = Array.Empty<Vector3>();
    Vector3[] normalsValue = Array.Empty<Vector3>();
    Vector2[] uvValue = Array.Empty<Vector2>();
    Color[] colorsValue = Array.Empty<Color>();
    int[] trianglesValue = Array.Empty<int>();

    public Mesh(string name = "") => this.name = name;

    public string name { get; set; }
    public int version { get; private set; }
    public int vertexCount => verticesValue.Length;

    public Vector3[] vertices { get => verticesValue; set { verticesValue = value; version++; } }

    /// <summary>One per vertex, or empty (then the backend draws the mesh unlit).</summary>
    public Vector3[] normals { get => normalsValue; set { normalsValue = value; version++; } }

    /// <summary>One per vertex, or empty.</summary>
    public Vector2[] uv { get => uvValue; set { uvValue = value; version++; } }

    /// <summary>One per vertex, or empty (white).</summary>
    public Color[] colors { get => colorsValue; set { colorsValue = value; version++; } }

    /// <summary>Vertex indices, three per triangle.</summary>
    public int[] triangles { get => trianglesValue; set { trianglesValue = value; version++; } }

    Vector3 boundsCentre;
    float boundsRadius;
    int boundsVersion = -1;

    /// <summary>A sphere around every vertex (centre and radius in the mesh's space), for culling.</summary>
    public (Vector3 centre, float radius) boundingSphere
    {
        get
        {
            if (boundsVersion != version) MeasureBounds();
            return (boundsCentre, boundsRadius);
        }
    }

    void MeasureBounds()
    {
        boundsVersion = version;
        if (verticesValue.Length == 0)
        {
            boundsCentre = Vector3.Zero;
            boundsRadius = 0;
            return;
        }
        var min = verticesValue[0];
        var max = min;
        foreach (var v in verticesValue)
        {
            min = Vector3.Min(min, v);
            max = Vector3.Max(max, v);
        }
        boundsCentre = (min + max) * 0.5f;
        float r2 = 0;
        foreach (var v in verticesValue) r2 = MathF.Max(r2, Vector3.DistanceSquared(v, boundsCentre));
        boundsRadius = MathF.Sqrt(r2);
    }

    /// <summary>Set by the backend for its own use (its GPU copy); null headless.</summary>
    internal object? backendHandle { get; set; }

    /// <summary>Call after editing the arrays in place.</summary>
    public void MarkModified() => version++;

    /// <summary>Smooth normals: each vertex gets the area-weighted mean of its triangles' front directions.</summary>
    public void RecalculateNormals()
    {
        var n = new Vector3[verticesValue.Length];
        for (int i = 0; i + 2 < trianglesValue.Length; i += 3)
        {
            int a = trianglesValue[i], b = trianglesValue[i + 1], c = trianglesValue[i + 2];
            var face = Vector3.Cross(verticesValue[b] - verticesValue[a], verticesValue[c] - verticesValue[a]);
            n[a] += face;
            n[b] += face;
            n[c] += face;
        }
        for (int i = 0; i < n.Length; i++)
            n[i] = n[i].LengthSquared() > 0 ? Vector3.Normalize(n[i]) : Vector3.UnitY;
        normals = n;
    }

    public override string ToString() => $"Mesh({name}, {vertexCount} vertices, {trianglesValue.Length / 3} triangles)";
}
