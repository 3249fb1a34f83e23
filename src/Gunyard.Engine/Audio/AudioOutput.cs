namespace Gunyard.Engine.Audio;

/// <summary>The backend every <see cref="AudioSource"/> plays through; headless until the program sets a device.</summary>
public static class AudioOutput
{
    static IAudioBackend backend = new HeadlessAudioBackend();

    public static IAudioBackend Backend
    {
        get => backend;
        set => backend = value ?? throw new ArgumentNullException(nameof(value));
    }
}
