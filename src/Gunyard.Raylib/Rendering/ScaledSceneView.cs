using System.Numerics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Gunyard.Raylib.Rendering;

/// <summary>
/// Where cameras that draw on the screen render: a picture at the window's scale rather than the canvas's (the
/// 3D view is mostly pixels to shade, and the window shows no more than it has), laid over the canvas afterwards.
/// </summary>
sealed class ScaledSceneView : IDisposable
{
    const float MinScale = 0.35f;
    RenderTexture2D target;

    /// <summary>Scene pixels per canvas unit: the window's height over the canvas's, never above 1.</summary>
    public float Scale { get; private set; } = 1f;
    public int Width => target.Texture.Width;
    public int Height => target.Texture.Height;
    public RenderTexture2D Target => target;

    /// <summary>Makes or remakes the picture for this frame's window.</summary>
    public void Prepare(Vector2 canvasSize)
    {
        float windowScale = Rl.IsWindowReady() ? Rl.GetRenderHeight() / canvasSize.Y : 1f;
        Scale = Math.Clamp(windowScale, MinScale, 1f);
        int w = Math.Max(1, (int)MathF.Round(canvasSize.X * Scale));
        int h = Math.Max(1, (int)MathF.Round(canvasSize.Y * Scale));
        if (target.Id != 0 && target.Texture.Width == w && target.Texture.Height == h) return;
        if (target.Id != 0) Rl.UnloadRenderTexture(target);
        target = Rl.LoadRenderTexture(w, h);
        Rl.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        Rl.SetTextureWrap(target.Texture, TextureWrap.Clamp);
    }

    /// <summary>
    /// Copies the picture over the whole of <paramref name="canvas"/> (its rows are stored bottom up), colour and
    /// alpha as they are, just as if the cameras had drawn there.
    /// </summary>
    public void Composite(RenderTexture2D canvas, Vector2 canvasSize)
    {
        Rl.BeginTextureMode(canvas);
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableColorBlend();
        Quads.Quad(target.Texture.Id,
            new Vector2(0, canvasSize.Y), new Vector2(canvasSize.X, canvasSize.Y), new Vector2(canvasSize.X, 0), Vector2.Zero,
            Vector2.Zero, new Vector2(1, 0), Vector2.One, new Vector2(0, 1), Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
        Rlgl.EnableBackfaceCulling();
        Rl.EndTextureMode();
    }

    public void Dispose()
    {
        if (target.Id != 0) Rl.UnloadRenderTexture(target);
    }
}
