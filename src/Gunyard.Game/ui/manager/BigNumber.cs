using System.Globalization;
using Gunyard.Engine.UI;

namespace Gunyard.Game.UI;

/// <summary>
/// The big-number text of every amount: K, M, B, T ... S with one decimal, cut and never rounded.
/// From T upward the bounds are powers of ten as single-precision floats, as the counters always showed them.
/// Texts are written into a buffer and shared through a cache, so a counter showing a known amount allocates nothing.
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

    // Room for a whole double in fixed notation (past the S row) and a prefix.
    const int BufferSize = 360;
    static readonly TextCache Cache = new();

    static double Top => Rows[^1].Upper;

    /// <summary>The counters' format: below 1000 the whole part of the single-precision value; "" past the S row.</summary>
    public static string Format(double num) => Format(num, "");

    /// <summary>The counters' format after <paramref name="prefix"/> (such as the income pops' "+"); "" when there is no number.</summary>
    public static string Format(double num, string prefix)
    {
        Span<char> buffer = stackalloc char[BufferSize];
        int n = Write(num, prefix, buffer);
        return n == 0 ? "" : Cache.Get(buffer[..n]);
    }

    /// <summary>
    /// Shows <paramref name="num"/> in the counters' form, after <paramref name="prefix"/>, on a label whose value keeps
    /// changing (the coin balance, the income pops): the characters go into the label's own buffer, so passing
    /// amounts make no strings. True when the text changed.
    /// </summary>
    public static bool Show(Text counter, double num, string prefix = "")
    {
        Span<char> buffer = stackalloc char[BufferSize];
        return counter.SetText(buffer[..Write(num, prefix, buffer)]);
    }

    /// <summary>The prefix and the number in the counters' form; 0 characters when there is no number.</summary>
    static int Write(double num, string prefix, Span<char> buffer)
    {
        if (double.IsNaN(num)) return 0;
        prefix.AsSpan().CopyTo(buffer);
        var digits = buffer[prefix.Length..];
        int n = num < 1000 ? WholeText(MathF.Truncate((float)num), digits)
            : num >= Top ? 0 : WithSuffix(num, digits);
        return n == 0 ? 0 : prefix.Length + n;
    }

    /// <summary>The upgrade and offline dialogs' variant: the double's whole part below 1000, the whole number past the S row.</summary>
    public static string FormatWide(double num)
    {
        if (double.IsNaN(num)) return "";
        Span<char> buffer = stackalloc char[BufferSize];
        int n = num < 1000 ? WholeText(Math.Truncate(num), buffer)
            : num >= Top ? Fixed(num, buffer) : WithSuffix(num, buffer);
        return Cache.Get(buffer[..n]);
    }

    /// <summary>A rate per second: one decimal below 10 (a pistol's 0.48 reads 0.5, not 0), the counters' form above.</summary>
    public static string Rate(double perSecond) =>
        perSecond < 10 ? perSecond.ToString("0.0", CultureInfo.InvariantCulture) : Format(perSecond);

    static int WholeText(double whole, Span<char> into) => double.IsInfinity(whole) ? 0 : Fixed(whole, into);

    static int Fixed(double value, Span<char> into) =>
        value.TryFormat(into, out int n, "F0", CultureInfo.InvariantCulture) ? n : 0;

    static int WithSuffix(double num, Span<char> into)
    {
        foreach (var (suffix, lower, upper) in Rows)
        {
            if (num < lower || num >= upper) continue;
            if (!(num / lower).TryFormat(into, out int n, "G15", CultureInfo.InvariantCulture)) return 0;
            int point = into[..n].IndexOf('.');
            if (point >= 0 && point + 2 < n) n = point + 2;
            suffix.AsSpan().CopyTo(into[n..]);
            return n + suffix.Length;
        }
        return 0;
    }
}
