using System.Globalization;
using System.Runtime.InteropServices;

namespace Gunyard.Game.Sdk.Overlay;

/// <summary>
/// How long the desktop SDK plays a video: its own VEXA_DELAY_MS setting (1.5 s when unset or unreadable).
/// Read at each video from the process environment, where the SDK reads it, so the countdown ends with the video.
/// </summary>
static class NativeVideoLength
{
    const float DefaultSeconds = 1.5f;
    const float MaxSeconds = 3600;

    // The runtime keeps its own copy of the environment; the native library sees the process's.
    [DllImport("libc", EntryPoint = "getenv")]
    static extern IntPtr GetEnv([MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    public static float Seconds()
    {
        var text = Marshal.PtrToStringUTF8(GetEnv("VEXA_DELAY_MS"));
        if (!int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int ms)) return DefaultSeconds;
        return Math.Clamp(ms / 1000f, 0, MaxSeconds);
    }
}
