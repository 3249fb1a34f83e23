/*
 * Paints the page and menu icons, and the faces of the 3D die, onto the caller's PixelPainter. An
 * icon typically builds its silhouettes, gives their union to Look.Sticker as backing, then paints
 * from back to front, so moving a call changes what is hidden. PipsOn is shared by the Dice icon
 * and DieFace, and Board borrows its coin and gem from CurrencyDrawings. The static fields are
 * read-only colours and nothing is kept between calls.
 */
using System.Numerics;
using Gunyard.Art.Painting;
using Gunyard.Engine;
using static Gunyard.Art.Painting.Shapes;

namespace Gunyard.Game.Art.Drawings;

/// <summary>Icons of the pages and menus: house, shirt, gun, board, wheel, dice, clipboard, calendar, cart. 128-unit square.</summary>
static class PlaceDrawings
{
    static readonly Shade Wall = Shade.Of(Color.Hex(0xFFE7B5), Color.Hex(0x7A4B1E));
    static readonly Shade Glass = Shade.Of(Color.Hex(0x6CCBFF), Color.Hex(0x1B4F86));
    static readonly Shade Basket = Shade.Of(Color.Hex(0xFFB81F), Color.Hex(0x8A4E00));
    static readonly Shade Tray = Shade.Of(Color.Hex(0x2F8BE0), Color.Hex(0x123F74));
    static readonly Shade Tile = Shade.Of(Color.Hex(0xDFF3FF), Color.Hex(0x2A5D8E));
    /// <summary>
    /// Given as four tones from lightest to darkest, where Shade.Of takes just two colours.
    /// </summary>
    static readonly Shade Gunmetal = new(Color.Hex(0x7E8BA3), Color.Hex(0x4C586E), Color.Hex(0x343D50), Color.Hex(0x161B27));
    static readonly Shade Die = new(Color.white, Color.Hex(0xFBFBFD), Color.Hex(0xDCE2EC), Color.Hex(0x35415A));
    static readonly Color Pip = Color.Hex(0x24314E);

    public static void House(PixelPainter p)
    {
        // The roof's eaves at y = 62 reach 8 units below the top of the walls, so the roof,
        // painted later, covers that joint.
        var roof = RoundedPolygon(5, 8, 62, 64, 12, 120, 62);
        var chimney = Box(84, 20, 16, 30, 3);
        var walls = Box(24, 54, 80, 62, 6);
        Look.Sticker(p, Union(roof, chimney, walls));
        // Painted before the roof, because its base at y = 50 lies below the roof slope, which
        // passes y = 30 to 44 there, and has to vanish behind it.
        Look.Shaded(p, chimney, Palette.Wood, 2.5f);
        Look.Shaded(p, walls, Wall, 3);
        Look.Shaded(p, roof, Palette.Berry, 3.5f);
        Look.Shaded(p, Box(53, 78, 24, 38, 12, 12, 0, 0), Palette.Wood, 2.5f);
        p.Fill(Circle(71, 98, 2.5f), Palette.Gold.mid);
        Look.Shaded(p, Box(32, 70, 16, 16, 3), Glass, 2);
        Look.Shaded(p, Box(82, 70, 16, 16, 3), Glass, 2);
        Look.Gloss(p, roof, 4, 0.35f, 0.5f);
    }

    public static void Shirt(PixelPainter p)
    {
        var shirt = RoundedPolygon(5, 38, 16, 54, 14, 64, 24, 74, 14, 90, 16, 122, 44, 104, 66, 94, 58, 94, 116, 34, 116, 34, 58, 24, 66, 6, 44);
        Look.Sticker(p, shirt);
        Look.Shaded(p, shirt, Palette.Sky, 3.5f);
        // Angles grow clockwise from the right, so 20 to 160 degrees is the lower part of the
        // circle. It sags to y = 28, just under the neckline's dip at y = 24, and reads as a
        // collar.
        p.Fill(Arc(64, 14, 14, 20, 140, 5), Color.white);
        var star = Star(64, 70, 17, 8, 5, 2);
        p.Fill(star, Color.white.WithAlpha(0.9f));
        Look.Gloss(p, shirt, 5, 0.35f, 0.4f);
    }

    public static void Gun(PixelPainter p)
    {
        // Comes before any painting so that sticker and parts tilt as one; the coordinates below
        // describe a level gun.
        p.Turn(-12, new Vector2(64, 64));
        var slide = Box(12, 38, 96, 24, 6);
        var muzzle = Box(104, 42, 12, 16, 3);
        var grip = RoundedPolygon(5, 30, 56, 62, 56, 54, 112, 22, 112);
        // The lower half circle, centred on the slide's bottom edge at y = 62, so the guard hangs
        // from the slide.
        var guard = Arc(70, 62, 12, 0, 180, 6);
        Look.Sticker(p, Union(slide, muzzle, grip, guard));
        Look.Shaded(p, guard, Gunmetal, 2);
        p.Fill(Line(70, 62, 66, 72, 5), Gunmetal.edge);
        Look.Shaded(p, grip, Palette.Wood, 3);
        p.Fill(Union(Line(34, 76, 52, 76, 3), Line(33, 86, 51, 86, 3), Line(32, 96, 50, 96, 3)), Palette.Wood.dark);
        Look.Shaded(p, muzzle, Gunmetal, 2.5f);
        // Painted after guard, grip and muzzle because it covers the ends they push under it: the
        // grip starts 6 units above the slide's lower edge and the muzzle 4 units inside its right
        // end.
        Look.Shaded(p, slide, Palette.Steel, 3);
        p.Fill(Union(Line(24, 46, 24, 56, 3), Line(32, 46, 32, 56, 3), Line(40, 46, 40, 56, 3)), Palette.Steel.dark);
        p.Fill(Box(94, 33, 8, 7, 2), Gunmetal.edge);
        Look.Gloss(p, slide, 3, 0.45f);
    }

    public static void Board(PixelPainter p)
    {
        var tray = Box(12, 16, 104, 96, 18);
        Look.Sticker(p, tray);
        Look.Shaded(p, tray, Tray, 3.5f);
        // Tiles of 40 by 36 step by 44 and 40, which leaves 4 units between them and 10 to the
        // tray's edge. Their centres are (42, 44), (86, 44), (42, 84) and (86, 84); the symbols
        // below are placed by hand on these points and must move with the tiles.
        for (int row = 0; row < 2; row++)
            for (int col = 0; col < 2; col++)
                Look.Shaded(p, Box(22 + col * 44, 26 + row * 40, 40, 36, 9), Tile, 2.5f);
        CurrencyDrawings.CoinAt(p, 42, 44, 12);
        p.Fill(Star(86, 84, 13, 6, 5, 1.5f), Palette.Gold.mid);
        // Repeats the star of the fill above, so both calls need the same numbers for the outline
        // to fit.
        p.Stroke(Star(86, 84, 13, 6, 5, 1.5f), 2, Palette.Gold.edge);
        CurrencyDrawings.GemAt(p, 86, 43, 13);
        p.Fill(Union(Line(34, 84, 50, 84, 6), Line(42, 76, 42, 92, 6)), Palette.Green);
        Look.Gloss(p, tray, 5, 0.25f, 0.35f);
    }

    public static void Wheel(PixelPainter p)
    {
        var rim = Circle(64, 68, 52);
        var pointer = RoundedPolygon(3, 50, 4, 78, 4, 64, 30);
        Look.Sticker(p, rim | pointer);
        Look.Shaded(p, rim, Palette.Gold, 3.5f);
        // Slice i starts at -90 + 45 * i degrees, so slice 0 begins at the top and the slices run
        // clockwise. The remainder reuses colours when Festive has fewer than eight; it must hold
        // at least one, or the division by zero throws.
        for (int i = 0; i < 8; i++)
            p.Fill(Pie(64, 68, 42, -90 + i * 45, 45), Palette.Festive[i % Palette.Festive.Length]);
        // A second loop, because a spoke drawn along with its slice would be half covered by the
        // next slice.
        for (int i = 0; i < 8; i++)
        {
            var d = Direction(-90 + i * 45);
            p.Fill(Line(64, 68, 64 + d.X * 42, 68 + d.Y * 42, 2.5f), Color.white.WithAlpha(0.9f));
            // Pegs sit at mid-slice, 22.5 degrees past each spoke, and at radius 47, halfway
            // between the slices' edge at 42 and the rim's at 52. Peg 0 lands near (82, 25).
            var peg = Direction(-67.5f + i * 45) * 47;
            p.Fill(Circle(64 + peg.X, 68 + peg.Y, 3.5f), Color.white);
        }
        // Follows the spokes and covers their outer ends, which stop at the same radius of 42.
        p.Stroke(Circle(64, 68, 42), 3, Palette.Gold.edge);
        Look.Shaded(p, Circle(64, 68, 11), Palette.Gold, 2.5f);
        Look.Gloss(p, Circle(64, 68, 42), 0, 0.3f, 0.45f);
        // Last, since its tip at y = 30 reaches 4 units into the slices, whose top is at y = 26.
        Look.Shaded(p, pointer, Palette.Berry, 3);
    }

    public static void Dice(PixelPainter p)
    {
        p.Turn(12, new Vector2(64, 64));
        var cube = Box(20, 20, 88, 88, 22);
        Look.Sticker(p, cube);
        // A dark copy 5 units lower shows under the cube as its thickness once the face is painted
        // over it.
        p.Fill(cube.Moved(0, 5), Die.edge);
        Look.Shaded(p, cube, Die, 3);
        PipsOn(p, 5, new Rect(20, 20, 88, 88), Pip, 9);
    }

    /// <summary>The pips of <paramref name="value"/> laid out on a die face.</summary>
    public static void PipsOn(PixelPainter p, int value, Rect face, Color color, float radius)
    {
        // Columns and rows lie 27% in from the face's edges and at its centre, so the layout
        // follows any rectangle. A face from 0 to 128 gives 34.56, 64 and 93.44.
        float l = face.x + face.width * 0.27f, m = face.center.X, r = face.xMax - face.width * 0.27f;
        float t = face.y + face.height * 0.27f, c = face.center.Y, b = face.yMax - face.height * 0.27f;
        // Values 1 to 5 have their own pattern; anything else, 6 included, gets two columns of
        // three.
        var spots = value switch
        {
            1 => new[] { (m, c) },
            2 => new[] { (l, t), (r, b) },
            3 => new[] { (l, t), (m, c), (r, b) },
            4 => new[] { (l, t), (r, t), (l, b), (r, b) },
            5 => new[] { (l, t), (r, t), (m, c), (l, b), (r, b) },
            _ => new[] { (l, t), (r, t), (l, c), (r, c), (l, b), (r, b) },
        };
        // A lone pip is drawn larger: radius 12 becomes 19.2.
        float size = value == 1 ? radius * 1.6f : radius;
        var pips = Union(spots.Select(s => Circle(s.Item1, s.Item2, size)).ToArray());
        p.Fill(pips, color);
        // Taking away a copy shifted down leaves a crescent at the top of each pip, and darkening
        // it makes the pip look sunken. Pips need room for the shift: with radius 12 on a 128 face
        // the rows are 29.4 apart and 28.2 is used.
        p.Fill(pips - pips.Moved(0, size * 0.35f), Color.black.WithAlpha(0.35f));
    }

    /// <summary>One face of the 3D die, filling the whole texture: a white face with rounded corners and pips.</summary>
    public static void DieFace(PixelPainter p, int value)
    {
        // Fills the texture to its edges, without a sticker, as this is a surface and not an icon;
        // only the tips of the rounded corners stay unpainted.
        var face = Box(0, 0, 128, 128, 10);
        p.Fill(face, Die.dark);
        var top = Box(5, 5, 118, 118, 22);
        // The gradient's centre lies up and left of the face's middle, which puts the highlight
        // there.
        p.Fill(top, Paint.Radial(new Vector2(54, 50), 90, Color.white, Die.mid, Die.dark));
        PipsOn(p, value, new Rect(0, 0, 128, 128), value == 1 ? Palette.Red : Pip, 12);
    }

    public static void Clipboard(PixelPainter p)
    {
        var board = Box(22, 18, 84, 100, 12);
        var clip = Box(44, 10, 40, 22, 7);
        Look.Sticker(p, board | clip);
        Look.Shaded(p, board, Palette.Wood, 3);
        var paper = Box(31, 30, 66, 80, 5);
        Look.Shaded(p, paper, Palette.Paper, 2, rims: false);
        for (int i = 0; i < 3; i++)
        {
            // Rows fall at y = 48, 70 and 92, and box, tick and text line are placed around that
            // value.
            float y = 48 + i * 22;
            p.Fill(Line(62, y, 86, y, 5), Palette.Steel.mid);
            Look.Flat(p, Box(38, y - 8, 16, 16, 4), Color.white, Palette.Steel.dark, 2);
            // The third box stays empty, so the list looks still in progress.
            if (i < 2) p.Fill(Polyline(4.5f, 40, y, 45, y + 5, 53, y - 6), Palette.Green);
        }
        Look.Shaded(p, clip, Palette.Steel, 3);
        p.Fill(Circle(64, 16, 4), Palette.Steel.edge);
    }

    public static void Calendar(PixelPainter p)
    {
        var page = Box(16, 24, 96, 92, 14);
        var rings = Box(38, 12, 12, 26, 6) | Box(78, 12, 12, 26, 6);
        Look.Sticker(p, page | rings);
        Look.Shaded(p, page, Palette.Paper, 3, rims: false);
        // Held 3 units inside the page so the coloured band does not paint over the page's
        // outline.
        var header = Box(16, 24, 96, 30, 14, 14, 0, 0) & page.Inflate(-3);
        p.Fill(header, Paint.Vertical(header.Bounds, Palette.Berry.light, Palette.Berry.mid));
        for (int row = 0; row < 2; row++)
            for (int col = 0; col < 3; col++)
            {
                var cell = Box(26 + col * 27, 60 + row * 26, 22, 20, 5);
                // The middle cell of the lower row, centred on (64, 96); the star below uses that
                // point directly and has to follow if the grid moves.
                bool today = row == 1 && col == 1;
                p.Fill(cell, today ? Palette.Gold.mid : Palette.Paper.dark);
            }
        p.Fill(Star(64, 96, 9, 4, 5, 1), Color.white);
        Look.Shaded(p, rings, Palette.Steel, 2.5f);
    }

    public static void Cart(PixelPainter p)
    {
        var basket = RoundedPolygon(5, 24, 34, 116, 34, 102, 82, 38, 82);
        var handle = Line(8, 22, 26, 30, 9) | Line(26, 30, 40, 88, 8) | Line(40, 90, 104, 90, 8);
        var wheels = Circle(46, 106, 11) | Circle(96, 106, 11);
        Look.Sticker(p, Union(basket, handle, wheels));
        // Painted before the basket, which then hides the part of the frame running behind it.
        Look.Shaded(p, handle, Palette.Steel, 2.5f, rims: false);
        Look.Shaded(p, basket, Basket, 3.5f);
        // The clip trims the wires to the slanted sides and keeps them off the outline: at y = 58
        // the basket spans 31 to 109, while the horizontal wire runs from 30 to 110.
        p.Fill((Union(Line(56, 38, 58, 78, 4), Line(80, 38, 78, 78, 4), Line(30, 58, 110, 58, 4))) & basket.Inflate(-3), Basket.dark.WithAlpha(0.7f));
        Look.Shaded(p, wheels, Gunmetal, 3);
        p.Fill(Circle(46, 106, 3.5f) | Circle(96, 106, 3.5f), Palette.Steel.light);
        Look.Gloss(p, basket, 4, 0.4f, 0.45f);
    }
}
