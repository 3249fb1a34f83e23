using System.Runtime.InteropServices;

namespace Gunyard.Raylib;

/// <summary>
/// Whether an X display can be opened. Window creation crashes the process when it cannot, so this is asked first.
/// </summary>
static partial class DisplayProbe
{
    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);

    /// <summary>Null when a window can be opened, else the reason it cannot.</summary>
    public static string? Problem()
    {
        if (!OperatingSystem.IsLinux()) return null;
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
            return "No display: DISPLAY is not set. Run the game on a desktop, or under a virtual screen with " +
                   "xvfb-run -a (./play does this by itself).";
        try
        {
            var handle = XOpenDisplay(IntPtr.Zero);
            if (handle == IntPtr.Zero)
                return $"No display: the X server at DISPLAY={display} cannot be reached. Check that it runs and " +
                       "that this user may connect (xauth), or use xvfb-run -a.";
            XCloseDisplay(handle);
            return null;
        }
        catch (DllNotFoundException)
        {
            return "No display: the X11 client library is missing. Install libx11-6 (./play installs it).";
        }
    }
}
