using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using Raylib_cs;
using EngineTexture = Gunyard.Engine.Rendering.Texture2D;

namespace Gunyard.Raylib.Rendering;

/// <summary>
/// Interface particles as cards (their sprite, or a soft dot), drawn on the canvas after the interface. World
/// particles go with each camera's world draw list.
/// </summary>
sealed class ParticleDrawer
{
    readonly GpuResources resources;
    readonly EngineTexture softDot = TexturePainter.SoftDot(64);
    readonly List<ParticleEmitter> uiEmitters = new();

    public ParticleDrawer(GpuResources resources) => this.resources = resources;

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
