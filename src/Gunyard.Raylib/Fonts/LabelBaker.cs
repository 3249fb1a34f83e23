using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Raylib.Rendering;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Gunyard.Raylib.Fonts;

/// <summary>
/// Labels with a shadow, an outline or bold letters are painted once, at the size they are shown, into one
/// shared atlas picture; again only when their text or style changes or their size settles elsewhere. Each
/// frame then draws one quad per label, all from the same texture and with the usual blending, so they batch
/// with everything else. A full atlas starts over and its labels are painted again as they are drawn.
/// </summary>
sealed unsafe class LabelBaker : IDisposable
{
    const int AtlasWidth = 2048, AtlasHeight = 1024;
    const int SweepInterval = 300;
    const int Padding = 1;
    const int GlBlendAdd = 0x8006, GlOne = 1, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303;

    readonly TextPainter painter;
    readonly List<BakedLabel> labels = new();
    readonly List<GlyphQuad> letters = new();
    readonly ShelfPacker packer = new(AtlasWidth, AtlasHeight);
    readonly Texture2D atlas;
    RenderTexture2D scratch;
    byte[] pixels = Array.Empty<byte>();
    int generation;
    int frame;

    public LabelBaker(TextPainter painter)
    {
        this.painter = painter;
        var blank = Rl.GenImageColor(AtlasWidth, AtlasHeight, new Raylib_cs.Color(0, 0, 0, 0));
        atlas = Rl.LoadTextureFromImage(blank);
        Rl.UnloadImage(blank);
        Rl.SetTextureFilter(atlas, TextureFilter.Bilinear);
        Rl.SetTextureWrap(atlas, TextureWrap.Clamp);
    }

    /// <summary>Paints the label again when stale; called outside any drawing transform (it switches targets).</summary>
    public void Prepare(in UIDrawItem item, Gunyard.Engine.UI.Text text, float windowScale)
    {
        float pixelsPerUnit = item.scale * windowScale;
        var look = text.look;
        // A copied label may carry its original's handle; it gets a picture of its own.
        var baked = text.backendHandle is BakedLabel own && own.text == text ? own : null;
        if (baked == null)
        {
            baked = new BakedLabel(text);
            text.backendHandle = baked;
            labels.Add(baked);
        }
        bool stale = baked.generation != generation || baked.look != look ||
                     BakeScale.IsStale(baked.pixelsPerUnit, pixelsPerUnit, baked.lastPixelsPerUnit);
        baked.lastPixelsPerUnit = pixelsPerUnit;
        baked.lastUsedFrame = frame;
        if (stale && pixelsPerUnit > 0) Bake(baked, text, look, item.scale, pixelsPerUnit);
    }

    void Bake(BakedLabel baked, Gunyard.Engine.UI.Text text, in TextLook look, float canvasPerLocal, float pixelsPerUnit)
    {
        painter.Collect(text.GetLayout(), letters, withBold: true);
        var area = TextPainter.LayerBounds(text, letters, canvasPerLocal);
        int width = Math.Min(AtlasWidth, (int)MathF.Ceiling(area.width * pixelsPerUnit) + 2 * Padding);
        int height = Math.Min(AtlasHeight, (int)MathF.Ceiling(area.height * pixelsPerUnit) + 2 * Padding);
        baked.area = new Rect(area.xMin - Padding / pixelsPerUnit, area.yMax + Padding / pixelsPerUnit - height / pixelsPerUnit,
            width / pixelsPerUnit, height / pixelsPerUnit);
        baked.look = look;
        baked.pixelsPerUnit = pixelsPerUnit;
        baked.width = width;
        baked.height = height;
        Paint(text, look, baked.area, canvasPerLocal, pixelsPerUnit, width, height);
        if (!Place(baked, width, height)) return;
        ReadBack(width, height);
        Rl.UpdateTextureRec(atlas, new Rectangle(baked.x, baked.y, width, height), pixels);
    }

    /// <summary>Every layer into the scratch target; alpha accumulates, so the picture comes out premultiplied.</summary>
    void Paint(Gunyard.Engine.UI.Text text, in TextLook look, Rect area, float canvasPerLocal, float pixelsPerUnit, int width, int height)
    {
        var s = scratch.Texture;
        if (s.Id == 0 || s.Width < width || s.Height < height)
        {
            if (s.Id != 0) Rl.UnloadRenderTexture(scratch);
            scratch = Rl.LoadRenderTexture(Math.Max(width, s.Width), Math.Max(height, s.Height));
        }
        // Local (y up) to the target's pixels (y down), the area's top-left corner at the origin.
        var toTarget = Matrix3x2.CreateTranslation(-area.xMin, -area.yMax) * Matrix3x2.CreateScale(pixelsPerUnit, -pixelsPerUnit);
        Rl.BeginTextureMode(scratch);
        Rl.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlBlendAdd, GlBlendAdd);
        Rlgl.SetBlendMode(BlendMode.CustomSeparate);
        Rlgl.DisableBackfaceCulling();
        painter.PaintLayers(text, look, letters, toTarget, canvasPerLocal);
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rl.EndTextureMode();
    }

    /// <summary>Keeps the label's place when the picture still fits; a full atlas starts over.</summary>
    bool Place(BakedLabel baked, int width, int height)
    {
        if (baked.generation == generation && width <= baked.roomWidth && height <= baked.roomHeight) return true;
        // Room to grow a little, so a counter gaining a digit keeps its place.
        int roomWidth = Math.Min(AtlasWidth - 1, width + 16), roomHeight = Math.Min(AtlasHeight - 1, height + 4);
        if (!packer.TryPlace(roomWidth, roomHeight, out int x, out int y))
        {
            packer.Clear();
            generation++;
            if (!packer.TryPlace(roomWidth, roomHeight, out x, out y)) return false;
        }
        (baked.x, baked.y, baked.roomWidth, baked.roomHeight, baked.generation) = (x, y, roomWidth, roomHeight, generation);
        return true;
    }

    /// <summary>The scratch picture's top-left corner into <see cref="pixels"/>, top row first, alpha made plain again.</summary>
    void ReadBack(int width, int height)
    {
        var image = Rl.LoadImageFromTexture(scratch.Texture);
        int stride = image.Width * 4;
        var source = new ReadOnlySpan<byte>(image.Data, stride * image.Height);
        if (pixels.Length < width * height * 4) pixels = new byte[width * height * 4];
        for (int row = 0; row < height; row++)
        {
            // Render targets are stored bottom row first.
            var from = source.Slice((image.Height - 1 - row) * stride, width * 4);
            var to = pixels.AsSpan(row * width * 4, width * 4);
            for (int i = 0; i < to.Length; i += 4)
            {
                int a = from[i + 3];
                to[i + 3] = (byte)a;
                for (int c = 0; c < 3; c++) to[i + c] = a == 0 ? (byte)0 : (byte)Math.Min(255, (from[i + c] * 255 + a / 2) / a);
            }
        }
        Rl.UnloadImage(image);
    }

    /// <summary>Draws the label's picture: one quad in canvas-target pixels, tinted, pixel-aligned when it is upright.</summary>
    public void Draw(in UIDrawItem item, Gunyard.Engine.UI.Text text, in CanvasViewport viewport, float targetHeight)
    {
        if (text.backendHandle is not BakedLabel baked || baked.text != text || baked.generation != generation) return;
        var tint = item.tint;
        tint.a *= text.fade;
        if (tint.a <= 0) return;
        var a = baked.area;
        Vector2 p0 = Target(item, new Vector2(a.xMin, a.yMin), targetHeight), p1 = Target(item, new Vector2(a.xMax, a.yMin), targetHeight);
        Vector2 p2 = Target(item, new Vector2(a.xMax, a.yMax), targetHeight), p3 = Target(item, new Vector2(a.xMin, a.yMax), targetHeight);
        if (item.rotation == 0f && MathF.Abs(item.scale * viewport.scale - baked.pixelsPerUnit) < 1e-3f)
        {
            // Whole window pixels keep the picture exactly as painted.
            var shift = Snap(p3, viewport) - p3;
            p0 += shift;
            p1 += shift;
            p2 += shift;
            p3 += shift;
        }
        float u0 = (float)baked.x / AtlasWidth, u1 = (float)(baked.x + baked.width) / AtlasWidth;
        float v0 = (float)baked.y / AtlasHeight, v1 = (float)(baked.y + baked.height) / AtlasHeight;
        Quads.Quad(atlas.Id, p0, p1, p2, p3,
            new Vector2(u0, v1), new Vector2(u1, v1), new Vector2(u1, v0), new Vector2(u0, v0), ColorConvert.ToRaylib(tint));
    }

    static Vector2 Target(in UIDrawItem item, Vector2 local, float targetHeight)
    {
        var canvas = item.LocalToCanvas(local);
        return new Vector2(canvas.X, targetHeight - canvas.Y);
    }

    static Vector2 Snap(Vector2 target, in CanvasViewport viewport)
    {
        var window = viewport.offset + target * viewport.scale;
        window = new Vector2(MathF.Round(window.X), MathF.Round(window.Y));
        return (window - viewport.offset) / viewport.scale;
    }

    /// <summary>Once in a while, forgets the labels that were not drawn since the last sweep.</summary>
    public void EndFrame()
    {
        if (++frame % SweepInterval != 0) return;
        for (int i = labels.Count - 1; i >= 0; i--)
        {
            var baked = labels[i];
            if (frame - baked.lastUsedFrame < SweepInterval) continue;
            if (baked.text.backendHandle == baked) baked.text.backendHandle = null;
            labels.RemoveAt(i);
        }
    }

    public void Dispose()
    {
        foreach (var baked in labels)
            if (baked.text.backendHandle == baked) baked.text.backendHandle = null;
        labels.Clear();
        if (scratch.Texture.Id != 0) Rl.UnloadRenderTexture(scratch);
        Rl.UnloadTexture(atlas);
    }
}
