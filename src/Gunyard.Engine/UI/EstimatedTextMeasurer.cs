namespace Gunyard.Engine.UI;

/// <summary>Headless text sizes: wide (Chinese) characters one em, others 0.55 em, bold five percent wider.</summary>
sealed class EstimatedTextMeasurer : ITextMeasurer
{
    public static readonly EstimatedTextMeasurer Instance = new();

    public float Advance(int codepoint, float fontSize, bool bold) =>
        fontSize * (CharClass.IsWide(codepoint) ? 1f : 0.55f) * (bold ? 1.05f : 1f);

    public float LineHeight(float fontSize) => fontSize * 1.2f;
}
