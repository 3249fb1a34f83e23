namespace Gunyard.Engine.UI;

/// <summary>
/// Where text layout gets its glyph sizes. Headless runs use an estimate; the desktop backend installs its
/// font's real measurements at start, and every text lays itself out again.
/// </summary>
public static class TextMetrics
{
    static ITextMeasurer measurerValue = EstimatedTextMeasurer.Instance;

    public static ITextMeasurer measurer
    {
        get => measurerValue;
        set
        {
            measurerValue = value ?? EstimatedTextMeasurer.Instance;
            version++;
        }
    }

    /// <summary>The headless estimate, to put back after a real font.</summary>
    public static ITextMeasurer estimate => EstimatedTextMeasurer.Instance;

    /// <summary>Bumped whenever the measurer changes, so cached layouts know they are stale.</summary>
    internal static int version { get; private set; }
}
