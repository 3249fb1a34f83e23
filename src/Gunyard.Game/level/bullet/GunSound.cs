using Enums;

namespace Gunyard.Game.Level;

/// <summary>The shot sound of a gun type: "Shooting" + the type, read once per type; a type with no such sound plays none.</summary>
public static class GunSound
{
    const SoundId None = (SoundId)(-1);
    static readonly Dictionary<string, SoundId> byType = new();

    public static SoundId Shooting(string? type)
    {
        type ??= "";
        if (byType.TryGetValue(type, out var id)) return id;
        return byType[type] = Enum.TryParse<SoundId>("Shooting" + type, out var parsed) && Enum.IsDefined(parsed) ? parsed : None;
    }
}
