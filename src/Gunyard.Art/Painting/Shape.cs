using System.Numerics;
using System.Runtime.CompilerServices;
using Gunyard.Engine;

namespace Gunyard.Art.Painting;

/// <summary>
/// A 2D area described by its signed distance: negative inside, positive outside, in drawing units.
/// Coordinates run right and down, like texture rows. Combinators build complex outlines from simple pieces.
/// </summary>
public abstract class Shape
{
    /// <summary>Signed distance from <paramref name="p"/> to the outline.</summary>
    public abstract float Distance(Vector2 p);

    /// <summary>A box holding every point inside the shape.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>The outline pushed outward by <paramref name="amount"/> (inward when negative); outward corners round off.</summary>
    public Shape Inflate(float amount) => amount == 0 ? this : new OffsetShape(this, amount);

    /// <summary>A band of <paramref name="width"/> centred on the outline (a stroke).</summary>
    public Shape Shell(float width) => new ShellShape(this, width);

    public Shape Moved(float dx, float dy) => Moved(new Vector2(dx, dy));
    public Shape Moved(Vector2 offset) => new TransformedShape(this, Vector2.Zero, 1f, 0f, offset);

    /// <summary>Turned clockwise on screen by <paramref name="degrees"/> about <paramref name="pivot"/>.</summary>
    public Shape Rotated(float degrees, Vector2 pivot) => new TransformedShape(this, pivot, 1f, degrees, Vector2.Zero);

    /// <summary>Scaled by <paramref name="factor"/> about <paramref name="pivot"/>.</summary>
    public Shape Scaled(float factor, Vector2 pivot) => new TransformedShape(this, pivot, factor, 0f, Vector2.Zero);

    /// <summary>Both shapes as one.</summary>
    public static Shape operator |(Shape a, Shape b) => new UnionShape(a, b);
    /// <summary>The first shape with the second cut out.</summary>
    public static Shape operator -(Shape a, Shape b) => new SubtractShape(a, b);
    /// <summary>Where the two shapes overlap.</summary>
    public static Shape operator &(Shape a, Shape b) => new IntersectShape(a, b);

    /// <summary>Distance to a box, never more than the distance to anything inside it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static float BoxDistance(Rect box, Vector2 p)
    {
        float dx = MathF.Max(box.xMin - p.X, p.X - box.xMax);
        float dy = MathF.Max(box.yMin - p.Y, p.Y - box.yMax);
        if (dx <= 0 && dy <= 0) return MathF.Max(dx, dy);
        dx = MathF.Max(dx, 0); dy = MathF.Max(dy, 0);
        return MathF.Sqrt(dx * dx + dy * dy);
    }

    internal static Rect Grow(Rect r, float amount) =>
        new(r.x - amount, r.y - amount, MathF.Max(0, r.width + 2 * amount), MathF.Max(0, r.height + 2 * amount));

    internal static Rect Enclose(Rect a, Rect b)
    {
        float x0 = MathF.Min(a.xMin, b.xMin), y0 = MathF.Min(a.yMin, b.yMin);
        return new Rect(x0, y0, MathF.Max(a.xMax, b.xMax) - x0, MathF.Max(a.yMax, b.yMax) - y0);
    }

    internal static Rect Overlap(Rect a, Rect b)
    {
        float x0 = MathF.Max(a.xMin, b.xMin), y0 = MathF.Max(a.yMin, b.yMin);
        return new Rect(x0, y0, MathF.Max(0, MathF.Min(a.xMax, b.xMax) - x0), MathF.Max(0, MathF.Min(a.yMax, b.yMax) - y0));
    }
}
