using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Raylib.Rendering;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Gunyard.Raylib.Fonts;

/// <summary>
/// The Chinese font baked into a glyph atlas at a size that stays crisp on the 720 x 1280 canvas, and the
/// layout measurements that match it. Characters met later that the atlas lacks are baked in at the end of
/// the frame they first appear in.
/// </summary>
public sealed unsafe class GameFont : ITextMeasurer, IDisposable
{
    /// <summary>Pixel height the glyphs are rasterized at; larger texts scale up from it.</summary>
    public const int BakeSize = 64;

    readonly byte[] faceData;
    readonly HashSet<int> codepoints;
    readonly HashSet<int> missing = new();
    readonly Dictionary<int, int> glyphIndex = new();
    Font font;

    GameFont(byte[] faceData, HashSet<int> codepoints)
    {
        this.faceData = faceData;
        this.codepoints = codepoints;
        Bake();
    }

    /// <summary>Loads the face from <paramref name="path"/> (the first face of a collection) with <paramref name="codepoints"/>.</summary>
    public static GameFont Load(string path, HashSet<int> codepoints) =>
        new(FontCollection.FirstFace(File.ReadAllBytes(path)), codepoints);

    public int glyphCount => glyphIndex.Count;
    public Vector2 atlasSize => new(font.Texture.Width, font.Texture.Height);
    internal Raylib_cs.Texture2D atlas => font.Texture;

    void Bake()
    {
        var list = codepoints.ToArray();
        Array.Sort(list);
        var loaded = Rl.LoadFontFromMemory(".ttf", faceData, BakeSize, list, list.Length);
        if (loaded.GlyphCount <= 0 || loaded.BaseSize != BakeSize)
            throw new InvalidDataException("The font file could not be read.");
        if (font.Texture.Id != 0) Rl.UnloadFont(font);
        font = loaded;
        font.Texture = WithMipmaps(font.Texture);
        Rl.SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        glyphIndex.Clear();
        for (int i = 0; i < font.GlyphCount; i++) glyphIndex[font.Glyphs[i].Value] = i;
    }

    /// <summary>
    /// The atlas again with its mipmaps made on the CPU: the GPU's own pass takes over a hundred milliseconds on
    /// software OpenGL, while the window opens.
    /// </summary>
    static Raylib_cs.Texture2D WithMipmaps(Raylib_cs.Texture2D plain)
    {
        var image = Rl.LoadImageFromTexture(plain);
        Rl.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        int width = image.Width, height = image.Height, levels = MipChain.Levels(width, height);
        var chain = new byte[MipChain.TotalBytes(width, height)];
        MipChain.Build(new ReadOnlySpan<byte>(image.Data, width * height * 4), width, height, chain);
        Rl.UnloadImage(image);
        Raylib_cs.Texture2D texture;
        fixed (byte* p = chain)
            texture = Rl.LoadTextureFromImage(new Raylib_cs.Image { Data = p, Width = width, Height = height, Mipmaps = levels, Format = PixelFormat.UncompressedR8G8B8A8 });
        Rl.UnloadTexture(plain);
        return texture;
    }

    public float Advance(int codepoint, float fontSize, bool bold)
    {
        float scale = fontSize / BakeSize * (bold ? 1.05f : 1f);
        if (!glyphIndex.TryGetValue(codepoint, out int i))
        {
            Request(codepoint);
            return fontSize * (CharClass.IsWide(codepoint) ? 1f : 0.55f) * (bold ? 1.05f : 1f);
        }
        var g = font.Glyphs[i];
        return (g.AdvanceX > 0 ? g.AdvanceX : font.Recs[i].Width) * scale;
    }

    public float LineHeight(float fontSize) => fontSize * 1.2f;

    /// <summary>Where a glyph's picture sits in the atlas and, in em units of <see cref="BakeSize"/>, relative to the line's top.</summary>
    internal bool TryGetGlyph(int codepoint, out Rectangle source, out Vector2 offset)
    {
        if (!glyphIndex.TryGetValue(codepoint, out int i))
        {
            Request(codepoint);
            source = default;
            offset = default;
            return false;
        }
        var rec = font.Recs[i];
        var g = font.Glyphs[i];
        float pad = font.GlyphPadding;
        source = new Rectangle(rec.X - pad, rec.Y - pad, rec.Width + 2 * pad, rec.Height + 2 * pad);
        offset = new Vector2(g.OffsetX - pad, g.OffsetY - pad);
        return true;
    }

    void Request(int codepoint)
    {
        if (codepoint >= 32 && !codepoints.Contains(codepoint)) missing.Add(codepoint);
    }

    /// <summary>Bakes in the characters met since the last call; layouts are redone with the new sizes.</summary>
    public void AddMissingGlyphs()
    {
        if (missing.Count == 0) return;
        Log.Info($"Adding {missing.Count} characters to the font: {string.Concat(missing.Select(char.ConvertFromUtf32))}");
        codepoints.UnionWith(missing);
        missing.Clear();
        Bake();
        if (GameHost.HasCurrent) GameHost.Current.TextMeasurer = this;
    }

    public void Dispose()
    {
        if (font.Texture.Id != 0) Rl.UnloadFont(font);
        font = default;
    }
}
