/*
 * Paints six tool icons onto the PixelPainter the caller passes in, composing them from fixed
 * coordinates. Each method gives the union of its parts to Look.Sticker before shading them, since
 * the backing must lie beneath the whole tool. Parts are then painted back to front, so that
 * overlaps hide the joints. Hammer and Key are laid out straight and turned by the painter, so the
 * turn has to come before the first paint call.
 */
using System.Numerics;
using Gunyard.Art.Painting;
using Gunyard.Engine;
using static Gunyard.Art.Painting.Shapes;

namespace Gunyard.Game.Art.Drawings;

/// <summary>Hammer, key, lock, gear, trash bin and clock. Drawn on a 128-unit square.</summary>
static class ToolDrawings
{
    static readonly Vector2 Centre = new(64, 64);
    static readonly Shade Grip = Shade.Of(Color.Hex(0xE2453A), Color.Hex(0x7A1A14));
    static readonly Shade BinBlue = Shade.Of(Color.Hex(0x5F8DB8), Color.Hex(0x233E5C));
    static readonly Shade Gunmetal = new(Color.Hex(0x8894A8), Color.Hex(0x566276), Color.Hex(0x3A4456), Color.Hex(0x1C2230));

    public static void Hammer(PixelPainter p)
    {
        p.Turn(38, new Vector2(64, 72), 0.86f);
        var handle = Box(54, 54, 20, 74, 9);
        var grip = Box(52, 96, 24, 34, 9);
        var head = Box(26, 20, 72, 38, 8);
        var face = Box(12, 14, 24, 50, 8);
        var claw = RoundedPolygon(3, 96, 24, 118, 32, 118, 48, 96, 56);
        Look.Sticker(p, Union(handle, grip, head, face, claw));
        Look.Shaded(p, handle, Palette.Wood);
        Look.Shaded(p, grip, Grip);
        p.Fill(Union(Line(56, 108, 72, 108, 3), Line(56, 118, 72, 118, 3)), Grip.dark);
        Look.Shaded(p, claw, Palette.Steel);
        Look.Shaded(p, head, Palette.Steel);
        Look.Shaded(p, face, Gunmetal);
        Look.Gloss(p, head, 4, 0.45f);
    }

    public static void Key(PixelPainter p)
    {
        p.Turn(-40, Centre);
        var bow = Circle(34, 64, 24) - Circle(34, 64, 10);
        var shaft = Box(52, 57, 64, 14, 5);
        var teeth = Union(Box(90, 64, 10, 22, 3), Box(104, 64, 10, 16, 3));
        var key = Union(bow, shaft, teeth);
        Look.Sticker(p, key);
        Look.Shaded(p, key, Palette.Gold, 3);
        // Radius 17 is midway between the bow's hole (10) and its rim (24), so the highlight runs
        // along the middle of the ring.
        p.Stroke(Circle(34, 64, 17), 3, Palette.Gold.light.WithAlpha(0.8f));
        Look.Gloss(p, shaft, 3, 0.5f);
    }

    public static void Lock(PixelPainter p)
    {
        // The legs carry on from the arc's ends at x = 40 and 88 down to y = 70, below the body's
        // top at 58, so the body painted later hides their ends.
        var shackle = Union(Arc(64, 54, 24, 180, 180, 14), Line(40, 54, 40, 70, 14), Line(88, 54, 88, 70, 14));
        var body = Box(24, 58, 80, 58, 16);
        Look.Sticker(p, shackle | body);
        Look.Shaded(p, shackle, Palette.Steel, 3);
        Look.Shaded(p, body, Palette.Gold, 3.5f);
        Look.Gloss(p, body, 5, 0.4f, 0.4f);
        var hole = Circle(64, 82, 9) | RoundedPolygon(2, 58, 84, 70, 84, 73, 102, 55, 102);
        // The light copy sits 1.5 lower and is painted first, so it shows only as a thin lower
        // edge.
        p.Fill(hole.Moved(0, 1.5f), Palette.Gold.light);
        p.Fill(hole, Palette.Gold.edge);
    }

    public static void Gear(PixelPainter p)
    {
        var teeth = new Shape[8];
        // A tooth spans y 9 to 31 and the disc starts at y 26, so 5 units of overlap join them;
        // eight steps of 45 degrees close the circle.
        for (int i = 0; i < 8; i++) teeth[i] = CentredBox(64, 20, 20, 22, 5).Rotated(i * 45, Centre);
        var gear = Union([Circle(64, 64, 38), .. teeth]) - Circle(64, 64, 15);
        Look.Sticker(p, gear);
        Look.Shaded(p, gear, Palette.Steel, 3.5f);
        p.Stroke(Circle(64, 64, 26), 4, Palette.Steel.dark.WithAlpha(0.6f));
        Look.Gloss(p, gear, 5, 0.35f, 0.45f);
    }

    public static void Trash(PixelPainter p)
    {
        // The cutout runs to y 30, past the handle's foot at 28, which leaves an open arch whose
        // ends the lid covers.
        var handle = Box(50, 12, 28, 16, 6) - Box(57, 18, 14, 12, 3);
        var lid = Box(22, 24, 84, 16, 7);
        var bin = RoundedPolygon(6, 30, 42, 98, 42, 90, 116, 38, 116);
        Look.Sticker(p, Union(handle, lid, bin));
        Look.Shaded(p, bin, BinBlue, 3);
        p.Fill(Union(Line(48, 56, 50, 102, 6), Line(64, 56, 64, 102, 6), Line(80, 56, 78, 102, 6)), BinBlue.dark);
        Look.Shaded(p, handle, BinBlue, 3);
        Look.Shaded(p, lid, BinBlue, 3);
        Look.Gloss(p, lid, 3, 0.45f);
    }

    public static void Clock(PixelPainter p)
    {
        var rim = Circle(64, 66, 48);
        var bells = Circle(30, 26, 14) | Circle(98, 26, 14);
        var feet = Line(38, 104, 28, 116, 9) | Line(90, 104, 100, 116, 9);
        Look.Sticker(p, Union(rim, bells, feet));
        Look.Shaded(p, bells, Palette.Gold, 3);
        Look.Shaded(p, feet, Palette.Berry, 3);
        Look.Shaded(p, rim, Palette.Berry, 3.5f);
        var face = Circle(64, 66, 37);
        p.Fill(face, Paint.Vertical(face.Bounds, Color.white, Color.Hex(0xE6EDF5)));
        for (int i = 0; i < 12; i++)
        {
            var dir = Direction(i * 30);
            // Every third mark is a quarter hour, 6 long and 4.5 thick; the others are 3 long and
            // 3 thick.
            float inner = i % 3 == 0 ? 26 : 29;
            p.Fill(Line(64 + dir.X * inner, 66 + dir.Y * inner, 64 + dir.X * 32, 66 + dir.Y * 32, i % 3 == 0 ? 4.5f : 3), Palette.Navy);
        }
        // The hands show about four o'clock: one straight up, the shorter one 20 right and 10
        // down, some 27 degrees below level.
        p.Fill(Line(64, 66, 64, 40, 7) | Line(64, 66, 84, 76, 6), Palette.Navy);
        p.Fill(Circle(64, 66, 6), Palette.Red);
        Look.Gloss(p, face, 2, 0.35f, 0.45f);
    }
}
