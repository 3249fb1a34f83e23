namespace Gunyard.Game.Progression;

/// <summary>
/// What today's sign-in gives once the calendar has been read against the save: coins, diamonds, or the gun of
/// row <paramref name="GunRow"/>. <paramref name="Entry"/> is the calendar entry (0-based) it comes from.
/// </summary>
public readonly record struct SignInOffer(int Entry, SignInKind Kind, int Amount, int GunRow)
{
    /// <summary>A gun day has no video double; its fallback diamonds have none either.</summary>
    public bool CanDouble(LoginConfig calendar) => calendar.infos[Entry].reward != SignInKind.Gun;
}
