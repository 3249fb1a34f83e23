using Enums;
using Gunyard.Game.Foundation;

namespace Gunyard.Game.Foundation;

/// <summary>Interface sounds: nearly every press plays <see cref="SoundId.UIBtn"/> first.</summary>
public static class UiSound
{
    public static void Play(SoundId id)
    {
        if (SoundManager.HasInstance) SoundManager.Instance.Play(id);
    }

    public static void Click() => Play(SoundId.UIBtn);
}
