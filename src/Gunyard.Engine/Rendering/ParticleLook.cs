using System.Numerics;

namespace Gunyard.Engine.Rendering;

/// <summary>
/// How a world emitter's particles are drawn: cards of its sprite (or a soft dot) turned to the camera, or small
/// copies of its shape, each particle one tinted copy of the emitter's mesh.
/// </summary>
sealed class ParticleLook : ICloneableState
{
    static readonly Texture2D softDot = TexturePainter.SoftDot(64, "ParticleDot");

    readonly Material card = new("ParticleCard") { unlit = true, doubleSided = true, transparent = true, ignoreFog = true };
    readonly Material shape = new("ParticleShape") { transparent = true };

    public Mesh mesh { get; private set; } = PrimitiveMeshes.Get(PrimitiveType.Quad);
    public Material material { get; private set; } = null!;

    /// <summary>A copied emitter draws with its own look.</summary>
    public object CloneState() => new ParticleLook();

    /// <summary>The emitter's look, brought up to date with its sprite and shape.</summary>
    public static ParticleLook For(ParticleEmitter emitter)
    {
        var look = emitter.look;
        if (emitter.primitive is { } type)
        {
            look.mesh = PrimitiveMeshes.GetFaceted(type);
            look.material = look.shape;
            return look;
        }
        look.mesh = PrimitiveMeshes.Get(PrimitiveType.Quad);
        look.material = look.card;
        var sprite = emitter.sprite;
        if (sprite == null)
        {
            look.card.mainTexture = softDot;
            look.card.mainTextureOffset = Vector2.Zero;
            look.card.mainTextureScale = Vector2.One;
            return look;
        }
        var size = new Vector2(sprite.texture.width, sprite.texture.height);
        look.card.mainTexture = sprite.texture;
        look.card.mainTextureOffset = sprite.rect.min / size;
        look.card.mainTextureScale = new Vector2(sprite.rect.width, sprite.rect.height) / size;
        return look;
    }

    /// <summary>A particle's placement: a card faces the camera (<paramref name="billboard"/>), a shape keeps its spin.</summary>
    public static Matrix4x4 Placement(ParticleEmitter emitter, in Particle p, in Matrix4x4 billboard)
    {
        var spin = Matrix4x4.CreateRotationZ(p.rotation * MathF.PI / 180f);
        var at = Matrix4x4.CreateTranslation(p.position);
        if (emitter.primitive != null) return WorldInstance.Make(Matrix4x4.CreateScale(p.size) * spin * at, p.color);
        var sprite = emitter.sprite;
        float aspect = sprite != null && sprite.rect.width > 0 ? sprite.rect.height / sprite.rect.width : 1f;
        return WorldInstance.Make(Matrix4x4.CreateScale(p.size, p.size * aspect, 1f) * spin * billboard * at, p.color);
    }
}
