/*
 * Paints the pieces of small controls as separate pictures: a bar's back and fill, a toggle's
 * track and knob, the navigation bar and its tabs, badges and dots. Each method layers its fills
 * from the outer edge inwards and keeps no state. TabSelected passes its face to
 * ButtonDrawings.Button, so changes to buttons show up there too.
 */
using System.Numerics;
using Gunyard.Art.Painting;
using Gunyard.Engine;
using static Gunyard.Art.Painting.Shapes;

namespace Gunyard.Game.Art.Ui;

/// <summary>Progress bars, switches, tabs, badges and pager dots.</summary>
static class WidgetDrawings
{
    public static void BarBack(PixelPainter p, int w, int h)
    {
        var bar = Box(1, 1, w - 2, h - 2, (h - 2) / 2f);
        p.Fill(bar, Palette.Navy);
        // The well ends up 4 pixels inside the picture on every side: a back 40 tall has a well 32
        // tall.
        var well = bar.Inflate(-3);
        p.Fill(well, Color.Hex(0x0B1530));
        p.Fill(well - well.Moved(0, 4), Color.black.WithAlpha(0.45f));
    }

    /// <summary>
    /// Unlike BarBack this fills the picture edge to edge, so a fill meant to fit the well must be
    /// 8 pixels smaller each way.
    /// </summary>
    public static void BarFill(PixelPainter p, int w, int h, Color body)
    {
        var bar = Box(0, 0, w, h, h / 2f);
        p.Fill(bar, Paint.Vertical(bar.Bounds, Shade.Lighten(body, 0.35f), body, Shade.Darken(body, 0.25f)));
        p.Fill(bar - bar.Moved(0, -3), Shade.Darken(body, 0.35f).WithAlpha(0.6f));
        // Its width is w - 0.7h, so a fill narrower than that has no room for the gloss.
        p.Fill(Box(h * 0.35f, h * 0.16f, w - h * 0.7f, h * 0.24f, h * 0.12f), Color.white.WithAlpha(0.55f));
    }

    public static void ToggleTrack(PixelPainter p, int w, int h, Color body)
    {
        var track = Box(2, 2, w - 4, h - 4, (h - 4) / 2f);
        p.Fill(track, Shade.Darken(body, 0.55f));
        var inner = track.Inflate(-3);
        // Runs from dark to light, the reverse of BarFill, so the track reads as a groove.
        p.Fill(inner, Paint.Vertical(inner.Bounds, Shade.Darken(body, 0.2f), body, Shade.Lighten(body, 0.2f)));
        p.Fill(inner - inner.Moved(0, 5), Color.black.WithAlpha(0.25f));
    }

    public static void ToggleKnob(PixelPainter p, int size)
    {
        // Size 60 gives radius 25 and a knob from y 4 to 54, leaving 6 pixels below for the
        // shadow.
        float r = size / 2f - 5;
        var knob = Circle(size / 2f, size / 2f - 1, r);
        p.Shadow(knob, new Vector2(0, 3), 3, Palette.Shadow);
        p.Fill(knob, Color.Hex(0xC7CFDB));
        var face = knob.Inflate(-2);
        p.Fill(face, Paint.Vertical(face.Bounds, Color.white, Color.Hex(0xEEF2F7), Color.Hex(0xD5DCE6)));
        p.Fill(face - face.Moved(0, -3), Color.Hex(0xB9C3D1, 0.6f));
    }

    public static void NavBar(PixelPainter p, int w, int h)
    {
        // Only the top corners are rounded; the bottom ones stay square. The bar starts at y 6
        // because its shadow is cast upwards.
        var bar = Box(0, 6, w, h - 6, 30, 30, 0, 0);
        p.Shadow(bar, new Vector2(0, -3), 4, Palette.Shadow);
        p.Fill(bar, Color.Hex(0x13325E));
        var face = bar.Inflate(-3) & Box(0, 0, w, h);
        p.Fill(face, Paint.Vertical(face.Bounds, Color.Hex(0x3D8FE0), Color.Hex(0x2466B8), Color.Hex(0x1B4E93)));
        p.Fill(face - face.Moved(0, 3), Color.white.WithAlpha(0.4f));
    }

    public static void TabNormal(PixelPainter p, int w, int h)
    {
        var tab = Box(4, 4, w - 8, h - 8, 22);
        p.Fill(tab, Color.Hex(0x0E2A55, 0.35f));
        p.Fill(tab - tab.Moved(0, 3), Color.black.WithAlpha(0.2f));
    }

    public static void TabSelected(PixelPainter p, int w, int h)
    {
        var glow = Box(8, 8, w - 16, h - 16, 22);
        // Must come before the button, which covers the middle and leaves the glow around its
        // edge.
        p.Glow(glow, 6, Color.Hex(0xFFE66B, 0.8f));
        ButtonDrawings.Button(p, new Rect(6, 2, w - 12, h - 10), 24, Palette.Yellow);
    }

    public static void Badge(PixelPainter p, int size, Color body)
    {
        float r = size / 2f - 4;
        var disc = Circle(size / 2f, size / 2f - 1, r);
        p.Shadow(disc, new Vector2(0, 2), 2, Palette.Shadow);
        p.Fill(disc, Color.white);
        // Insetting by 3 leaves the white disc visible as a ring.
        var face = disc.Inflate(-3);
        p.Fill(face, Paint.Vertical(face.Bounds, Shade.Lighten(body, 0.3f), body, Shade.Darken(body, 0.2f)));
        var gloss = Ellipse(size / 2f, size / 2f - r * 0.45f, r * 0.55f, r * 0.3f);
        p.Fill(gloss, Paint.Vertical(gloss.Bounds, Color.white.WithAlpha(0.55f), Color.white.WithAlpha(0.05f)));
    }

    public static void Dot(PixelPainter p, int size, float alpha)
    {
        // Leaves 2 pixels free all round, so size must be above 4 for a dot to appear.
        var dot = Circle(size / 2f, size / 2f, size / 2f - 2);
        p.Fill(dot, Color.white.WithAlpha(alpha));
    }
}
