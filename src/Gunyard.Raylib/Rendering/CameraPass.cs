using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using Gunyard.Engine.UI;
using Raylib_cs;
using EngineMaterial = Gunyard.Engine.Rendering.Material;
using Rl = Raylib_cs.Raylib;
using RlMaterial = Raylib_cs.Material;
using RlTexture = Raylib_cs.Texture2D;

namespace Gunyard.Raylib.Rendering;

/// <summary>
/// Draws every enabled camera, lowest depth first, into its render texture or onto the canvas: clear, the
/// interface it shows behind its world, then its world draw list (solid batches, ground shadows, see-through
/// things far to near, texts), each batch one instanced draw.
/// </summary>
sealed unsafe class CameraPass : IDisposable
{
    // rlgl's face names: our fronts wind clockwise on screen, which GL calls the back.
    const int CullFront = 0;
    const int CullBack = 1;

    // Blending that keeps the target opaque where it was: see-through things tint the colour but add to the
    // alpha, so the view laid over the window later shows no window through clouds, smoke or glass.
    const int GlOne = 1, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlBlendAdd = 0x8006;

    readonly GpuResources resources;
    readonly MeshShader shader;
    readonly InterfacePass background;
    readonly WorldTextDrawer texts;
    readonly List<Camera> cameras = new();
    readonly WorldDrawList list = new();
    readonly ScaledSceneView sceneView = new();
    RlMaterial material;

    public CameraPass(GpuResources resources, MeshShader shader, InterfacePass background, WorldTextDrawer texts)
    {
        this.resources = resources;
        this.shader = shader;
        this.background = background;
        this.texts = texts;
        material = Rl.LoadMaterialDefault();
    }

    public void Draw(World world, RenderTexture2D canvas)
    {
        cameras.Clear();
        Camera.Registry.Collect(world, cameras);
        Camera.SortByDepth(cameras);
        if (cameras.Count == 0) return;
        shader.Compile();
        material.Shader = shader.Shader;
        SetLight(world);
        var canvasSize = new Vector2(canvas.Texture.Width, canvas.Texture.Height);
        bool onScreen = false;
        foreach (var camera in cameras)
        {
            if (camera.targetTexture != null)
            {
                // A render texture may be made at the size it is shown, smaller than the camera's own pixels.
                var texture = resources.Target(camera.targetTexture);
                var scale = new Vector2(texture.Texture.Width, texture.Texture.Height) / camera.targetSize;
                PrepareBackground(camera, texture.Texture.Width, texture.Texture.Height);
                Rl.BeginTextureMode(texture);
                DrawCamera(camera, texture.Texture.Width, texture.Texture.Height, scale);
                Rl.EndTextureMode();
                continue;
            }
            if (!onScreen)
            {
                sceneView.Prepare(canvasSize);
                // What the screen cameras leave uncovered shows the empty canvas, as it would have without the view.
                Rl.BeginTextureMode(sceneView.Target);
                Rl.ClearBackground(RaylibRenderer.EmptyCanvas);
                Rl.EndTextureMode();
                onScreen = true;
            }
            PrepareBackground(camera, sceneView.Width, sceneView.Height);
            Rl.BeginTextureMode(sceneView.Target);
            DrawCamera(camera, sceneView.Width, sceneView.Height, new Vector2(sceneView.Scale));
            Rl.EndTextureMode();
        }
        if (onScreen) sceneView.Composite(canvas, canvasSize);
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

    /// <summary>The interface a camera shows behind its world, built and its labels painted before drawing starts.</summary>
    void PrepareBackground(Camera camera, int targetWidth, int targetHeight)
    {
        if (camera.backgroundDrawList is not { } sky) return;
        sky.Build();
        background.Prepare(sky, BackgroundViewport(camera, targetWidth, targetHeight));
    }

    static CanvasViewport BackgroundViewport(Camera camera, int targetWidth, int targetHeight) =>
        CanvasViewport.Fit(new Vector2(targetWidth, targetHeight), camera.targetSize);

    /// <summary>One camera into the current target, whose pixels are <paramref name="scale"/> of the camera's own.</summary>
    void DrawCamera(Camera camera, int targetWidth, int targetHeight, Vector2 scale)
    {
        var px = camera.pixelRect;
        int x = (int)MathF.Round(px.x * scale.X), y = (int)MathF.Round(px.y * scale.Y);
        int w = Math.Max(1, (int)MathF.Round(px.width * scale.X)), h = Math.Max(1, (int)MathF.Round(px.height * scale.Y));
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlBlendAdd, GlBlendAdd);
        Rlgl.SetBlendMode(BlendMode.CustomSeparate);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, y, w, h);
        Clear(camera);
        if (camera.backgroundDrawList is { } sky)
        {
            var to = BackgroundViewport(camera, targetWidth, targetHeight);
            Rlgl.DisableBackfaceCulling();
            Rlgl.PushMatrix();
            Rlgl.Translatef(to.offset.X, to.offset.Y, 0);
            Rlgl.Scalef(to.scale, to.scale, 1f);
            background.Draw(sky, to);
            Rlgl.DrawRenderBatchActive();
            Rlgl.PopMatrix();
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(x, y, w, h);
        }
        Rlgl.Viewport(x, y, w, h);

        var fog = RenderSettings.fogColor;
        shader.SetView(camera.worldToCameraMatrix * camera.projectionMatrix, camera.transform.position,
            new Vector4(fog.r, fog.g, fog.b, RenderSettings.fog ? 1f : 0f),
            new Vector2(RenderSettings.fogStartDistance, RenderSettings.fogEndDistance));
        list.Build(camera);
        Rlgl.EnableDepthTest();
        var instances = list.instanceBuffer;
        foreach (ref readonly var batch in list.batches)
        {
            if (batch.pass == WorldDrawPass.Opaque) Rlgl.EnableDepthMask();
            else Rlgl.DisableDepthMask();
            fixed (Matrix4x4* first = &instances[batch.start])
                DrawInstances(batch.mesh, batch.material, Picture(batch.material), first, batch.count);
        }
        texts.Draw(list.texts, this);
        Rlgl.EnableDepthMask();

        Rlgl.Viewport(0, 0, targetWidth, targetHeight);
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.DisableDepthTest();
        Rlgl.DisableScissorTest();
        Rlgl.SetCullFace(CullBack);
        Rlgl.EnableBackfaceCulling();
    }

    RlTexture Picture(EngineMaterial mat) => mat.mainTexture != null ? resources.Texture(mat.mainTexture) : resources.WhiteTexture;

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

    /// <summary>Copies of one mesh with one material and picture; their placements carry their tints.</summary>
    internal void DrawInstances(Engine.Rendering.Mesh mesh, EngineMaterial mat, RlTexture picture, Matrix4x4* placements, int count)
    {
        if (count <= 0) return;
        var gpu = resources.Mesh(mesh);
        if (gpu.VaoId == 0) return;
        material.Maps[(int)MaterialMapIndex.Albedo].Texture = picture;
        var e = mat.emissionColor;
        var rim = mat.rimColor;
        shader.SetSurface(ColorConvert.ToVector(mat.color), new Vector3(e.r, e.g, e.b), mat.saturation, mat.unlit,
            new Vector4(rim.r, rim.g, rim.b, rim.a), !mat.ignoreFog);
        shader.SetPicturePlacement(mat.mainTextureOffset, mat.mainTextureScale);
        if (mat.doubleSided) Rlgl.DisableBackfaceCulling();
        else
        {
            // Copies of a batch share one winding; a mirrored first copy flips it for all.
            Rlgl.EnableBackfaceCulling();
            Rlgl.SetCullFace(WorldInstance.Model(placements[0]).GetDeterminant() < 0 ? CullBack : CullFront);
        }
        Rl.DrawMeshInstanced(gpu, material, placements, count);
    }

    public void Dispose()
    {
        sceneView.Dispose();
        // The shader and textures belong to others; free only the maps array.
        material.Shader = default;
        Rl.MemFree(material.Maps);
    }
}
