using Gunyard.Engine;

namespace Gunyard.Art.Painting;

/// <summary>The four tones of one painted material: lit top, body, shaded bottom and the contour line.</summary>
public readonly record struct Shade(Color light, Color mid, Color dark, Color edge)
{
    /// <summary>Tones derived from one body colour.</summary>
    public static Shade Of(Color mid) => new(Lighten(mid, 0.38f), mid, Darken(mid, 0.22f), Darken(mid, 0.55f));

    /// <summary>Tones from a body colour with a chosen contour.</summary>
    public static Shade Of(Color mid, Color edge) => new(Lighten(mid, 0.38f), mid, Darken(mid, 0.22f), edge);

    public static Color Lighten(Color c, float amount) => Color.Lerp(c, new Color(1, 1, 1, c.a), amount);

    /// <summary>Darker and a touch more saturated, as shadows on painted toys look.</summary>
    public static Color Darken(Color c, float amount)
    {
        float k = 1f - amount;
        float max = MathF.Max(c.r, MathF.Max(c.g, c.b));
        float sat = 1f + amount * 0.35f;
        return new Color(Math.Clamp((max - (max - c.r) * sat) * k, 0, 1), Math.Clamp((max - (max - c.g) * sat) * k, 0, 1),
            Math.Clamp((max - (max - c.b) * sat) * k, 0, 1), c.a);
    }
}
