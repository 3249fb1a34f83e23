namespace Enums;

/// <summary>What a sector of the lucky wheel pays.</summary>
public enum WheelPrize
{
    Diamonds = 0,
    /// <summary>Seconds of the board's income.</summary>
    Income = 1,
    /// <summary>A gift box with a unit this many levels below the best one reached.</summary>
    Gun = 2,
}
