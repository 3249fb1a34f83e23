namespace Gunyard.Engine;

/// <summary>The window in pixels, set by the backend; headless it is a portrait phone screen.</summary>
public static class Screen
{
    public static int width { get; set; } = 720;
    public static int height { get; set; } = 1280;

    /// <summary>The part of the screen not covered by notches or bars; the whole window on the desktop.</summary>
    public static Rect safeArea => new(0, 0, width, height);
}
