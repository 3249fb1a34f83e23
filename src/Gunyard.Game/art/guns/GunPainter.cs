/*
 * Turns a GunSketch into a square icon texture with a single PixelPainter. Draw first sets the
 * tilted view, because the pixel size used for outlines and insets is read from it; it then paints
 * the backing layers, the parts in list order, and the tier's pattern on top. The view is reset
 * before the badge, whose position is in icon units rather than sketch units. Colours come mainly
 * from the GunSkin of the design's tier, and scattered decoration is placed by fixed hashes
 * instead of a running random generator.
 */
using System.Numerics;
using Gunyard.Art.Painting;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using static Gunyard.Art.Painting.Shapes;

namespace Gunyard.Game.Art.Guns;

/// <summary>
/// Paints a gun sketch as a unit icon: tilted muzzle-up and fitted to the square, with a soft shadow, a white
/// sticker rim and a dark contour, each part shaded in the tier's finish, the tier's decoration, and the level
/// number on a badge in the top-left corner.
/// </summary>
static class GunPainter
{
    public const int Size = 128;
    const float Tilt = -27f;
    const float Margin = 13f;
    const float BadgeRadius = 16f;
    static readonly Vector2 BadgeCentre = new(20, 20);

    /// <summary>
    /// Shapes come from the sketch but finish and number from the design, so both must describe the
    /// same gun.
    /// </summary>
    public static Texture2D Draw(GunSketch sketch, GunDesign design, string name, bool badge = true)
    {
        var skin = GunSkin.Of(design.tier);
        var p = new PixelPainter(Size, Size);
        var outline = sketch.Silhouette();
        FitView(p, outline.Bounds);
        // One output pixel in sketch units; widths multiplied by it look equally thick on long and
        // short guns, however far each was scaled.
        float px = 1f / p.PixelsPerUnit;
        var silhouette = p.Bake(outline, 10);

        var contour = silhouette.Inflate(2f * px);
        p.Shadow(contour.Inflate(2.5f * px), new Vector2(1, 5), 4, Palette.Shadow);
        // The outer band reaches 2 + 2.5 = 4.5 pixels past the gun and is filled first, so the
        // contour leaves only a 2.5-pixel rim of it.
        p.Fill(contour.Inflate(2.5f * px), Palette.Outline);
        p.Fill(contour, skin.outline);
        foreach (var part in sketch.Parts) PaintPart(p, part, skin, px);
        Decorate(p, sketch, skin, px);

        p.ResetView();
        if (badge) Badge(p, design.level, skin.badge);
        return p.ToTexture(name);
    }

    /// <summary>Scales and turns the drawing so its tilted box fills the square less the margin, nudged right of the badge.</summary>
    static void FitView(PixelPainter p, Rect bounds)
    {
        float a = Tilt * MathF.PI / 180f;
        float c = MathF.Abs(MathF.Cos(a)), s = MathF.Abs(MathF.Sin(a));
        // A turned box needs the projections of both its sides: 100 by 40 at 27 degrees becomes
        // about 107 by 81. With 128 - 26 = 102 units free, the width decides and the scale is
        // about 0.95.
        float w = bounds.width * c + bounds.height * s, h = bounds.width * s + bounds.height * c;
        float scale = MathF.Min((Size - 2 * Margin) / w, (Size - 2 * Margin) / h);
        p.SetView(new Vector2(Size / 2f + 2, Size / 2f + 3), scale, Tilt, bounds.center);
    }

    static void PaintPart(PixelPainter p, GunPart part, GunSkin skin, float px)
    {
        switch (part.role)
        {
            case GunRole.Dark:
                p.Fill(part.shape, skin.metal.edge);
                break;
            case GunRole.Glow:
                // The halo goes on before the core, so it spills over parts painted earlier
                // without dulling this one.
                p.Glow(part.shape, 5, skin.glow.WithAlpha(0.75f));
                p.Fill(part.shape, Paint.Vertical(part.shape.Bounds, Color.white, Shade.Lighten(skin.glow, 0.35f), skin.glow));
                break;
            case GunRole.Lens:
                // Lenses take the same Diamond shade in all tiers instead of asking the skin.
                Look.Shaded(p, part.shape, Palette.Diamond, 1.2f * px, rims: false);
                var b = part.shape.Bounds;
                p.Fill(Circle(b.center.X - b.width * 0.15f, b.center.Y - b.height * 0.2f, MathF.Min(b.width, b.height) * 0.2f), Color.white);
                break;
            default:
                Look.Shaded(p, part.shape, skin.ShadeOf(part.role), 1.5f * px);
                break;
        }
    }

    static void Decorate(PixelPainter p, GunSketch sketch, GunSkin skin, float px)
    {
        if (skin.pattern == GunPattern.None) return;
        // Patterns are cut to the joined body shapes, drawn in by 2.2 pixels so that their edges
        // stay uncovered.
        var body = Union(sketch.Parts.Where(x => x.role == GunRole.Body).Select(x => x.shape)).Inflate(-2.2f * px);
        var area = body.Bounds;
        switch (skin.pattern)
        {
            case GunPattern.Camo:
                Color[] camo = [Color.Hex(0x2F5E2A), Color.Hex(0x7A5A32), Color.Hex(0x1E2B1A)];
                for (int layer = 0; layer < camo.Length; layer++)
                    p.Fill(body & Blobs(area, 9, layer, 5.5f), camo[layer].WithAlpha(0.9f));
                break;
            case GunPattern.Filigree:
                float mid = area.center.Y;
                var lines = Box(area.x, mid - 3.2f, area.width, 1.2f) | Box(area.x, mid + 2, area.width, 1.2f);
                // Each scroll sits in the middle of its own eighth of the width and starts a
                // quarter turn after the one before.
                var scrolls = Enumerable.Range(0, 8).Select(i => Arc(area.x + (i + 0.5f) * area.width / 8, mid - 0.6f, 1.8f, i * 90, 250, 0.9f));
                p.Fill(body & (lines | Union(scrolls)), skin.body.edge.WithAlpha(0.4f));
                p.Fill(body & Union(Enumerable.Range(0, 4).Select(i => Look.Sparkle(Spot(area, i, 7).X, Spot(area, i, 7).Y, 3.2f))), Color.white);
                break;
            case GunPattern.Circuit:
                var traces = Enumerable.Range(0, 4).Select(i =>
                {
                    // A trace reaches 8 left and 12 right of its spot, so it can run past the
                    // body; the mask below trims it.
                    var a = Spot(area, i, 3);
                    return Polyline(1.4f, a.X - 8, a.Y, a.X, a.Y, a.X + 3, a.Y - 3, a.X + 12, a.Y - 3);
                });
                p.Fill(body & Union(traces), skin.glow);
                break;
            case GunPattern.Stars:
                var stars = Enumerable.Range(0, 12).Select(i => Circle(Spot(area, i, 5).X, Spot(area, i, 5).Y, i % 4 == 0 ? 1.4f : 0.8f));
                p.Fill(body & Union(stars), Color.white.WithAlpha(0.9f));
                p.Fill(body & Union(Enumerable.Range(0, 3).Select(i => Look.Sparkle(Spot(area, i, 9).X, Spot(area, i, 9).Y, 3.5f))), Color.white);
                break;
            case GunPattern.Rainbow:
                p.Fill(body, Paint.Linear(new Vector2(area.xMin, area.yMin), new Vector2(area.xMax, area.yMax),
                    Color.Hex(0xFF3B3B, 0.9f), Color.Hex(0xFF9F1C, 0.9f), Color.Hex(0xFFE23A, 0.9f), Color.Hex(0x5CE65C, 0.9f),
                    Color.Hex(0x3DD6F5, 0.9f), Color.Hex(0xB57BFF, 0.9f)));
                // Subtracting a copy moved down leaves just a 2.5-pixel strip along the upper
                // edges, which serves as a highlight.
                p.Fill(body - body.Moved(0, 2.5f * px), Color.white.WithAlpha(0.6f));
                p.Fill(body & Union(Enumerable.Range(0, 4).Select(i => Look.Sparkle(Spot(area, i, 9).X, Spot(area, i, 9).Y, 3.5f))), Color.white);
                break;
        }
    }

    /// <summary>Rounded blotches spread over <paramref name="area"/>, different for each layer.</summary>
    static Shape Blobs(Rect area, int count, int layer, float size) =>
        Union(Enumerable.Range(0, count).Select(i =>
        {
            // The layers get salts 11, 28 and 45, spaced apart because Spot also uses salt + 1. At
            // size 5.5, hashes of 0.5 give radii of about 6.3 and 3.9.
            var c = Spot(area, i, 11 + layer * 17);
            return Ellipse(c.X, c.Y, size * (0.8f + ArtHash.Unit(i, layer + 40) * 0.7f), size * (0.5f + ArtHash.Unit(i, layer + 60) * 0.4f));
        }));

    /// <summary>A fixed pseudo-random point inside <paramref name="area"/>.</summary>
    static Vector2 Spot(Rect area, int i, int salt) => new(area.x + ArtHash.Unit(i, salt) * area.width, area.y + ArtHash.Unit(i, salt + 1) * area.height);


    static void Badge(PixelPainter p, int level, Color color)
    {
        var disc = Circle(BadgeCentre, BadgeRadius);
        p.Shadow(disc, new Vector2(0, 2), 2, Palette.Shadow);
        p.Fill(disc, Color.white);
        // Drawing the face in by 2.5 leaves a white ring from radius 13.5 to 16.
        var face = disc.Inflate(-2.5f);
        p.Fill(face, Paint.Vertical(face.Bounds, Shade.Lighten(color, 0.3f), color, Shade.Darken(color, 0.25f)));
        string text = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Longer numbers are set lower to fit the face: level 9 is 16 high, level 10 is 14.
        float height = text.Length > 1 ? 14f : 16f;
        var digits = DigitFont.Number(text, BadgeCentre + new Vector2(0, 0.5f), height);
        p.Fill(digits.Inflate(1.8f), Shade.Darken(color, 0.6f));
        p.Fill(digits, Color.white);
    }
}
