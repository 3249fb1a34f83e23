/*
 * Premultiplies the colours once on construction, then blends the two stops around a position;
 * results are therefore premultiplied too.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Gunyard.Engine;

namespace Gunyard.Art.Painting;

/// <summary>Evenly spaced colours along 0..1, blended premultiplied so fades to clear keep their hue.</summary>
readonly struct GradientStops
{
    readonly Vector4[] stops;

    public GradientStops(Color[] colors)
    {
        if (colors.Length == 0) throw new ArgumentException("A gradient needs a colour.", nameof(colors));
        stops = colors.Select(Paint.Premultiply).ToArray();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector4 At(float t)
    {
        if (stops.Length == 1 || t <= 0) return stops[0];
        if (t >= 1) return stops[^1];
        // With three stops, t = 0.75 gives f = 1.5, halfway between stops 1 and 2. The earlier
        // return for t >= 1 keeps i + 1 in range.
        float f = t * (stops.Length - 1);
        int i = (int)f;
        return Vector4.Lerp(stops[i], stops[i + 1], f - i);
    }
}
