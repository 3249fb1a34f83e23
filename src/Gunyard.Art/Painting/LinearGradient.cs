/*
 * Colours a point by projecting it onto the line between two ends and looking that fraction up in
 * the stops.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Gunyard.Engine;

namespace Gunyard.Art.Painting;

sealed class LinearGradient : Paint
{
    readonly Vector2 from, axis;
    readonly GradientStops stops;

    public LinearGradient(Vector2 from, Vector2 to, Color[] colors)
    {
        this.from = from;
        var d = to - from;
        // Dividing by the squared length makes the dot product in At 0 at from and 1 at to.
        axis = d.LengthSquared() > 0 ? d / d.LengthSquared() : Vector2.Zero;
        stops = new GradientStops(colors);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override Vector4 At(Vector2 p) => stops.At(Vector2.Dot(p - from, axis));
}
