using System.Runtime.InteropServices;

namespace Gunyard.Raylib.Rendering;

/// <summary>What rlgl does not offer: room for mipmap levels left unfilled, writing into one level, capping the levels sampled.</summary>
static unsafe partial class GlTexture
{
    const string Library = "libGL.so.1";
    const int Texture2D = 0x0DE1, Rgba = 0x1908, Rgba8 = 0x8058, UnsignedByte = 0x1401, MaxLevel = 0x813D;

    [LibraryImport(Library, EntryPoint = "glBindTexture")]
    private static partial void BindTexture(int target, uint texture);

    [LibraryImport(Library, EntryPoint = "glTexSubImage2D")]
    private static partial void TexSubImage2D(int target, int level, int x, int y, int width, int height, int format, int type, void* pixels);

    [LibraryImport(Library, EntryPoint = "glTexImage2D")]
    private static partial void TexImage2D(int target, int level, int internalFormat, int width, int height, int border, int format, int type, void* pixels);

    [LibraryImport(Library, EntryPoint = "glTexParameteri")]
    private static partial void TexParameteri(int target, int name, int value);

    /// <summary>Writes RGBA pixels into level <paramref name="level"/> of <paramref name="texture"/>.</summary>
    public static void Write(uint texture, int level, int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        BindTexture(Texture2D, texture);
        fixed (byte* p = pixels) TexSubImage2D(Texture2D, level, x, y, width, height, Rgba, UnsignedByte, p);
        BindTexture(Texture2D, 0);
    }

    /// <summary>Makes room for levels 1 to <paramref name="levels"/> - 1 (their pixels left unset) and samples no further.</summary>
    public static void AddLevels(uint texture, int size, int levels)
    {
        BindTexture(Texture2D, texture);
        for (int level = 1; level < levels; level++)
            TexImage2D(Texture2D, level, Rgba8, size >> level, size >> level, 0, Rgba, UnsignedByte, null);
        TexParameteri(Texture2D, MaxLevel, levels - 1);
        BindTexture(Texture2D, 0);
    }
}
