namespace Gunyard.Game.Level;

/// <summary>
/// A stunt clip: its state name (read as a leap trigger name), the arm's pitch in degrees (up positive) as the
/// aim window opens and as it closes, and the figure's own turn (a somersault, a spin) before the window.
/// </summary>
public sealed record HeroStunt(string Name, float PitchOpen, float PitchClose, HeroFlourish Flourish);
