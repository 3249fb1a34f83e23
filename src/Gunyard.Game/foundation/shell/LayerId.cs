namespace Gunyard.Game.Foundation;

/// <summary>Render layers cameras pick from.</summary>
public static class LayerId
{
    /// <summary>Hero and gun models shown inside the interface.</summary>
    public const int UIPlayer = 8;

    /// <summary>The hero in a level.</summary>
    public const int Player = 9;

    public const int NoShow = 10;
    public const int Head = 11;

    /// <summary>The road of a level: solid for bodies, not a target for the hero's rays.</summary>
    public const int Ground = 12;

    /// <summary>Leap triggers of a track.</summary>
    public const int Jump = 16;
}
