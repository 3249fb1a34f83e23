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
        var burst = ParticleStyle.OneShot(count, spread: 180f, lifetime: (0.35f, 0.7f), speed: (speed * 0.4f, speed), size: (18f, 34f)) with
        {
            MaxParticles = count * 2,
            Duration = 0.1f,
            EndSize = 0.3f,
            Drag = 2.5f,
            Gravity = 300f,
            Spin = 360f,
            Sprite = UiSprites.Sparkle,
            Palette = Palette.Festive,
            UnscaledTime = true,
        };
        return burst.AddTo(SceneObject.CreateUI(name, parent));
    }
}
