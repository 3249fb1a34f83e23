namespace Gunyard.Engine.UI;

/// <summary>A stretch of a text's plain characters with the style its rich-text tags gave it.</summary>
readonly struct TextRun
{
    public TextRun(int start, int length, Color? color, float size, bool bold)
    {
        this.start = start;
        this.length = length;
        this.color = color;
        this.size = size;
        this.bold = bold;
    }

    public readonly int start;
    public readonly int length;

    /// <summary>A colour tag's colour, or null for the text's own colour.</summary>
    public readonly Color? color;

    /// <summary>A size tag's size, or 0 for the text's own size.</summary>
    public readonly float size;

    /// <summary>Inside a bold tag.</summary>
    public readonly bool bold;

    public int end => start + length;
}
