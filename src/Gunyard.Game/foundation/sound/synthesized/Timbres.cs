using Gunyard.Art.Synthesis;

namespace Gunyard.Game.Foundation;

/// <summary>Overtone recipes of the tuned percussion the game's jingles use.</summary>
static class Timbres
{
    public static readonly Partial[] Sine = { new(1, 1) };

    /// <summary>Bright bell: slightly stretched overtones that die before the fundamental.</summary>
    public static readonly Partial[] Bell =
    {
        new(1, 1), new(2.0f, 0.55f, 0.35f), new(3.01f, 0.35f, 0.18f), new(4.17f, 0.25f, 0.1f), new(5.43f, 0.12f, 0.06f),
    };

    /// <summary>Soft mallet on wood: a strong fundamental and a quick fourth-harmonic knock.</summary>
    public static readonly Partial[] Marimba = { new(1, 1), new(3.99f, 0.35f, 0.04f), new(9.9f, 0.08f, 0.015f) };

    /// <summary>Glassy chime for coins and sparkles.</summary>
    public static readonly Partial[] Chime = { new(1, 1), new(2.76f, 0.5f, 0.12f), new(5.4f, 0.25f, 0.05f) };

    /// <summary>Struck metal: inharmonic overtones, for hammers and clangs.</summary>
    public static readonly Partial[] Metal =
    {
        new(1, 1), new(1.59f, 0.8f, 0.3f), new(2.14f, 0.6f, 0.2f), new(2.92f, 0.5f, 0.12f), new(3.71f, 0.35f, 0.08f),
    };

    /// <summary>Hollow organ-like tone of odd harmonics.</summary>
    public static readonly Partial[] Hollow = { new(1, 1), new(3, 0.3f), new(5, 0.12f) };
}
