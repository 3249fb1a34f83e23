/*
 * Takes the larger of two distances, so a point counts as inside only when it lies inside both
 * shapes.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Gunyard.Engine;

namespace Gunyard.Art.Painting;

/// <summary>The area two shapes share.</summary>
sealed class IntersectShape(Shape a, Shape b) : Shape
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 p) => MathF.Max(a.Distance(p), b.Distance(p));
    public override Rect Bounds => Overlap(a.Bounds, b.Bounds);
}
