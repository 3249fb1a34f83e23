namespace Gunyard.Game.Level;

/// <summary>
/// How a leap trigger's names are read. The trigger is "run" (a plain leap) or the stunt played during the leap:
/// a leading "h" is the slide variant, the third character from the end the pose digit, the last one the
/// duration in seconds (50 path points each). The control point's name ends in "l" (level the body) or in two
/// digits and a sign (roll by that many degrees).
/// </summary>
public static class LeapName
{
    public const string Run = "run";
    public const int RunPoints = 100;
    public const int PointsPerSecond = 50;
    public const int LongestSeconds = 9;

    public static bool IsSlide(string stunt) => stunt.Length > 0 && stunt[0] == 'h';

    public static char Pose(string stunt) => stunt.Length >= 3 ? stunt[^3] : ' ';

    /// <summary>The duration digit, 1 to 9; false for a name that does not end in one.</summary>
    public static bool TryDuration(string stunt, out int seconds)
    {
        seconds = stunt.Length > 0 ? stunt[^1] - '0' : 0;
        return seconds >= 1 && seconds <= LongestSeconds;
    }

    /// <summary>
    /// The roll a control point's name asks for: null to keep the body as it is, 0 to level it, else the signed
    /// degrees. False for a sign not preceded by two digits.
    /// </summary>
    public static bool TryRoll(string childName, out float? roll)
    {
        roll = null;
        if (childName.Length == 0) return true;
        char last = childName[^1];
        if (last == 'l')
        {
            roll = 0;
            return true;
        }
        if (last != '+' && last != '-') return true;
        if (childName.Length < 3 || !char.IsAsciiDigit(childName[^3]) || !char.IsAsciiDigit(childName[^2])) return false;
        float degrees = (childName[^3] - '0') * 10 + (childName[^2] - '0');
        roll = last == '+' ? degrees : -degrees;
        return true;
    }

    /// <summary>
    /// Tilts of the two detection rays (degrees up from the run) for a stunt, with "facing" the body's yaw
    /// normalised to (-180, 180] within 10 degrees of 0. The last value tells whether the pose was unknown.
    /// </summary>
    public static (float ray1, float ray2, bool unknownPose) RayTilts(string stunt, float bodyYaw)
    {
        if (IsSlide(stunt)) return (-15, -25, false);
        float yaw = NormalizeYaw(bodyYaw);
        bool facing = yaw >= -10 && yaw <= 10;
        return Pose(stunt) switch
        {
            '1' => facing ? (30, 40, false) : (-30, -40, false),
            '4' => facing ? (30, 40, false) : (0, 0, false),
            '5' => (0, 0, false),
            _ => facing ? (-30, -40, false) : (30, 40, true),
        };
    }

    /// <summary>An angle in degrees brought into (-180, 180].</summary>
    public static float NormalizeYaw(float degrees)
    {
        float d = degrees % 360f;
        if (d > 180f) d -= 360f;
        else if (d <= -180f) d += 360f;
        return d;
    }
}
