/*
 * Paints the reward icons onto the caller's PixelPainter, on a square whose y grows downwards. The
 * icons lay Look.Sticker under the joined silhouette and then paint the parts from back to front,
 * so overlaps hide the joints. GiftAt and CrateAt are the reusable pieces: the first takes an
 * offset and colours and brings its own sticker, while the second fills a given shape and leaves
 * the sticker to its caller, as Airdrop does. No state outlives a call.
 */
using System.Numerics;
using Gunyard.Art.Painting;
using Gunyard.Engine;
using static Gunyard.Art.Painting.Shapes;

namespace Gunyard.Game.Art.Drawings;

/// <summary>Gift box, airdrop, trophy, money bag, lightning, video, level-up arrow. Drawn on a 128-unit square.</summary>
static class RewardDrawings
{
    static readonly Shade Burlap = Shade.Of(Color.Hex(0xDDA45E), Color.Hex(0x6E4317));
    static readonly Shade Bolt = new(Color.Hex(0xFFF7A8), Color.Hex(0xFFD629), Color.Hex(0xFF9F0F), Color.Hex(0xB34A00));
    static readonly Shade Canopy = Shade.Of(Color.Hex(0xFF5A4E), Color.Hex(0x8E1D17));
    static readonly Shade Crate = Shade.Of(Color.Hex(0x6FA046), Color.Hex(0x2E4A1A));

    public static void Gift(PixelPainter p) => GiftAt(p, 0, 0, Palette.Berry, Palette.Gold);

    /// <summary>A gift box shifted by (dx, dy), in the given box and ribbon colours.</summary>
    public static void GiftAt(PixelPainter p, float dx, float dy, Shade box, Shade ribbon)
    {
        // Every coordinate below carries dx and dy, the rotation centres included; a part without
        // them would stay behind when the gift is shifted.
        var body = Box(24 + dx, 60 + dy, 80, 54, 8);
        var lid = Box(16 + dx, 44 + dy, 96, 24, 8);
        var bow = Union(Ellipse(44 + dx, 34 + dy, 19, 12).Rotated(-28, new Vector2(44 + dx, 34 + dy)),
            Ellipse(84 + dx, 34 + dy, 19, 12).Rotated(28, new Vector2(84 + dx, 34 + dy)));
        Look.Sticker(p, Union(body, lid, bow));
        Look.Shaded(p, bow, ribbon, 3);
        p.Fill(Union(Ellipse(44 + dx, 35 + dy, 9, 5).Rotated(-28, new Vector2(44 + dx, 35 + dy)),
            Ellipse(84 + dx, 35 + dy, 9, 5).Rotated(28, new Vector2(84 + dx, 35 + dy))), ribbon.edge.WithAlpha(0.7f));
        Look.Shaded(p, body, box, 3);
        // A dark strip just below the lid's lower edge at y = 68, read as the shadow the lid casts
        // on the body.
        p.Fill(Box(24 + dx, 68 + dy, 80, 8), box.edge.WithAlpha(0.35f));
        Look.Shaded(p, lid, box, 3);
        // Runs from the lid's top at 44 to the body's bottom at 114, so it must follow both; the
        // knot then covers its upper end and the inner ends of the bow.
        Look.Shaded(p, Box(54 + dx, 44 + dy, 20, 70), ribbon, 2.5f, rims: false);
        p.Fill(Box(56 + dx, 46 + dy, 5, 66, 2), ribbon.light.WithAlpha(0.7f));
        Look.Shaded(p, Circle(64 + dx, 42 + dy, 10), ribbon, 2.5f);
        Look.Gloss(p, lid, 3, 0.35f);
    }

    public static void Airdrop(PixelPainter p)
    {
        // The half plane through y = 48 keeps the upper half of the ellipse.
        var dome = Ellipse(64, 48, 52, 36) & HalfPlane(new Vector2(0, 48), new Vector2(0, 1));
        // Circles of radius 13 stand 26 apart and so barely touch; cutting them out leaves arches
        // in the hem with points between them.
        var scallops = Union(Circle(25, 50, 13), Circle(51, 52, 13), Circle(77, 52, 13), Circle(103, 50, 13));
        var canopy = dome - scallops;
        var strings = Union(Line(16, 46, 44, 84, 3), Line(40, 48, 52, 82, 3), Line(88, 48, 76, 82, 3), Line(112, 46, 84, 84, 3));
        var crate = Box(38, 78, 52, 42, 6);
        Look.Sticker(p, Union(canopy, strings, crate));
        // Painted before canopy and crate, which hide the ends: the strings stop at y = 82 to 84,
        // inside the crate that starts at 78.
        p.Fill(strings, Palette.Navy);
        Look.Shaded(p, canopy, Canopy, 3);
        // Wedges of 24 degrees every 48 leave red gaps of equal width. Their radius of 60 exceeds
        // the dome's 52, so the canopy's own edge ends the stripes, 3 units in to spare the
        // outline.
        var stripes = Union(Pie(64, 48, 60, 216, 24), Pie(64, 48, 60, 264, 24), Pie(64, 48, 60, 312, 24));
        p.Fill(canopy.Inflate(-3) & stripes, Color.white.WithAlpha(0.92f));
        Look.Gloss(p, canopy, 4, 0.35f, 0.55f);
        CrateAt(p, crate);
    }

    /// <summary>A green military supply crate filling <paramref name="crate"/>.</summary>
    public static void CrateAt(PixelPainter p, Shape crate)
    {
        // Placement is worked out from the bounds, so the crate can have any size, but the line
        // widths of 3 and 4 stay fixed. Airdrop's 52 by 42 crate gets a frame inset by 7.3 and a
        // brace from (48.4, 87.2) to (79.6, 110.8).
        var b = crate.Bounds;
        Look.Shaded(p, crate, Crate, 3);
        var inner = crate.Inflate(-b.width * 0.14f);
        p.Fill(inner.Shell(3), Crate.dark);
        p.Fill(Line(b.xMin + b.width * 0.2f, b.yMin + b.height * 0.22f, b.xMax - b.width * 0.2f, b.yMax - b.height * 0.22f, 4) & inner, Crate.dark);
        var star = Star(b.center.X, b.center.Y, b.height * 0.2f, b.height * 0.09f, 5, 1);
        p.Fill(star, Color.white.WithAlpha(0.85f));
        Look.Gloss(p, crate, 3, 0.3f, 0.4f);
    }

    public static void Trophy(PixelPainter p)
    {
        var g = Palette.Gold;
        var rim = Box(26, 16, 76, 12, 5);
        // The lower corner radius of 32 is half the width of 64, which makes the bottom a full
        // half circle.
        var bowl = Box(32, 22, 64, 46, 4, 4, 32, 32);
        // The left arc sweeps from 90 to 270 degrees and the right one from 270 to 450, so they
        // bulge outwards, mirrored about x = 64.
        var handles = Arc(30, 42, 14, 90, 180, 8) | Arc(98, 42, 14, 270, 180, 8);
        var stem = Polygon(56, 64, 72, 64, 68, 86, 60, 86);
        var foot = Box(42, 84, 44, 10, 4);
        var plinth = Box(32, 94, 64, 20, 6);
        Look.Sticker(p, Union(rim, bowl, handles, stem, foot, plinth));
        Look.Shaded(p, handles, g, 2.5f);
        Look.Shaded(p, stem, g, 2.5f);
        Look.Shaded(p, bowl, g, 3);
        Look.Shaded(p, rim, g, 2.5f);
        Look.Shaded(p, foot, g, 2.5f);
        Look.Shaded(p, plinth, Palette.Wood, 3);
        p.Fill(Box(50, 99, 28, 10, 3), g.mid);
        var star = Star(64, 44, 14, 6.5f, 5, 1.5f);
        p.Fill(star, g.edge.WithAlpha(0.7f));
        // The same star shrunk by 2 leaves the darker one showing as an outline.
        p.Fill(star.Inflate(-2), g.light);
        Look.Gloss(p, bowl, 5, 0.4f, 0.45f);
    }

    public static void MoneyBag(PixelPainter p)
    {
        var bag = Circle(64, 80, 38) | RoundedPolygon(4, 48, 40, 80, 40, 86, 56, 42, 56);
        var tuft = RoundedPolygon(4, 38, 16, 58, 28, 70, 28, 90, 16, 82, 42, 46, 42);
        Look.Sticker(p, bag | tuft);
        Look.Shaded(p, tuft, Burlap, 3);
        Look.Shaded(p, bag, Burlap, 3);
        // The tie covers y = 38 to 47, where the tuft's end at 42 meets the bag's top at 40.
        Look.Shaded(p, Box(44, 38, 40, 9, 4.5f), Palette.Berry, 2.5f);
        CurrencyDrawings.CoinAt(p, 64, 82, 21);
        Look.Gloss(p, Circle(64, 80, 38), 6, 0.25f, 0.4f);
    }

    public static void Lightning(PixelPainter p)
    {
        var bolt = RoundedPolygon(3, 74, 8, 26, 70, 58, 70, 44, 120, 102, 50, 70, 50, 90, 8);
        Look.Sticker(p, bolt);
        Look.Shaded(p, bolt, Bolt, 3.5f);
        Look.Gloss(p, bolt, 4, 0.4f, 0.4f);
    }

    public static void Video(PixelPainter p)
    {
        var screen = Box(14, 26, 100, 74, 16);
        var stand = Box(50, 98, 28, 12, 3) | Box(38, 106, 52, 9, 4.5f);
        Look.Sticker(p, screen | stand);
        Look.Shaded(p, stand, Palette.Grape, 2.5f);
        Look.Shaded(p, screen, Palette.Grape, 3.5f);
        var glass = Box(24, 35, 80, 56, 10);
        p.Fill(glass, Paint.Vertical(glass.Bounds, Color.Hex(0xD8C4FF), Color.Hex(0x8F5BEA)));
        // Balanced by its centroid: the corners average to x = 64 and y = 63, the middle of the
        // glass, although the triangle's box lies further right.
        var play = RoundedPolygon(4, 54, 44, 84, 63, 54, 82);
        p.Fill(play.Moved(0, 2), Palette.Grape.edge.WithAlpha(0.5f));
        p.Fill(play, Color.white);
        Look.Gloss(p, glass, 0, 0.35f, 0.45f);
    }

    public static void LevelUp(PixelPainter p)
    {
        // Head and shaft form one outline, mirrored about x = 64, so no seam shows between them.
        var arrow = RoundedPolygon(4, 64, 10, 112, 60, 84, 60, 84, 116, 44, 116, 44, 60, 16, 60);
        Look.Sticker(p, arrow);
        Look.Shaded(p, arrow, Palette.Leaf, 3.5f);
        Look.Gloss(p, arrow, 5, 0.45f, 0.45f);
    }
}
