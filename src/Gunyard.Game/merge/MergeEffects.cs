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
        var go = SceneObject.CreateUI(name, parent);
        var emitter = go.AddComponent<ParticleEmitter>();
        emitter.playOnAwake = false;
        emitter.maxParticles = count * 2;
        emitter.burstCount = count;
        emitter.duration = 0.1f;
        emitter.spreadAngle = 180f;
        emitter.startSpeedMin = speed * 0.4f;
        emitter.startSpeedMax = speed;
        emitter.lifetimeMin = 0.35f;
        emitter.lifetimeMax = 0.7f;
        emitter.startSizeMin = 18f;
        emitter.startSizeMax = 34f;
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
