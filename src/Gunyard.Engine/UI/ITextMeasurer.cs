namespace Gunyard.Engine.UI;

/// <summary>Glyph sizes of the font in use, so layout agrees with what the backend draws.</summary>
public interface ITextMeasurer
{
    /// <summary>Horizontal advance of one character (a Unicode code point) in canvas units.</summary>
    float Advance(int codepoint, float fontSize, bool bold);

    /// <summary>Height of one line of text of this size, before line spacing.</summary>
    float LineHeight(float fontSize);
}
