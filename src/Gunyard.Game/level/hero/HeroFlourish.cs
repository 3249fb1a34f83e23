namespace Gunyard.Game.Level;

/// <summary>What the figure does in a stunt before it settles to aim.</summary>
public enum HeroFlourish
{
    Roll,
    Spin,
    Lean,
    Slide,
}
