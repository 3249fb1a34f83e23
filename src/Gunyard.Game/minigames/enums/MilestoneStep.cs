namespace Enums;

/// <summary>Which milestone of a mini-game's cycle a count has reached.</summary>
public enum MilestoneStep
{
    None = 0,
    /// <summary>The fifth lap or spin: coins.</summary>
    Coins = 1,
    /// <summary>The tenth: diamonds.</summary>
    Diamonds = 2,
    /// <summary>The end of the cycle: a skin, or many coins once every mini-game skin is owned.</summary>
    Final = 3,
}
