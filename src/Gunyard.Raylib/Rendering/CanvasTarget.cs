using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.UI;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Gunyard.Raylib.Rendering;

/// <summary>
/// The virtual canvas (720 x 1280 by default): how it sits in the window, and a full-size render target the
/// frame is drawn into again for screenshots, so they never depend on the window.
/// </summary>
sealed class CanvasTarget : IDisposable
{
    RenderTexture2D target;

    public CanvasTarget(int width, int height) => Size = new Vector2(width, height);

    public Vector2 Size { get; }

    /// <summary>The full-size canvas, made on first use.</summary>
    public RenderTexture2D Target
    {
        get
        {
            if (target.Id == 0) target = Rl.LoadRenderTexture((int)Size.X, (int)Size.Y);
            return target;
        }
    }

    public static CanvasViewport WindowViewport(Vector2 canvasSize) =>
        CanvasViewport.Fit(new Vector2(Rl.GetScreenWidth(), Rl.GetScreenHeight()), canvasSize);

    /// <summary>Saves the window as drawn so far this frame to each of <paramref name="windowShots"/>.</summary>
    public static void SaveWindowShots(List<string> windowShots)
    {
        foreach (var path in windowShots) SaveWindow(path);
        windowShots.Clear();
    }

    /// <summary>Shows the frame drawn into the window.</summary>
    public static void Present() => Rl.EndDrawing();

    /// <summary>Saves the full-size canvas as last drawn to a PNG file; returns whether it was written.</summary>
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

    public void Dispose()
    {
        if (target.Id != 0) Rl.UnloadRenderTexture(target);
    }
}
