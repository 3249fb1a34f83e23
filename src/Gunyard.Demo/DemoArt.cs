/*
 * Holds the demo's palette and paints its sprites. The larger painters share one path: create a
 * texture, lay shapes from back to front, call Apply, then wrap the texture in a sprite. Fill
 * order matters, because later shapes cover earlier ones. Sky, Panel, Button and Coin build a new
 * texture on every call, so a caller that needs one repeatedly should keep the sprite.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;

namespace Gunyard.Demo;

/// <summary>The demo's pictures, painted in code: soft gradients and rounded shapes.</summary>
static class DemoArt
{
    public static readonly Color SkyTop = Color.Hex(0x4FB8F5);
    public static readonly Color SkyBottom = Color.Hex(0xCDEFFF);
    public static readonly Color Ink = Color.Hex(0x23466E);
    public static readonly Color Deep = Color.Hex(0x1D5C9E);
    public static readonly Color Orange = Color.Hex(0xFF9F1C);
    public static readonly Color OrangeDark = Color.Hex(0xF26B00);
    public static readonly Color Gold = Color.Hex(0xFFD23F);
    public static readonly Color GoldDark = Color.Hex(0xE8A317);

    public static Sprite Sky()
    {
        // Eight columns are enough because the colour changes only from top to bottom.
        var t = new Texture2D(8, 256, "Sky");
        TexturePainter.FillRoundedRect(t, new Rect(0, 0, 8, 256), 0, SkyTop, SkyBottom);
        t.Apply();
        return Sprite.Create(t);
    }

    /// <summary>A rounded panel to slice: corners of <paramref name="radius"/> keep their shape at any size.</summary>
    public static Sprite Panel(int radius, Color top, Color bottom)
    {
        // Two corners plus 8 pixels between them to stretch: radius 20 gives 48, with borders of
        // 20 on each side.
        int size = radius * 2 + 8;
        var t = new Texture2D(size, size, "Panel");
        TexturePainter.ClearTo(t, top);
        TexturePainter.FillRoundedRect(t, new Rect(0, 0, size, size), radius, top, bottom);
        t.Apply();
        return Sprite.Create(t, new Vector4(radius, radius, radius, radius));
    }

    /// <summary>A pressable button: a darker lip under a bright gradient face.</summary>
    public static Sprite Button(int radius, Color face, Color lip)
    {
        // Leaves room for both corners, the 8 pixel lip and 8 pixels to stretch.
        int size = radius * 2 + 16;
        var t = new Texture2D(size, size, "Button");
        TexturePainter.ClearTo(t, face);
        TexturePainter.FillRoundedRect(t, new Rect(0, 6, size, size - 6), radius, lip, lip);
        // The face stops 8 rows before the lip does, and those rows show as the lip. With radius
        // 20 the size is 56, the lip spans rows 6 to 56 and the face 0 to 48.
        TexturePainter.FillRoundedRect(t, new Rect(0, 0, size, size - 8), radius, Lighten(face, 0.25f), face);
        // A faint white sheen, inset 6 pixels at the sides; its corner radius shrinks by the same
        // 6, so radius should be above 6.
        TexturePainter.FillRoundedRect(t, new Rect(6, 4, size - 12, (size - 8) / 2f), radius - 6, new Color(1, 1, 1, 0.28f), new Color(1, 1, 1, 0.05f));
        t.Apply();
        // One border is 8 wider to take in the lip, which would otherwise stretch with the middle.
        return Sprite.Create(t, new Vector4(radius, radius + 8, radius, radius));
    }

    public static Sprite Coin()
    {
        const int size = 128;
        var t = new Texture2D(size, size, "Coin");
        TexturePainter.ClearTo(t, GoldDark);
        TexturePainter.FillCircle(t, 64, 66, 62, GoldDark);
        // The rim circle covers rows 4 to 128 and this one 4 to 120, so 8 rows of dark gold stay
        // visible as the coin's edge.
        TexturePainter.FillCircle(t, 64, 62, 58, Gold);
        TexturePainter.FillCircle(t, 64, 62, 40, Lighten(Gold, 0.35f));
        // The bar spans 56 to 72 across and 34 to 90 down, centred on the face at (64, 62).
        TexturePainter.FillRoundedRect(t, new Rect(56, 34, 16, 56), 8, GoldDark, GoldDark);
        TexturePainter.FillCircle(t, 46, 42, 10, new Color(1, 1, 1, 0.7f));
        t.Apply();
        return Sprite.Create(t);
    }

    public static Sprite Circle(Color color) => Sprite.Create(TexturePainter.Circle(96, color, "Circle"));

    public static Sprite Confetti()
    {
        var t = TexturePainter.RoundedRect(24, 12, 4, Color.white, "Confetti");
        return Sprite.Create(t);
    }

    /// <summary>
    /// Readonly guards the reference only; the elements can still be changed by any user of the
    /// array.
    /// </summary>
    public static readonly Color[] ConfettiColors =
    {
        Color.Hex(0xFF5D73), Color.Hex(0xFFD23F), Color.Hex(0x3EC1F3), Color.Hex(0x7BE36B), Color.Hex(0xB084F5),
    };

    /// <summary>
    /// Moves each channel the fraction k of the way to white: 0.2 with k 0.25 becomes 0.4.
    /// </summary>
    static Color Lighten(Color c, float k) => Color.Lerp(c, Color.white, k);
}
