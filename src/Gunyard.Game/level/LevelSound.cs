using Enums;
using Gunyard.Game.Foundation;

namespace Gunyard.Game.Level;

/// <summary>The level's sounds and its footstep channel; silent when no sound service runs.</summary>
public static class LevelSound
{
    public static void Play(SoundId id)
    {
        if (SoundManager.HasInstance) SoundManager.Instance.Play(id);
    }

    public static void StartFeet(SoundId id)
    {
        if (SoundManager.HasInstance) SoundManager.Instance.PlayFoot(id);
    }

    public static void PauseFeet()
    {
        if (SoundManager.HasInstance) SoundManager.Instance.PauseFoot();
    }

    public static void ResumeFeet()
    {
        if (SoundManager.HasInstance) SoundManager.Instance.UnPauseFoot();
    }
}
