namespace Gunyard.Engine.UI;

/// <summary>
/// Hands out one string per distinct text written into a character buffer, so labels that show the same numbers
/// again and again (counters, income pops) allocate nothing once each text has been seen. Bounded: when full it
/// starts over.
/// </summary>
public sealed class TextCache
{
    readonly HashSet<string> texts = new(StringComparer.Ordinal);
    readonly HashSet<string>.AlternateLookup<ReadOnlySpan<char>> lookup;
    readonly int capacity;

    public TextCache(int capacity = 4096)
    {
        this.capacity = capacity;
        lookup = texts.GetAlternateLookup<ReadOnlySpan<char>>();
    }

    public int count => texts.Count;

    /// <summary>The cached string equal to <paramref name="chars"/>, made on first sight.</summary>
    public string Get(ReadOnlySpan<char> chars)
    {
        if (chars.IsEmpty) return "";
        if (lookup.TryGetValue(chars, out var known)) return known;
        if (texts.Count >= capacity) texts.Clear();
        var made = chars.ToString();
        texts.Add(made);
        return made;
    }
}
