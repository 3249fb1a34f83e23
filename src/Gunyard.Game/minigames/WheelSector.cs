using Enums;

namespace Gunyard.Game.MiniGames;

/// <summary>One sector of the lucky wheel, in wheel order: its chance and its prize.</summary>
public sealed class WheelSector
{
    public int index;
    public int weight;
    public WheelPrize prize;
    /// <summary>Diamonds, seconds of income, or how many levels the gun is below the best one reached.</summary>
    public int amount;
}
