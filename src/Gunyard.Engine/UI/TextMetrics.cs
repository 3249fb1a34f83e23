namespace Gunyard.Engine.UI;

/// <summary>
/// Where text layout gets its glyph sizes: the running host's <see cref="GameHost.TextMeasurer"/>, or the headless
/// estimate when no game runs.
/// </summary>
public static class TextMetrics
{
    public static ITextMeasurer measurer => GameHost.HasCurrent ? GameHost.Current.TextMeasurer : EstimatedTextMeasurer.Instance;

    internal static int version => GameHost.HasCurrent ? GameHost.Current.TextMetricsVersion : 0;
}
