using Gunyard.Art.Synthesis;

namespace Gunyard.Game.Foundation;

/// <summary>The dice board and the lucky wheel.</summary>
static class MiniGameSounds
{
    /// <summary>The piece hops to the next cell: a springy "boing" and a light tap.</summary>
    public static SynthBuffer DiceJump()
    {
        var b = new SynthBuffer(0.25f);
        Synth.Tone(b, new Note(0, 0.08f, 320, 0.5f, Envelope.Hit(0.06f, 0.003f)) { GlideTo = 900, GlideTau = 0.04f, Vibrato = 0.3f }, Timbres.Hollow);
        Synth.Strike(b, 0.09f, 0.04f, 700, 0.3f, 0.03f, Timbres.Marimba);
        return Sfx.Finish(b, 0.6f);
    }

    /// <summary>The die tumbles: quick plastic clacks that slow down and settle.</summary>
    public static SynthBuffer DiceThrow()
    {
        var b = new SynthBuffer(0.8f);
        var scatter = new NoiseSource(501);
        float at = 0;
        for (int i = 0; i < 9; i++)
        {
            float loud = 1 - i * 0.08f;
            Sfx.Click(b, at, 0.6f * loud, 3000 + 800 * scatter.Next(), 510 + i, 0.004f);
            Synth.Strike(b, at, 0.02f, 1800 + 500 * scatter.Next(), 0.3f * loud, 0.018f, Timbres.Marimba);
            at += 0.045f + i * 0.012f + 0.015f * scatter.Next();
        }
        return Sfx.Finish(b, 0.7f, reverb: 0.1f);
    }

    /// <summary>
    /// The piece lands: a short swish, then a wooden thunk. The thunk sits 0.03 s in, where the board
    /// starts the clip, so the landing is heard without a lead-in there.
    /// </summary>
    public static SynthBuffer DiceTread()
    {
        var b = new SynthBuffer(0.4f);
        Sfx.Whoosh(b, 0, 0.03f, 0.15f, 1500, 3000, 521);
        Sfx.Thud(b, 0.03f, 0.8f, 95, 0.06f, 522);
        Synth.Strike(b, 0.03f, 0.08f, 230, 0.5f, 0.07f, Timbres.Marimba);
        return Sfx.Finish(b, 0.75f, reverb: 0.1f);
    }

    /// <summary>The wheel's flap hits a peg: a tiny plastic tick.</summary>
    public static SynthBuffer TurnAudio()
    {
        var b = new SynthBuffer(0.07f);
        Sfx.Click(b, 0, 0.8f, 3500, 531, 0.004f);
        Synth.Strike(b, 0, 0.015f, 1250, 0.4f, 0.012f, Timbres.Marimba);
        return Sfx.Finish(b, 0.5f);
    }
}
