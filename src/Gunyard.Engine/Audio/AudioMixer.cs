/*
 * Mixes clips in software, addressing each voice by its index in a growing table. Requests take
 * the lock, call Sync and only then look up the voice, so they act on a cursor that is up to date.
 * Cursors move in one of two ways: Mix moves them as it renders, while a subclass driven by a
 * clock calls Advance from Sync. Both end in WrapOrEnd, which decides whether a voice loops or
 * stops.
 */
namespace Gunyard.Engine.Audio;

/// <summary>
/// A software mixer of voices: keeps each voice's clip, cursor and settings, and renders them into one
/// mono float stream. All state sits behind one lock, so a device thread can pull <see cref="Mix"/>
/// while the game thread starts and stops voices. Nothing is allocated once the voice table has grown.
/// </summary>
public class AudioMixer : IAudioBackend
{
    struct Voice
    {
        public AudioClip? Clip; // null marks a free slot
        public double Cursor;   // in clip frames
        public float Volume;
        public float Pitch;
        public bool Loop;
        public bool Playing;
        public bool Paused;

        public readonly bool Sounding => Playing && !Paused;
    }

    readonly object gate = new();
    Voice[] voices = new Voice[16];

    /// <summary>Called under the lock before every request, so a clock-driven mixer catches up before anything changes.</summary>
    protected virtual void Sync() { }

    public int CreateVoice(AudioClip clip)
    {
        lock (gate)
        {
            Sync();
            // The first free slot is reused, so a handle must be dropped once its voice is
            // destroyed: the same number may later name another voice.
            int slot = Array.FindIndex(voices, v => v.Clip == null);
            if (slot < 0)
            {
                // With no free slot, the old length is the first index of the doubled part: 16
                // full slots give handle 16 in a table of 32.
                slot = voices.Length;
                Array.Resize(ref voices, voices.Length * 2);
            }
            voices[slot] = new Voice { Clip = clip, Volume = 1, Pitch = 1 };
            return slot;
        }
    }

    public void DestroyVoice(int voice)
    {
        lock (gate)
        {
            Sync();
            // Clearing the slot sets Clip to null, which frees it and makes At reject the handle.
            At(voice) = default;
        }
    }

    public void Play(int voice, float fromSeconds)
    {
        lock (gate)
        {
            Sync();
            ref var v = ref At(voice);
            v.Cursor = CursorAt(v.Clip!, fromSeconds);
            v.Playing = true;
            v.Paused = false;
        }
    }

    public void Pause(int voice)
    {
        lock (gate)
        {
            Sync();
            ref var v = ref At(voice);
            // Pausing a stopped voice does nothing, so a later Play or Resume finds no stale
            // pause.
            if (v.Playing) v.Paused = true;
        }
    }

    public void Resume(int voice)
    {
        lock (gate)
        {
            Sync();
            At(voice).Paused = false;
        }
    }

    public void Stop(int voice)
    {
        lock (gate)
        {
            Sync();
            ref var v = ref At(voice);
            v.Playing = v.Paused = false;
            v.Cursor = 0;
        }
    }

    public void SetLoop(int voice, bool loop)
    {
        lock (gate)
        {
            Sync();
            At(voice).Loop = loop;
        }
    }

    public void SetVolume(int voice, float volume)
    {
        lock (gate)
        {
            Sync();
            At(voice).Volume = volume;
        }
    }

    public void SetPitch(int voice, float pitch)
    {
        lock (gate)
        {
            Sync();
            // At pitch 0 the cursor stands still and the voice goes on counting as playing.
            At(voice).Pitch = Math.Max(0, pitch); // no reverse play
        }
    }

    public float GetPosition(int voice)
    {
        lock (gate)
        {
            Sync();
            ref var v = ref At(voice);
            // Dividing by the clip's own rate gives seconds of the clip, whatever the pitch.
            return (float)(v.Cursor / v.Clip!.frequency);
        }
    }

    public void SetPosition(int voice, float seconds)
    {
        lock (gate)
        {
            Sync();
            ref var v = ref At(voice);
            v.Cursor = CursorAt(v.Clip!, seconds);
        }
    }

    public bool IsPlaying(int voice)
    {
        lock (gate)
        {
            Sync();
            return At(voice).Sounding;
        }
    }

    /// <summary>Renders every sounding voice into <paramref name="output"/> (mono, at <paramref name="outputRate"/>) and moves their cursors.</summary>
    public void Mix(Span<float> output, int outputRate)
    {
        // Voices add to the buffer, so it has to start silent.
        output.Clear();
        lock (gate)
        {
            for (int i = 0; i < voices.Length; i++)
                if (voices[i].Sounding) MixVoice(ref voices[i], output, outputRate);
        }
        // Clamping waits until all voices are summed: 0.8 + 0.7 gives 1.5 and is cut to 1. It
        // touches only the caller's buffer, so the lock is no longer needed.
        for (int i = 0; i < output.Length; i++) output[i] = Math.Clamp(output[i], -1f, 1f);
    }

    /// <summary>Moves every sounding voice on by <paramref name="seconds"/> without rendering; call under the lock.</summary>
    protected void Advance(float seconds)
    {
        for (int i = 0; i < voices.Length; i++)
        {
            ref var v = ref voices[i];
            if (!v.Sounding) continue;
            var clip = v.Clip!;
            // Half a second at 44100 Hz and pitch 2 moves the cursor 44100 frames.
            v.Cursor += seconds * (double)clip.frequency * v.Pitch;
            WrapOrEnd(ref v, clip.samples);
        }
    }

    static void MixVoice(ref Voice v, Span<float> output, int outputRate)
    {
        var clip = v.Clip!;
        var data = clip.data;
        int frames = clip.samples;
        int channels = clip.channels;
        // Clip frames per output sample: a 22050 Hz clip at pitch 1 into a 44100 Hz output steps
        // by 0.5.
        double step = (double)clip.frequency * v.Pitch / outputRate;
        // FrameSum adds the channels up, so dividing here turns the sum into their average.
        float gain = v.Volume / channels;
        // A voice that ends partway leaves the rest of the buffer as it was.
        for (int i = 0; i < output.Length && v.Playing; i++)
        {
            int index = (int)v.Cursor;
            float frac = (float)(v.Cursor - index);
            // The last frame blends into frame 0 when looping, for a smooth seam, and otherwise
            // into itself, which avoids reading past the end.
            int next = index + 1 < frames ? index + 1 : v.Loop ? 0 : index;
            // Linear interpolation: cursor 2.25 takes 75% of frame 2 and 25% of frame 3.
            output[i] += gain * (FrameSum(data, index, channels) * (1 - frac) + FrameSum(data, next, channels) * frac);
            v.Cursor += step;
            WrapOrEnd(ref v, frames);
        }
    }

    static void WrapOrEnd(ref Voice v, int frames)
    {
        if (v.Cursor < frames) return;
        if (v.Loop)
        {
            // The remainder keeps the overshoot, even over several loops: cursor 250.5 in 100
            // frames becomes 50.5.
            v.Cursor %= frames;
            return;
        }
        v.Playing = false;
        v.Cursor = 0;
    }

    static float FrameSum(ReadOnlySpan<float> data, int frame, int channels)
    {
        float sum = 0;
        for (int c = 0, at = frame * channels; c < channels; c++) sum += data[at + c];
        return sum;
    }

    /// <summary>
    /// Stops at the last frame, so a start at or past the end still has a frame to play. AudioClip
    /// guarantees at least one frame, which keeps the upper bound from going below 0.
    /// </summary>
    static double CursorAt(AudioClip clip, float seconds) =>
        Math.Clamp(seconds * (double)clip.frequency, 0, clip.samples - 1);

    /// <summary>
    /// Call under the lock and don't keep the reference: growing the table replaces the array it
    /// points into.
    /// </summary>
    ref Voice At(int voice)
    {
        // The cast turns a negative handle into a huge number, so one comparison covers both ends
        // of the range.
        if ((uint)voice >= (uint)voices.Length || voices[voice].Clip == null)
            throw new InvalidOperationException($"Audio voice {voice} does not exist.");
        return ref voices[voice];
    }
}
