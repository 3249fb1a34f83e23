using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using Gunyard.Game.Art;

namespace Gunyard.Game.Merge;

/// <summary>The board's particle effects: sparkles on a merge or an opened box, a bigger starburst for the merge effect.</summary>
static class MergeEffects
{
    /// <summary>A short burst of sparkles, played on demand.</summary>
    public static ParticleEmitter Sparkles(Transform parent, string name, int count, float speed)
    {
        var burst = new ParticleBurst(count, Spread: 180f, Lifetime: (0.35f, 0.7f), Speed: (speed * 0.4f, speed), Size: (18f, 34f))
        {
            Room = count * 2,
        };
        var emitter = burst.AddTo(SceneObject.CreateUI(name, parent));
        emitter.duration = 0.1f;
        emitter.endSize = 0.3f;
        emitter.drag = 2.5f;
        emitter.gravity = 300f;
        emitter.maxSpinSpeed = 360f;
        emitter.sprite = UiSprites.Sparkle;
        emitter.palette = Palette.Festive;
        emitter.useUnscaledTime = true;
        return emitter;
    }
}
