using System.Numerics;
using System.Runtime.CompilerServices;
using Gunyard.Engine;

namespace Gunyard.Art.Painting;

/// <summary>Everything on one side of a line: the side <paramref name="normal"/> points away from.</summary>
sealed class HalfPlaneShape(Vector2 point, Vector2 normal) : Shape
{
    readonly Vector2 n = Vector2.Normalize(normal);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 p) => Vector2.Dot(p - point, n);

    // Unbounded; intersections take their box from the other shape.
    public override Rect Bounds => new(-1e5f, -1e5f, 2e5f, 2e5f);
}
