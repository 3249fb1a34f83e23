using System.Globalization;

namespace Gunyard.Game.UI;

/// <summary>
/// The big-number text of every amount: K, M, B, T ... S with one decimal, cut and never rounded.
/// From T upward the bounds are powers of ten as single-precision floats, as the counters always showed them.
/// </summary>
public static class BigNumber
{
    static readonly (string Suffix, double Lower, double Upper)[] Rows =
    {
        ("K", 1000d, 1000000d),
        ("M", 1000000d, 1000000000d),
        ("B", 1000000000d, 1000000000000d),
        ("T", 999999995904d, 999999986991104d),
        ("P", 999999986991104d, 999999984306749440d),
        ("E", 999999984306749440d, 1000000020040877342720d),
        ("Z", 1000000020040877342720d, 1000000013848427855085568d),
        ("Y", 1000000013848427855085568d, 999999988484154753734934528d),
        ("S", 999999988484154753734934528d, 1000000015047466219876688855040d),
    };

    static double Top => Rows[^1].Upper;

    /// <summary>The counters' format: below 1000 the whole part of the single-precision value; "" past the S row.</summary>
    public static string Format(double num)
    {
        if (double.IsNaN(num)) return "";
        if (num < 1000) return WholeText(MathF.Truncate((float)num));
        return num >= Top ? "" : WithSuffix(num);
    }

    /// <summary>The upgrade and offline dialogs' variant: the double's whole part below 1000, the whole number past the S row.</summary>
    public static string FormatWide(double num)
    {
        if (double.IsNaN(num)) return "";
        if (num < 1000) return WholeText(Math.Truncate(num));
        return num >= Top ? num.ToString("F0", CultureInfo.InvariantCulture) : WithSuffix(num);
    }

    /// <summary>A rate per second: one decimal below 10 (a pistol's 0.48 reads 0.5, not 0), the counters' form above.</summary>
    public static string Rate(double perSecond) =>
        perSecond < 10 ? perSecond.ToString("0.0", CultureInfo.InvariantCulture) : Format(perSecond);

    static string WholeText(double whole) =>
        double.IsInfinity(whole) ? "" : whole.ToString("F0", CultureInfo.InvariantCulture);

    static string WithSuffix(double num)
    {
        foreach (var (suffix, lower, upper) in Rows)
        {
            if (num < lower || num >= upper) continue;
            var text = (num / lower).ToString("G15", CultureInfo.InvariantCulture);
            int point = text.IndexOf('.');
            if (point >= 0 && point + 2 < text.Length) text = text[..(point + 2)];
            return text + suffix;
        }
        return "";
    }
}
