using System.Numerics;
using Gunyard.Engine.Rendering;
using Raylib_cs;
using EngineMesh = Gunyard.Engine.Rendering.Mesh;
using EngineTexture = Gunyard.Engine.Rendering.Texture2D;
using Rl = Raylib_cs.Raylib;
using RlMesh = Raylib_cs.Mesh;
using RlTexture = Raylib_cs.Texture2D;

namespace Gunyard.Raylib.Rendering;

/// <summary>The GPU side of the engine's pictures, render targets and meshes.</summary>
sealed unsafe class GpuResources : IDisposable
{
    const int SweepInterval = 300;
    readonly GpuCache<EngineTexture, RlTexture> textures;
    readonly GpuCache<RenderTexture, RenderTexture2D> targets;
    readonly GpuCache<EngineMesh, RlMesh> meshes;
    readonly System.Runtime.CompilerServices.ConditionalWeakTable<Sprite, OpaqueRegion> opaque = new();
    int framesToSweep = SweepInterval;
    byte[] mipScratch = Array.Empty<byte>();

    public GpuResources()
    {
        textures = new(t => t.backendHandle, (t, h) => t.backendHandle = h, t => t.version,
            UploadTexture, RefreshTexture, Rl.UnloadTexture);
        // A new scale counts as a new version, so the target is made again at its new size.
        targets = new(t => t.backendHandle, (t, h) => t.backendHandle = h, t => HashCode.Combine(t.version, targetScale),
            CreateTarget, (t, old) => { Rl.UnloadRenderTexture(old); return CreateTarget(t); }, Rl.UnloadRenderTexture);
        meshes = new(m => m.backendHandle, (m, h) => m.backendHandle = h, m => m.version,
            UploadMesh, (m, old) => { Rl.UnloadMesh(old); return UploadMesh(m); }, Rl.UnloadMesh);
        WhiteTexture = UploadTexture(WhitePicture);
    }

    /// <summary>Plain white, for untextured drawing.</summary>
    public EngineTexture WhitePicture { get; } = WhitePixels();

    /// <summary>Stands in for a missing picture.</summary>
    public RlTexture WhiteTexture { get; }

    public RlTexture Texture(EngineTexture texture) => textures.Get(texture);

    /// <summary>The interface's smooth pictures, packed into shared pages.</summary>
    public SpriteAtlas Atlas { get; } = new();
    public RenderTexture2D Target(RenderTexture texture) => targets.Get(texture);

    /// <summary>Render textures are made at this share of their size: the size they are shown at (never above 1).</summary>
    public float targetScale { get; set; } = 1f;
    public RlMesh Mesh(EngineMesh mesh) => meshes.Get(mesh);

    /// <summary>Whether every pixel of the sprite's region is fully opaque (worked out once per picture version).</summary>
    public bool IsOpaque(Sprite sprite)
    {
        var texture = sprite.texture;
        if (opaque.TryGetValue(sprite, out var known) && known.version == texture.version) return known.opaque;
        bool result = OpaqueRegion.Check(texture, sprite.rect);
        opaque.AddOrUpdate(sprite, new OpaqueRegion(texture.version, result));
        return result;
    }

    /// <summary>Once in a while, frees what the game no longer holds.</summary>
    public void EndFrame()
    {
        if (--framesToSweep > 0) return;
        framesToSweep = SweepInterval;
        textures.Sweep();
        targets.Sweep();
        meshes.Sweep();
    }

    static EngineTexture WhitePixels()
    {
        var t = new EngineTexture(4, 4, "White");
        Array.Fill(t.pixels, (byte)255);
        return t;
    }

    /// <summary>Smooth pictures go up with their mipmaps, made on the CPU.</summary>
    RlTexture UploadTexture(EngineTexture t)
    {
        int levels = t.smooth ? MipChain.Levels(t.width, t.height) : 1;
        var data = t.pixels;
        if (levels > 1)
        {
            int bytes = MipChain.TotalBytes(t.width, t.height);
            if (mipScratch.Length < bytes) mipScratch = new byte[bytes];
            MipChain.Build(t.pixels, t.width, t.height, mipScratch);
            data = mipScratch;
        }
        RlTexture tex;
        fixed (byte* p = data)
        {
            var image = new Image { Data = p, Width = t.width, Height = t.height, Mipmaps = levels, Format = PixelFormat.UncompressedR8G8B8A8 };
            tex = Rl.LoadTextureFromImage(image);
        }
        Rl.SetTextureFilter(tex, t.smooth ? TextureFilter.Trilinear : TextureFilter.Point);
        Rl.SetTextureWrap(tex, TextureWrap.Clamp);
        return tex;
    }

    RlTexture RefreshTexture(EngineTexture t, RlTexture old)
    {
        if (old.Width != t.width || old.Height != t.height || old.Mipmaps > 1)
        {
            Rl.UnloadTexture(old);
            return UploadTexture(t);
        }
        fixed (byte* p = t.pixels) Rl.UpdateTexture(old, p);
        return old;
    }

    RenderTexture2D CreateTarget(RenderTexture t)
    {
        int w = Math.Max(1, (int)MathF.Round(t.width * targetScale)), h = Math.Max(1, (int)MathF.Round(t.height * targetScale));
        var target = Rl.LoadRenderTexture(w, h);
        Rl.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        Rl.SetTextureWrap(target.Texture, TextureWrap.Clamp);
        return target;
    }

    static RlMesh UploadMesh(EngineMesh m)
    {
        int count = m.vertexCount;
        var tris = m.triangles;
        var mesh = new RlMesh(count, tris.Length / 3);
        if (count == 0 || count > ushort.MaxValue || tris.Length < 3) return mesh;
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocTexCoords();
        mesh.AllocIndices();
        m.vertices.AsSpan().CopyTo(mesh.VerticesAs<Vector3>());
        if (m.normals.Length == count) m.normals.AsSpan().CopyTo(mesh.NormalsAs<Vector3>());
        else mesh.NormalsAs<Vector3>().Clear();
        var uv = mesh.TexCoordsAs<Vector2>();
        // Engine texture coordinates count v from the picture's bottom; its rows are stored top first.
        for (int i = 0; i < count; i++) uv[i] = i < m.uv.Length ? new Vector2(m.uv[i].X, 1f - m.uv[i].Y) : Vector2.Zero;
        if (m.colors.Length == count)
        {
            mesh.AllocColors();
            var colors = mesh.ColorsAs<Raylib_cs.Color>();
            for (int i = 0; i < count; i++) colors[i] = ColorConvert.ToRaylib(m.colors[i]);
        }
        var indices = mesh.IndicesAs<ushort>();
        for (int i = 0; i < indices.Length && i < tris.Length; i++) indices[i] = (ushort)Math.Clamp(tris[i], 0, count - 1);
        Rl.UploadMesh(ref mesh, false);
        return mesh;
    }

    public void Dispose()
    {
        textures.Clear();
        targets.Clear();
        meshes.Clear();
        Atlas.Dispose();
        Rl.UnloadTexture(WhiteTexture);
    }
}
