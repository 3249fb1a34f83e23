using System.Numerics;
using System.Runtime.CompilerServices;
using Gunyard.Engine;

namespace Gunyard.Art.Painting;

/// <summary>A shape with another cut out of it.</summary>
sealed class SubtractShape(Shape keep, Shape cut) : Shape
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 p) => MathF.Max(keep.Distance(p), -cut.Distance(p));
    public override Rect Bounds => keep.Bounds;
}
