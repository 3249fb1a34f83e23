using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using Raylib_cs;
using EngineMaterial = Gunyard.Engine.Rendering.Material;
using Rl = Raylib_cs.Raylib;
using RlMaterial = Raylib_cs.Material;

namespace Gunyard.Raylib.Rendering;

/// <summary>
/// Draws every enabled camera, lowest depth first, into its render texture or onto the canvas: clear, solid
/// meshes, blended meshes far to near, then its world particles.
/// </summary>
sealed unsafe class CameraPass : IDisposable
{
    // rlgl's face names: our fronts wind clockwise on screen, which GL calls the back.
    const int CullFront = 0;
    const int CullBack = 1;

    readonly GpuResources resources;
    readonly MeshShader shader;
    readonly ParticleDrawer particles;
    readonly List<Camera> cameras = new();
    readonly List<MeshRenderer> renderers = new();
    readonly List<ParticleEmitter> emitters = new();
    readonly List<BlendedItem> blended = new();
    RlMaterial material;

    readonly record struct BlendedItem(float Distance, MeshRenderer Renderer);

    sealed class FarthestFirst : IComparer<BlendedItem>
    {
        public static readonly FarthestFirst Instance = new();
        public int Compare(BlendedItem a, BlendedItem b) => b.Distance.CompareTo(a.Distance);
    }

    public CameraPass(GpuResources resources, MeshShader shader, ParticleDrawer particles)
    {
        this.resources = resources;
        this.shader = shader;
        this.particles = particles;
        material = Rl.LoadMaterialDefault();
        material.Shader = shader.Shader;
    }

    public void Draw(World world, RenderTexture2D canvas)
    {
        cameras.Clear();
        Camera.Registry.Collect(world, cameras);
        Camera.SortByDepth(cameras);
        if (cameras.Count == 0) return;

        renderers.Clear();
        MeshRenderer.Registry.Collect(world, renderers);
        emitters.Clear();
        ParticleEmitter.Registry.Collect(world, emitters);
        SetLight(world);

        foreach (var camera in cameras)
        {
            var target = camera.targetTexture != null ? resources.Target(camera.targetTexture) : canvas;
            Rl.BeginTextureMode(target);
            DrawCamera(camera, target.Texture.Width, target.Texture.Height);
            Rl.EndTextureMode();
        }
    }

    void SetLight(World world)
    {
        var light = Light.Active(world);
        var direction = light != null ? light.transform.forward : RenderSettings.defaultLightDirection;
        var color = light != null ? light.color * light.intensity : RenderSettings.defaultLightColor;
        var ambient = RenderSettings.ambientLight;
        shader.SetLight(-Vector3.Normalize(direction), new Vector3(color.r, color.g, color.b),
            new Vector3(ambient.r, ambient.g, ambient.b));
    }

    void DrawCamera(Camera camera, int targetWidth, int targetHeight)
    {
        // A render texture may be made at the size it is shown, smaller than the camera's own pixels.
        var size = camera.targetSize;
        var px = camera.pixelRect;
        float sx = targetWidth / size.X, sy = targetHeight / size.Y;
        int x = (int)MathF.Round(px.x * sx), y = (int)MathF.Round(px.y * sy);
        int w = Math.Max(1, (int)MathF.Round(px.width * sx)), h = Math.Max(1, (int)MathF.Round(px.height * sy));
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, y, w, h);
        Clear(camera);
        Rlgl.Viewport(x, y, w, h);

        var view = camera.worldToCameraMatrix;
        var viewProjection = view * camera.projectionMatrix;
        Rlgl.EnableDepthTest();
        blended.Clear();
        foreach (var r in renderers)
        {
            if (!camera.cullingMask.Contains(r.gameObject.layer) || r.mesh == null || r.sharedMaterial == null) continue;
            if (r.sharedMaterial.isBlended)
            {
                var p = Vector3.Transform(r.transform.position, view);
                blended.Add(new BlendedItem(p.Z, r));
                continue;
            }
            DrawRenderer(r.mesh, r.sharedMaterial, r.transform.localToWorldMatrix, viewProjection);
        }
        blended.Sort(FarthestFirst.Instance);
        Rlgl.DisableDepthMask();
        foreach (var item in blended)
            DrawRenderer(item.Renderer.mesh!, item.Renderer.sharedMaterial!, item.Renderer.transform.localToWorldMatrix, viewProjection);
        Rlgl.EnableDepthMask();

        Rlgl.Viewport(0, 0, targetWidth, targetHeight);
        particles.DrawWorld(camera, emitters, viewProjection, targetHeight, this);
        Rlgl.DisableDepthTest();
        Rlgl.DisableScissorTest();
        Rlgl.SetCullFace(CullBack);
        Rlgl.EnableBackfaceCulling();
    }

    static void Clear(Camera camera)
    {
        switch (camera.clearFlags)
        {
            case CameraClearFlags.SolidColor:
                var c = ColorConvert.ToRaylib(camera.backgroundColor);
                Rlgl.ClearColor(c.R, c.G, c.B, c.A);
                Rlgl.ClearScreenBuffers();
                break;
            case CameraClearFlags.Depth:
                Rlgl.ColorMask(false, false, false, false);
                Rlgl.ClearScreenBuffers();
                Rlgl.ColorMask(true, true, true, true);
                break;
        }
    }

    /// <summary>One mesh with one material; also used for particles drawn as shapes.</summary>
    internal void DrawRenderer(Engine.Rendering.Mesh mesh, EngineMaterial mat, in Matrix4x4 model, in Matrix4x4 viewProjection)
    {
        var gpu = resources.Mesh(mesh);
        if (gpu.VaoId == 0) return;
        material.Maps[(int)MaterialMapIndex.Albedo].Texture =
            mat.mainTexture != null ? resources.Texture(mat.mainTexture) : resources.WhiteTexture;
        shader.SetObject(model, viewProjection);
        var e = mat.emissionColor;
        shader.SetSurface(ColorConvert.ToVector(mat.color), new Vector3(e.r, e.g, e.b), mat.saturation, mat.unlit);
        if (mat.doubleSided) Rlgl.DisableBackfaceCulling();
        else
        {
            Rlgl.EnableBackfaceCulling();
            Rlgl.SetCullFace(model.GetDeterminant() < 0 ? CullBack : CullFront);
        }
        Rl.DrawMesh(gpu, material, Matrix4x4.Identity);
    }

    public void Dispose()
    {
        // The shader and textures belong to others; free only the maps array.
        material.Shader = default;
        Rl.MemFree(material.Maps);
    }
}
