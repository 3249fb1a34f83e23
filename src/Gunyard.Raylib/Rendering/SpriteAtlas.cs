using System.Numerics;
using System.Runtime.CompilerServices;
using Raylib_cs;
using EngineTexture = Gunyard.Engine.Rendering.Texture2D;
using Rl = Raylib_cs.Raylib;

namespace Gunyard.Raylib.Rendering;

/// <summary>
/// The interface's smooth pictures packed into shared pages, so a frame draws them from a few textures and the
/// batch seldom switches. Each picture sits in a cell aligned to 2^(levels-1) pixels with its edge pixels
/// repeated around it, so its mipmaps (made on the CPU, written level by level) never mix with a neighbour.
/// </summary>
sealed class SpriteAtlas : IDisposable
{
    const int PageSize = 2048;
    const int Levels = 4;
    const int Align = 1 << (Levels - 1);
    const int Border = Align;
    public const int MaxPicture = 512;

    sealed class Page
    {
        public Page(uint id) => this.id = id;
        public readonly uint id;
        public readonly ShelfPacker packer = new(PageSize, PageSize, gap: 0);
    }

    sealed class Entry
    {
        public int version, page, x, y, cellWidth, cellHeight;
        public Vector4 uv;
    }

    readonly List<Page> pages = new();
    readonly ConditionalWeakTable<EngineTexture, Entry> entries = new();
    byte[] cell = Array.Empty<byte>();
    byte[] chain = Array.Empty<byte>();

    // The first page is made with the renderer: making one costs about 10 ms on software OpenGL, too much to
    // add to the loading screen's first frame.
    public SpriteAtlas() => pages.Add(NewPage());

    public static bool Fits(EngineTexture t) => t.smooth && t.width <= MaxPicture && t.height <= MaxPicture;

    /// <summary>
    /// The page holding <paramref name="texture"/> (placed or painted again first when needed) and where the picture
    /// sits in it: (u, v) of its top-left corner and its size, in page fractions.
    /// </summary>
    public uint Get(EngineTexture texture, out Vector4 uv)
    {
        if (!entries.TryGetValue(texture, out var entry))
        {
            entry = Place(texture);
            entries.Add(texture, entry);
            Write(texture, entry);
        }
        else if (entry.version != texture.version) Write(texture, entry);
        uv = entry.uv;
        return pages[entry.page].id;
    }

    Entry Place(EngineTexture t)
    {
        int w = RoundUp(t.width + 2 * Border), h = RoundUp(t.height + 2 * Border);
        int pageIndex = pages.Count - 1;
        if (!pages[pageIndex].packer.TryPlace(w, h, out int x, out int y))
        {
            pages.Add(NewPage());
            pageIndex = pages.Count - 1;
            pages[pageIndex].packer.TryPlace(w, h, out x, out y);
        }
        return new Entry
        {
            page = pageIndex,
            x = x,
            y = y,
            cellWidth = w,
            cellHeight = h,
            version = -1,
            uv = new Vector4((x + Border) / (float)PageSize, (y + Border) / (float)PageSize, t.width / (float)PageSize, t.height / (float)PageSize),
        };
    }

    static Page NewPage()
    {
        // Pixels outside the cells are never sampled, so the page starts unset.
        uint id = GlTexture.Allocate(PageSize, PageSize, Levels);
        var texture = new Texture2D { Id = id, Width = PageSize, Height = PageSize, Mipmaps = Levels, Format = PixelFormat.UncompressedR8G8B8A8 };
        Rl.SetTextureFilter(texture, TextureFilter.Trilinear);
        Rl.SetTextureWrap(texture, TextureWrap.Clamp);
        return new Page(id);
    }

    void Write(EngineTexture t, Entry e)
    {
        int w = e.cellWidth, h = e.cellHeight;
        if (cell.Length < w * h * 4) cell = new byte[w * h * 4];
        FillCell(t, w, h);
        int bytes = MipChain.TotalBytes(w, h);
        if (chain.Length < bytes) chain = new byte[bytes];
        MipChain.Build(cell, w, h, chain);
        uint page = pages[e.page].id;
        int offset = 0;
        for (int level = 0; level < Levels; level++)
        {
            int lw = w >> level, lh = h >> level;
            GlTexture.Write(page, level, e.x >> level, e.y >> level, lw, lh, chain.AsSpan(offset, lw * lh * 4));
            offset += lw * lh * 4;
        }
        e.version = t.version;
    }

    /// <summary>The picture in the middle of its cell, its edge pixels repeated out to the cell's sides.</summary>
    // Compiled optimised at once: the loading screen's first frame runs it on big pictures.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void FillCell(EngineTexture t, int w, int h)
    {
        var src = t.pixels;
        for (int y = 0; y < h; y++)
        {
            int sy = Math.Clamp(y - Border, 0, t.height - 1);
            for (int x = 0; x < w; x++)
            {
                int sx = Math.Clamp(x - Border, 0, t.width - 1);
                int from = (sy * t.width + sx) * 4, to = (y * w + x) * 4;
                cell[to] = src[from];
                cell[to + 1] = src[from + 1];
                cell[to + 2] = src[from + 2];
                cell[to + 3] = src[from + 3];
            }
        }
    }

    static int RoundUp(int pixels) => (pixels + Align - 1) / Align * Align;

    public void Dispose()
    {
        foreach (var page in pages) Rlgl.UnloadTexture(page.id);
        pages.Clear();
        entries.Clear();
    }
}
