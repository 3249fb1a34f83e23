namespace Gunyard.Art.Synthesis;

/// <summary>An overtone: frequency ratio to the fundamental, its gain, and its own fade time (0 = none).</summary>
public readonly record struct Partial(float Ratio, float Gain, float Fade = 0);
