namespace Gunyard.Engine.UI;

/// <summary>Character facts used by text measurement and line breaking.</summary>
static class CharClass
{
    /// <summary>Full-width characters: Chinese, Japanese, Korean and full-width forms.</summary>
    public static bool IsWide(int cp) =>
        cp >= 0x1100 && (cp <= 0x115F || (cp >= 0x2E80 && cp <= 0xA4CF) || (cp >= 0xAC00 && cp <= 0xD7A3) ||
                         (cp >= 0xF900 && cp <= 0xFAFF) || (cp >= 0xFE30 && cp <= 0xFE4F) ||
                         (cp >= 0xFF00 && cp <= 0xFF60) || (cp >= 0xFFE0 && cp <= 0xFFE6) || cp >= 0x20000);

    /// <summary>Punctuation that must not start a line.</summary>
    public static bool NoBreakBefore(char c) => "，。！？、；：）》」』】%,.!?;:)".Contains(c);

    /// <summary>The code point at <paramref name="i"/> and how many chars it takes.</summary>
    public static int CodepointAt(ReadOnlySpan<char> s, int i, out int codepoint)
    {
        char c = s[i];
        if (char.IsHighSurrogate(c) && i + 1 < s.Length && char.IsLowSurrogate(s[i + 1]))
        {
            codepoint = char.ConvertToUtf32(c, s[i + 1]);
            return 2;
        }
        codepoint = c;
        return 1;
    }
}
