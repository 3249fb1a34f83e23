/*
 * Opens the shared audio backend and plays a silent looping clip through it, with expectations
 * that hold both where a sound device exists and where none does.
 */
using Gunyard.Engine.Audio;
using Gunyard.Raylib.Audio;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Engine;

public class AudioDeviceTests
{
    [Fact]
    public void Opening_the_device_gives_a_working_backend_with_or_without_sound_hardware()
    {
        using var log = new LogCapture();
        var backend = RaylibAudioBackend.Open();
        try
        {
            Assert.Same(backend, RaylibAudioBackend.Open()); // the device is opened once
            if (backend is not RaylibAudioBackend)
                Assert.Single(log.Lines, l => l.Text.Contains("without sound"));

            // 2205 frames at 22050 Hz last 0.1 s, so playback starts halfway in; looping keeps the
            // voice going until Stop.
            int voice = backend.CreateVoice(new AudioClip("beep", new float[2205], 1, 22050));
            backend.SetLoop(voice, true);
            backend.Play(voice, 0.05f);
            Assert.True(backend.IsPlaying(voice));
            backend.Stop(voice);
            Assert.False(backend.IsPlaying(voice));
            Assert.Empty(log.Errors);
        }
        finally
        {
            (backend as IDisposable)?.Dispose();
        }
    }
}
