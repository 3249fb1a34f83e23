/*
 * Gives one colour for every point, premultiplied once at construction so At only returns a stored
 * value.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Gunyard.Engine;

namespace Gunyard.Art.Painting;

sealed class SolidPaint(Color color) : Paint
{
    readonly Vector4 value = Premultiply(color);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override Vector4 At(Vector2 p) => value;
}
