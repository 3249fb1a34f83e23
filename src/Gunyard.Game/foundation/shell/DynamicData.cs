namespace Gunyard.Game.Foundation;

/// <summary>Transient flags of the running game, never saved.</summary>
public sealed class DynamicData : Singleton<DynamicData>
{
    /// <summary>Gift box and airdrop routines of the board run only while true.</summary>
    public bool isEnd = true;

    /// <summary>False once the board has been hidden for a level; its gift box and airdrop routines wait then.</summary>
    public bool isAirportManager = true;
}
