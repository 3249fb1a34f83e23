namespace Gunyard.Game.Progression;

/// <summary>What the reward dialog announces.</summary>
public enum RewardType
{
    Dice = 0,
    Hammer = 1,
    Key = 2,
}
