using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Gunyard.Engine;
using Gunyard.Engine.Audio;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Gunyard.Raylib.Audio;

/// <summary>
/// Sound on the default device. The game's own mixer renders every voice into one float stream that
/// raylib's audio thread pulls, so loops are sample-exact and positions, pitch and pause are ours.
/// </summary>
public sealed unsafe class RaylibAudioBackend : AudioMixer, IDisposable
{
    const int OutputRate = 44100;

    // raylib's stream callback carries no user data, and there is one device: the live mixer is static.
    static RaylibAudioBackend? live;
    static IAudioBackend? opened;
    static bool failureLogged;

    readonly AudioStream stream;

    RaylibAudioBackend(AudioStream stream) => this.stream = stream;

    /// <summary>
    /// Opens the device once. Without a usable device the game runs on silently: the returned backend then
    /// keeps time like a real one, so everything waiting on sounds still works.
    /// </summary>
    public static IAudioBackend Open() => opened ??= OpenDevice();

    static IAudioBackend OpenDevice()
    {
        RL.InitAudioDevice();
        if (!RL.IsAudioDeviceReady())
        {
            Log.Info("No sound device: the game runs without sound.");
            return new HeadlessAudioBackend();
        }
        var stream = RL.LoadAudioStream(OutputRate, 32, 1);
        if (!RL.IsAudioStreamValid(stream))
        {
            RL.CloseAudioDevice();
            Log.Info("The sound device refused an output stream: the game runs without sound.");
            return new HeadlessAudioBackend();
        }
        live = new RaylibAudioBackend(stream);
        RL.SetAudioStreamCallback(stream, &Fill);
        RL.PlayAudioStream(stream);
        return live;
    }

    /// <summary>Runs on raylib's audio thread whenever the device wants more samples.</summary>
    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    static void Fill(void* buffer, uint frames)
    {
        var output = new Span<float>(buffer, (int)frames);
        try
        {
            if (live != null) live.Mix(output, OutputRate);
            else output.Clear();
        }
        catch (Exception e)
        {
            // An exception must not cross into native code; play silence and say so once.
            output.Clear();
            if (failureLogged) return;
            failureLogged = true;
            Log.Fault($"Sound mixing failed: {e}");
        }
    }

    public void Dispose()
    {
        if (live != this) return;
        RL.StopAudioStream(stream);
        live = null;
        opened = null;
        RL.UnloadAudioStream(stream);
        RL.CloseAudioDevice();
    }
}
