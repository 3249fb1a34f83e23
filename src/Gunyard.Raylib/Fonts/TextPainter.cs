using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Raylib.Rendering;
using EngineColor = Gunyard.Engine.Color;

namespace Gunyard.Raylib.Fonts;

/// <summary>
/// Draws the laid-out segments of an interface text with the game font. Plain labels go straight to the target,
/// one quad per letter; labels with a drop shadow, an outline or bold letters are painted layer by layer
/// (shadow, outline, letters) into a picture of their own by <see cref="LabelBaker"/>.
/// </summary>
sealed class TextPainter
{
    // Directions of the outline copies; eight keep round letters round.
    static readonly Vector2[] OutlineDirections =
    {
        new(1, 0), new(-1, 0), new(0, 1), new(0, -1),
        new(0.7071f, 0.7071f), new(-0.7071f, 0.7071f), new(0.7071f, -0.7071f), new(-0.7071f, -0.7071f),
    };

    /// <summary>Letters (bold ones twice) of a long label: lists of glyphs start with room for one, so a first long text allocates nothing.</summary>
    public const int LongLabel = 256;

    readonly GameFont font;
    readonly List<GlyphQuad> glyphs = new(LongLabel);

    public TextPainter(GameFont font) => this.font = font;

    /// <summary>Height of the canvas drawn on, which flips canvas points to the target's rows.</summary>
    public float targetHeight { get; set; }

    /// <summary>A plain label: one quad per letter, in its segment's colour with the item's tint.</summary>
    public void DrawPlain(in UIDrawItem item, Gunyard.Engine.UI.Text text)
    {
        var layout = text.GetLayout();
        Collect(layout, glyphs, withBold: false);
        var toTarget = item.localToCanvas * new Matrix3x2(1, 0, 0, -1, 0, targetHeight);
        var segments = layout.segments;
        foreach (var g in glyphs)
        {
            var color = item.TextColor(segments[g.segment]);
            if (color.a > 0) Glyph(g, Vector2.Zero, toTarget, ColorConvert.ToRaylib(color));
        }
    }

    /// <summary>
    /// Every layer of a label in the colours of <paramref name="look"/>, untinted, through <paramref name="localToTarget"/>. Shadow and outline sizes are in
    /// canvas units; <paramref name="scale"/> (canvas units per local unit) turns them into local ones.
    /// </summary>
    public void PaintLayers(Gunyard.Engine.UI.Text text, in TextLook look, List<GlyphQuad> letters, in Matrix3x2 localToTarget, float scale)
    {
        var segments = text.GetLayout().segments;
        if (HasShadow(text)) PaintLayer(letters, look.shadowOffset / scale, localToTarget, look.shadowColor);
        if (HasOutline(text))
        {
            float w = look.outlineWidth / scale;
            foreach (var d in OutlineDirections) PaintLayer(letters, d * w, localToTarget, look.outlineColor);
        }
        foreach (var g in letters)
        {
            var color = segments[g.segment].color ?? look.color;
            if (color.a > 0) Glyph(g, Vector2.Zero, localToTarget, ColorConvert.ToRaylib(color));
        }
    }

    /// <summary>The local area every layer of the label covers.</summary>
    public static Rect LayerBounds(Gunyard.Engine.UI.Text text, List<GlyphQuad> letters, float scale)
    {
        if (letters.Count == 0) return default;
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (var g in letters)
        {
            x0 = MathF.Min(x0, g.left);
            x1 = MathF.Max(x1, g.left + g.width);
            y0 = MathF.Min(y0, g.top - g.height);
            y1 = MathF.Max(y1, g.top);
        }
        float grow = HasOutline(text) ? text.outlineWidth / scale : 0f;
        var shadow = HasShadow(text) ? text.shadowOffset / scale : Vector2.Zero;
        float left = x0 - grow + MathF.Min(0, shadow.X), bottom = y0 - grow + MathF.Min(0, shadow.Y);
        return new Rect(left, bottom, x1 + grow + MathF.Max(0, shadow.X) - left, y1 + grow + MathF.Max(0, shadow.Y) - bottom);
    }

    static bool HasShadow(Gunyard.Engine.UI.Text text) => text.shadowOffset != Vector2.Zero && text.shadowColor.a > 0;
    static bool HasOutline(Gunyard.Engine.UI.Text text) => text.outlineWidth > 0 && text.outlineColor.a > 0;

    void PaintLayer(List<GlyphQuad> letters, Vector2 offset, in Matrix3x2 localToTarget, EngineColor color)
    {
        var rl = ColorConvert.ToRaylib(color);
        foreach (var g in letters) Glyph(g, offset, localToTarget, rl);
    }

    /// <summary>The letters of <paramref name="layout"/> in its local space, with the second copy of bold letters when <paramref name="withBold"/>.</summary>
    public void Collect(TextLayout layout, List<GlyphQuad> into, bool withBold)
    {
        into.Clear();
        var segments = layout.segments;
        for (int s = 0; s < segments.Length; s++)
        {
            ref readonly var segment = ref segments[s];
            float size = segment.fontSize;
            float glyphScale = size / GameFont.BakeSize;
            // The em box sits centred in the line box the layout gave the segment.
            float emTop = segment.position.Y - (font.LineHeight(size) - size) / 2f;
            float pen = segment.position.X;
            var str = segment.source.Span;
            for (int i = segment.start; i < segment.end;)
            {
                i += CharClass.CodepointAt(str, i, out int cp);
                float advance = font.Advance(cp, size, segment.bold);
                if (cp != ' ' && font.TryGetGlyph(cp, out var src, out var offset))
                {
                    var quad = new GlyphQuad(pen + offset.X * glyphScale, emTop - offset.Y * glyphScale,
                        src.Width * glyphScale, src.Height * glyphScale, src, s);
                    into.Add(quad);
                    // Bold is the letter twice, the copy a little to the right.
                    if (withBold && segment.bold) into.Add(quad with { left = quad.left + size * 0.035f });
                }
                pen += advance;
            }
        }
    }

    void Glyph(in GlyphQuad g, Vector2 offset, in Matrix3x2 toTarget, Raylib_cs.Color color)
    {
        var atlasSize = font.atlasSize;
        var src = g.source;
        float u0 = src.X / atlasSize.X, u1 = (src.X + src.Width) / atlasSize.X;
        float v0 = src.Y / atlasSize.Y, v1 = (src.Y + src.Height) / atlasSize.Y;
        float left = g.left + offset.X, top = g.top + offset.Y;
        Quads.Quad(font.atlas.Id,
            Vector2.Transform(new Vector2(left, top - g.height), toTarget),
            Vector2.Transform(new Vector2(left + g.width, top - g.height), toTarget),
            Vector2.Transform(new Vector2(left + g.width, top), toTarget),
            Vector2.Transform(new Vector2(left, top), toTarget),
            new Vector2(u0, v1), new Vector2(u1, v1), new Vector2(u1, v0), new Vector2(u0, v0), color);
    }
}
