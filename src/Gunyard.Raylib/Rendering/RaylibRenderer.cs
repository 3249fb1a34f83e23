using Gunyard.Engine;
using Gunyard.Raylib.Fonts;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Gunyard.Raylib.Rendering;

/// <summary>
/// Draws a frame on the canvas: cameras in depth order (into their render textures or onto the canvas), then
/// the interface and its particles on top.
/// </summary>
public sealed class RaylibRenderer : IFrameRenderer, IDisposable
{
    internal static readonly Raylib_cs.Color EmptyCanvas = new(24, 28, 38, 255);

    readonly GameFont font;
    readonly GpuResources resources = new();
    readonly MeshShader shader = new();
    readonly ParticleDrawer particles;
    readonly CameraPass cameras;
    readonly InterfacePass ui;

    internal RaylibRenderer(CanvasTarget canvas, GameFont font)
    {
        Canvas = canvas;
        this.font = font;
        if (!shader.IsValid) Log.Error("The 3D shader did not compile; meshes are drawn with the default shader.");
        particles = new ParticleDrawer(resources);
        ui = new InterfacePass(resources, font, canvas.Size.Y);
        cameras = new CameraPass(resources, shader, ui, new WorldTextDrawer(font));
    }

    internal CanvasTarget Canvas { get; }

    /// <summary>Writes each interface text to the log the first time it is drawn.</summary>
    public bool logTexts
    {
        get => ui.logTexts;
        set => ui.logTexts = value;
    }

    public void Render(GameHost host)
    {
        var target = Canvas.Target;
        Rl.BeginTextureMode(target);
        Rl.ClearBackground(EmptyCanvas);
        Rl.EndTextureMode();

        cameras.Draw(host.World, target);

        Rl.BeginTextureMode(target);
        // Flat pictures face either way once the canvas is flipped to the target's rows.
        Rlgl.DisableBackfaceCulling();
        ui.Draw(host.Events.drawList);
        particles.DrawInterface(host.World, Canvas.Size.Y);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Rl.EndTextureMode();

        resources.EndFrame();
        font.AddMissingGlyphs();
    }

    public void Dispose()
    {
        cameras.Dispose();
        shader.Dispose();
        resources.Dispose();
    }
}
