using System.Numerics;
using Gunyard.Engine;

namespace Gunyard.Art.Painting;

/// <summary>What a shape is filled with: a colour or a gradient, sampled in drawing units.</summary>
public abstract class Paint
{
    /// <summary>The colour at <paramref name="p"/>, premultiplied by its alpha.</summary>
    public abstract Vector4 At(Vector2 p);

    public static implicit operator Paint(Color c) => new SolidPaint(c);

    /// <summary>Colours spread evenly from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static Paint Linear(Vector2 from, Vector2 to, params Color[] colors) => new LinearGradient(from, to, colors);

    /// <summary>Top-to-bottom gradient across <paramref name="area"/>.</summary>
    public static Paint Vertical(Rect area, params Color[] colors) =>
        new LinearGradient(new Vector2(0, area.yMin), new Vector2(0, area.yMax), colors);

    /// <summary>Colours spread evenly from the centre out to <paramref name="radius"/>.</summary>
    public static Paint Radial(Vector2 centre, float radius, params Color[] colors) => new RadialGradient(centre, radius, colors);

    internal static Vector4 Premultiply(Color c) => new(c.r * c.a, c.g * c.a, c.b * c.a, c.a);
}
