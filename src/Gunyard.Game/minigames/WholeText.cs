using System.Globalization;
using Gunyard.Engine.UI;

namespace Gunyard.Game.MiniGames;

/// <summary>
/// Whole numbers with the words around them, shared through a cache: counters and tips that show a number seen
/// before allocate nothing.
/// </summary>
public static class WholeText
{
    // Room for the longest label: a long's digits and the words of a prize.
    const int BufferSize = 128;
    static readonly TextCache Cache = new();

    public static string Of(long n, string after = "") => Of("", n, after);

    public static string Of(string before, long n, string after)
    {
        Span<char> buffer = stackalloc char[BufferSize];
        int at = Put(buffer, 0, before);
        at = Put(buffer, at, n);
        return Cache.Get(buffer[..Put(buffer, at, after)]);
    }

    /// <summary>"part/whole" and the word after it, as a progress bar's label.</summary>
    public static string Ratio(long part, long whole, string after)
    {
        Span<char> buffer = stackalloc char[BufferSize];
        int at = Put(buffer, 0, part);
        at = Put(buffer, at, "/");
        at = Put(buffer, at, whole);
        return Cache.Get(buffer[..Put(buffer, at, after)]);
    }

    static int Put(Span<char> buffer, int at, string text)
    {
        text.AsSpan().CopyTo(buffer[at..]);
        return at + text.Length;
    }

    static int Put(Span<char> buffer, int at, long n)
    {
        n.TryFormat(buffer[at..], out int written, default, CultureInfo.InvariantCulture);
        return at + written;
    }
}
