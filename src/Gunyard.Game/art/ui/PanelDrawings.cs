/*
 * Paints panel backgrounds in layers: usually a shadow, the whole shape in an edge colour, an
 * inset face, then highlights. A highlight or shade strip is a shape minus a shifted copy of
 * itself: a copy moved down leaves a strip along the top, one moved up leaves it along the bottom.
 * Width and height are those of the whole picture, and the boxes are inset from them. Each method
 * works alone, and the order of its fills matters.
 */
using System.Numerics;
using Gunyard.Art.Painting;
using Gunyard.Engine;
using static Gunyard.Art.Painting.Shapes;

namespace Gunyard.Game.Art.Ui;

/// <summary>Cards, windows, banners, slots, bubbles and pills: the sliced backgrounds of every screen.</summary>
static class PanelDrawings
{
    static readonly Color WindowEdge = Color.Hex(0x8A5A2B);

    public static void Card(PixelPainter p, int w, int h, float r)
    {
        // Leaves 8 pixels free below but 2 above, because the shadow falls downwards.
        var card = Box(4, 2, w - 8, h - 10, r);
        p.Shadow(card, new Vector2(0, 4), 4, Palette.Shadow);
        p.Fill(card, Palette.CardEdge);
        var face = card.Inflate(-3);
        p.Fill(face, Paint.Vertical(face.Bounds, Palette.Cream, Palette.Cream, Palette.CreamShade));
        p.Fill(face - face.Moved(0, 3), Color.white.WithAlpha(0.8f));
    }

    public static void DarkCard(PixelPainter p, int w, int h, float r)
    {
        var card = Box(1, 1, w - 2, h - 2, r);
        p.Fill(card, Palette.DarkCard);
        p.Stroke(card.Inflate(-1.5f), 2, Color.white.WithAlpha(0.14f));
    }

    /// <summary>A window whose coloured header band is <paramref name="header"/> pixels tall.</summary>
    public static void Window(PixelPainter p, int w, int h, float r, float header, Color band)
    {
        var frame = Box(4, 2, w - 8, h - 10, r);
        p.Shadow(frame, new Vector2(0, 5), 5, Palette.Shadow);
        p.Fill(frame, WindowEdge);
        var inner = frame.Inflate(-4);
        p.Fill(inner, Paint.Vertical(inner.Bounds, Palette.Cream, Palette.CreamShade));
        // Intersecting with the inner shape gives the band the window's rounded top corners and a
        // straight lower edge. The header height counts from the picture's top, so the band itself
        // starts at y 6. The extra 2 pixels run under the dividing line drawn below, leaving no
        // gap.
        var top = inner & Box(0, 0, w, header + 2);
        p.Fill(top, Paint.Vertical(top.Bounds, Shade.Lighten(band, 0.3f), band, Shade.Darken(band, 0.12f)));
        p.Fill(top - top.Moved(0, 3), Color.white.WithAlpha(0.55f));
        p.Fill(Box(8, header, w - 16, 4), Shade.Darken(band, 0.35f));
        // The radius is half the height, which rounds the ends fully; w must exceed 44 for any
        // gloss to remain.
        var gloss = Box(22, 12, w - 44, header * 0.34f, header * 0.17f);
        p.Fill(gloss, Paint.Vertical(gloss.Bounds, Color.white.WithAlpha(0.4f), Color.white.WithAlpha(0.05f)));
    }

    public static void Ribbon(PixelPainter p, int w, int h)
    {
        float tail = 34, band = h * 0.68f;
        var tailShade = Shade.Darken(Palette.Ribbon, 0.35f);
        // The fifth point of each polygon cuts the swallowtail notch, halfway down the tail: with
        // h 100 the tail runs from 30 to 96 and the notch sits at 63.
        var tails = Polygon(2, h * 0.3f, tail + 14, h * 0.3f, tail + 14, h - 4, 2, h - 4, tail * 0.5f, h * 0.3f + (h * 0.7f - 4) / 2)
            | Polygon(w - 2, h * 0.3f, w - tail - 14, h * 0.3f, w - tail - 14, h - 4, w - 2, h - 4, w - tail * 0.5f, h * 0.3f + (h * 0.7f - 4) / 2);
        p.Shadow(tails, new Vector2(0, 3), 3, Palette.Shadow);
        p.Fill(tails, Shade.Darken(Palette.Ribbon, 0.62f));
        p.Fill(tails.Inflate(-2.5f), tailShade);
        // Dark triangles form the folds between tails and front. Their tips reach band + 2, one
        // pixel above the front's lower edge, so the front painted next covers the joint.
        p.Fill(Polygon(tail, h - 4, tail + 14, h - 4, tail + 14, band + 2) | Polygon(w - tail, h - 4, w - tail - 14, h - 4, w - tail - 14, band + 2),
            Shade.Darken(Palette.Ribbon, 0.62f));
        var front = Box(tail - 6, 3, w - 2 * tail + 12, band, 8);
        p.Shadow(front, new Vector2(0, 3), 3, Palette.Shadow);
        p.Fill(front, Shade.Darken(Palette.Ribbon, 0.62f));
        var face = front.Inflate(-2.5f);
        p.Fill(face, Paint.Vertical(face.Bounds, Shade.Lighten(Palette.Ribbon, 0.3f), Palette.Ribbon, Shade.Darken(Palette.Ribbon, 0.1f)));
        p.Fill(face - face.Moved(0, 3), Color.white.WithAlpha(0.5f));
        p.Fill(Box(tail + 4, 10, w - 2 * tail - 8, band * 0.3f, 6), Color.white.WithAlpha(0.22f));
    }

    /// <summary>A board slot: a sunken tile that the unit stands on.</summary>
    public static void Slot(PixelPainter p, int w, int h, float r)
    {
        var tile = Box(2, 2, w - 4, h - 4, r);
        p.Fill(tile, Color.Hex(0x1E5A88, 0.38f));
        // Dark along the top and light along the bottom reverses the lighting of a raised card,
        // which makes the tile look sunken.
        p.Fill(tile - tile.Moved(0, 5), Color.Hex(0x0C2A48, 0.35f));
        p.Fill(tile - tile.Moved(0, -3), Color.white.WithAlpha(0.45f));
        p.Stroke(tile.Inflate(-1), 2, Color.white.WithAlpha(0.3f));
    }

    /// <summary>A slot lit up as a place to drop onto.</summary>
    public static void SlotGlow(PixelPainter p, int w, int h, float r)
    {
        // The margin of 8 leaves room for the glow of 7 around the tile.
        var tile = Box(8, 8, w - 16, h - 16, r);
        p.Glow(tile, 7, Color.Hex(0xFFF27A, 0.9f));
        p.Fill(tile, Color.Hex(0xFFF6B0, 0.35f));
        p.Stroke(tile, 5, Color.Hex(0xFFE23A));
        p.Stroke(tile.Inflate(-3), 1.5f, Color.white.WithAlpha(0.9f));
    }

    public static void Bubble(PixelPainter p, int w, int h, Color fill)
    {
        // The tail starts at h - 36, 10 pixels inside the body's lower edge at h - 26, so the
        // union has no seam. The tail's place is fixed near the left, whatever the width.
        var body = Box(4, 4, w - 8, h - 30, 24) | RoundedPolygon(2, 22, h - 36, 50, h - 36, 16, h - 6);
        p.Shadow(body, new Vector2(0, 3), 3, Palette.Shadow);
        p.Fill(body, Palette.Navy);
        p.Fill(body.Inflate(-3), fill);
        // Follows the tail as well, since the strip is cut from the joined shape.
        p.Fill(body.Inflate(-3) - body.Inflate(-3).Moved(0, -4), Shade.Darken(fill, 0.12f));
    }

    public static void Pill(PixelPainter p, int w, int h)
    {
        // A radius of half the height makes both ends semicircles.
        var pill = Box(1, 1, w - 2, h - 2, (h - 2) / 2f);
        p.Fill(pill, Color.Hex(0x0E1A33, 0.55f));
        p.Fill(pill - pill.Moved(0, 3), Color.black.WithAlpha(0.25f));
        p.Stroke(pill.Inflate(-1), 2, Color.white.WithAlpha(0.18f));
    }
}
