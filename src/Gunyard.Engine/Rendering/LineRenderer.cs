using System.Numerics;

namespace Gunyard.Engine.Rendering;

/// <summary>
/// A polyline of 0 to N points drawn as a flat band turned towards each camera, its width and colour running from
/// the first point to the last. Points are world positions unless <see cref="useWorldSpace"/> is off (then they
/// are in the object's space). Rewriting the points every frame allocates nothing once the capacity is reached.
/// </summary>
public sealed class LineRenderer : Behaviour
{
    internal static readonly ComponentRegistry<LineRenderer> Registry = new();

    Vector3[] points = new Vector3[8];
    int count;

    public bool useWorldSpace = true;
    public float startWidth = 0.1f;
    public float endWidth = 0.1f;
    public Color startColor = Color.white;
    public Color endColor = Color.white;

    /// <summary>How the band is shaded; null draws it unlit in its colours, blended when they are see-through.</summary>
    public Material? material;

    public int positionCount
    {
        get => count;
        set
        {
            int n = Math.Max(0, value);
            if (n > points.Length) Array.Resize(ref points, Math.Max(n, points.Length * 2));
            count = n;
        }
    }

    public float widthMultiplier
    {
        get => startWidth;
        set => startWidth = endWidth = value;
    }

    public void SetPosition(int index, Vector3 position)
    {
        if ((uint)index >= (uint)count) throw new ArgumentOutOfRangeException(nameof(index), $"Line '{name}' has {count} points.");
        points[index] = position;
    }

    public Vector3 GetPosition(int index)
    {
        if ((uint)index >= (uint)count) throw new ArgumentOutOfRangeException(nameof(index), $"Line '{name}' has {count} points.");
        return points[index];
    }

    /// <summary>Replaces all points at once.</summary>
    public void SetPositions(ReadOnlySpan<Vector3> positions)
    {
        positionCount = positions.Length;
        positions.CopyTo(points);
    }

    /// <summary>The points as given (in the object's space unless <see cref="useWorldSpace"/>).</summary>
    public ReadOnlySpan<Vector3> positions => new(points, 0, count);

    /// <summary>Point <paramref name="index"/> in world space.</summary>
    internal Vector3 WorldPoint(int index, in Matrix4x4 localToWorld) =>
        useWorldSpace ? points[index] : Vector3.Transform(points[index], localToWorld);

    protected override void OnEnable() => Registry.Add(this);
    protected override void OnDisable() => Registry.Remove(this);
}
