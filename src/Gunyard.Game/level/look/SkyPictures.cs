using System.Numerics;
using Gunyard.Art.Painting;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using Gunyard.Game.Art;
using Draw = Gunyard.Art.Painting.Shapes;

namespace Gunyard.Game.Level;

/// <summary>
/// The level's five skies (town, harbour, night city, desert, beyond) and four cloud strips, drawn small and
/// stretched over the canvas: a sky is only soft gradients, a strip only soft puffs, so neither needs detail.
/// The loading screen draws them ahead.
/// </summary>
public static class SkyPictures
{
    // Skies are designed at 90 x 160 and drawn at twice that, so stars and the moon keep an edge when stretched.
    const int SkyWidth = 90, SkyHeight = 160, SkyPixels = 2, StripWidth = 520, StripHeight = 96;

    /// <summary>Top, middle and horizon colours of each sky; the horizon is what the fog fades into.</summary>
    static readonly (uint top, uint middle, uint horizon)[] SkyColours =
    {
        (0x2F9BEF, 0x7CCBFA, 0xD4F1FF),
        (0x2A86D6, 0x6CC4EA, 0xC8F2F0),
        (0x070B26, 0x1A2550, 0x3A4A80),
        (0x3F9FE6, 0x9AD2F2, 0xFFE4B5),
        (0x5B3FB8, 0xE0709A, 0xFFC987),
    };

    /// <summary>Light and shadow of the puffs of each strip, with their opacity.</summary>
    static readonly (uint light, uint shadow, float alpha)[] Strips =
    {
        (0xFFFFFF, 0xCFE8FA, 0.95f),
        (0xFFFFFF, 0xB9DDEB, 0.9f),
        (0x6C7BB0, 0x3B4778, 0.75f),
        (0xFFF6E6, 0xF1D2A8, 0.9f),
    };

    /// <summary>The horizon colour of sky <paramref name="index"/>.</summary>
    public static Color Horizon(int index) => Color.Hex(SkyColours[Math.Clamp(index, 0, SkyColours.Length - 1)].horizon);

    /// <summary>The skies, by index.</summary>
    public static readonly PictureSet Skies = new(SkyColours.Length, PaintSky);

    /// <summary>The cloud strips, by index.</summary>
    public static readonly PictureSet Clouds = new(Strips.Length, PaintCloud);

    static Sprite PaintSky(int i)
    {
        var (top, middle, horizon) = SkyColours[i];
        var p = new PixelPainter(SkyWidth * SkyPixels, SkyHeight * SkyPixels);
        p.SetView(Vector2.Zero, SkyPixels);
        var all = Draw.Box(0, 0, SkyWidth, SkyHeight);
        p.Fill(all, Paint.Vertical(new Rect(0, 0, SkyWidth, SkyHeight * 0.62f), Color.Hex(top), Color.Hex(middle), Color.Hex(horizon)));
        p.Fill(Draw.Box(0, SkyHeight * 0.62f, SkyWidth, SkyHeight), Color.Hex(horizon));
        if (i == 2) Night(p);
        else Sun(p, i == 4 ? new Vector2(60, 82) : new Vector2(70, 22));
        return Sprite.Create(p.ToTexture("Sky" + i), name: "Sky" + i);
    }

    /// <summary>A soft glow where the sun stands.</summary>
    static void Sun(PixelPainter p, Vector2 at)
    {
        p.Fill(Draw.Circle(at, 34), Paint.Radial(at, 34, Color.white.WithAlpha(0.55f), Color.white.WithAlpha(0)));
        p.Fill(Draw.Circle(at, 6), Color.Hex(0xFFFBE8, 0.9f));
    }

    /// <summary>A full moon with its halo and a sprinkle of stars at fixed places (a hash, not a random source).</summary>
    static void Night(PixelPainter p)
    {
        var moon = new Vector2(68, 24);
        p.Fill(Draw.Circle(moon, 20), Paint.Radial(moon, 20, Color.Hex(0xC9D6FF, 0.4f), Color.Hex(0xC9D6FF, 0)));
        p.Fill(Draw.Circle(moon, 4.5f), Paint.Radial(moon - new Vector2(1.5f, 1.5f), 6, Color.Hex(0xFFFDF0), Color.Hex(0xE6E0C0)));
        p.Fill(Draw.Circle(moon.X + 1.4f, moon.Y + 1, 1.1f), Color.Hex(0xCFC8A6, 0.8f));
        p.Fill(Draw.Circle(moon.X - 1.6f, moon.Y - 0.6f, 0.7f), Color.Hex(0xCFC8A6, 0.7f));
        for (int s = 0; s < 26; s++)
        {
            float x = (s * 37 + 11) % SkyWidth, y = (s * 53 + 7) % 80;
            p.Fill(Draw.Circle(x, y, 0.45f + (s % 3) * 0.2f), Color.white.WithAlpha(0.5f + (s % 4) * 0.12f));
        }
    }

    static Sprite PaintCloud(int i)
    {
        var (light, shadow, alpha) = Strips[i];
        var p = new PixelPainter(StripWidth, StripHeight);
        var puffs = new List<Shape>();
        // Three banks of puffs along the strip, each a row of circles on a rounded base.
        for (int bank = 0; bank < 3; bank++)
        {
            float x = 40 + bank * 170 + (bank % 2) * 20, y = 52 + (bank % 2) * 14, k = 1f - (bank % 2) * 0.25f;
            puffs.Add(Draw.Circle(x + 22 * k, y - 10 * k, 22 * k));
            puffs.Add(Draw.Circle(x + 52 * k, y - 20 * k, 28 * k));
            puffs.Add(Draw.Circle(x + 84 * k, y - 8 * k, 20 * k));
            puffs.Add(Draw.Box(x, y - 10 * k, 108 * k, 24 * k, 12 * k));
        }
        var cloud = Draw.Union(puffs);
        p.Fill(cloud, Paint.Vertical(new Rect(0, 8, StripWidth, 72), Color.Hex(light, alpha), Color.Hex(light, alpha), Color.Hex(shadow, alpha)));
        return Sprite.Create(p.ToTexture("Clouds" + i), name: "Clouds" + i);
    }
}
