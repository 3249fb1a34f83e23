using Gunyard.Art.Synthesis;

namespace Gunyard.Game.Foundation;

/// <summary>The short musical moments of a level: start, boss, win, lose and the final kills.</summary>
static class Stingers
{
    /// <summary>Level won: a rising major fanfare that lands on a bright chord and a cymbal.</summary>
    public static SynthBuffer Success()
    {
        var b = new SynthBuffer(2.0f);
        Sfx.Brass(b, 0, 0.1f, 0.12f, 72);
        Sfx.Brass(b, 0.13f, 0.1f, 0.12f, 76);
        Sfx.Brass(b, 0.26f, 0.1f, 0.12f, 79);
        Sfx.Brass(b, 0.39f, 0.9f, 0.09f, 72, 76, 79, 84);
        Sfx.Arpeggio(b, 0.39f, 0.0f, 0.12f, 0.6f, Timbres.Bell, 84, 88, 91);
        Synth.Noise(b, new Note(0.39f, 0.5f, 0, 0.15f, Envelope.Hit(0.45f, 0.005f)), 101, FilterSweep.Fixed(FilterMode.High, 6000));
        Drums.Kick(b, 0.39f, 0.5f);
        return Sfx.Finish(b, 0.8f, reverb: 0.3f, roomSize: 1.2f);
    }

    /// <summary>Level lost: a sad trombone falling by semitones, the last note wobbling.</summary>
    public static SynthBuffer Fail()
    {
        var b = new SynthBuffer(2.2f);
        float[] starts = { 0, 0.32f, 0.64f, 0.96f };
        int[] notes = { 67, 66, 65, 64 };
        for (int i = 0; i < notes.Length; i++)
        {
            bool last = i == notes.Length - 1;
            var note = new Note(starts[i], last ? 0.8f : 0.26f, Wave.Midi(notes[i]), 0.35f, Envelope.Held(0.03f, 0.12f, 0.9f))
            {
                Vibrato = last ? 0.35f : 0.05f,
            };
            Synth.Osc(b, note, WaveShape.Saw, new FilterSweep(FilterMode.Low, 500, 1800, 0.1f, 2));
        }
        return Sfx.Finish(b, 0.7f, reverb: 0.2f);
    }

    /// <summary>Last enemy down in slow motion: a deep sweep that blooms into a chord.</summary>
    public static SynthBuffer SuccessAnima()
    {
        var b = new SynthBuffer(1.5f);
        Sfx.Whoosh(b, 0, 0.5f, 0.6f, 200, 2500, 111);
        Synth.Tone(b, new Note(0, 0.45f, 110, 0.4f, new Envelope(0.4f, 0.2f, 0, 0.1f)) { GlideTo = 440, GlideTau = 0.3f }, Timbres.Hollow);
        Sfx.Thud(b, 0.45f, 0.7f, 60, 0.2f, 112);
        Sfx.Arpeggio(b, 0.45f, 0.02f, 0.2f, 0.5f, Timbres.Bell, 81, 85, 88);
        return Sfx.Finish(b, 0.8f, reverb: 0.35f, roomSize: 1.3f);
    }

    /// <summary>Boss level: a dark minor brass swell over two timpani hits.</summary>
    public static SynthBuffer BossStart()
    {
        var b = new SynthBuffer(2.0f);
        Sfx.Brass(b, 0, 1.1f, 0.1f, 45, 48, 52, 57);
        Sfx.Thud(b, 0, 0.8f, 65, 0.3f, 121);
        Sfx.Thud(b, 0.45f, 0.8f, 58, 0.35f, 122);
        Synth.Noise(b, new Note(0, 1.0f, 0, 0.15f, new Envelope(0.8f, 0.3f, 0, 0.3f)), 123, new FilterSweep(FilterMode.Low, 200, 1800, 0.6f));
        return Sfx.Finish(b, 0.8f, reverb: 0.3f, roomSize: 1.3f);
    }

    /// <summary>Boss killed: a heavy impact, then a triumphant major chord.</summary>
    public static SynthBuffer KillBoss()
    {
        var b = new SynthBuffer(2.0f);
        ImpactSounds.Blast(b, 0, 0.7f, 131);
        Sfx.Brass(b, 0.25f, 0.9f, 0.09f, 62, 66, 69, 74);
        Sfx.Arpeggio(b, 0.25f, 0.05f, 0.15f, 0.5f, Timbres.Bell, 86, 90, 93, 98);
        return Sfx.Finish(b, 0.85f, reverb: 0.3f, roomSize: 1.2f);
    }

    /// <summary>Level start: a riser that snaps onto a bright chord, "go!".</summary>
    public static SynthBuffer StartBtn()
    {
        var b = new SynthBuffer(0.9f);
        Sfx.Whoosh(b, 0, 0.3f, 0.5f, 500, 6000, 141);
        Synth.Osc(b, new Note(0, 0.28f, 330, 0.2f, new Envelope(0.2f, 0.1f, 0, 0.02f)) { GlideTo = 1320, GlideTau = 0.2f },
            WaveShape.Square, FilterSweep.Fixed(FilterMode.Low, 3000));
        foreach (int note in new[] { 79, 84, 88 })
            Synth.Strike(b, 0.3f, 0.4f, Wave.Midi(note), 0.35f, 0.3f, Timbres.Bell);
        Drums.Kick(b, 0.3f, 0.5f);
        return Sfx.Finish(b, 0.8f, reverb: 0.2f);
    }
}
