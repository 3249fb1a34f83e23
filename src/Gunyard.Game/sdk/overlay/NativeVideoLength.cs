using System.Globalization;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Gunyard.Game.Sdk.Overlay;

/// <summary>
/// How long the desktop SDK plays a video: its own VEXA_DELAY_MS setting (1.5 s when unset or unreadable).
/// Read at each video from the process environment, where the SDK reads it, so the countdown ends with the video.
/// </summary>
static class NativeVideoLength
{
    const float DefaultSeconds = 1.5f;
    const int MaxMilliseconds = 3600 * 1000;

    // The runtime keeps its own copy of the environment; the native library sees the process's.
    [DllImport("libc", EntryPoint = "getenv")]
    static extern IntPtr GetEnv([MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    public static float Seconds() => Parse(Marshal.PtrToStringUTF8(GetEnv("VEXA_DELAY_MS")));

    /// <summary>
    /// Reads the setting as the SDK does (C's strtol): leading white space, a sign and digits with nothing after;
    /// negative counts as 0 and anything past an hour, however long the number, as the hour the SDK waits.
    /// </summary>
    internal static float Parse(string? text)
    {
        var digits = text?.TrimStart(' ', '\t', '\n', '\v', '\f', '\r');
        if (!BigInteger.TryParse(digits, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var ms))
            return DefaultSeconds;
        return (int)BigInteger.Clamp(ms, 0, MaxMilliseconds) / 1000f;
    }
}
