using System.Numerics;
using System.Runtime.CompilerServices;
using Gunyard.Engine;

namespace Gunyard.Art.Painting;

/// <summary>The band of a given width around a shape's outline.</summary>
sealed class ShellShape(Shape inner, float width) : Shape
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 p) => MathF.Abs(inner.Distance(p)) - width / 2;
    public override Rect Bounds => Grow(inner.Bounds, width / 2);
}
