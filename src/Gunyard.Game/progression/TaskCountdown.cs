using System.Globalization;

namespace Gunyard.Game.Progression;

/// <summary>The time left until midnight as the task dialog shows it: hours, minutes and seconds without leading zeros.</summary>
public static class TaskCountdown
{
    public static string Text(DateTime now) =>
        Number(23 - now.Hour) + ":" + Number(59 - now.Minute) + ":" + Number(59 - now.Second);

    static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
