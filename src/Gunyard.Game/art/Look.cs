using System.Numerics;
using Gunyard.Art.Painting;
using Gunyard.Engine;

namespace Gunyard.Game.Art;

/// <summary>The house style: toy-like shaded bodies with a contour, a lit top rim and a shaded bottom; white-rimmed stickers.</summary>
public static class Look
{
    /// <summary>
    /// Paints <paramref name="shape"/> as a shaded body: the contour colour, then the body <paramref name="edge"/> units in,
    /// lit from the top, with a bright rim along its top and a darker one along its bottom.
    /// </summary>
    public static void Shaded(PixelPainter p, Shape shape, Shade shade, float edge = 2.5f, bool rims = true) =>
        p.Shaded(shape, shade, edge, rims ? Math.Clamp(shape.Bounds.height * 0.1f, 1.5f, 7f) : 0f);

    /// <summary>A flat body with a contour, for small details.</summary>
    public static void Flat(PixelPainter p, Shape shape, Color body, Color contour, float edge = 2f)
    {
        p.Fill(shape, contour);
        p.Fill(shape.Inflate(-edge), body);
    }

    /// <summary>The sticker base of an icon: a soft drop shadow and a white rim around <paramref name="silhouette"/>.</summary>
    public static void Sticker(PixelPainter p, Shape silhouette, float rim = 5f)
    {
        var outer = p.Bake(silhouette, (rim + 9) * p.PixelsPerUnit).Inflate(rim);
        float s = p.PixelsPerUnit;
        p.Shadow(outer, new Vector2(0, 3.5f * s), 3.5f * s, Palette.Shadow);
        p.Fill(outer, Palette.Outline);
    }

    /// <summary>A glossy highlight over the upper part of <paramref name="shape"/>, fading downwards.</summary>
    public static void Gloss(PixelPainter p, Shape shape, float inset, float strength = 0.5f, float depth = 0.5f)
    {
        var b = shape.Bounds;
        var inner = shape.Inflate(-inset);
        var cut = Shapes.HalfPlane(new Vector2(0, b.yMin + b.height * depth), new Vector2(0, 1));
        p.Fill(inner & cut, Paint.Vertical(new Rect(b.x, b.yMin, b.width, b.height * depth),
            new Color(1, 1, 1, strength), new Color(1, 1, 1, strength * 0.15f)));
    }

    /// <summary>A small four-pointed sparkle.</summary>
    public static Shape Sparkle(float cx, float cy, float size) => Shapes.Star(cx, cy, size, size * 0.28f, 4, size * 0.06f);
}
