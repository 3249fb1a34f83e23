namespace Gunyard.Game.Progression;

/// <summary>What a day of the sign-in calendar gives.</summary>
public enum SignInKind
{
    Coin,
    Diamond,
    /// <summary>The first locked gun; when every gun is owned, the day's amount in diamonds instead.</summary>
    Gun,
}
