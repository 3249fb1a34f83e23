namespace Enums;

/// <summary>What a board object of the dice game is.</summary>
public enum DiceItemType
{
    People = 0,
    Cube = 1,
    OriPoint = 2,
    DiceGo = 3,
    Flag = 4,
}
