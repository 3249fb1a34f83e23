/*
 * Turns a marked-up label into plain text plus a list of runs, each a range of that plain text
 * with one colour, size and weight. Parse scans once, collecting characters in a builder; at a
 * recognised tag, Flush closes the run so far and ApplyTag changes the style. Colours and sizes
 * are stacks and bold is a counter, so a closing tag returns to the enclosing style. This state
 * lives in fields reset by a parse that meets a '<', so one instance must not run two parses at
 * once.
 */
using System.Globalization;
using System.Text;

namespace Gunyard.Engine.UI;

/// <summary>
/// Reads the markup the game writes in its labels: &lt;color=#RRGGBB(AA)&gt; or a colour name, &lt;size=N&gt;,
/// &lt;b&gt; and &lt;i&gt; (italic is accepted and drawn upright). Anything else is shown as written.
/// </summary>
sealed class RichText
{
    readonly StringBuilder plain = new();
    readonly List<Color> colors = new();
    readonly List<float> sizes = new();
    int boldDepth;

    /// <summary>Fills <paramref name="runs"/> and returns the text without its tags.</summary>
    public ReadOnlyMemory<char> Parse(ReadOnlyMemory<char> text, bool rich, List<TextRun> runs)
    {
        runs.Clear();
        var source = text.Span;
        if (!rich || source.IndexOf('<') < 0)
        {
            // Null colour, size 0 and no bold are the same values Flush writes when no tag is
            // open.
            if (source.Length > 0) runs.Add(new TextRun(0, source.Length, null, 0f, false));
            return text;
        }
        plain.Clear();
        colors.Clear();
        sizes.Clear();
        boldDepth = 0;
        int runStart = 0;
        for (int i = 0; i < source.Length; i++)
        {
            int close;
            // NextClose gives -1 when no '>' follows, which fails the comparison. A rejected '<'
            // is appended as an ordinary character and the scan resumes right after it, so a real
            // tag later in the text is still found.
            if (source[i] == '<' && (close = NextClose(source, i)) > i && IsTag(source.Slice(i + 1, close - i - 1)))
            {
                // The run must be closed before ApplyTag, because Flush reads the style in force
                // at that moment.
                Flush(runs, runStart);
                ApplyTag(source.Slice(i + 1, close - i - 1));
                runStart = plain.Length;
                i = close;
                continue;
            }
            plain.Append(source[i]);
        }
        Flush(runs, runStart);
        return plain.ToString().AsMemory();
    }

    static int NextClose(ReadOnlySpan<char> source, int open)
    {
        int at = source[(open + 1)..].IndexOf('>');
        return at < 0 ? -1 : open + 1 + at;
    }

    void Flush(List<TextRun> runs, int runStart)
    {
        int length = plain.Length - runStart;
        // Adjacent tags, or a tag at the very start, leave nothing to record.
        if (length <= 0) return;
        Color? color = colors.Count > 0 ? colors[^1] : null;
        float size = sizes.Count > 0 ? sizes[^1] : 0f;
        runs.Add(new TextRun(runStart, length, color, size, boldDepth > 0));
    }

    /// <summary>
    /// Values are checked here too, so a colour or size that can't be read stays visible as text.
    /// Matching is case-sensitive.
    /// </summary>
    static bool IsTag(ReadOnlySpan<char> tag)
    {
        if (tag.SequenceEqual("b") || tag.SequenceEqual("/b") || tag.SequenceEqual("i") || tag.SequenceEqual("/i") ||
            tag.SequenceEqual("/color") || tag.SequenceEqual("/size")) return true;
        if (tag.StartsWith("color=")) return TryColor(tag[6..], out _);
        if (tag.StartsWith("size=")) return TrySize(tag[5..], out _);
        return false;
    }

    void ApplyTag(ReadOnlySpan<char> tag)
    {
        // Italic tags match no branch and simply vanish. Surplus closing tags change nothing,
        // since the counter stops at 0 and Pop ignores an empty stack.
        if (tag.SequenceEqual("b")) boldDepth++;
        else if (tag.SequenceEqual("/b")) boldDepth = Math.Max(0, boldDepth - 1);
        else if (tag.SequenceEqual("/color")) Pop(colors);
        else if (tag.SequenceEqual("/size")) Pop(sizes);
        else if (tag.StartsWith("color=") && TryColor(tag[6..], out var c)) colors.Add(c);
        else if (tag.StartsWith("size=") && TrySize(tag[5..], out var s)) sizes.Add(s);
    }

    static void Pop<T>(List<T> stack)
    {
        if (stack.Count > 0) stack.RemoveAt(stack.Count - 1);
    }

    /// <summary>
    /// Rejecting 0 keeps it free to mean "no size set" in a run.
    /// </summary>
    static bool TrySize(ReadOnlySpan<char> value, out float size) =>
        float.TryParse(value.Trim('"'), NumberStyles.Float, CultureInfo.InvariantCulture, out size) && size > 0;

    static bool TryColor(ReadOnlySpan<char> value, out Color color)
    {
        value = value.Trim('"');
        color = default;
        if (value.Length > 0 && value[0] == '#') return TryHex(value[1..], out color);
        switch (value)
        {
            case "white": color = Color.white; return true;
            case "black": color = Color.black; return true;
            case "red": color = Color.red; return true;
            case "green": color = Color.green; return true;
            case "blue": color = new Color(0, 0, 1); return true;
            case "yellow": color = Color.yellow; return true;
            case "grey" or "gray": color = Color.gray; return true;
            case "orange": color = new Color(1f, 0.65f, 0f); return true;
            default: return false;
        }
    }

    static bool TryHex(ReadOnlySpan<char> hex, out Color color)
    {
        color = default;
        if (!uint.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out uint v)) return false;
        switch (hex.Length)
        {
            // Each short digit is scaled by 15: #F80 gives 15/15, 8/15 and 0.
            case 3: color = new Color(((v >> 8) & 0xF) / 15f, ((v >> 4) & 0xF) / 15f, (v & 0xF) / 15f); return true;
            case 4: color = new Color(((v >> 12) & 0xF) / 15f, ((v >> 8) & 0xF) / 15f, ((v >> 4) & 0xF) / 15f, (v & 0xF) / 15f); return true;
            case 6: color = Color.Hex(v); return true;
            // The last byte is alpha: #FF000080 gives colour FF0000 with alpha 128/255, about 0.5.
            case 8: color = Color.Hex(v >> 8, (v & 0xFF) / 255f); return true;
            default: return false;
        }
    }
}
