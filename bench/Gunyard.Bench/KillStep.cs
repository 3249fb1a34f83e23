namespace Gunyard.Bench;

/// <summary>What a frame of <see cref="KillScene"/> did besides running the level.</summary>
public enum KillStep
{
    /// <summary>The run went on: leaps, aim, enemies, corpses falling and going back to their pool.</summary>
    Running,
    /// <summary>A shot of the hero's was fired at an enemy in view.</summary>
    Kill,
    /// <summary>The hero was struck down this frame.</summary>
    Death,
    /// <summary>The hero lies dying while the camera eases in, until the result shows.</summary>
    Dying,
    /// <summary>From the result screen to the next attempt: the page, its retry, the level built again, the fades.</summary>
    Retry,
}
