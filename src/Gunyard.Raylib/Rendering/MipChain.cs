using System.Runtime.CompilerServices;

namespace Gunyard.Raylib.Rendering;

/// <summary>
/// The smaller copies of an RGBA picture, each half the one before down to one pixel, made on the CPU (the GPU's
/// own mipmap pass is slow on software OpenGL). Colours are averaged by their alpha, so soft edges do not darken.
/// </summary>
public static class MipChain
{
    public static int Levels(int width, int height) => 1 + (int)Math.Log2(Math.Max(width, height));

    /// <summary>Bytes of every level together, largest first.</summary>
    public static int TotalBytes(int width, int height)
    {
        int total = 0;
        for (int i = 0; i < Levels(width, height); i++) total += Size(width, i) * Size(height, i) * 4;
        return total;
    }

    static int Size(int size, int level) => Math.Max(1, size >> level);

    /// <summary>Writes <paramref name="pixels"/> and every smaller level after it into <paramref name="chain"/>.</summary>
    public static void Build(ReadOnlySpan<byte> pixels, int width, int height, Span<byte> chain)
    {
        pixels[..(width * height * 4)].CopyTo(chain);
        int from = 0, to = width * height * 4;
        for (int level = 1; level < Levels(width, height); level++)
        {
            int w = Size(width, level - 1), h = Size(height, level - 1);
            int nw = Size(width, level), nh = Size(height, level);
            Halve(chain.Slice(from, w * h * 4), w, h, chain.Slice(to, nw * nh * 4), nw, nh);
            from = to;
            to += nw * nh * 4;
        }
    }

    // Compiled optimised at once: the loading screen's first frame runs it on big pictures.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Halve(ReadOnlySpan<byte> src, int w, int h, Span<byte> dst, int nw, int nh)
    {
        for (int y = 0; y < nh; y++)
            for (int x = 0; x < nw; x++)
            {
                int x0 = Math.Min(2 * x, w - 1), x1 = Math.Min(2 * x + 1, w - 1);
                int y0 = Math.Min(2 * y, h - 1), y1 = Math.Min(2 * y + 1, h - 1);
                int a = 0, r = 0, g = 0, b = 0;
                Add(src, (y0 * w + x0) * 4, ref r, ref g, ref b, ref a);
                Add(src, (y0 * w + x1) * 4, ref r, ref g, ref b, ref a);
                Add(src, (y1 * w + x0) * 4, ref r, ref g, ref b, ref a);
                Add(src, (y1 * w + x1) * 4, ref r, ref g, ref b, ref a);
                int o = (y * nw + x) * 4;
                if (a == 0)
                {
                    // Fully clear: keep the plain average colour so filtering towards it stays in tone.
                    for (int c = 0; c < 3; c++)
                        dst[o + c] = (byte)((src[(y0 * w + x0) * 4 + c] + src[(y0 * w + x1) * 4 + c] +
                                             src[(y1 * w + x0) * 4 + c] + src[(y1 * w + x1) * 4 + c] + 2) / 4);
                    dst[o + 3] = 0;
                    continue;
                }
                dst[o] = (byte)((r + a / 2) / a);
                dst[o + 1] = (byte)((g + a / 2) / a);
                dst[o + 2] = (byte)((b + a / 2) / a);
                dst[o + 3] = (byte)((a + 2) / 4);
            }
    }

    static void Add(ReadOnlySpan<byte> src, int i, ref int r, ref int g, ref int b, ref int a)
    {
        int alpha = src[i + 3];
        r += src[i] * alpha;
        g += src[i + 1] * alpha;
        b += src[i + 2] * alpha;
        a += alpha;
    }
}
