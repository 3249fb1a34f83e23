/*
 * Colours a point by its distance from the centre over the radius: 5 units out of 20 reads the
 * stops at 0.25.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Gunyard.Engine;

namespace Gunyard.Art.Painting;

sealed class RadialGradient(Vector2 centre, float radius, Color[] colors) : Paint
{
    readonly GradientStops stops = new(colors);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override Vector4 At(Vector2 p) => stops.At(Vector2.Distance(p, centre) / radius);
}
