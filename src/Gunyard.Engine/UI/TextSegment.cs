using System.Numerics;

namespace Gunyard.Engine.UI;

/// <summary>
/// One piece of laid-out text: characters of one style on one line. <see cref="position"/> is its top-left
/// corner in the text element's local space (the coordinates of its rect, y up); the backend maps it to the canvas
/// with <see cref="UIDrawItem.LocalToCanvas"/>.
/// </summary>
public readonly struct TextSegment
{
    public TextSegment(ReadOnlyMemory<char> source, int start, int length, Vector2 position, float width, float fontSize, bool bold, Color? color, int line)
    {
        this.source = source;
        this.start = start;
        this.length = length;
        this.position = position;
        this.width = width;
        this.fontSize = fontSize;
        this.bold = bold;
        this.color = color;
        this.line = line;
    }

    /// <summary>The whole plain text the segment's characters are a stretch of (kept whole, so laying out allocates nothing).</summary>
    public ReadOnlyMemory<char> source { get; }
    public int start { get; }
    public int length { get; }
    public int end => start + length;

    /// <summary>The segment's characters as a new string (for tests and tools; drawing reads <see cref="source"/>).</summary>
    public string text => source.Span.Slice(start, length).ToString();
    public Vector2 position { get; }
    public float width { get; }
    public float fontSize { get; }
    public bool bold { get; }

    /// <summary>The colour of a colour tag, or null to use the element's colour.</summary>
    public Color? color { get; }

    public int line { get; }
}
