using System.Runtime.InteropServices;
using Gunyard.Engine;
using Raylib_cs;

namespace Gunyard.Raylib.Rendering;

/// <summary>
/// What rlgl does not offer: a texture made with all its mipmap levels at once and left unfilled, writing into
/// one level, and a render target without a depth buffer.
/// </summary>
static unsafe partial class GlTexture
{
    const string Library = "libGL.so.1";
    const int Texture2D = 0x0DE1, Rgba = 0x1908, Rgba8 = 0x8058, UnsignedByte = 0x1401, MaxLevel = 0x813D;
    const int MajorVersion = 0x821B, MinorVersion = 0x821C, ExtensionCount = 0x821D, Extensions = 0x1F03;

    static bool? hasStorage;

    [LibraryImport(Library, EntryPoint = "glGenTextures")]
    private static partial void GenTextures(int count, uint* textures);

    [LibraryImport(Library, EntryPoint = "glBindTexture")]
    private static partial void BindTexture(int target, uint texture);

    [LibraryImport(Library, EntryPoint = "glTexStorage2D")]
    private static partial void TexStorage2D(int target, int levels, int internalFormat, int width, int height);

    [LibraryImport(Library, EntryPoint = "glTexSubImage2D")]
    private static partial void TexSubImage2D(int target, int level, int x, int y, int width, int height, int format, int type, void* pixels);

    [LibraryImport(Library, EntryPoint = "glTexImage2D")]
    private static partial void TexImage2D(int target, int level, int internalFormat, int width, int height, int border, int format, int type, void* pixels);

    [LibraryImport(Library, EntryPoint = "glTexParameteri")]
    private static partial void TexParameteri(int target, int name, int value);

    [LibraryImport(Library, EntryPoint = "glGetIntegerv")]
    private static partial void GetIntegerv(int name, int* value);

    [LibraryImport(Library, EntryPoint = "glGetStringi")]
    private static partial byte* GetStringi(int name, uint index);

    /// <summary>Writes RGBA pixels into level <paramref name="level"/> of <paramref name="texture"/>.</summary>
    public static void Write(uint texture, int level, int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        BindTexture(Texture2D, texture);
        fixed (byte* p = pixels) TexSubImage2D(Texture2D, level, x, y, width, height, Rgba, UnsignedByte, p);
        BindTexture(Texture2D, 0);
    }

    /// <summary>
    /// An RGBA texture with room for <paramref name="levels"/> levels, its pixels unset, sampling no further.
    /// All levels are made in one call where the driver offers it: made level by level, software OpenGL
    /// allocates and copies the whole chain again (about twice the time for a big page).
    /// </summary>
    public static uint Allocate(int width, int height, int levels)
    {
        uint id;
        GenTextures(1, &id);
        BindTexture(Texture2D, id);
        if (hasStorage ??= SupportsStorage())
            TexStorage2D(Texture2D, levels, Rgba8, width, height);
        else
            for (int level = 0; level < levels; level++)
                TexImage2D(Texture2D, level, Rgba8, Math.Max(1, width >> level), Math.Max(1, height >> level), 0, Rgba, UnsignedByte, null);
        TexParameteri(Texture2D, MaxLevel, levels - 1);
        BindTexture(Texture2D, 0);
        return id;
    }

    /// <summary>A target to paint the interface into: a colour texture and no depth buffer, which it never needs.</summary>
    public static RenderTexture2D ColourTarget(int width, int height)
    {
        uint framebuffer = Rlgl.LoadFramebuffer();
        uint texture = Allocate(width, height, 1);
        Rlgl.FramebufferAttach(framebuffer, texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        // As raylib's own targets do, an incomplete one is reported and drawn into all the same (it shows nothing).
        if (!Rlgl.FramebufferComplete(framebuffer)) Log.Error($"A {width} x {height} render target could not be completed by the OpenGL driver");
        var colour = new Raylib_cs.Texture2D { Id = texture, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        // Sampled pixel for pixel unless the owner says otherwise, as raylib's own targets are.
        Raylib_cs.Raylib.SetTextureFilter(colour, TextureFilter.Point);
        Raylib_cs.Raylib.SetTextureWrap(colour, TextureWrap.Clamp);
        return new RenderTexture2D { Id = framebuffer, Texture = colour };
    }

    /// <summary>Texture storage is core from OpenGL 4.2 and an extension before it.</summary>
    static bool SupportsStorage()
    {
        int major, minor, count;
        GetIntegerv(MajorVersion, &major);
        GetIntegerv(MinorVersion, &minor);
        if (major > 4 || major == 4 && minor >= 2) return true;
        GetIntegerv(ExtensionCount, &count);
        for (uint i = 0; i < count; i++)
            if (Marshal.PtrToStringAnsi((nint)GetStringi(Extensions, i)) == "GL_ARB_texture_storage") return true;
        return false;
    }
}
