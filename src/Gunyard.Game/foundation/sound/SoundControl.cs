using Enums;
using Gunyard.Engine;

namespace Gunyard.Game.Foundation;

/// <summary>Lets a layout or an animation event play the "yes" sound.</summary>
public sealed class SoundControl : Behaviour
{
    public void Yes()
    {
        if (SoundManager.HasInstance) SoundManager.Instance.Play(SoundId.Yes);
    }
}
