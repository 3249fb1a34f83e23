namespace Gunyard.Game.Foundation;

/// <summary>One room of the base: its things, the hammer hits each needs and the hammers to hold for a hit.</summary>
public sealed class BuildInfo
{
    public int id;
    public List<int> buildIndex = new();
    public List<int> buildNums = new();
    public List<int> prices = new();
    /// <summary>Keys the room takes to open (one per lock); the ground floor has none.</summary>
    public int locks;
}
