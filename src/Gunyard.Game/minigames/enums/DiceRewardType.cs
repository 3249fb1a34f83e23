namespace Enums;

/// <summary>What a cell of the dice board pays.</summary>
public enum DiceRewardType
{
    Diamond = 0,
    Gold = 1,
    Hammer = 2,
}
