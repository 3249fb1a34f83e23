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

    internal GameFont(byte[] faceData, HashSet<int> codepoints, GlyphBake bake)
    {
        this.faceData = faceData;
        this.codepoints = codepoints;
        Upload(bake);
    }

    public int glyphCount => glyphIndex.Count;
    public Vector2 atlasSize => new(font.Texture.Width, font.Texture.Height);
    internal Raylib_cs.Texture2D atlas => font.Texture;

    internal static int[] Sorted(HashSet<int> codepoints)
    {
        var list = codepoints.ToArray();
        Array.Sort(list);
        return list;
    }

    /// <summary>Puts a finished bake on the GPU in place of the current atlas.</summary>
    void Upload(GlyphBake bake)
    {
        if (font.Texture.Id != 0) Rl.UnloadFont(font);
        Raylib_cs.Texture2D texture;
        fixed (byte* p = bake.chain)
            texture = Rl.LoadTextureFromImage(new Raylib_cs.Image { Data = p, Width = bake.width, Height = bake.height, Mipmaps = bake.levels, Format = PixelFormat.UncompressedGrayAlpha });
        Rl.SetTextureFilter(texture, TextureFilter.Trilinear);
        font = new Font
        {
            BaseSize = BakeSize,
            GlyphCount = bake.count,
            GlyphPadding = GlyphBake.Padding,
            Texture = texture,
            Recs = bake.recs,
            Glyphs = bake.glyphs,
        };
        glyphIndex.Clear();
        for (int i = 0; i < font.GlyphCount; i++) glyphIndex[font.Glyphs[i].Value] = i;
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
        Upload(GlyphBake.Run(faceData, Sorted(codepoints), BakeSize));
        if (GameHost.HasCurrent) GameHost.Current.TextMeasurer = this;
    }

    public void Dispose()
    {
        if (font.Texture.Id != 0) Rl.UnloadFont(font);
        font = default;
    }
}
