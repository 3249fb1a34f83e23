using System.Numerics;
using Gunyard.Art.Painting;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using static Gunyard.Art.Painting.Shapes;

namespace Gunyard.Game.Art;

/// <summary>
/// The lucky wheel's face: a gold rim with lamps around twelve sectors of alternating colours, sector i centred
/// at 30 x i degrees anticlockwise from the top. Drawn once.
/// </summary>
public static class WheelFace
{
    public const int Size = 560;
    public const int Sectors = 12;
    static readonly Color[] SectorColors = { Color.Hex(0xFF6B5E), Color.Hex(0xFFE08A), Color.Hex(0x5BC0FF), Color.Hex(0xFFF4DA) };

    static Sprite? face;
    static Sprite? pointer;

    public static Sprite Face => face ??= Sprite.Create(DrawFace(), name: "WheelFace");

    /// <summary>The ticker flap, hanging from its pin at the top of the picture.</summary>
    public static Sprite Pointer => pointer ??= Sprite.Create(DrawPointer(), name: "WheelPointer");

    static Texture2D DrawFace()
    {
        var p = new PixelPainter(Size, Size);
        float c = Size / 2f;
        var rim = Circle(c, c, c - 4);
        p.Shadow(rim, new Vector2(0, 6), 8, Palette.Shadow);
        Look.Shaded(p, rim, Palette.Gold, 6);
        float r = c - 40;
        for (int i = 0; i < Sectors; i++)
            p.Fill(Pie(c, c, r, -90 - 30 * i - 15, 30), SectorColors[i % SectorColors.Length]);
        for (int i = 0; i < Sectors; i++)
        {
            var d = Direction(-90 - 30 * i - 15);
            p.Fill(Line(c, c, c + d.X * r, c + d.Y * r, 4), Color.white.WithAlpha(0.95f));
            var lamp = Direction(-90 - 30 * i) * (c - 21);
            p.Fill(Circle(c + lamp.X, c + lamp.Y, 8), Color.Hex(0xFFFDF0));
            p.Glow(Circle(c + lamp.X, c + lamp.Y, 6), 6, Color.Hex(0xFFF6B0).WithAlpha(0.8f));
        }
        p.Stroke(Circle(c, c, r), 5, Palette.Gold.edge);
        return p.ToTexture("Wheel/Face");
    }

    static Texture2D DrawPointer()
    {
        var p = new PixelPainter(96, 128);
        var flap = RoundedPolygon(6, 20, 22, 76, 22, 48, 118);
        var pin = Circle(48, 30, 22);
        Look.Sticker(p, flap | pin);
        Look.Shaded(p, flap | pin, Palette.Berry, 4);
        Look.Shaded(p, Circle(48, 30, 10), Palette.Gold, 3);
        return p.ToTexture("Wheel/Pointer");
    }
}
