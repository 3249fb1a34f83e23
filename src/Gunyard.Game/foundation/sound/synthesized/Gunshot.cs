using Gunyard.Art.Synthesis;

namespace Gunyard.Game.Foundation;

/// <summary>
/// The layers of a shot: the supersonic crack (high noise), the muzzle body (band noise), the low boom
/// (a falling sine) and the room it echoes in. Each gun sets them differently.
/// </summary>
readonly record struct Gunshot(
    float Length,
    float Crack, float CrackCutoff, float CrackDecay,
    float Body, float BodyBand, float BodyDecay,
    float Boom, float BoomFrom, float BoomTo, float BoomDecay,
    float Reverb, float Muffle = 0)
{
    public SynthBuffer Render(int seed)
    {
        var b = new SynthBuffer(Length);
        var target = Muffle > 0 ? new SynthBuffer(Length) : b;
        Synth.Noise(target, new Note(0, CrackDecay, 0, Crack, Envelope.Hit(CrackDecay, 0.0003f)), seed,
            FilterSweep.Fixed(FilterMode.High, CrackCutoff));
        Synth.Noise(target, new Note(0, BodyDecay, 0, Body, Envelope.Hit(BodyDecay, 0.0008f)), seed + 1,
            new FilterSweep(FilterMode.Band, BodyBand * 2, BodyBand, BodyDecay, 0.8f));
        Synth.Tone(target, new Note(0, BoomDecay, BoomFrom, Boom, Envelope.Hit(BoomDecay, 0.001f)) { GlideTo = BoomTo, GlideTau = BoomDecay * 0.6f },
            Timbres.Sine);
        if (Muffle > 0) Distance(target, b);
        return b;
    }

    /// <summary>A far-off shot: only the lows arrive.</summary>
    void Distance(SynthBuffer near, SynthBuffer far)
    {
        var filter = new Svf(Muffle, 0.7f);
        for (int i = 0; i < near.Length; i++) far.Samples[i] = filter.Low(near.Samples[i]);
    }
}
