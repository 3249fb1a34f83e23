using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using Gunyard.Game.Art;
using Gunyard.Game.Kit;

namespace Gunyard.Game.Merge;

/// <summary>The board's particle effects: sparkles on a merge or an opened box, a bigger starburst for the merge effect.</summary>
static class MergeEffects
{
    /// <summary>A short burst of sparkles, played on demand.</summary>
    public static ParticleEmitter Sparkles(Transform parent, string name, int count, float speed)
    {
        var burst = new ParticleBurst(Count: count, MaxParticles: count * 2, Duration: 0.1f, LifetimeMin: 0.35f, LifetimeMax: 0.7f,
            SpeedMin: speed * 0.4f, SpeedMax: speed, SizeMin: 18f, SizeMax: 34f, Gravity: 300f, Drag: 2.5f, Spread: 180f, Spin: 360f);
        var emitter = burst.Create(parent, name, UiSprites.Sparkle);
        emitter.endSize = 0.3f;
        emitter.palette = Palette.Festive;
        return emitter;
    }
}
