using System.Numerics;
using System.Runtime.CompilerServices;
using Gunyard.Engine;

namespace Gunyard.Art.Painting;

/// <summary>A shape grown (or shrunk) by a fixed distance.</summary>
sealed class OffsetShape(Shape inner, float amount) : Shape
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 p) => inner.Distance(p) - amount;
    public override Rect Bounds => Grow(inner.Bounds, MathF.Max(amount, 0));
}
