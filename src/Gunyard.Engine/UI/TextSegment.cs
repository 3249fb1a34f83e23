using System.Numerics;

namespace Gunyard.Engine.UI;

/// <summary>
/// One piece of laid-out text: characters of one style on one line. <see cref="position"/> is its top-left
/// corner in the text element's local space (the coordinates of its rect, y up); the backend maps it to the canvas
/// with <see cref="UIDrawItem.LocalToCanvas"/>.
/// </summary>
public readonly struct TextSegment
{
    public TextSegment(string text, Vector2 position, float width, float fontSize, bool bold, Color? color, int line)
    {
        this.text = text;
        this.position = position;
        this.width = width;
        this.fontSize = fontSize;
        this.bold = bold;
        this.color = color;
        this.line = line;
    }

    public string text { get; }
    public Vector2 position { get; }
    public float width { get; }
    public float fontSize { get; }
    public bool bold { get; }

    /// <summary>The colour of a colour tag, or null to use the element's colour.</summary>
    public Color? color { get; }

    public int line { get; }
}
