using System.Numerics;
using Gunyard.Engine.Rendering;

namespace Gunyard.Engine.UI;

/// <summary>
/// Draws an interface emitter's particles where the emitter sits in the interface, so whatever is drawn after
/// it (a dialog's backdrop) covers them. Emitters in the interface add it to themselves.
/// </summary>
public sealed class UIParticles : Graphic
{
    static Texture2D? softDot;
    ParticleEmitter? emitter;

    internal override UIDrawKind drawKind => UIDrawKind.Mesh;

    internal override Texture2D? drawTexture => Emitter?.sprite?.texture ?? (softDot ??= TexturePainter.SoftDot(64));

    ParticleEmitter? Emitter => emitter ??= gameObject.GetComponent<ParticleEmitter>();

    protected override void Awake() => raycastTarget = false;

    internal override void PopulateMesh(ref UIMeshBuilder mesh)
    {
        var source = Emitter;
        if (source == null || source.particleCount == 0) return;
        var sprite = source.sprite;
        Vector2 uvMin = Vector2.Zero, uvMax = Vector2.One;
        float aspect = 1f;
        if (sprite != null)
        {
            var size = new Vector2(sprite.texture.width, sprite.texture.height);
            uvMin = sprite.rect.min / size;
            uvMax = sprite.rect.max / size;
            if (sprite.rect.width > 0) aspect = sprite.rect.height / sprite.rect.width;
        }
        foreach (ref readonly var p in source.GetParticles())
        {
            float a = p.rotation * MathF.PI / 180f;
            var ax = new Vector2(MathF.Cos(a), MathF.Sin(a)) * (p.size / 2f);
            var ay = new Vector2(-MathF.Sin(a), MathF.Cos(a)) * (p.size * aspect / 2f);
            var c = new Vector2(p.position.X, p.position.Y);
            mesh.AddCanvasQuad(c - ax - ay, c + ax - ay, c + ax + ay, c - ax + ay, uvMin, uvMax, p.color);
        }
    }
}
