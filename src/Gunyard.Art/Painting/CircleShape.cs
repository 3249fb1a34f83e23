/*
 * Gives the signed distance to a circle: zero on the outline and negative inside, down to minus
 * the radius at the centre.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Gunyard.Engine;

namespace Gunyard.Art.Painting;

sealed class CircleShape(Vector2 centre, float radius) : Shape
{
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override float Distance(Vector2 p) => Vector2.Distance(p, centre) - radius;
    public override Rect Bounds => new(centre.X - radius, centre.Y - radius, 2 * radius, 2 * radius);
}
