/*
 * Paints a hero portrait chosen by index, on the caller's PixelPainter. Draw lays down the sticker
 * and a tinted round backdrop, hands over to one method per skin, and finally strokes the frame
 * over the result. A skin method starts with Body, adds clothing clipped to Shoulders, then the
 * head, either through Face, Eyes and Smile or with shapes of its own, and ends with headgear or
 * other details on top. The static shapes and shades are shared and read-only, so changing Head or
 * Shoulders affects several portraits at once.
 */
using System.Numerics;
using Gunyard.Art.Painting;
using Gunyard.Engine;
using static Gunyard.Art.Painting.Shapes;

namespace Gunyard.Game.Art.Drawings;

/// <summary>
/// Portraits of the hero's skins in the skin table's order: head and shoulders on a round backdrop. 128-unit square.
/// </summary>
static class SkinDrawings
{
    /// <summary>
    /// Has to agree with the length of backdrops and with the cases in Draw: the clamp uses it as
    /// the upper bound, so a value above the array's length would let an index run past its end.
    /// </summary>
    public const int Count = 11;

    static readonly Shape Frame = Circle(64, 64, 54);
    static readonly Shape Head = Ellipse(64, 60, 25, 27);
    /// <summary>
    /// The box reaches down to y = 150 and is cut by the same circle as Frame, so the bust ends at
    /// the round edge. The circle is written out again here and must change along with Frame.
    /// </summary>
    static readonly Shape Shoulders = Box(20, 90, 88, 60, 34) & Circle(64, 64, 54);
    static readonly Color Ink = Color.Hex(0x1D2233);
    static readonly Shade Pale = Shade.Of(Color.Hex(0xB9E3B0), Color.Hex(0x3A5A36));
    static readonly Shade Pig = Shade.Of(Color.Hex(0xFFA8B8), Color.Hex(0x8E3A4E));
    static readonly Shade Monkey = Shade.Of(Color.Hex(0xF2C48A), Color.Hex(0x7A4A1E));
    static readonly Shade Fur = Shade.Of(Color.Hex(0xB9773C), Color.Hex(0x5A3210));
    static readonly Shade Black = new(Color.Hex(0x5A6072), Color.Hex(0x323746), Color.Hex(0x20242F), Color.Hex(0x0C0E14));
    static readonly Shade White = Palette.Paper;
    /// <summary>
    /// Serves as the plumber's shirt as well as his cap, so the two always match; it is the shared
    /// palette shade, not a separate colour.
    /// </summary>
    static readonly Shade Cap = Palette.Berry;
    static readonly Shade Overalls = Shade.Of(Color.Hex(0x3C6FE0), Color.Hex(0x17306E));
    static readonly Shade Leather = Shade.Of(Color.Hex(0xA0643A), Color.Hex(0x4A2810));
    static readonly Shade Forest = Shade.Of(Color.Hex(0x3FA34D), Color.Hex(0x174A20));
    static readonly Shade Hat = Shade.Of(Color.Hex(0x9C6B3E), Color.Hex(0x45280E));
    static readonly Shade Robe = Shade.Of(Color.Hex(0x3F5DB8), Color.Hex(0x16244F));

    /// <summary>
    /// Ordered by skin index, one entry for each case in Draw.
    /// </summary>
    static readonly Color[] backdrops =
    [
        Color.Hex(0x7FC8FF), Color.Hex(0xFF9E8A), Color.Hex(0x9FD8FF), Color.Hex(0xA8E07A), Color.Hex(0xFFC46B), Color.Hex(0x5B6BD6),
        Color.Hex(0xB39BFF), Color.Hex(0xFFD75E), Color.Hex(0x6E7A96), Color.Hex(0xFFB3C7), Color.Hex(0x8FD6B0),
    ];

    public static void Draw(PixelPainter p, int index)
    {
        Look.Sticker(p, Frame);
        // The clamp keeps the lookup in range for any index, while the switch below sees the raw
        // value. Index 20, for example, takes the last backdrop and the default portrait.
        var back = backdrops[Math.Clamp(index, 0, Count - 1)];
        // The gradient's centre is 14 units above the frame's, so the lightest part lies behind
        // the head.
        p.Fill(Frame, Paint.Radial(new Vector2(64, 50), 64, Shade.Lighten(back, 0.35f), back, Shade.Darken(back, 0.15f)));
        switch (index)
        {
            case 0: Agent(p); break;
            case 1: Plumber(p); break;
            case 2: Pilot(p); break;
            case 3: Archer(p); break;
            case 4: Cowboy(p); break;
            case 5: Astronaut(p); break;
            case 6: Masked(p); break;
            case 7: MonkeyKing(p); break;
            case 8: Ninja(p); break;
            case 9: PigWarrior(p); break;
            default: Zombie(p); break;
        }
        // Comes last so that the ring stays unbroken over shoulders and headgear.
        p.Stroke(Frame, 2, Color.white.WithAlpha(0.6f));
    }

    /// <summary>
    /// The ears go first: they are centred at x = 38 and 90, and the head, spanning 39 to 89,
    /// covers their inner halves.
    /// </summary>
    static void Face(PixelPainter p, Shade skin)
    {
        Look.Shaded(p, Circle(38, 62, 6) | Circle(90, 62, 6), skin, 2, rims: false);
        Look.Shaded(p, Head, skin, 2.5f);
    }

    /// <summary>
    /// The highlights are tied to y, 2 units up and 1.5 to the right of each pupil, so moving the
    /// eyes takes the glints along.
    /// </summary>
    static void Eyes(PixelPainter p, float y = 62)
    {
        p.Fill(Ellipse(54, y, 4, 5) | Ellipse(74, y, 4, 5), Ink);
        p.Fill(Circle(55.5f, y - 2, 1.5f) | Circle(75.5f, y - 2, 1.5f), Color.white);
    }

    /// <summary>
    /// y is the centre of the arc and not the mouth itself: the sweep from 20 to 160 degrees passes
    /// the bottom, so the default 72 puts the lowest point at 79.
    /// </summary>
    static void Smile(PixelPainter p, float y = 72) => p.Fill(Arc(64, y, 7, 20, 140, 3), Ink);

    static void Body(PixelPainter p, Shade cloth) => Look.Shaded(p, Shoulders, cloth, 2.5f);

    /// <summary>
    /// Dark glasses stand in for Eyes. The hair is clipped to the head grown by 2, so it follows
    /// the skull yet sits slightly outside it, and the tie's tip at y = 118 meets the bottom of the
    /// frame.
    /// </summary>
    static void Agent(PixelPainter p)
    {
        Body(p, White);
        p.Fill(Polygon(56, 88, 72, 88, 64, 118) & Shoulders, Color.Hex(0xDDE3EC));
        p.Fill(RoundedPolygon(1, 61, 90, 67, 90, 69, 112, 64, 118, 59, 112), Ink);
        Face(p, Palette.Skin);
        p.Fill(Box(38, 30, 52, 18, 16, 16, 4, 4) & Head.Inflate(2), Ink);
        p.Fill(Box(44, 56, 18, 10, 4) | Box(66, 56, 18, 10, 4) | Line(60, 59, 68, 59, 3), Ink);
        p.Fill(Line(47, 59, 52, 58, 2) | Line(69, 59, 74, 58, 2), Color.white.WithAlpha(0.6f));
        Smile(p, 73);
    }

    static void Plumber(PixelPainter p)
    {
        Body(p, Cap);
        // Straps and bib run on to y = 130 and 138 and rely on the clip to end at the frame.
        Look.Shaded(p, (Box(36, 90, 14, 40, 4) | Box(78, 90, 14, 40, 4) | Box(40, 108, 48, 30, 6)) & Shoulders, Overalls, 2);
        p.Fill(Circle(43, 100, 3) | Circle(85, 100, 3), Palette.Gold.mid);
        Face(p, Palette.Skin);
        // Raised by 2 to make room for the nose at y = 65 to 75; the moustache follows the nose
        // and overlaps its lower part.
        Eyes(p, 60);
        Look.Shaded(p, Ellipse(64, 70, 7, 5), Palette.Skin, 2);
        p.Fill(RoundedPolygon(2, 44, 76, 64, 72, 84, 76, 80, 84, 64, 79, 48, 84), Palette.Wood.edge);
        // The brim reaches x = 100, 8 units past the dome on the right only, which turns the cap
        // to that side.
        var cap = Box(36, 26, 56, 24, 24, 24, 2, 2) | Box(54, 44, 46, 8, 4);
        Look.Shaded(p, cap, Cap, 2.5f);
        p.Fill(Circle(64, 36, 7), Color.white);
        p.Fill(Box(61, 32, 6, 8, 1), Cap.mid);
    }

    static void Pilot(PixelPainter p)
    {
        Body(p, Leather);
        p.Fill(Polygon(44, 88, 84, 88, 72, 106, 56, 106) & Shoulders, Color.white);
        Face(p, Palette.Skin);
        Eyes(p);
        Smile(p);
        // The side flaps cover most of the ears painted by Face, so the helmet has to come after
        // it.
        var helmet = Box(36, 26, 56, 30, 26, 26, 4, 4) | Box(34, 44, 10, 30, 5) | Box(84, 44, 10, 30, 5);
        Look.Shaded(p, helmet, Leather, 2.5f);
        var goggles = Circle(52, 44, 9) | Circle(76, 44, 9) | Box(40, 41, 48, 6, 2);
        p.Fill(goggles, Palette.Steel.edge);
        // The gradient's range, y = 37 to 51, just encloses the lenses at 37.5 to 50.5, so they
        // show the full run of colour. The rectangle's width has no bearing on a vertical
        // gradient.
        p.Fill(Circle(52, 44, 6.5f) | Circle(76, 44, 6.5f), Paint.Vertical(new Rect(0, 37, 1, 14), Palette.Diamond.light, Palette.Diamond.dark));
        p.Fill(Circle(50, 42, 2) | Circle(74, 42, 2), Color.white);
    }

    static void Archer(PixelPainter p)
    {
        Body(p, Forest);
        // The strap is aimed past the frame, at y = 134, and the clip cuts it off at the body's
        // edge.
        p.Fill(Line(30, 96, 96, 134, 5) & Shoulders, Palette.Wood.mid);
        Face(p, Palette.Skin);
        Eyes(p);
        Smile(p);
        var hat = RoundedPolygon(3, 30, 48, 64, 20, 110, 36, 96, 46);
        Look.Shaded(p, hat, Forest, 2.5f);
        // The feather is not clipped: its tip lies about 71 units from the centre, beyond the
        // frame's radius of 54.
        Look.Shaded(p, Taper(new Vector2(86, 36), new Vector2(112, 12), 7, 3), Palette.Berry, 1.5f, rims: false);
    }

    static void Cowboy(PixelPainter p)
    {
        Body(p, Hat);
        Look.Shaded(p, Polygon(44, 88, 84, 88, 64, 108) & Shoulders, Palette.Berry, 2);
        Face(p, Palette.Skin);
        Eyes(p, 62);
        Smile(p);
        // Brim before crown, so the crown, ending at y = 44, hides the middle of the brim; the
        // band is then laid across the crown.
        Look.Shaded(p, Ellipse(64, 42, 46, 9), Hat, 2.5f);
        Look.Shaded(p, Box(42, 16, 44, 28, 14, 14, 4, 4), Hat, 2.5f);
        p.Fill(Box(42, 34, 44, 6), Palette.Berry.mid);
    }

    static void Astronaut(PixelPainter p)
    {
        Body(p, White);
        p.Fill(Box(50, 100, 28, 14, 4), Palette.Sky.mid);
        p.Fill(Circle(56, 107, 3) | Circle(64, 107, 3), Palette.Red);
        var helmet = Circle(64, 58, 36);
        Look.Shaded(p, helmet, White, 3);
        var visor = Box(38, 40, 52, 38, 18);
        p.Fill(visor, Palette.Navy);
        // Shrinking by 3 leaves the navy shape visible as the visor's border. No face is painted,
        // as the visor is opaque.
        p.Fill(visor.Inflate(-3), Paint.Vertical(visor.Bounds, Color.Hex(0x6A7FD8), Color.Hex(0x243068)));
        p.Fill(Ellipse(52, 50, 8, 5).Rotated(-25, new Vector2(52, 50)), Color.white.WithAlpha(0.75f));
        p.Fill(Circle(76, 68, 2) | Circle(70, 52, 1.2f), Color.white.WithAlpha(0.8f));
    }

    static void Masked(PixelPainter p)
    {
        Body(p, Black);
        var hood = Ellipse(64, 58, 33, 35);
        Look.Shaded(p, hood, Black, 2.5f);
        var mask = Ellipse(64, 62, 22, 26);
        Look.Shaded(p, mask, White, 2);
        // Each eye hole turns about its own centre, by opposite angles, so the pair stays mirrored
        // about x = 64.
        p.Fill(Ellipse(55, 58, 6, 4).Rotated(15, new Vector2(55, 58)) | Ellipse(73, 58, 6, 4).Rotated(-15, new Vector2(73, 58)), Ink);
        p.Fill(Line(54, 76, 74, 76, 2.5f), Palette.Bone.dark);
        p.Fill(Line(64, 40, 64, 50, 2) | Line(48, 68, 52, 70, 2) | Line(80, 68, 76, 70, 2), Palette.Berry.mid);
    }

    static void MonkeyKing(PixelPainter p)
    {
        Body(p, Palette.Gold);
        p.Fill(Polygon(40, 92, 88, 92, 64, 110) & Shoulders, Palette.Berry.mid);
        // Built without Face, whose head has a fixed size: a larger fur ellipse goes down first,
        // then the ears, then a smaller bare face that leaves a fur border around it.
        Look.Shaded(p, Ellipse(64, 60, 30, 32), Fur, 2.5f);
        Look.Shaded(p, Circle(34, 62, 8) | Circle(94, 62, 8), Monkey, 2, rims: false);
        Look.Shaded(p, Ellipse(64, 66, 20, 20), Monkey, 2);
        Eyes(p, 62);
        Smile(p, 74);
        var band = Box(36, 38, 56, 8, 4);
        Look.Shaded(p, band, Palette.Gold, 2, rims: false);
        p.Fill(Circle(64, 42, 4), Palette.Red);
        // Mirrored about x = 64: centre 40 becomes 88, and the span of 60 to 110 degrees becomes
        // 70 to 120. A change to one plume needs the same reflection in the other.
        Look.Shaded(p, Arc(40, 12, 30, 60, 50, 4) | Arc(88, 12, 30, 70, 50, 4), Palette.Berry, 1.5f, rims: false);
    }

    static void Ninja(PixelPainter p)
    {
        Body(p, Black);
        var hood = Ellipse(64, 58, 30, 32);
        Look.Shaded(p, hood, Black, 2.5f);
        // The skin is a patch painted on top of the hood, not a face showing through, so eyes and
        // brows must follow it and stay within it.
        var slit = Box(42, 52, 44, 18, 9);
        p.Fill(slit, Palette.Skin.mid);
        p.Fill(Ellipse(55, 61, 4, 4) | Ellipse(73, 61, 4, 4), Ink);
        p.Fill(Line(48, 53, 60, 57, 2.5f) | Line(80, 53, 68, 57, 2.5f), Ink);
        Look.Shaded(p, Box(34, 38, 60, 8, 3), Palette.Berry, 2, rims: false);
        // Both tails start from one point near the band's right end and taper from 7 to 3, so they
        // look knotted there.
        Look.Shaded(p, Taper(new Vector2(92, 42), new Vector2(110, 58), 7, 3) | Taper(new Vector2(92, 42), new Vector2(114, 44), 7, 3), Palette.Berry, 1.5f, rims: false);
    }

    static void PigWarrior(PixelPainter p)
    {
        Body(p, Palette.Steel);
        p.Fill(Box(56, 92, 16, 40, 3) & Shoulders, Palette.Berry.mid);
        // The ears come before the head, which covers their lower ends.
        Look.Shaded(p, RoundedPolygon(3, 36, 44, 30, 22, 52, 34) | RoundedPolygon(3, 92, 44, 98, 22, 76, 34), Pig, 2);
        Look.Shaded(p, Ellipse(64, 60, 28, 27), Pig, 2.5f);
        p.Fill(Ellipse(54, 54, 3.5f, 4.5f) | Ellipse(74, 54, 3.5f, 4.5f), Ink);
        var snout = Ellipse(64, 68, 12, 9);
        // Borrows Pig's edge colour, so the snout's outline and the nostrils keep in step with the
        // rest of the head.
        Look.Shaded(p, snout, Shade.Of(Color.Hex(0xFF8FA6), Pig.edge), 2, rims: false);
        p.Fill(Ellipse(60, 68, 2.2f, 3.5f) | Ellipse(68, 68, 2.2f, 3.5f), Pig.edge);
    }

    /// <summary>
    /// Also the portrait for any index without a case of its own, since Draw reaches it through the
    /// default branch.
    /// </summary>
    static void Zombie(PixelPainter p)
    {
        Body(p, Robe);
        p.Fill(Box(60, 90, 8, 40) & Shoulders, Palette.Gold.mid);
        Face(p, Pale);
        p.Fill(Line(48, 64, 58, 64, 3.5f) | Line(70, 64, 80, 64, 3.5f), Ink);
        p.Fill(Line(56, 76, 72, 76, 3) | Line(58, 78, 58, 82, 2.5f) | Line(70, 78, 70, 82, 2.5f), Ink);
        var hat = Box(36, 22, 56, 20, 14, 14, 2, 2) | Ellipse(64, 42, 34, 6);
        Look.Shaded(p, hat, Black, 2.5f);
        Look.Shaded(p, Circle(64, 18, 6), Palette.Berry, 2);
        // Painted after the hat because it hangs from the brim: it starts at y = 38, inside the
        // brim's 36 to 48, and falls between the eyes to 68.
        var talisman = Box(56, 38, 16, 30, 2);
        Look.Shaded(p, talisman, Shade.Of(Color.Hex(0xFFE066), Color.Hex(0x8A6A00)), 1.5f, rims: false);
        p.Fill(Line(60, 44, 68, 44, 2) | Line(64, 44, 64, 62, 2) | Line(60, 52, 68, 56, 2), Palette.Berry.mid);
    }
}
