using System.Numerics;
using System.Runtime.InteropServices;

namespace Gunyard.Engine.UI;

/// <summary>
/// A text broken into lines and placed in its rectangle. Built again only when the text, its settings, its
/// rectangle's size or the font measurements change.
/// </summary>
public sealed class TextLayout
{
    // Room for a short label from the start, so a label made during play allocates when it is made, not when first drawn.
    readonly List<TextSegment> segmentList = new(4);
    readonly List<Line> lines = new(4);
    ReadOnlyMemory<char> plainChars;
    List<TextRun> runs = new();
    Text? owner;

    /// <summary>What to draw, line by line.</summary>
    public ReadOnlySpan<TextSegment> segments => CollectionsMarshal.AsSpan(segmentList);

    /// <summary>Lines shown (after truncation).</summary>
    public int lineCount { get; private set; }

    /// <summary>Width of the widest line shown.</summary>
    public float width { get; private set; }

    /// <summary>Height of the lines shown, line spacing included.</summary>
    public float height { get; private set; }

    /// <summary>Counts the times the segments were placed anew; a picture made of them is stale when it moves on.</summary>
    public int version { get; private set; }

    ReadOnlySpan<char> plain => plainChars.Span;

    readonly record struct Line(int start, int end, float width, float size);

    internal void Build(Text text, ReadOnlyMemory<char> plainText, List<TextRun> textRuns, Rect rect, bool wrap, bool truncate, bool emit)
    {
        owner = text;
        plainChars = plainText;
        runs = textRuns;
        lines.Clear();
        segmentList.Clear();
        if (plain.Length > 0) BreakLines(wrap ? rect.width : float.PositiveInfinity);

        var m = TextMetrics.measurer;
        float total = 0f, widest = 0f;
        int shown = 0;
        for (; shown < lines.Count; shown++)
        {
            float lh = m.LineHeight(lines[shown].size) * text.lineSpacing;
            if (truncate && shown > 0 && total + lh > rect.height + 0.01f) break;
            total += lh;
            widest = MathF.Max(widest, lines[shown].width);
        }
        lineCount = shown;
        width = widest;
        height = total;
        if (!emit) return;
        Place(rect);
        version++;
    }

    void BreakLines(float maxWidth)
    {
        int n = plain.Length, lineStart = 0, breakAt = -1;
        float x = 0f, widthAtBreak = 0f;
        for (int i = 0; i < n;)
        {
            char c = plain[i];
            if (c == '\n')
            {
                AddLine(lineStart, i, x);
                lineStart = ++i;
                x = 0f;
                breakAt = -1;
                continue;
            }
            if (i > lineStart && CanBreakBefore(i))
            {
                breakAt = i;
                widthAtBreak = x;
            }
            int len = CharClass.CodepointAt(plain, i, out int cp);
            float w = Advance(cp, i);
            if (x + w > maxWidth && i > lineStart && c != ' ')
            {
                // Break at the last opportunity, or mid-word when a word is wider than the line.
                if (breakAt > lineStart)
                {
                    AddLine(lineStart, breakAt, widthAtBreak);
                    i = breakAt;
                }
                else AddLine(lineStart, i, x);
                lineStart = i;
                x = 0f;
                breakAt = -1;
                continue;
            }
            x += w;
            i += len;
        }
        AddLine(lineStart, n, x);
    }

    bool CanBreakBefore(int i)
    {
        char c = plain[i], prev = plain[i - 1];
        if (c == ' ' || CharClass.NoBreakBefore(c)) return false;
        return prev == ' ' || CharClass.IsWide(c) || CharClass.IsWide(prev);
    }

    void AddLine(int start, int end, float lineWidth)
    {
        while (end > start && plain[end - 1] == ' ')
        {
            end--;
            lineWidth -= Advance(' ', end);
        }
        // The tallest piece sets the line's height; an empty line takes the style it stands in.
        float size = 0f;
        int last = Math.Max(end, start + 1);
        for (int r = 0; r < runs.Count; r++)
        {
            var run = runs[r];
            if (run.start < last && run.end > start) size = MathF.Max(size, SizeOf(run));
        }
        lines.Add(new Line(start, end, MathF.Max(0f, lineWidth), size > 0 ? size : owner!.fontSize));
    }

    void Place(Rect rect)
    {
        var m = TextMetrics.measurer;
        var text = owner!;
        int column = (int)text.alignment % 3, row = (int)text.alignment / 3;
        float y = row switch
        {
            0 => rect.yMax,
            1 => rect.yMax - (rect.height - height) / 2f,
            _ => rect.yMin + height,
        };
        for (int l = 0; l < lineCount; l++)
        {
            var line = lines[l];
            float x = column switch
            {
                0 => rect.xMin,
                1 => rect.xMin + (rect.width - line.width) / 2f,
                _ => rect.xMax - line.width,
            };
            float lineBox = m.LineHeight(line.size);
            for (int r = 0; r < runs.Count; r++)
            {
                var run = runs[r];
                int s = Math.Max(run.start, line.start), e = Math.Min(run.end, line.end);
                if (e <= s) continue;
                float size = SizeOf(run);
                bool bold = run.bold || text.bold;
                float w = Measure(s, e, size, bold);
                // Smaller pieces sit on the line's bottom.
                var top = new Vector2(x, y - (lineBox - m.LineHeight(size)));
                segmentList.Add(new TextSegment(plainChars, s, e - s, top, w, size, bold, run.color, l));
                x += w;
            }
            y -= lineBox * text.lineSpacing;
        }
    }

    float SizeOf(in TextRun run) => run.size > 0 ? run.size : owner!.fontSize;

    float Advance(int codepoint, int index)
    {
        for (int r = 0; r < runs.Count; r++)
        {
            var run = runs[r];
            if (index < run.end) return TextMetrics.measurer.Advance(codepoint, SizeOf(run), run.bold || owner!.bold);
        }
        return TextMetrics.measurer.Advance(codepoint, owner!.fontSize, owner.bold);
    }

    float Measure(int start, int end, float size, bool bold)
    {
        float w = 0f;
        for (int i = start; i < end;)
        {
            i += CharClass.CodepointAt(plain, i, out int cp);
            w += TextMetrics.measurer.Advance(cp, size, bold);
        }
        return w;
    }
}
