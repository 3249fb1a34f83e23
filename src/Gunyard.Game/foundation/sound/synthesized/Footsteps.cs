using Gunyard.Art.Synthesis;

namespace Gunyard.Game.Foundation;

/// <summary>
/// Running footsteps on six grounds. Each clip is a seamless loop of a left and a right step, because the
/// hero's footstep player loops one clip for as long as the run lasts.
/// </summary>
static class Footsteps
{
    /// <summary>How one ground answers a step: the heel's thump, the sole's scuff, and any ring or knock.</summary>
    readonly record struct Ground(float Pitch, float Heel, float Scuff, float ScuffBand, float ScuffDecay, float Ring, float Knock);

    static readonly Ground[] Grounds =
    {
        new(80, 0.9f, 0.35f, 1800, 0.03f, 0, 0),     // packed dirt
        new(75, 0.7f, 0.8f, 3200, 0.06f, 0, 0),      // gravel: long crunch
        new(95, 0.8f, 0.5f, 4200, 0.012f, 0, 0),     // concrete: sharp click
        new(65, 0.6f, 0.45f, 2400, 0.09f, 0, 0),     // grass: soft swish
        new(110, 0.7f, 0.3f, 2000, 0.015f, 0, 240),  // wooden boards: hollow knock
        new(100, 0.6f, 0.35f, 3000, 0.015f, 620, 0), // metal deck: a faint ring
    };

    const float Stride = 0.34f;

    public static SynthBuffer Step(int ground)
    {
        var g = Grounds[ground];
        var b = new SynthBuffer(Stride * 2, looping: true);
        int seed = 400 + ground * 10;
        for (int foot = 0; foot < 2; foot++)
        {
            float at = foot * Stride;
            float lean = foot == 0 ? 1f : 0.85f; // the two feet never land quite alike
            Sfx.Thud(b, at, g.Heel * lean, g.Pitch * (foot == 0 ? 1 : 1.08f), 0.035f, seed + foot);
            Synth.Noise(b, new Note(at + 0.012f, g.ScuffDecay, 0, g.Scuff * lean, Envelope.Hit(g.ScuffDecay, 0.002f)), seed + 2 + foot,
                FilterSweep.Fixed(FilterMode.Band, g.ScuffBand * lean, 0.9f));
            if (g.Knock > 0)
                Synth.Strike(b, at, 0.05f, g.Knock * lean, 0.35f, 0.04f, Timbres.Marimba);
            if (g.Ring > 0)
                Synth.Strike(b, at, 0.1f, g.Ring * lean, 0.12f, 0.09f, Timbres.Metal);
        }
        return Sfx.Finish(b, 0.5f);
    }
}
