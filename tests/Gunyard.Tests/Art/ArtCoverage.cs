using Gunyard.Engine.Rendering;

namespace Gunyard.Tests.Art;

/// <summary>Measures of a picture's pixels used by the art tests.</summary>
static class ArtCoverage
{
    /// <summary>Share of pixels that are mostly opaque.</summary>
    public static float Solid(Texture2D t)
    {
        int solid = 0;
        for (int i = 3; i < t.pixels.Length; i += 4) if (t.pixels[i] >= 128) solid++;
        return (float)solid / (t.width * t.height);
    }

    /// <summary>Share of pixels with anything painted on them.</summary>
    public static float Visible(Texture2D t)
    {
        int seen = 0;
        for (int i = 3; i < t.pixels.Length; i += 4) if (t.pixels[i] >= 32) seen++;
        return (float)seen / (t.width * t.height);
    }

    /// <summary>The highest alpha on the outermost ring of pixels: anything there was cut off by the texture's edge.</summary>
    public static byte EdgeAlpha(Texture2D t)
    {
        byte max = 0;
        for (int x = 0; x < t.width; x++) max = Math.Max(max, Math.Max(Alpha(t, x, 0), Alpha(t, x, t.height - 1)));
        for (int y = 0; y < t.height; y++) max = Math.Max(max, Math.Max(Alpha(t, 0, y), Alpha(t, t.width - 1, y)));
        return max;
    }

    /// <summary>Share of pixels whose colour, as seen over white, differs by more than a clear step.</summary>
    public static float Difference(Texture2D a, Texture2D b)
    {
        int differing = 0;
        for (int i = 0; i < a.pixels.Length; i += 4)
        {
            int delta = 0;
            for (int c = 0; c < 3; c++) delta = Math.Max(delta, Math.Abs(OverWhite(a, i, c) - OverWhite(b, i, c)));
            if (delta > 40) differing++;
        }
        return (float)differing / (a.width * a.height);
    }

    static int OverWhite(Texture2D t, int i, int channel) => (t.pixels[i + channel] * t.pixels[i + 3] + 255 * (255 - t.pixels[i + 3])) / 255;

    static byte Alpha(Texture2D t, int x, int y) => t.pixels[(y * t.width + x) * 4 + 3];
}
