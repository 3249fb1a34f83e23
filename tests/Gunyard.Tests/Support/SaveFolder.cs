using Gunyard.Engine;
using Gunyard.Engine.Audio;
using Gunyard.Game.Foundation;

namespace Gunyard.Tests.Support;

/// <summary>A temporary save folder and a fresh headless host over it, as a new start of the game.</summary>
public sealed class SaveFolder : IDisposable
{
    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "gunyard-save-" + Guid.NewGuid().ToString("N"));
    public ManualClock Clock { get; } = new(new DateTime(2026, 3, 14, 9, 30, 0));
    GameHost? host;

    /// <summary>Starts the game process anew on this folder: forgets every loaded record.</summary>
    public GameHost Start(int seed = 1, IAudioBackend? audio = null)
    {
        host?.Dispose();
        AppData.ResetInstance();
        DynamicData.ResetInstance();
        host = new GameHost(new HostOptions { SaveDirectory = Path, Clock = Clock, Seed = seed, Audio = audio, WorkInline = true });
        return host;
    }

    public void Dispose()
    {
        host?.Dispose();
        AppData.ResetInstance();
        if (Directory.Exists(Path)) Directory.Delete(Path, true);
    }
}
