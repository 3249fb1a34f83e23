using System.Numerics;
using System.Runtime.CompilerServices;
using Gunyard.Engine;

namespace Gunyard.Art.Painting;

/// <summary>
/// Several shapes as one. Pieces whose box is farther than the best distance found so far are skipped, which
/// keeps silhouettes of many parts (a whole gun) cheap to evaluate.
/// </summary>
sealed class UnionShape : Shape
{
    readonly Shape[] parts;
    readonly Rect[] boxes;

    public UnionShape(params Shape[] shapes)
    {
        var flat = new List<Shape>();
        foreach (var s in shapes)
            if (s is UnionShape u) flat.AddRange(u.parts);
            else flat.Add(s);
        parts = flat.ToArray();
        boxes = parts.Select(s => s.Bounds).ToArray();
        var all = boxes.Length > 0 ? boxes[0] : default;
        foreach (var b in boxes) all = Enclose(all, b);
        Bounds = all;
    }

    public override Rect Bounds { get; }

    /// <summary>The pieces, nested unions flattened.</summary>
    internal IReadOnlyList<Shape> Parts => parts;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 p)
    {
        float best = float.MaxValue;
        for (int i = 0; i < parts.Length; i++)
        {
            if (BoxDistance(boxes[i], p) >= best) continue;
            float d = parts[i].Distance(p);
            if (d < best) best = d;
        }
        return best;
    }
}
