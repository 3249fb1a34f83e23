using Gunyard.Game.Foundation;

namespace Gunyard.Game.Progression;

/// <summary>
/// The sign-in calendar read against the save: today's entry (the calendar starts again after its last day) and
/// what it gives. A gun day with every gun owned gives its amount in diamonds, so the day is never empty.
/// </summary>
public static class SignIn
{
    /// <summary>Today's 0-based entry for sign-in day <paramref name="loginNum"/> (1 on the first day).</summary>
    public static int Entry(int loginNum, int days) => days <= 0 ? 0 : ((Math.Max(loginNum, 1) - 1) % days);

    public static SignInOffer Today(AppData data, LoginConfig calendar)
    {
        int entry = Entry(data.loginNum, calendar.infos.Count);
        var day = calendar.infos[entry];
        if (day.reward != SignInKind.Gun) return new SignInOffer(entry, day.reward, day.amount, -1);
        int row = FirstLockedGun(data);
        return row < 0
            ? new SignInOffer(entry, SignInKind.Diamond, day.amount, -1)
            : new SignInOffer(entry, SignInKind.Gun, 0, row);
    }

    /// <summary>The first gun row still locked, or -1 when every gun is owned.</summary>
    public static int FirstLockedGun(AppData data)
    {
        var guns = data.GunLock;
        for (int i = 0; i < guns.Count; i++)
            if (guns[i] == 0) return i;
        return -1;
    }
}
