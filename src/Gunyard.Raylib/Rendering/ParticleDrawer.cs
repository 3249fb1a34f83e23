using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using Raylib_cs;
using EngineMaterial = Gunyard.Engine.Rendering.Material;
using EngineTexture = Gunyard.Engine.Rendering.Texture2D;

namespace Gunyard.Raylib.Rendering;

/// <summary>
/// Particles as cards facing the viewer (their sprite, or a soft dot), or as small shapes in the 3D view.
/// Interface emitters draw on the canvas after the interface; world emitters with each camera that sees their layer.
/// </summary>
sealed class ParticleDrawer
{
    readonly GpuResources resources;
    readonly EngineTexture softDot = TexturePainter.SoftDot(64);
    readonly EngineMaterial shapeMaterial = new("Particle");
    readonly List<ParticleEmitter> uiEmitters = new();

    public ParticleDrawer(GpuResources resources) => this.resources = resources;

    public void DrawWorld(Camera camera, List<ParticleEmitter> emitters, in Matrix4x4 viewProjection, int targetHeight, CameraPass meshes)
    {
        var r = camera.pixelRect;
        // The target may be made smaller than the camera's own pixels (at the size it is shown).
        float shrink = targetHeight / camera.targetSize.Y;
        float pixelsPerUnitAtOne = shrink * (camera.orthographic
            ? r.height / (2f * camera.orthographicSize)
            : r.height / (2f * MathF.Tan(camera.fieldOfView * MathF.PI / 360f)));
        foreach (var emitter in emitters)
        {
            if (emitter.isUI || !camera.cullingMask.Contains(emitter.gameObject.layer) || emitter.particleCount == 0) continue;
            if (emitter.primitive is { } shape)
            {
                Rlgl.EnableDepthTest();
                DrawShapes(emitter, PrimitiveMeshes.Get(shape), viewProjection, meshes);
                continue;
            }
            // Cards go through the 2D batch, over the meshes, facing the viewer.
            Rlgl.DisableDepthTest();
            Rlgl.DisableBackfaceCulling();
            Texture(emitter, out uint texture, out var uvMin, out var uvMax, out float aspect);
            foreach (ref readonly var p in emitter.GetParticles())
            {
                var screen = camera.WorldToScreenPoint(p.position);
                if (screen.Z <= camera.nearClipPlane) continue;
                float size = p.size * pixelsPerUnitAtOne / (camera.orthographic ? 1f : screen.Z);
                Card(texture, new Vector2(screen.X * shrink, targetHeight - screen.Y * shrink), size, aspect, p.rotation, uvMin, uvMax, p.color);
            }
            Rlgl.DrawRenderBatchActive();
        }
    }

    void DrawShapes(ParticleEmitter emitter, Engine.Rendering.Mesh mesh, in Matrix4x4 viewProjection, CameraPass meshes)
    {
        foreach (ref readonly var p in emitter.GetParticles())
        {
            shapeMaterial.color = p.color;
            shapeMaterial.transparent = p.color.a < 0.999f;
            var model = Matrix4x4.CreateScale(p.size) * Matrix4x4.CreateRotationZ(p.rotation * MathF.PI / 180f) *
                        Matrix4x4.CreateTranslation(p.position);
            meshes.DrawRenderer(mesh, shapeMaterial, model, viewProjection);
        }
    }

    /// <summary>Interface particles, in canvas units.</summary>
    public void DrawInterface(World world, float canvasHeight)
    {
        uiEmitters.Clear();
        ParticleEmitter.Registry.Collect(world, uiEmitters);
        foreach (var emitter in uiEmitters)
        {
            if (!emitter.isUI || emitter.particleCount == 0) continue;
            Texture(emitter, out uint texture, out var uvMin, out var uvMax, out float aspect);
            foreach (ref readonly var p in emitter.GetParticles())
                Card(texture, new Vector2(p.position.X, canvasHeight - p.position.Y), p.size, aspect, p.rotation, uvMin, uvMax, p.color);
        }
    }

    /// <summary>The particle picture, its region and its height over width.</summary>
    void Texture(ParticleEmitter emitter, out uint texture, out Vector2 uvMin, out Vector2 uvMax, out float aspect)
    {
        var sprite = emitter.sprite;
        if (sprite == null)
        {
            texture = resources.Texture(softDot).Id;
            uvMin = Vector2.Zero;
            uvMax = Vector2.One;
            aspect = 1f;
            return;
        }
        aspect = sprite.rect.width > 0 ? sprite.rect.height / sprite.rect.width : 1f;
        texture = resources.Texture(sprite.texture).Id;
        var size = new Vector2(sprite.texture.width, sprite.texture.height);
        uvMin = sprite.rect.min / size;
        uvMax = sprite.rect.max / size;
    }

    /// <summary>A card <paramref name="size"/> wide centred on <paramref name="centre"/> (target pixels, y down), turned by <paramref name="degrees"/>.</summary>
    static void Card(uint texture, Vector2 centre, float size, float aspect, float degrees, Vector2 uvMin, Vector2 uvMax, Engine.Color color)
    {
        float a = degrees * MathF.PI / 180f;
        var ax = new Vector2(MathF.Cos(a), -MathF.Sin(a)) * (size / 2f);
        var ay = new Vector2(MathF.Sin(a), MathF.Cos(a)) * (size * aspect / 2f);
        Quads.Quad(texture,
            centre - ax + ay, centre + ax + ay, centre + ax - ay, centre - ax - ay,
            new Vector2(uvMin.X, uvMax.Y), uvMax, new Vector2(uvMax.X, uvMin.Y), uvMin,
            ColorConvert.ToRaylib(color));
    }
}
