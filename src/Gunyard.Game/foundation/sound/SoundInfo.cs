using Enums;
using Gunyard.Engine.Audio;

namespace Gunyard.Game.Foundation;

/// <summary>A row of the sound table: which clip an id plays and whether it is music or an effect.</summary>
public sealed class SoundInfo
{
    public SoundId id;
    public SoundType type;

    /// <summary>Null while the clip is still being made in the background.</summary>
    public AudioClip? clip;
}
