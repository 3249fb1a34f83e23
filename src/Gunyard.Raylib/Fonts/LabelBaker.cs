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
/// with everything else. A full atlas starts over and its labels are painted again as they are drawn. Painting
/// stays on the GPU and is done for all of a frame's labels at once: their layers go into a scratch target laid
/// out like the atlas, whose pictures a small shader then copies into the atlas with their alpha made plain
/// again, so a screen that shows many new labels costs two target switches, not two per label.
/// </summary>
sealed class LabelBaker : IDisposable
{
    const int AtlasWidth = 2048, AtlasHeight = 1024;
    const int SweepInterval = 300;
    const int Padding = 1;
    // Records made ahead: a screen or dialog shown for the first time takes them instead of allocating.
    const int SpareRecords = 192;
    const int GlBlendAdd = 0x8006, GlZero = 0, GlOne = 1, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303;

    /// <summary>Premultiplied colour back to plain (raylib's default vertex shader feeds it).</summary>
    const string UnpremultiplySource = """
        #version 330
        in vec2 fragTexCoord;
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main()
        {
            vec4 c = texture(texture0, fragTexCoord);
            finalColor = c.a > 0.0 ? vec4(min(c.rgb / c.a, vec3(1.0)), c.a) : vec4(0.0);
        }
        """;

    readonly TextPainter painter;
    readonly List<BakedLabel> labels = new(SpareRecords);
    readonly Stack<BakedLabel> spare = new(SpareRecords);
    readonly List<BakedLabel> pending = new();
    readonly List<GlyphQuad> letters = new(TextPainter.LongLabel);
    readonly ShelfPacker packer = new(AtlasWidth, AtlasHeight);
    readonly RenderTexture2D atlas;
    readonly RenderTexture2D scratch;
    readonly Shader unpremultiply;
    int generation;
    int frame;

    public LabelBaker(TextPainter painter)
    {
        this.painter = painter;
        atlas = Target();
        Rl.SetTextureFilter(atlas.Texture, TextureFilter.Bilinear);
        Rl.SetTextureWrap(atlas.Texture, TextureWrap.Clamp);
        scratch = Target();
        for (int i = 0; i < SpareRecords; i++) spare.Push(new BakedLabel());
        unpremultiply = Rl.LoadShaderFromMemory(null, UnpremultiplySource);
    }

    static RenderTexture2D Target()
    {
        var target = GlTexture.ColourTarget(AtlasWidth, AtlasHeight);
        Rl.BeginTextureMode(target);
        Rl.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        Rl.EndTextureMode();
        return target;
    }

    /// <summary>Marks the label for painting when stale; <see cref="PaintPending"/> paints the marked ones.</summary>
    public void Prepare(in UIDrawItem item, Gunyard.Engine.UI.Text text, float windowScale)
    {
        float pixelsPerUnit = item.scale * windowScale;
        var look = text.look;
        // A copied label may carry its original's handle; it gets a picture of its own.
        var baked = text.backendHandle is BakedLabel own && own.text == text ? own : null;
        if (baked == null)
        {
            baked = spare.TryPop(out var record) ? record : new BakedLabel();
            baked.Reset(text);
            text.backendHandle = baked;
            labels.Add(baked);
        }
        bool stale = baked.generation != generation || baked.look != look ||
                     BakeScale.IsStale(baked.pixelsPerUnit, pixelsPerUnit, baked.lastPixelsPerUnit);
        baked.lastPixelsPerUnit = pixelsPerUnit;
        baked.lastUsedFrame = frame;
        if (stale && pixelsPerUnit > 0) Measure(baked, text, look, item.scale, pixelsPerUnit);
    }

    /// <summary>The picture's size and place; its painting waits for the frame's other labels.</summary>
    void Measure(BakedLabel baked, Gunyard.Engine.UI.Text text, in TextLook look, float canvasPerLocal, float pixelsPerUnit)
    {
        painter.Collect(text.GetLayout(), letters, withBold: true);
        var area = TextPainter.LayerBounds(text, letters, canvasPerLocal);
        int width = Math.Min(AtlasWidth, (int)MathF.Ceiling(area.width * pixelsPerUnit) + 2 * Padding);
        int height = Math.Min(AtlasHeight, (int)MathF.Ceiling(area.height * pixelsPerUnit) + 2 * Padding);
        baked.area = new Rect(area.xMin - Padding / pixelsPerUnit, area.yMax + Padding / pixelsPerUnit - height / pixelsPerUnit,
            width / pixelsPerUnit, height / pixelsPerUnit);
        baked.look = look;
        baked.pixelsPerUnit = pixelsPerUnit;
        baked.canvasPerLocal = canvasPerLocal;
        baked.width = width;
        baked.height = height;
        if (Place(baked, width, height) && !pending.Contains(baked)) pending.Add(baked);
    }

    /// <summary>
    /// Paints the marked labels; called once the frame's labels are prepared, outside any drawing transform (it
    /// switches targets). A label placed before the atlas started over this frame waits for the next one.
    /// </summary>
    public void PaintPending()
    {
        if (pending.Count == 0) return;
        Rl.BeginTextureMode(scratch);
        Rlgl.DisableBackfaceCulling();
        foreach (var baked in pending)
            if (baked.generation == generation) Paint(baked);
        Rl.EndTextureMode();

        Rl.BeginTextureMode(atlas);
        Rlgl.SetBlendFactors(GlOne, GlZero, GlBlendAdd);
        Rlgl.SetBlendMode(BlendMode.Custom);
        Rl.BeginShaderMode(unpremultiply);
        foreach (var baked in pending)
            if (baked.generation == generation) Copy(baked);
        Rl.EndShaderMode();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rl.EndTextureMode();
        pending.Clear();
    }

    /// <summary>Every layer into the label's place in the scratch target; alpha accumulates, so the picture comes out premultiplied.</summary>
    void Paint(BakedLabel baked)
    {
        var text = baked.text;
        painter.Collect(text.GetLayout(), letters, withBold: true);
        var area = baked.area;
        // Local (y up) to the target's pixels (y down), the area's top-left corner at the label's place.
        var toTarget = Matrix3x2.CreateTranslation(-area.xMin, -area.yMax) * Matrix3x2.CreateScale(baked.pixelsPerUnit, -baked.pixelsPerUnit) *
                       Matrix3x2.CreateTranslation(baked.x, baked.y);
        Rl.BeginScissorMode(baked.x, baked.y, baked.width, baked.height);
        Rl.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlBlendAdd, GlBlendAdd);
        Rlgl.SetBlendMode(BlendMode.CustomSeparate);
        painter.PaintLayers(text, baked.look, letters, toTarget, baked.canvasPerLocal);
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rl.EndScissorMode();
    }

    /// <summary>The label's place from the scratch target into the atlas, replacing what was there (both store rows bottom up).</summary>
    void Copy(BakedLabel baked)
    {
        float x0 = baked.x, y0 = baked.y, x1 = baked.x + baked.width, y1 = baked.y + baked.height;
        float u0 = x0 / AtlasWidth, u1 = x1 / AtlasWidth, v0 = 1f - y0 / AtlasHeight, v1 = 1f - y1 / AtlasHeight;
        Quads.Quad(scratch.Texture.Id, new Vector2(x0, y1), new Vector2(x1, y1), new Vector2(x1, y0), new Vector2(x0, y0),
            new Vector2(u0, v1), new Vector2(u1, v1), new Vector2(u1, v0), new Vector2(u0, v0), Raylib_cs.Color.White);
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
        // The atlas is a render target: its rows run bottom up.
        float v0 = 1f - (float)baked.y / AtlasHeight, v1 = 1f - (float)(baked.y + baked.height) / AtlasHeight;
        Quads.Quad(atlas.Texture.Id, p0, p1, p2, p3,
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
            baked.Release();
            spare.Push(baked);
        }
    }

    public void Dispose()
    {
        foreach (var baked in labels)
            if (baked.text.backendHandle == baked) baked.text.backendHandle = null;
        labels.Clear();
        if (scratch.Texture.Id != 0) Rl.UnloadRenderTexture(scratch);
        Rl.UnloadShader(unpremultiply);
        Rl.UnloadRenderTexture(atlas);
    }
}
