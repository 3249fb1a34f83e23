namespace Gunyard.Engine;

/// <summary>
/// The game's seeded random source. <see cref="Cosmetic"/> is a second stream for effects,
/// so that particles and the like never shift the outcomes of play.
/// </summary>
public sealed class GameRandom
{
    readonly Random rng;

    public GameRandom(int seed) => rng = new Random(seed);

    /// <summary>Integer in [min, max) as the game's data expects; max ≤ min gives min.</summary>
    public int Range(int min, int max) => max <= min ? min : rng.Next(min, max);

    /// <summary>Float in [min, max].</summary>
    public float Range(float min, float max) => min + (float)rng.NextDouble() * (max - min);

    /// <summary>Float in [0, 1].</summary>
    public float value => (float)rng.NextDouble();

    static GameHost Host => GameHost.Current;

    /// <summary>The gameplay stream of the running game.</summary>
    public static GameRandom Game => Host.Random;

    /// <summary>The stream for looks only.</summary>
    public static GameRandom Cosmetic => Host.CosmeticRandom;
}
