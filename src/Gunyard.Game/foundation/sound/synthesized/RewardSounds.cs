using Gunyard.Art.Synthesis;

namespace Gunyard.Game.Foundation;

/// <summary>Coins, purchases, unlocks, merges and praise: the bright, rewarding sounds.</summary>
static class RewardSounds
{
    /// <summary>The classic two-note coin chime.</summary>
    public static SynthBuffer Coin()
    {
        var b = new SynthBuffer(0.5f);
        Synth.Strike(b, 0, 0.07f, Wave.Midi(83), 0.5f, 0.06f, Timbres.Chime);
        Synth.Strike(b, 0.07f, 0.3f, Wave.Midi(88), 0.6f, 0.22f, Timbres.Chime);
        return Sfx.Finish(b, 0.5f, reverb: 0.1f);
    }

    /// <summary>A sparkling rising arpeggio over a shimmer.</summary>
    public static SynthBuffer Reward()
    {
        var b = new SynthBuffer(1.1f);
        Sfx.Arpeggio(b, 0, 0.065f, 0.45f, 0.35f, Timbres.Bell, 84, 88, 91, 96);
        Synth.Noise(b, new Note(0.05f, 0.5f, 0, 0.12f, new Envelope(0.1f, 0.25f)), 41, FilterSweep.Fixed(FilterMode.High, 8000));
        return Sfx.Finish(b, 0.7f, reverb: 0.25f);
    }

    /// <summary>"Ka-ching": a register clack and a bright chord.</summary>
    public static SynthBuffer BuyTank()
    {
        var b = new SynthBuffer(0.7f);
        Sfx.Click(b, 0, 1, 3000, 51, 0.008f);
        Synth.Strike(b, 0.01f, 0.03f, 2100, 0.3f, 0.03f, Timbres.Metal);
        foreach (int note in new[] { 84, 88, 91 })
            Synth.Strike(b, 0.06f, 0.4f, Wave.Midi(note), 0.3f, 0.28f, Timbres.Bell);
        return Sfx.Finish(b, 0.7f, reverb: 0.15f);
    }

    /// <summary>A short brass fanfare for a new unit level.</summary>
    public static SynthBuffer UnLockTank()
    {
        var b = new SynthBuffer(1.6f);
        Sfx.Brass(b, 0, 0.08f, 0.12f, 67);
        Sfx.Brass(b, 0.1f, 0.08f, 0.12f, 72);
        Sfx.Brass(b, 0.2f, 0.08f, 0.12f, 76);
        Sfx.Brass(b, 0.3f, 0.75f, 0.1f, 72, 76, 79, 84);
        Sfx.Arpeggio(b, 0.3f, 0.06f, 0.15f, 0.3f, Timbres.Chime, 96, 100, 103, 108);
        return Sfx.Finish(b, 0.75f, reverb: 0.25f);
    }

    /// <summary>A magic glissando up a pentatonic scale.</summary>
    public static SynthBuffer PaySkin()
    {
        var b = new SynthBuffer(1.0f);
        Sfx.Arpeggio(b, 0, 0.035f, 0.25f, 0.25f, Timbres.Chime, 79, 81, 84, 86, 88, 91, 93, 96, 98, 100);
        Synth.Noise(b, new Note(0, 0.45f, 0, 0.08f, new Envelope(0.2f, 0.2f)), 61, FilterSweep.Fixed(FilterMode.High, 7500));
        return Sfx.Finish(b, 0.7f, reverb: 0.3f);
    }

    /// <summary>Two units fuse: a rising swoop and a pop.</summary>
    public static SynthBuffer Merge()
    {
        var b = new SynthBuffer(0.7f);
        Synth.Tone(b, new Note(0, 0.16f, 260, 0.6f, new Envelope(0.05f, 0.08f, 0.6f, 0.03f)) { GlideTo = 950, GlideTau = 0.08f }, Timbres.Hollow);
        Sfx.Whoosh(b, 0, 0.18f, 0.3f, 600, 3500, 71);
        Sfx.Thud(b, 0.17f, 0.4f, 180, 0.05f, 72);
        Sfx.Arpeggio(b, 0.18f, 0.03f, 0.45f, 0.25f, Timbres.Bell, 88, 95);
        return Sfx.Finish(b, 0.75f, reverb: 0.15f);
    }

    /// <summary>A hammer hits wood and metal: a building step.</summary>
    public static SynthBuffer Hammer()
    {
        var b = new SynthBuffer(0.7f);
        Sfx.Click(b, 0, 1, 2500, 81, 0.005f);
        Synth.Strike(b, 0, 0.2f, 430, 0.5f, 0.18f, Timbres.Metal);
        Sfx.Thud(b, 0, 0.7f, 110, 0.06f, 82);
        Synth.Strike(b, 0, 0.05f, 240, 0.4f, 0.05f, Timbres.Marimba);
        return Sfx.Finish(b, 0.8f, reverb: 0.15f);
    }

    /// <summary>Checkpoint: a warm two-note "saved" chime.</summary>
    public static SynthBuffer Checkpoint()
    {
        var b = new SynthBuffer(1.0f);
        Sfx.Arpeggio(b, 0, 0.12f, 0.5f, 0.35f, Timbres.Bell, 76, 81);
        Synth.Fm(b, new Note(0.12f, 0.35f, Wave.Midi(69), 0.2f, Envelope.Held(0.05f, 0.2f, 0.7f)), 2, 0.8f, 0.3f);
        return Sfx.Finish(b, 0.7f, reverb: 0.25f);
    }

    /// <summary>Praise: a quick brassy "ta-da".</summary>
    public static SynthBuffer Nice()
    {
        var b = new SynthBuffer(0.8f);
        Sfx.Brass(b, 0, 0.07f, 0.15f, 79);
        Sfx.Brass(b, 0.1f, 0.35f, 0.12f, 84, 88);
        Synth.Strike(b, 0.1f, 0.3f, Wave.Midi(96), 0.15f, 0.25f, Timbres.Chime);
        return Sfx.Finish(b, 0.75f, reverb: 0.2f);
    }

    /// <summary>Bigger praise: a run up to a shining chord with vibrato.</summary>
    public static SynthBuffer Impossible()
    {
        var b = new SynthBuffer(1.4f);
        Sfx.Arpeggio(b, 0, 0.045f, 0.3f, 0.15f, Timbres.Bell, 72, 76, 79, 84, 88, 91);
        foreach (int note in new[] { 84, 88, 91, 96 })
            Synth.Osc(b, new Note(0.28f, 0.6f, Wave.Midi(note), 0.09f, Envelope.Held(0.02f, 0.25f, 0.8f)) { Vibrato = 0.25f },
                WaveShape.Square, FilterSweep.Fixed(FilterMode.Low, 3500));
        Sfx.Click(b, 0.28f, 0.4f, 6000, 91, 0.06f);
        return Sfx.Finish(b, 0.75f, reverb: 0.3f);
    }
}
