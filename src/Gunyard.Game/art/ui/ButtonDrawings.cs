using System.Numerics;
using Gunyard.Art.Painting;
using Gunyard.Engine;
using static Gunyard.Art.Painting.Shapes;

namespace Gunyard.Game.Art.Ui;

/// <summary>Glossy candy buttons: a lit face over a darker lip, a contour, a gloss band and a soft shadow.</summary>
static class ButtonDrawings
{
    /// <summary>Height of the darker lip under the face, in pixels.</summary>
    public const float Lip = 9;

    public static Color Body(ButtonColor color) => color switch
    {
        ButtonColor.Green => Palette.Green,
        ButtonColor.Yellow => Palette.Yellow,
        ButtonColor.Blue => Palette.Blue,
        ButtonColor.Red => Palette.Red,
        ButtonColor.Purple => Palette.Purple,
        _ => Palette.Gray,
    };

    /// <summary>A button filling <paramref name="area"/> (face and lip), its shadow falling below it.</summary>
    public static void Button(PixelPainter p, Rect area, float radius, Color body)
    {
        var whole = Box(area.x, area.y, area.width, area.height, radius);
        var face = Box(area.x, area.y, area.width, area.height - Lip, radius);
        Candy(p, whole, face, body);
        var band = Box(area.x + radius * 0.45f, area.y + 6, area.width - radius * 0.9f, (area.height - Lip) * 0.36f, radius * 0.5f);
        p.Fill(band, Paint.Vertical(band.Bounds, Color.white.WithAlpha(0.5f), Color.white.WithAlpha(0.08f)));
        p.Fill(Circle(area.x + radius * 0.62f, area.y + radius * 0.5f, 3.2f), Color.white.WithAlpha(0.9f));
    }

    /// <summary>What every button shares: its shadow, the dark contour and lip, the lit face and its bright top edge.</summary>
    static void Candy(PixelPainter p, Shape whole, Shape face, Color body)
    {
        p.Shadow(whole, new Vector2(0, 4), 4, Palette.Shadow);
        p.Fill(whole, Shade.Darken(body, 0.62f));
        p.Fill(whole.Inflate(-2.5f), Shade.Darken(body, 0.3f));
        var top = face.Inflate(-2.5f);
        p.Fill(top, Paint.Vertical(top.Bounds, Shade.Lighten(body, 0.3f), body, Shade.Darken(body, 0.05f)));
        p.Fill(top - top.Moved(0, 3), Color.white.WithAlpha(0.45f));
    }

    /// <summary>A round button: a disc face over a darker lip.</summary>
    public static void Round(PixelPainter p, Vector2 centre, float radius, Color body)
    {
        var face = Circle(centre.X, centre.Y, radius);
        var whole = face | Circle(centre.X, centre.Y + Lip * 0.8f, radius);
        Candy(p, whole, face, body);
        var gloss = Ellipse(centre.X, centre.Y - radius * 0.45f, radius * 0.62f, radius * 0.34f);
        p.Fill(gloss, Paint.Vertical(gloss.Bounds, Color.white.WithAlpha(0.5f), Color.white.WithAlpha(0.08f)));
    }
}
