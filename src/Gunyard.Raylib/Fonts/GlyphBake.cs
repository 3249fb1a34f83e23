using Gunyard.Raylib.Rendering;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Gunyard.Raylib.Fonts;

/// <summary>
/// The CPU half of baking the font: the rasterised glyphs, their places in the atlas, and the atlas with its
/// mipmaps as grey and alpha. It needs no window, so it can run on a worker while the window opens; the texture is uploaded after.
/// </summary>
sealed unsafe class GlyphBake
{
    /// <summary>Pixels of space around each glyph in the atlas, so filtering never reaches a neighbour.</summary>
    public const int Padding = 4;

    public readonly GlyphInfo* glyphs;
    public readonly Rectangle* recs;
    public readonly int count;
    public readonly byte[] chain;
    public readonly int width, height;

    GlyphBake(GlyphInfo* glyphs, Rectangle* recs, int count, byte[] chain, int width, int height)
    {
        this.glyphs = glyphs;
        this.recs = recs;
        this.count = count;
        this.chain = chain;
        this.width = width;
        this.height = height;
    }

    public int levels => MipChain.Levels(width, height);

    /// <summary>Rasterises <paramref name="codepoints"/> of <paramref name="faceData"/> at <paramref name="size"/> pixels.</summary>
    /// <exception cref="InvalidDataException">The font file could not be read.</exception>
    public static GlyphBake Run(byte[] faceData, int[] codepoints, int size)
    {
        if (codepoints.Length == 0) throw new InvalidDataException("The font has no characters to bake.");
        GlyphInfo* glyphs;
        fixed (byte* data = faceData)
        fixed (int* points = codepoints)
            glyphs = Rl.LoadFontData(data, faceData.Length, size, points, codepoints.Length, FontType.Default);
        if (glyphs == null) throw new InvalidDataException("The font file could not be read.");

        Rectangle* recs;
        var atlas = Rl.GenImageFontAtlas(glyphs, &recs, codepoints.Length, size, Padding, 0);
        Rl.ImageFormat(ref atlas, PixelFormat.UncompressedR8G8B8A8);
        int width = atlas.Width, height = atlas.Height;
        var chain = new byte[MipChain.TotalBytes(width, height)];
        MipChain.Build(new ReadOnlySpan<byte>(atlas.Data, width * height * 4), width, height, chain);
        Rl.UnloadImage(atlas);
        return new GlyphBake(glyphs, recs, codepoints.Length, GrayAlpha(chain), width, height);
    }

    /// <summary>
    /// The chain with two bytes a pixel instead of four: the glyphs are white (every level's grey stays 255), so
    /// grey and alpha carry all of it, and the window uploads half as much.
    /// </summary>
    static byte[] GrayAlpha(byte[] rgba)
    {
        var grayAlpha = new byte[rgba.Length / 2];
        for (int i = 0, o = 0; i < rgba.Length; i += 4, o += 2)
        {
            grayAlpha[o] = rgba[i];
            grayAlpha[o + 1] = rgba[i + 3];
        }
        return grayAlpha;
    }
}
