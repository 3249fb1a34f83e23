namespace Enums;

/// <summary>Whether a sound is background music (one at a time, looping) or an effect (overlapping).</summary>
public enum SoundType
{
    SoundMusic = 0,
    SoundEffect = 1,
}
