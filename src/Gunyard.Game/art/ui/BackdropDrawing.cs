/*
 * Paints the scene back to front on one painter, so the order of fills in Draw is the depth order:
 * sky, rays, clouds, far hills, near meadow, tufts, then the darkened corners over everything.
 * Draw hands the repeated pieces to Cloud and Tufts. Coordinates are canvas units with y growing
 * downwards, and the land is placed by offsets from Horizon.
 */
using System.Numerics;
using Gunyard.Art.Painting;
using Gunyard.Engine;
using static Gunyard.Art.Painting.Shapes;

namespace Gunyard.Game.Art.Ui;

/// <summary>
/// The board's full-screen backdrop, designed on the 720 x 1280 canvas: a sunny sky with soft rays and clouds over
/// rolling meadows, darkened a little towards the corners so the board in the middle stands out.
/// </summary>
static class BackdropDrawing
{
    public const float Width = 720, Height = 1280;
    const float Horizon = 560;

    public static void Draw(PixelPainter p)
    {
        var all = Box(0, 0, Width, Height);
        // The gradient ends at 640, behind the far hills, whose box covers the full width from
        // 590.
        p.Fill(all, Paint.Vertical(new Rect(0, 0, Width, Horizon + 80), Palette.SkyTop, Palette.SkyBottom));
        p.Fill(Circle(130, 90, 420), Paint.Radial(new Vector2(130, 90), 420, Color.white.WithAlpha(0.5f), Color.white.WithAlpha(0)));
        var rays = Union(Enumerable.Range(0, 7).Select(i => Pie(130, 90, 1100, 20 + i * 13, 5)).ToArray());
        // The fade reaches zero at 900, short of the pies' radius of 1100, so their outer ends
        // never show.
        p.Fill(rays & Box(0, 0, Width, Horizon + 40), Paint.Radial(new Vector2(130, 90), 900, Color.white.WithAlpha(0.16f), Color.white.WithAlpha(0)));
        Cloud(p, 520, 190, 1.0f);
        Cloud(p, 170, 330, 0.8f);
        Cloud(p, 610, 430, 0.6f);

        var far = Union(Ellipse(120, Horizon + 40, 300, 90), Ellipse(520, Horizon + 20, 340, 110), Box(0, Horizon + 30, Width, 200));
        p.Fill(far, Paint.Vertical(far.Bounds, Color.Hex(0xB9EC8C), Color.Hex(0x9AD86C)));
        // Must follow the far hills: their box ends at 790, and this one, starting at 690, hides
        // that lower edge.
        var near = Union(Ellipse(600, Horizon + 110, 360, 100), Ellipse(80, Horizon + 140, 320, 90), Box(0, Horizon + 130, Width, Height));
        p.Fill(near, Paint.Vertical(new Rect(0, Horizon + 10, Width, Height - Horizon), Palette.MeadowTop, Palette.MeadowBottom));
        // Subtracting a copy moved 10 down leaves a light strip along the crest.
        p.Fill(near - near.Moved(0, 10), Color.white.WithAlpha(0.25f));
        Tufts(p);

        p.Fill(all, Paint.Radial(new Vector2(Width / 2, Height * 0.48f), 820,
            Color.Hex(0x0B1F3A, 0f), Color.Hex(0x0B1F3A, 0f), Color.Hex(0x0B1F3A, 0.32f)));
    }

    /// <summary>
    /// Offsets and radii all scale with k around (x, y), so k resizes a cloud without moving its
    /// anchor.
    /// </summary>
    static void Cloud(PixelPainter p, float x, float y, float k)
    {
        var cloud = Union(Circle(x - 70 * k, y + 10 * k, 42 * k), Circle(x, y - 14 * k, 60 * k), Circle(x + 72 * k, y + 8 * k, 46 * k),
            Box(x - 110 * k, y + 6 * k, 220 * k, 48 * k, 24 * k));
        p.Fill(cloud, Paint.Vertical(cloud.Bounds, Color.white.WithAlpha(0.95f), Color.Hex(0xE3F4FF, 0.9f)));
    }

    // Grass tufts and little flowers scattered over the meadow at fixed places (a hash, not a random source).
    static void Tufts(PixelPainter p)
    {
        var grass = new List<Shape>();
        var flowers = new List<Shape>();
        for (int i = 0; i < 46; i++)
        {
            // Separate hash channels keep x and y independent; a hash of 0 gives y 710 and 1 gives
            // 1260.
            float x = ArtHash.Unit(i, 1) * Width, y = Horizon + 150 + ArtHash.Unit(i, 2) * (Height - Horizon - 170);
            // Nearer plants are larger: the scale is about 0.80 at y 710 and 1.19 at y 1260.
            float s = 0.7f + 0.5f * (y - Horizon) / (Height - Horizon);
            if (i % 3 == 0)
                flowers.Add(Circle(x, y, 5 * s));
            else
                grass.Add(Union(Line(x, y, x - 6 * s, y - 16 * s, 4 * s), Line(x + 4 * s, y, x + 4 * s, y - 20 * s, 4 * s), Line(x + 8 * s, y, x + 14 * s, y - 14 * s, 4 * s)));
        }
        // One fill of the union keeps overlapping translucent blades from darkening each other.
        p.Fill(Union(grass), Color.Hex(0x3E9A2E, 0.55f));
        // Painted first and 2 larger, so a white rim remains around the yellow.
        p.Fill(Union(flowers).Inflate(2), Color.white.WithAlpha(0.85f));
        p.Fill(Union(flowers), Color.Hex(0xFFD84A));
    }
}
