namespace Gunyard.Art.Synthesis;

/// <summary>The two classic oscillator waves.</summary>
public enum WaveShape { Saw, Square }
