/*
 * Paints the shooter-level icons onto the PixelPainter that the caller passes in; the static
 * fields are fixed colours, so the painter is the only thing a call changes. Coordinates sit on a
 * 128-unit square with y growing downwards. Apart from Glint, a drawing builds its silhouettes,
 * hands their union to Look.Sticker as the bottom layer, then paints the parts back to front, so
 * the order of calls decides what covers what. Skull, crosshair and person come from shared
 * helpers: the Shape helpers give outlines for the sticker, and SkullAt and PersonAt paint the
 * matching details.
 */
using System.Numerics;
using Gunyard.Art.Painting;
using Gunyard.Engine;
using static Gunyard.Art.Painting.Shapes;

namespace Gunyard.Game.Art.Drawings;

/// <summary>Icons of the shooter levels: skull, boss, crosshair, glint, head shot, person, hostage, bullet, tutorial hand. 128-unit square.</summary>
static class GameDrawings
{
    static readonly Shade Copper = Shade.Of(Color.Hex(0xF08A45), Color.Hex(0x7A3310));
    static readonly Shade Brass = new(Color.Hex(0xFFE79A), Color.Hex(0xF2B631), Color.Hex(0xC98512), Color.Hex(0x7A4A05));
    static readonly Shade Rope = Shade.Of(Color.Hex(0xD6A460), Color.Hex(0x6B4314));
    static readonly Shade Glove = new(Color.Hex(0xFFFFFF), Color.Hex(0xFFFFFF), Color.Hex(0xE3E8F0), Color.Hex(0x1D2B4F));
    static readonly Color Socket = Color.Hex(0x2B2230);

    /// <summary>
    /// Scales about the centre (64, 64) first and shifts afterwards, so dx and dy are in final
    /// units and are not multiplied by k. With k = 0.82 and dy = 14 the cranium's top, at y = 12,
    /// lands at 64 - 52 * 0.82 + 14 = 35.4.
    /// </summary>
    static Shape SkullShape(float dx, float dy, float k) =>
        (Circle(64, 54, 42) | Box(38, 70, 52, 38, 12)).Scaled(k, new Vector2(64, 64)).Moved(dx, dy);

    /// <summary>
    /// Callers pass the same dx, dy and k to SkullShape for the sticker; different values would
    /// part the skull from its backing.
    /// </summary>
    static void SkullAt(PixelPainter p, float dx, float dy, float k)
    {
        var c = new Vector2(64, 64);
        // Repeats SkullShape's transform for the features, so sockets, nose and teeth stay in
        // place on the bone at any size.
        Shape At(Shape s) => s.Scaled(k, c).Moved(dx, dy);
        Look.Shaded(p, SkullShape(dx, dy, k), Palette.Bone, 3.5f * k);
        p.Fill(At(Ellipse(46, 60, 12, 13) | Ellipse(82, 60, 12, 13)), Socket);
        p.Fill(At(RoundedPolygon(2, 64, 72, 71, 86, 57, 86)), Socket);
        p.Fill(At(Union(Line(52, 94, 52, 106, 4), Line(64, 94, 64, 107, 4), Line(76, 94, 76, 106, 4))), Palette.Bone.dark);
        p.Fill(At(Circle(42, 56, 3.5f) | Circle(78, 56, 3.5f)), Color.white.WithAlpha(0.8f));
        Look.Gloss(p, At(Circle(64, 54, 42)), 6 * k, 0.4f, 0.4f);
    }

    public static void Skull(PixelPainter p)
    {
        Look.Sticker(p, SkullShape(0, 4, 0.95f));
        SkullAt(p, 0, 4, 0.95f);
    }

    public static void Boss(PixelPainter p)
    {
        // The crown's base at y = 40 reaches below the skull's top at about 35.4, and the crown is
        // painted after the skull, so it sits on the head without a gap.
        var crown = RoundedPolygon(3, 32, 40, 30, 8, 48, 24, 64, 4, 80, 24, 98, 8, 96, 40);
        var skull = SkullShape(0, 14, 0.82f);
        Look.Sticker(p, skull | crown);
        SkullAt(p, 0, 14, 0.82f);
        Look.Shaded(p, crown, Palette.Gold, 3);
        p.Fill(Circle(64, 28, 5), Palette.Red);
        Look.Gloss(p, crown, 3, 0.4f, 0.5f);
    }

    /// <summary>
    /// Sizes are fractions of r, so the sight keeps its proportions. For r = 40 the bars run from
    /// 18 to 52 units off the centre, crossing the ring at 40 and leaving clear space around the
    /// dot of radius 4.8.
    /// </summary>
    static Shape CrosshairShape(float cx, float cy, float r) => Union(Ring(cx, cy, r, r * 0.22f),
        Line(cx, cy - r * 1.3f, cx, cy - r * 0.45f, r * 0.2f), Line(cx, cy + r * 0.45f, cx, cy + r * 1.3f, r * 0.2f),
        Line(cx - r * 1.3f, cy, cx - r * 0.45f, cy, r * 0.2f), Line(cx + r * 0.45f, cy, cx + r * 1.3f, cy, r * 0.2f),
        Circle(cx, cy, r * 0.12f));

    public static void Crosshair(PixelPainter p)
    {
        var cross = CrosshairShape(64, 64, 40);
        Look.Sticker(p, cross);
        Look.Shaded(p, cross, Palette.Berry, 2.5f, rims: false);
    }

    /// <summary>The twinkle of the level's diamond counter: a four-pointed white star in a warm glow.</summary>
    public static void Glint(PixelPainter p)
    {
        p.Glow(Circle(64, 64, 14), 22, Color.Hex(0xFFF6C8, 0.75f));
        p.Fill(Star(64, 64, 58, 9, 4, 2), Color.white);
        p.Fill(Star(64, 64, 30, 6, 4, 1, -45), Color.white.WithAlpha(0.85f));
    }

    public static void Headshot(PixelPainter p)
    {
        // Centred at y = 62 to meet the cranium, whose centre lands at 64 - 10 * 0.72 + 6 = 62.8.
        // Its scaled radius of about 30 fits inside the ring of 36.
        var cross = CrosshairShape(64, 62, 36);
        var skull = SkullShape(0, 6, 0.72f);
        Look.Sticker(p, skull | cross);
        SkullAt(p, 0, 6, 0.72f);
        Look.Shaded(p, cross, Palette.Berry, 2.5f, rims: false);
    }

    static Shape Head() => Circle(64, 40, 24);
    static Shape Torso() => Box(26, 66, 76, 52, 30, 30, 10, 10);

    /// <summary>
    /// Leaves out the mouth and the sticker: Person adds a smile and Hostage a gag, and both lay
    /// the sticker down beforehand.
    /// </summary>
    static void PersonAt(PixelPainter p, Shade shirt)
    {
        Look.Shaded(p, Torso(), shirt, 3.5f);
        Look.Shaded(p, Head(), Palette.Skin, 3.5f);
        // Intersecting with the head makes the hair follow the skull's curve while its lower edge
        // stays straight at y = 34.
        p.Fill(Box(40, 16, 48, 18, 14, 14, 4, 4) & Head(), Palette.Wood.dark);
        p.Fill(Circle(55, 44, 3.5f) | Circle(73, 44, 3.5f), Palette.Navy);
    }

    public static void Person(PixelPainter p)
    {
        Look.Sticker(p, Head() | Torso());
        PersonAt(p, Palette.Sky);
        p.Fill(Arc(64, 50, 8, 30, 120, 3.5f), Palette.Navy);
    }

    public static void Hostage(PixelPainter p)
    {
        Look.Sticker(p, Head() | Torso());
        PersonAt(p, Palette.Paper);
        // Clipping to the torso grown by 2 lets the ropes stand slightly proud of the body, and
        // bends the upper one to the rounded shoulder.
        var ropes = (Box(24, 80, 80, 10, 5) | Box(24, 98, 80, 10, 5)) & Torso().Inflate(2);
        Look.Shaded(p, ropes, Rope, 2, rims: false);
        var twists = new Shape[10];
        for (int i = 0; i < 5; i++)
        {
            // Five slanted strands for the upper rope go in slots 0 to 4 and five for the lower in
            // 5 to 9; x starts run from 32 to 96.
            twists[i] = Line(32 + i * 16, 88, 38 + i * 16, 81, 2.5f);
            twists[i + 5] = Line(32 + i * 16, 106, 38 + i * 16, 99, 2.5f);
        }
        p.Fill(Union(twists) & ropes, Rope.dark);
        // The knot spans y = 86 to 100, so it overlaps both ropes and ties them together.
        Look.Shaded(p, Circle(64, 93, 7), Rope, 2);
        p.Fill(Box(46, 49, 36, 11, 4), Color.Hex(0xD9D4CC));
        p.Fill(Line(50, 52, 78, 57, 2) | Line(50, 57, 78, 52, 2), Palette.Bone.dark);
    }

    public static void Bullet(PixelPainter p)
    {
        // Tip, casing and rim overlap by 4 and 6 units, so no gap opens at the joints; painting
        // downwards puts each lower part on top.
        var tip = Box(44, 12, 40, 52, 20, 20, 0, 0);
        var casing = Box(44, 60, 40, 48, 3);
        var rim = Box(40, 102, 48, 14, 4);
        Look.Sticker(p, Union(tip, casing, rim));
        Look.Shaded(p, tip, Copper, 3);
        Look.Shaded(p, casing, Brass, 3);
        Look.Shaded(p, rim, Brass, 3);
        p.Fill(Box(44, 60, 40, 5), Brass.edge.WithAlpha(0.5f));
        // Gloss gets a narrow strip instead of the silhouette, which gives one streak running
        // across tip and casing.
        Look.Gloss(p, Box(48, 14, 14, 90, 7), 0, 0.5f, 1f);
    }

    public static void Hand(PixelPainter p)
    {
        // Turned before any painting, so sticker and parts tilt together; nothing here turns the
        // painter back.
        p.Turn(-14, new Vector2(64, 64));
        var finger = Box(50, 8, 22, 64, 11);
        var palm = Box(36, 50, 62, 52, 20);
        var knuckles = Union(Box(70, 46, 18, 30, 9), Box(84, 52, 18, 30, 9));
        var thumb = Line(44, 84, 24, 64, 20);
        var cuff = Box(42, 98, 50, 22, 6);
        Look.Sticker(p, Union(finger, palm, knuckles, thumb, cuff));
        // Thumb, palm, knuckles, finger: this order keeps the pointing finger whole in front, and
        // the cuff then hides the palm's lower edge.
        Look.Shaded(p, thumb, Glove, 3, rims: false);
        Look.Shaded(p, palm, Glove, 3, rims: false);
        Look.Shaded(p, knuckles, Glove, 3, rims: false);
        Look.Shaded(p, finger, Glove, 3, rims: false);
        Look.Shaded(p, cuff, Palette.Sky, 3);
        p.Fill(Line(60, 16, 60, 26, 3), Glove.dark);
    }
}
