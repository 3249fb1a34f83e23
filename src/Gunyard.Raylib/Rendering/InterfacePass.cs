using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Raylib.Fonts;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Gunyard.Raylib.Rendering;

/// <summary>
/// Draws the interface's draw list on the canvas: meshes (images, slices, fills, raw images of render textures)
/// and texts, with mask clipping by scissor.
/// </summary>
sealed class InterfacePass : IDisposable
{
    readonly GpuResources resources;
    readonly TextPainter textPainter;
    readonly LabelBaker baker;
    readonly HashSet<string> loggedTexts = new();
    float canvasHeight;
    CanvasViewport viewport;
    bool clipping;
    Rect currentClip;

    public InterfacePass(GpuResources resources, GameFont font)
    {
        this.resources = resources;
        textPainter = new TextPainter(font);
        baker = new LabelBaker(textPainter);
    }

    /// <summary>Paints the layered labels of the built <paramref name="list"/> that are stale, at the scale of <paramref name="to"/>.</summary>
    public void Prepare(UIDrawList list, in CanvasViewport to)
    {
        foreach (ref readonly var item in list.items)
            if (item.kind == UIDrawKind.Text && item.graphic is Engine.UI.Text { isLayered: true } text)
                baker.Prepare(item, text, to.scale);
        baker.PaintPending();
    }

    /// <summary>Once a frame, after drawing.</summary>
    public void EndFrame() => baker.EndFrame();

    /// <summary>Writes each text to the log the first time it is drawn (for QA runs).</summary>
    public bool logTexts { get; set; }

    /// <summary>Draws the built <paramref name="list"/> in canvas-target pixels; masks clip in the target's pixels through <paramref name="to"/>.</summary>
    public void Draw(UIDrawList list, in CanvasViewport to)
    {
        viewport = to;
        canvasHeight = to.canvasSize.Y;
        textPainter.targetHeight = canvasHeight;
        var vertices = list.vertices;
        foreach (ref readonly var item in list.items)
        {
            SetClip(item.hasClip, item.clip);
            if (item.kind == UIDrawKind.Text)
            {
                var text = (Engine.UI.Text)item.graphic;
                if (text.isLayered) baker.Draw(item, text, viewport, canvasHeight);
                else textPainter.DrawPlain(item, text);
                if (logTexts) LogText(text);
            }
            else DrawMesh(item, vertices);
        }
        SetClip(false, default);
    }

    void DrawMesh(in UIDrawItem item, ReadOnlySpan<UIVertex> vertices)
    {
        uint texture = Texture(item, out var uv);
        int end = item.vertexStart + item.vertexCount;
        // Each triangle goes as a quad whose last corner repeats.
        Quads.Begin(texture, item.vertexCount / 3 * 4);
        for (int i = item.vertexStart; i + 2 < end; i += 3)
        {
            Corner(vertices[i], uv);
            Corner(vertices[i + 1], uv);
            Corner(vertices[i + 2], uv);
            Corner(vertices[i + 2], uv);
        }
        Quads.End();
    }

    /// <summary>
    /// The texture an item draws from and where its picture sits there: (u, v) of the picture's top-left corner
    /// and its size. Sprites and plain colour come from the shared atlas pages.
    /// </summary>
    uint Texture(in UIDrawItem item, out Vector4 uv)
    {
        if (item.renderTexture != null)
        {
            uv = new Vector4(0, 1, 1, -1); // a render target's rows run bottom up
            return resources.Target(item.renderTexture).Texture.Id;
        }
        var texture = item.texture ?? resources.WhitePicture;
        // Images keep their coordinates inside the picture; raw images may reach past it, so they keep their own.
        if (SpriteAtlas.Fits(texture) && (item.graphic is Engine.UI.Image || item.texture == null))
            return resources.Atlas.Get(texture, out uv);
        uv = new Vector4(0, 0, 1, 1);
        return resources.Texture(texture).Id;
    }

    void Corner(in UIVertex v, in Vector4 uv) =>
        Quads.Vertex(new Vector2(v.position.X, canvasHeight - v.position.Y),
            new Vector2(uv.X + v.uv.X * uv.Z, uv.Y + v.uv.Y * uv.W), ColorConvert.ToRaylib(v.color));

    void SetClip(bool hasClip, Rect clip)
    {
        if (hasClip == clipping && (!hasClip || clip.Equals(currentClip))) return;
        if (clipping) Rl.EndScissorMode();
        clipping = hasClip;
        currentClip = clip;
        if (!hasClip) return;
        var area = viewport.CanvasRectToScreen(clip);
        int x = (int)MathF.Floor(area.xMin), right = (int)MathF.Ceiling(area.xMax);
        int top = (int)MathF.Floor(area.yMin), bottom = (int)MathF.Ceiling(area.yMax);
        Rl.BeginScissorMode(x, top, Math.Max(0, right - x), Math.Max(0, bottom - top));
    }

    /// <summary>
    /// Whether the first thing drawn is an opaque picture over the whole canvas (the screens' backdrops), so
    /// nothing needs clearing under it.
    /// </summary>
    public bool CoversCanvas(UIDrawList list, Vector2 canvasSize)
    {
        var items = list.items;
        if (items.IsEmpty) return false;
        ref readonly var first = ref items[0];
        if (first.hasClip || first.color.a < 1f || first.rotation != 0f) return false;
        if (first.graphic is not Engine.UI.Image { type: ImageType.Simple or ImageType.Sliced, preserveAspect: false, fillCenter: true, sprite: { } sprite }) return false;
        var min = Vector2.Min(first.bottomLeft, first.topRight);
        var max = Vector2.Max(first.bottomLeft, first.topRight);
        return min.X <= 0 && min.Y <= 0 && max.X >= canvasSize.X && max.Y >= canvasSize.Y && resources.IsOpaque(sprite);
    }

    void LogText(Engine.UI.Text text)
    {
        var visible = text.visibleText;
        if (visible.Length > 0 && loggedTexts.Add(visible)) Log.Info($"Drawn text: {visible}");
    }

    public void Dispose() => baker.Dispose();
}
