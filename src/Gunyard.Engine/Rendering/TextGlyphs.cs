using System.Text;

namespace Gunyard.Engine.Rendering;

/// <summary>
/// Characters the game's texts will show, beyond those the backend finds by itself (the data files and the
/// game's own string literals). The game adds texts built at run time here at start, so the font holds them
/// from the first frame.
/// </summary>
public static class TextGlyphs
{
    static readonly HashSet<int> codepoints = new();
    static readonly object gate = new();

    /// <summary>Bumped whenever a new character is added.</summary>
    public static int version { get; private set; }

    public static void Add(string text)
    {
        lock (gate)
        {
            foreach (var rune in text.EnumerateRunes())
                if (rune.Value >= 32 && codepoints.Add(rune.Value)) version++;
        }
    }

    /// <summary>Adds every registered character to <paramref name="into"/>.</summary>
    public static void CopyTo(ISet<int> into)
    {
        lock (gate) into.UnionWith(codepoints);
    }
}
