using Enums;

namespace Gunyard.Game.MiniGames;

/// <summary>One cell of the dice ring, in ring order: what it is, what it pays and which way the piece faces on it.</summary>
public sealed class DiceCell
{
    public int index;
    public DiceItemType type;
    public DiceRewardType reward;
    public int amount;
    /// <summary>Heading of the piece standing here, degrees about the vertical.</summary>
    public float turn;
}
