/*
 * Draws the settings switch icons by composing shapes from coordinates and painting them onto the
 * PixelPainter the caller passes in. Each drawing first gives the union of its parts to
 * Look.Sticker, so the parts share one backing, then shades them and puts the gloss on last. Paint
 * order decides what covers what. Both sound icons use the same speaker outline, which keeps them
 * alike when the switch flips.
 */
using Gunyard.Art.Painting;
using Gunyard.Engine;
using static Gunyard.Art.Painting.Shapes;

namespace Gunyard.Game.Art.Drawings;

/// <summary>The settings switches' icons: music, sound on and off, vibration. Drawn on a 128-unit square.</summary>
static class SoundDrawings
{
    static readonly Shade Screen = Shade.Of(Color.Hex(0x7FD3FF), Color.Hex(0x1B4F86));
    static readonly Shade Phone = new(Color.Hex(0x56647E), Color.Hex(0x33405A), Color.Hex(0x232D42), Color.Hex(0x121826));

    public static void Music(PixelPainter p)
    {
        var heads = Ellipse(40, 94, 18, 13).Rotated(-22, new(40, 94)) | Ellipse(92, 82, 18, 13).Rotated(-22, new(92, 82));
        // Each stem ends at its head's centre height (28 + 66 = 94, 16 + 66 = 82), so a head can't
        // be moved without its stem and the beam.
        var stems = Box(48, 28, 10, 66, 3) | Box(100, 16, 10, 66, 3);
        var beam = RoundedPolygon(2, 48, 28, 110, 14, 110, 34, 48, 48);
        var note = Union(heads, stems, beam);
        Look.Sticker(p, note);
        Look.Shaded(p, note, Palette.Sky, 3.5f);
        Look.Gloss(p, beam, 3, 0.45f);
    }

    static Shape Speaker() => Box(14, 48, 26, 34, 6) | RoundedPolygon(4, 32, 48, 66, 22, 66, 108, 32, 82);

    public static void SoundOn(PixelPainter p)
    {
        // Both arcs run from -50 to 50 degrees around the speaker's right edge at x = 66.
        var waves = Arc(66, 65, 22, -50, 100, 9) | Arc(66, 65, 42, -50, 100, 9);
        var speaker = Speaker();
        Look.Sticker(p, speaker | waves);
        Look.Shaded(p, speaker, Palette.Sky, 3.5f);
        Look.Shaded(p, waves, Palette.Sky, 2.5f);
        Look.Gloss(p, speaker, 4, 0.4f, 0.45f);
    }

    public static void SoundOff(PixelPainter p)
    {
        var cross = Line(82, 48, 110, 82, 12) | Line(110, 48, 82, 82, 12);
        var speaker = Speaker();
        Look.Sticker(p, speaker | cross);
        Look.Shaded(p, speaker, Palette.Steel, 3.5f);
        Look.Shaded(p, cross, Palette.Berry, 3);
        Look.Gloss(p, speaker, 4, 0.4f, 0.45f);
    }

    public static void Vibration(PixelPainter p)
    {
        var phone = Box(40, 16, 48, 96, 12);
        // The zigzags mirror each other about x = 64, the phone's own middle: 26 + 102 = 128.
        var buzz = Polyline(7, 26, 34, 16, 48, 26, 62, 16, 76, 26, 90) | Polyline(7, 102, 34, 112, 48, 102, 62, 112, 76, 102, 90);
        Look.Sticker(p, phone | buzz);
        Look.Shaded(p, buzz, Palette.Sky, 2);
        Look.Shaded(p, phone, Phone, 3);
        var glass = Box(47, 27, 34, 68, 5);
        p.Fill(glass, Paint.Vertical(glass.Bounds, Screen.light, Screen.mid));
        p.Fill(Box(56, 20, 16, 4, 2), Phone.light);
        p.Fill(Circle(64, 103, 4), Phone.light);
        Look.Gloss(p, glass, 0, 0.4f, 0.5f);
    }
}
