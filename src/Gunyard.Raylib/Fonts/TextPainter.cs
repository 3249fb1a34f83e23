using System.Numerics;
using Gunyard.Engine.UI;
using Gunyard.Raylib.Rendering;
using EngineColor = Gunyard.Engine.Color;

namespace Gunyard.Raylib.Fonts;

/// <summary>
/// Draws the laid-out segments of an interface text with the game font: drop shadow, then outline, then the
/// letters. Glyphs follow the element's placement on the canvas, rotation and scale included.
/// </summary>
sealed class TextPainter
{
    // Directions of the outline copies; eight keep round letters round.
    static readonly Vector2[] OutlineDirections =
    {
        new(1, 0), new(-1, 0), new(0, 1), new(0, -1),
        new(0.7071f, 0.7071f), new(-0.7071f, 0.7071f), new(0.7071f, -0.7071f), new(-0.7071f, -0.7071f),
    };

    readonly GameFont font;

    public TextPainter(GameFont font) => this.font = font;

    /// <summary>Height of the canvas drawn on, which flips canvas points to the target's rows.</summary>
    public float targetHeight { get; set; }

    public void Draw(in UIDrawItem item, Gunyard.Engine.UI.Text text)
    {
        var layout = text.GetLayout();
        float scale = MathF.Max(item.scale, 1e-4f);
        var shadow = text.shadowOffset;
        if (shadow != Vector2.Zero && text.shadowColor.a > 0)
            DrawPass(item, layout, Rotate(item, shadow) / scale, text.shadowColor * item.tint, useSegmentColor: false);
        if (text.outlineWidth > 0 && text.outlineColor.a > 0)
        {
            float w = text.outlineWidth / scale;
            foreach (var d in OutlineDirections)
                DrawPass(item, layout, d * w, text.outlineColor * item.tint, useSegmentColor: false);
        }
        DrawPass(item, layout, Vector2.Zero, default, useSegmentColor: true);
    }

    /// <summary>A canvas-space offset expressed along the element's own axes.</summary>
    static Vector2 Rotate(in UIDrawItem item, Vector2 canvasOffset)
    {
        float a = -item.rotation * MathF.PI / 180f;
        float c = MathF.Cos(a), s = MathF.Sin(a);
        return new Vector2(canvasOffset.X * c - canvasOffset.Y * s, canvasOffset.X * s + canvasOffset.Y * c);
    }

    void DrawPass(in UIDrawItem item, TextLayout layout, Vector2 offset, EngineColor passColor, bool useSegmentColor)
    {
        uint atlas = font.atlas.Id;
        foreach (ref readonly var segment in layout.segments)
        {
            var color = useSegmentColor ? item.TextColor(segment) : passColor;
            if (color.a <= 0) continue;
            var rl = ColorConvert.ToRaylib(color);
            float size = segment.fontSize;
            float glyphScale = size / GameFont.BakeSize;
            // The em box sits centred in the line box the layout gave the segment.
            float emTop = segment.position.Y + offset.Y - (font.LineHeight(size) - size) / 2f;
            float pen = segment.position.X + offset.X;
            var str = segment.text;
            for (int i = 0; i < str.Length;)
            {
                i += CharClass.CodepointAt(str, i, out int cp);
                float advance = font.Advance(cp, size, segment.bold);
                if (cp != ' ' && font.TryGetGlyph(cp, out var src, out var glyphOffset))
                {
                    float x0 = pen + glyphOffset.X * glyphScale;
                    float y0 = emTop - glyphOffset.Y * glyphScale;
                    var sz = new Vector2(src.Width, src.Height) * glyphScale;
                    Glyph(item, atlas, x0, y0, sz, src, rl);
                    if (segment.bold) Glyph(item, atlas, x0 + size * 0.035f, y0, sz, src, rl);
                }
                pen += advance;
            }
        }
    }

    void Glyph(in UIDrawItem item, uint atlas, float left, float top, Vector2 size, Raylib_cs.Rectangle src, Raylib_cs.Color color)
    {
        var atlasSize = font.atlasSize;
        float u0 = src.X / atlasSize.X, u1 = (src.X + src.Width) / atlasSize.X;
        float v0 = src.Y / atlasSize.Y, v1 = (src.Y + src.Height) / atlasSize.Y;
        Quads.Quad(atlas,
            ToTarget(item.LocalToCanvas(new Vector2(left, top - size.Y))),
            ToTarget(item.LocalToCanvas(new Vector2(left + size.X, top - size.Y))),
            ToTarget(item.LocalToCanvas(new Vector2(left + size.X, top))),
            ToTarget(item.LocalToCanvas(new Vector2(left, top))),
            new Vector2(u0, v1), new Vector2(u1, v1), new Vector2(u1, v0), new Vector2(u0, v0), color);
    }

    Vector2 ToTarget(Vector2 canvas) => new(canvas.X, targetHeight - canvas.Y);
}
