using Gunyard.Engine.Audio;

namespace Gunyard.Engine;

public sealed class HostOptions
{
    /// <summary>Seed of the game's random source.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>Clock; a manual one when not given.</summary>
    public IGameClock? Clock { get; init; }

    /// <summary>Folder of the key-value store; a fresh temporary folder when not given.</summary>
    public string? SaveDirectory { get; init; }

    /// <summary>Size of the UI canvas in canvas units.</summary>
    public float CanvasWidth { get; init; } = 720;
    public float CanvasHeight { get; init; } = 1280;

    /// <summary>The sound device the game plays through; silent when not given.</summary>
    public IAudioBackend? Audio { get; init; }

    /// <summary>
    /// Background work (opening bundles, making sounds) runs at once where it is started: headless tests set it,
    /// so their frames are the same whatever the machine's threads are doing.
    /// </summary>
    public bool WorkInline { get; init; }
}
