using Gunyard.Engine.Animation;
using Gunyard.Game.Kit;

namespace Gunyard.Game.Progression;

/// <summary>The collection's small interface clips.</summary>
public static class ProgressionClips
{
    /// <summary>A button swells and settles: a hammer blow or a key turning.</summary>
    public static AnimationClip ButtonPunch(string name)
    {
        var scale = Curves.Keys(0f, 1f, 0.08f, 1.25f, 0.2f, 0.9f, 0.32f, 1f);
        return new AnimationClip(name)
            .AddCurve(ClipProperty.LocalScaleX, scale)
            .AddCurve(ClipProperty.LocalScaleY, scale)
            .AddCurve(ClipProperty.LocalEulerZ, Curves.Keys(0f, 0f, 0.08f, -14f, 0.2f, 8f, 0.32f, 0f));
    }
}
