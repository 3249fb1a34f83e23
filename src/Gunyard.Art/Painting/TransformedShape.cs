/*
 * Measures distance by carrying the point back into the inner shape's space, asking the inner
 * shape there, and multiplying by the scale to return to outer units. The constructor does the
 * matrix work once. It keeps the inverse for Distance and uses the forward matrix for the bounds.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Gunyard.Engine;

namespace Gunyard.Art.Painting;

/// <summary>A shape scaled and turned about a pivot, then moved.</summary>
sealed class TransformedShape : Shape
{
    readonly Shape inner;
    readonly Matrix3x2 toInner;
    readonly float scale;

    public TransformedShape(Shape inner, Vector2 pivot, float scale, float degrees, Vector2 offset)
    {
        this.inner = inner;
        this.scale = scale;
        // Row vectors meet the leftmost matrix first. With pivot (10, 0), scale 2 and no turn or
        // offset, (11, 0) becomes (1, 0), then (2, 0), then (12, 0).
        var toOuter = Matrix3x2.CreateTranslation(-pivot) * Matrix3x2.CreateScale(scale)
            * Matrix3x2.CreateRotation(degrees * MathF.PI / 180f) * Matrix3x2.CreateTranslation(pivot + offset);
        Matrix3x2.Invert(toOuter, out toInner);
        Bounds = TransformBounds(inner.Bounds, toOuter);
    }

    public override Rect Bounds { get; }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 p) => inner.Distance(Vector2.Transform(p, toInner)) * scale;

    internal static Rect TransformBounds(Rect r, Matrix3x2 m)
    {
        // A turn can make any corner the extreme one, so all four are mapped and boxed upright.
        Span<Vector2> corners = [r.min, new(r.xMax, r.yMin), r.max, new(r.xMin, r.yMax)];
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (var c in corners)
        {
            var t = Vector2.Transform(c, m);
            x0 = MathF.Min(x0, t.X); y0 = MathF.Min(y0, t.Y);
            x1 = MathF.Max(x1, t.X); y1 = MathF.Max(y1, t.Y);
        }
        return new Rect(x0, y0, x1 - x0, y1 - y0);
    }
}
