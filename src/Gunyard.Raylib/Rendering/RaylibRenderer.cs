using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using Gunyard.Engine.UI;
using Gunyard.Raylib.Fonts;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Gunyard.Raylib.Rendering;

/// <summary>
/// Draws a frame straight into the window at the window's scale: cameras into their render textures (cameras
/// that draw on the screen into a canvas-sized scene view), then the interface and its particles over them, in
/// canvas units mapped to window pixels. A full-size canvas is drawn only for screenshots.
/// </summary>
public sealed class RaylibRenderer : IFrameRenderer, IDisposable
{
    internal static readonly Raylib_cs.Color EmptyCanvas = new(24, 28, 38, 255);
    static readonly Raylib_cs.Color BarColor = new(16, 18, 24, 255);

    readonly GameFont font;
    readonly GpuResources resources = new();
    readonly MeshShader shader = new();
    readonly CameraPass cameras;
    readonly InterfacePass ui;
    readonly List<Camera> screenCameras = new();
    readonly Vector2 canvasSize;
    RenderTexture2D sceneView;
    GameHost? lastHost;

    internal RaylibRenderer(CanvasTarget canvas, GameFont font)
    {
        Canvas = canvas;
        canvasSize = canvas.Size;
        this.font = font;
        ui = new InterfacePass(resources, font);
        cameras = new CameraPass(resources, shader, ui, new WorldTextDrawer(font));
    }

    internal CanvasTarget Canvas { get; }

    /// <summary>Writes each interface text to the log the first time it is drawn.</summary>
    public bool logTexts
    {
        get => ui.logTexts;
        set => ui.logTexts = value;
    }

    /// <summary>Draws the frame into the window's back buffer; <see cref="CanvasTarget.Present"/> shows it.</summary>
    public void Render(GameHost host)
    {
        lastHost = host;
        var viewport = CanvasTarget.WindowViewport(canvasSize);
        // Interface pictures of cameras are shown about one canvas unit per pixel: drawn at the window's scale.
        resources.targetScale = MathF.Min(1f, viewport.scale);
        bool view3D = DrawCameras(host.World);
        host.Events.drawList.Build();
        ui.Prepare(host.Events.drawList, viewport);
        Rl.BeginDrawing();
        Rl.ClearBackground(BarColor);
        DrawCanvas(host, viewport, view3D);
        resources.EndFrame();
        ui.EndFrame();
        font.AddMissingGlyphs();
    }

    /// <summary>Pictures made ahead are the interface's: those that fit go into the atlas.</summary>
    public void Upload(Engine.Rendering.Texture2D texture)
    {
        if (SpriteAtlas.Fits(texture)) resources.Atlas.Get(texture, out _);
        else resources.Texture(texture);
    }

    /// <summary>A model made ahead: with the first one the 3D shader is compiled too, still on the loading screen.</summary>
    public void Upload(Engine.Rendering.Mesh mesh)
    {
        shader.Compile();
        resources.Mesh(mesh);
    }

    /// <summary>Draws the last frame again at full canvas size into the screenshot canvas.</summary>
    internal void RenderFullCanvas()
    {
        if (lastHost == null) return;
        var full = CanvasViewport.Fit(canvasSize, canvasSize);
        resources.targetScale = 1f;
        DrawCameras(lastHost.World);
        lastHost.Events.drawList.Build();
        ui.Prepare(lastHost.Events.drawList, full);
        Rl.BeginTextureMode(Canvas.Target);
        DrawCanvas(lastHost, full, sceneView.Id != 0 && screenCameras.Count > 0);
        Rl.EndTextureMode();
    }

    /// <summary>Cameras into their targets; true when one draws on the screen (into the scene view).</summary>
    bool DrawCameras(World world)
    {
        screenCameras.Clear();
        Camera.Registry.Collect(world, screenCameras);
        screenCameras.RemoveAll(c => c.targetTexture != null);
        if (screenCameras.Count > 0)
        {
            if (sceneView.Id == 0)
            {
                sceneView = Rl.LoadRenderTexture((int)canvasSize.X, (int)canvasSize.Y);
                Rl.SetTextureFilter(sceneView.Texture, TextureFilter.Bilinear);
            }
            Rl.BeginTextureMode(sceneView);
            Rl.ClearBackground(EmptyCanvas);
            Rl.EndTextureMode();
        }
        cameras.Draw(world, sceneView);
        return screenCameras.Count > 0;
    }

    void DrawCanvas(GameHost host, in CanvasViewport viewport, bool view3D)
    {
        var list = host.Events.drawList;
        if (!view3D && !ui.CoversCanvas(list, canvasSize)) ClearCanvasArea(viewport);
        Rlgl.PushMatrix();
        Rlgl.Translatef(viewport.offset.X, viewport.offset.Y, 0);
        Rlgl.Scalef(viewport.scale, viewport.scale, 1);
        // Flat pictures face either way once the canvas is flipped to the target's rows.
        Rlgl.DisableBackfaceCulling();
        if (view3D) DrawSceneView();
        ui.Draw(list, viewport); // interface particles are in it, in their place
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Rlgl.PopMatrix();
    }

    static void ClearCanvasArea(in CanvasViewport viewport)
    {
        var area = viewport.screenRect;
        Rl.BeginScissorMode((int)area.x, (int)area.y, (int)MathF.Ceiling(area.width), (int)MathF.Ceiling(area.height));
        Rl.ClearBackground(EmptyCanvas);
        Rl.EndScissorMode();
    }

    void DrawSceneView()
    {
        // Render targets are stored bottom row first: the picture's v runs upward.
        Quads.Quad(sceneView.Texture.Id,
            new Vector2(0, canvasSize.Y), new Vector2(canvasSize.X, canvasSize.Y), new Vector2(canvasSize.X, 0), Vector2.Zero,
            Vector2.Zero, new Vector2(1, 0), Vector2.One, new Vector2(0, 1), Raylib_cs.Color.White);
    }

    public void Dispose()
    {
        cameras.Dispose();
        ui.Dispose();
        shader.Dispose();
        resources.Dispose();
        if (sceneView.Id != 0) Rl.UnloadRenderTexture(sceneView);
    }
}
