/*
 * Examines the synthesized sounds as sample data, without any player: level, length, loop seams,
 * exact samples, and whether the gun shots can be told apart. Clips come from SoundLibrary under
 * the name of their SoundId, and ClipOf turns a missing one into a test failure. For the shots,
 * Character boils a clip down to three measures and DiffersFrom decides whether two of them are
 * far enough apart. The fingerprints and the repeat test hold only while the synthesis is
 * deterministic.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Enums;
using Gunyard.Art.Synthesis;
using Gunyard.Engine.Audio;
using Gunyard.Game.Foundation;

namespace Gunyard.Tests.Foundation;

public class SoundClipTests
{
    /// <summary>
    /// Built from the enum, so a new id is tested without an edit here and fails until it has a
    /// clip.
    /// </summary>
    public static TheoryData<SoundId> AllSounds => new(Enum.GetValues<SoundId>());

    /// <summary>
    /// Listed by hand: a new looping sound gets no seam check until it is added here.
    /// </summary>
    public static TheoryData<SoundId> Loops => new(
        SoundId.SoundMain, SoundId.SoundRun, SoundId.foot1, SoundId.foot2, SoundId.foot3, SoundId.foot4, SoundId.foot5, SoundId.foot6);

    static AudioClip ClipOf(SoundId id) => SoundLibrary.Get(id.ToString()) ?? throw new Xunit.Sdk.XunitException($"No clip for {id}.");

    [Theory]
    [MemberData(nameof(AllSounds))]
    public void Every_sound_is_an_audible_unclipped_mono_clip_of_a_fitting_length(SoundId id)
    {
        var clip = ClipOf(id);
        var data = clip.data;
        Assert.Equal(id.ToString(), clip.name);
        Assert.Equal(1, clip.channels);
        Assert.Equal(22050, clip.frequency);

        float peak = 0;
        double energy = 0;
        foreach (var s in data)
        {
            peak = Math.Max(peak, MathF.Abs(s));
            energy += s * s;
        }
        Assert.InRange(peak, 0.3f, 0.95f); // normalized, with headroom for overlapping effects
        // The root mean square catches what the peak cannot. One sample of 0.9 in a second of
        // silence passes the peak check but gives sqrt(0.81 / 22050), about 0.006.
        Assert.True(Math.Sqrt(energy / data.Length) > 0.03, $"{id} is nearly silent.");

        if (SoundTable.KindOf(id) == SoundType.SoundMusic) Assert.InRange(clip.length, 16f, 32f);
        else Assert.InRange(clip.length, 0.05f, 2.5f);
    }

    [Theory]
    [MemberData(nameof(Loops))]
    public void Loops_join_their_end_to_their_start_without_a_jump(SoundId id)
    {
        var data = ClipOf(id).data;
        // The step heard when the player wraps from the last sample to the first.
        float join = MathF.Abs(data[0] - data[^1]);
        // Neither side of the seam may step more than the signal itself does nearby.
        float nearby = 0;
        // Looks at the steps in the first and last 2000 samples, about 0.09 seconds on each side
        // of the seam. The clip must hold at least 2000 samples.
        for (int i = 1; i < 2000; i++)
            nearby = Math.Max(nearby, Math.Max(MathF.Abs(data[i] - data[i - 1]), MathF.Abs(data[^i] - data[^(i + 1)])));
        Assert.True(join <= nearby, $"{id}: the seam jumps {join}, the sound nearby at most {nearby}.");
        // And the loop is not silent at its seam, so this is a real join, not a fade.
        Assert.True(nearby > 0.001f);
    }

    /// <summary>Fingerprints taken once: a change to the synthesis that alters a single sample shows here.</summary>
    [Theory]
    [InlineData("Boom", "09B08AB0AF460C9C96A9339089AFB8FC")]
    [InlineData("BoxDown", "9648FA2A9D17AF9FE0A85B9BEE5C5191")]
    [InlineData("HeadShoot2", "90FFB57343DD17FC85BF06DCD46CEAB9")]
    [InlineData("Hammer", "220E27E9D47AFF5E3DC5E4F5FDCC11DA")]
    [InlineData("Coin", "174BC17BB170D46948A868C2D927481D")]
    [InlineData("Reward", "C0B5CD7159E718643F7581FAD2740788")]
    [InlineData("BuyTank", "7ACF82142498757216F044566FC51BB9")]
    [InlineData("UIBtn", "BEDC9C64279AB4C4B06D31C4B63D4004")]
    [InlineData("DiceTread", "55512557235286EF4AAD9F697CE538BA")]
    [InlineData("foot2", "051D9C7D0797331E47B9B4A8954B6ADB")]
    [InlineData("KillBoss", "6F87D43AFEE354CA0E356C1DE700A0DC")]
    public void Sounds_keep_their_samples_to_the_bit(string name, string fingerprint)
    {
        var data = SoundLibrary.Get(name)!.data;
        // The raw bytes of the floats are hashed, so there is no tolerance: sums taken in another
        // order that move the last bit of one sample change the result. The first 32 hex digits
        // stand for 16 of the 32 hash bytes.
        Assert.Equal(fingerprint, Convert.ToHexString(SHA256.HashData(MemoryMarshal.AsBytes(data)))[..32]);
    }

    [Fact]
    public void Sounds_come_out_the_same_every_time()
    {
        // The generators are called directly, because the library could hand out one kept clip
        // twice and prove nothing.
        Assert.Equal(ImpactSounds.Boom().Samples, ImpactSounds.Boom().Samples);
        Assert.Equal(Footsteps.Step(1).Samples, Footsteps.Step(1).Samples);
    }

    [Fact]
    public void Each_gun_type_has_a_shot_of_its_own()
    {
        var shots = new[] { "SQ", "CFQ", "JJQ", "LDQ", "BQ", "XDQ", "JTL" }
            .Select(type => (type, sound: Character.Of(SoundLibrary.Get("Shooting" + type)!))).ToList();
        // The ordinal comparison keeps each pair once and no type against itself: 7 types give 21
        // pairs.
        foreach (var (typeA, a) in shots)
            foreach (var (typeB, b) in shots.Where(s => string.CompareOrdinal(s.type, typeA) > 0))
                Assert.True(a.DiffersFrom(b), $"Shooting{typeA} {a} and Shooting{typeB} {b} sound alike.");
    }

    /// <summary>What tells shots apart by ear: how long they ring, how bright they are, how much is low boom.</summary>
    readonly record struct Character(double Ring, double Brightness, double Low)
    {
        /// <summary>
        /// One clear difference is enough. Rings of 0.10 and 0.15 seconds have a ratio of 1.5 and
        /// differ. Low is already a share of the energy, so it is compared by subtraction: 0.2 and
        /// 0.3 do not count as different.
        /// </summary>
        public bool DiffersFrom(Character other) =>
            Ratio(Ring, other.Ring) >= 1.4 || Ratio(Brightness, other.Brightness) >= 1.4 || Math.Abs(Low - other.Low) >= 0.15;

        /// <summary>
        /// The floor of 1e-9 avoids a division by zero. Two zeros give 0 and so count as alike.
        /// </summary>
        static double Ratio(double a, double b) => Math.Max(a, b) / Math.Max(1e-9, Math.Min(a, b));

        public static Character Of(AudioClip clip)
        {
            var data = clip.data;
            const int window = 220; // 10 ms
            var loudness = new List<double>();
            // A remainder shorter than a window is dropped. The clip needs at least 220 samples,
            // or the list stays empty and Max throws.
            for (int at = 0; at + window <= data.Length; at += window)
            {
                double sum = 0;
                for (int j = at; j < at + window; j++) sum += Math.Abs(data[j]);
                loudness.Add(sum);
            }
            double peak = loudness.Max();
            // The ring lasts up to the last window louder than a tenth of the loudest. Adding 1
            // turns the index into a count: last index 24 means 25 windows, or 0.25 seconds.
            double ring = (loudness.FindLastIndex(l => l > peak * 0.1) + 1) * 0.01;

            double energy = 0, crossingEnergy = 0, lowEnergy = 0, low = 0;
            for (int i = 1; i < data.Length; i++)
            {
                double e = data[i] * data[i];
                energy += e;
                // A change of sign counts with the energy of its sample, so a faint hiss in the
                // tail barely adds to the brightness.
                if (data[i] >= 0 != data[i - 1] >= 0) crossingEnergy += e;
                // The 180 Hz follows from -ln(1 - 0.05) * 22050 / 2π, so it holds only at that
                // sample rate.
                low += (data[i] - low) * 0.05; // one-pole low-pass near 180 Hz
                lowEnergy += low * low;
            }
            return new Character(ring, crossingEnergy / energy * clip.frequency, lowEnergy / energy);
        }
    }
}
