/*
 * Paints standalone effect pictures, each scaled from the pixel size passed in and placed from the
 * corner (0, 0). The methods share no state and can be called in any order. Soft edges come from
 * radial gradients that fade to transparent, while Confetti and Cloud use solid shapes with
 * vertical shading.
 */
using System.Numerics;
using Gunyard.Art.Painting;
using Gunyard.Engine;
using static Gunyard.Art.Painting.Shapes;

namespace Gunyard.Game.Art.Ui;

/// <summary>Glows, light rays, confetti, sparkles and clouds. Glows and rays are white, to be tinted.</summary>
static class EffectDrawings
{
    /// <summary>
    /// The last stop is transparent exactly at the circle's edge, so no rim shows.
    /// </summary>
    public static void Glow(PixelPainter p, int size)
    {
        float c = size / 2f;
        p.Fill(Circle(c, c, c), Paint.Radial(new Vector2(c, c), c,
            Color.white, Color.white.WithAlpha(0.55f), Color.white.WithAlpha(0.18f), Color.white.WithAlpha(0)));
    }

    public static void Rays(PixelPainter p, int size, int count)
    {
        float c = size / 2f;
        var fade = Paint.Radial(new Vector2(c, c), c, Color.white.WithAlpha(0.9f), Color.white.WithAlpha(0.45f), Color.white.WithAlpha(0));
        var rays = new Shape[count];
        // Spreads the rays evenly over the full turn; with 12 rays the directions are 30 degrees
        // apart. The width also shrinks with count, keeping the gaps in proportion.
        for (int i = 0; i < count; i++) rays[i] = Pie(c, c, c, i * 360f / count, 180f / count * 0.8f);
        p.Fill(Union(rays), fade);
        // Brightens the centre, where the rays meet.
        p.Fill(Circle(c, c, c * 0.4f), Paint.Radial(new Vector2(c, c), c * 0.4f, Color.white, Color.white.WithAlpha(0)));
    }

    /// <summary>One confetti piece; <paramref name="kind"/> picks the shape.</summary>
    public static void Confetti(PixelPainter p, int size, int kind, Color color)
    {
        float c = size / 2f;
        // Kinds repeat every five: 7 gives the triangle, as 2 does. A negative remainder lands on
        // the star.
        var shape = (kind % 5) switch
        {
            0 => CentredBox(c, c, size * 0.7f, size * 0.4f, 2).Rotated(20, new Vector2(c, c)),
            1 => Circle(c, c, size * 0.32f),
            2 => RegularPolygon(c, c + 1, size * 0.4f, 3),
            3 => Arc(c, c + size * 0.3f, size * 0.42f, 215, 110, size * 0.2f),
            _ => Star(c, c, size * 0.45f, size * 0.2f, 5, 1),
        };
        p.Fill(shape, Paint.Vertical(shape.Bounds, Shade.Lighten(color, 0.3f), color, Shade.Darken(color, 0.2f)));
    }

    public static void Sparkle(PixelPainter p, int size)
    {
        float c = size / 2f;
        p.Fill(Circle(c, c, c * 0.5f), Paint.Radial(new Vector2(c, c), c * 0.5f, Color.white.WithAlpha(0.8f), Color.white.WithAlpha(0)));
        p.Fill(Look.Sparkle(c, c, c * 0.95f), Color.white);
    }

    /// <summary>
    /// Puff positions follow w but their radii follow h, so a very wide picture spreads the puffs
    /// apart and only the box joins them.
    /// </summary>
    public static void Cloud(PixelPainter p, int w, int h)
    {
        var cloud = Union(Circle(w * 0.3f, h * 0.6f, h * 0.3f), Circle(w * 0.5f, h * 0.42f, h * 0.38f),
            Circle(w * 0.72f, h * 0.56f, h * 0.3f), Box(w * 0.14f, h * 0.55f, w * 0.72f, h * 0.36f, h * 0.18f));
        p.Fill(cloud, Paint.Vertical(cloud.Bounds, Color.white, Color.white, Color.Hex(0xDCEFFC)));
        // The copy is moved up, so the blue remains along the underside.
        p.Fill(cloud - cloud.Moved(0, -4), Color.Hex(0xB8DDF5, 0.7f));
    }
}
