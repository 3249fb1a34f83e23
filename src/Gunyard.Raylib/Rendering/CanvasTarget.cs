using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.UI;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Gunyard.Raylib.Rendering;

/// <summary>
/// The virtual canvas (720 x 1280 by default) as a render target: the frame is drawn here, then scaled whole
/// into the window with bars left over. Screenshots are taken from it, so they never depend on the window.
/// </summary>
sealed class CanvasTarget : IDisposable
{
    static readonly Raylib_cs.Color BarColor = new(16, 18, 24, 255);

    public CanvasTarget(int width, int height)
    {
        Target = Rl.LoadRenderTexture(width, height);
        Rl.SetTextureFilter(Target.Texture, TextureFilter.Bilinear);
        Size = new Vector2(width, height);
    }

    public RenderTexture2D Target { get; }
    public Vector2 Size { get; }

    public static CanvasViewport WindowViewport(Vector2 canvasSize) =>
        CanvasViewport.Fit(new Vector2(Rl.GetScreenWidth(), Rl.GetScreenHeight()), canvasSize);

    /// <summary>Draws the canvas into the window, letterboxed; saves the window as shown to each of <paramref name="windowShots"/>.</summary>
    public void Present(List<string> windowShots)
    {
        var viewport = WindowViewport(Size);
        var area = viewport.screenRect;
        Rl.BeginDrawing();
        Rl.ClearBackground(BarColor);
        // Render targets are stored bottom row first: a negative height flips them upright.
        Rl.DrawTexturePro(Target.Texture, new Rectangle(0, 0, Size.X, -Size.Y),
            new Rectangle(area.x, area.y, area.width, area.height), Vector2.Zero, 0f, Raylib_cs.Color.White);
        foreach (var path in windowShots) SaveWindow(path);
        windowShots.Clear();
        Rl.EndDrawing();
    }

    /// <summary>Saves the canvas as last drawn to a PNG file; returns whether it was written.</summary>
    public bool SaveScreenshot(string path)
    {
        var image = Rl.LoadImageFromTexture(Target.Texture);
        Rl.ImageFlipVertical(ref image);
        return Export(image, path);
    }

    /// <summary>The window's back buffer as drawn so far this frame.</summary>
    static unsafe void SaveWindow(string path)
    {
        Rlgl.DrawRenderBatchActive();
        int w = Rl.GetRenderWidth(), h = Rl.GetRenderHeight();
        var image = new Raylib_cs.Image { Data = Rlgl.ReadScreenPixels(w, h), Width = w, Height = h, Mipmaps = 1, Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8 };
        Export(image, path);
    }

    /// <summary>Writes <paramref name="image"/> as an opaque PNG and frees it.</summary>
    static bool Export(Raylib_cs.Image image, string path)
    {
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Error($"Screenshot folder for '{path}' could not be made: {e.Message}");
            Rl.UnloadImage(image);
            return false;
        }
        // The canvas keeps blended alpha; the window shows it opaque, so the picture is saved opaque too.
        Rl.ImageFormat(ref image, Raylib_cs.PixelFormat.UncompressedR8G8B8);
        bool ok = Rl.ExportImage(image, path);
        Rl.UnloadImage(image);
        if (ok) Log.Info($"Screenshot saved: {path}");
        else Log.Error($"Screenshot could not be written: {path}");
        return ok;
    }

    public void Dispose() => Rl.UnloadRenderTexture(Target);
}
