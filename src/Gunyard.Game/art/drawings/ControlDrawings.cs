/*
 * Builds each control mark as one shape and paints it in one of two styles. Close, back, plus and
 * play go through Glyph, white with a translucent contour, while check and star get a white-rimmed
 * sticker base first and a shaded body on top.
 */
using System.Numerics;
using Gunyard.Art.Painting;
using Gunyard.Engine;
using static Gunyard.Art.Painting.Shapes;

namespace Gunyard.Game.Art.Drawings;

/// <summary>Glyphs that sit on buttons: close, back, plus, check, play, star. Drawn on a 128-unit square.</summary>
static class ControlDrawings
{
    static readonly Color GlyphEdge = Color.Hex(0x1D2B4F, 0.55f);

    /// <summary>A white glyph with a soft contour and drop shadow, readable on any button colour.</summary>
    static void Glyph(PixelPainter p, Shape shape)
    {
        // Shadow takes pixels while shapes use drawing units, hence the scaling: at the icon
        // canvas's 0.88 pixels per unit, the offset of 4 becomes 3.52.
        float s = p.PixelsPerUnit;
        p.Shadow(shape.Inflate(3), new Vector2(0, 4 * s), 3 * s, Palette.Shadow);
        p.Fill(shape.Inflate(3), GlyphEdge);
        p.Fill(shape, Paint.Vertical(shape.Bounds, Color.white, Color.Hex(0xE8EEF7)));
    }

    public static void Close(PixelPainter p) => Glyph(p, Union(Line(34, 34, 94, 94, 22), Line(94, 34, 34, 94, 22)));

    public static void Back(PixelPainter p) =>
        Glyph(p, Union(Line(30, 64, 96, 64, 22), Line(30, 64, 62, 32, 22), Line(30, 64, 62, 96, 22)));

    public static void Plus(PixelPainter p) => Glyph(p, Union(Line(64, 26, 64, 102, 24), Line(26, 64, 102, 64, 24)));

    /// <summary>
    /// The corners average x = 63.3, so the triangle looks centred although its box is not.
    /// </summary>
    public static void Play(PixelPainter p) => Glyph(p, Polygon(46, 30, 98, 64, 46, 98).Inflate(6));

    public static void Check(PixelPainter p)
    {
        var mark = Polyline(24, 28, 66, 54, 92, 100, 36);
        Look.Sticker(p, mark, 6);
        Look.Shaded(p, mark.Inflate(1), Palette.Leaf, 3.5f);
    }

    public static void Star(PixelPainter p)
    {
        var star = Shapes.Star(64, 68, 56, 25, 5, 7);
        Look.Sticker(p, star);
        StarAt(p, star);
    }

    public static void StarAt(PixelPainter p, Shape star)
    {
        Look.Shaded(p, star, Palette.Gold, 4);
        Look.Gloss(p, star, 6, 0.4f, 0.45f);
    }
}
