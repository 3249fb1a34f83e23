using System.Text;

namespace vexa;

/// <summary>Marshalling helpers shared by the wrappers.</summary>
public static class VxUtils
{
    /// <summary>Name of the native library (libvexa.so next to the assemblies).</summary>
    public const string VEXA_LIB = "vexa";

    /// <summary>Strings cross the boundary as UTF-8 copies made for the call, so the managed one is used as is.</summary>
    public static string CreateString(string s) => s;

    /// <summary>A native pointer moved by a byte offset, at the platform's pointer width.</summary>
    public static IntPtr IntPtrOffset(IntPtr pointer, int offset) => IntPtr.Add(pointer, offset);

    /// <summary>The UTF-8 text the native side wrote into a buffer, up to its terminator.</summary>
    internal static string FromBuffer(byte[] buffer)
    {
        int length = Array.IndexOf(buffer, (byte)0);
        return Encoding.UTF8.GetString(buffer, 0, length < 0 ? buffer.Length : length);
    }
}
