namespace Gunyard.Engine.Audio;

/// <summary>
/// Silent output: voices move on with the host's unscaled time, so playing, looping, pausing and
/// positions behave as with a device. Used in tests and when no sound device is available.
/// </summary>
public sealed class HeadlessAudioBackend : AudioMixer
{
    float lastTime = Time.unscaledTime;

    protected override void Sync()
    {
        float now = Time.unscaledTime;
        float elapsed = now - lastTime;
        lastTime = now;
        // A new host restarts the clock at zero; that is no time passing.
        if (elapsed > 0) Advance(elapsed);
    }
}
