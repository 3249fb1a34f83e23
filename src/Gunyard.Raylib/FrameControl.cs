namespace Gunyard.Raylib;

/// <summary>What an input driver may ask of the window loop besides input: a screenshot, or the end.</summary>
public sealed class FrameControl
{
    readonly List<string> screenshots = new();
    readonly List<string> windowShots = new();

    /// <summary>Frames run so far (0 during the first).</summary>
    public int frame { get; internal set; }

    public bool quitRequested { get; private set; }

    /// <summary>Saves the canvas to <paramref name="path"/> once this frame is drawn.</summary>
    public void RequestScreenshot(string path) => screenshots.Add(path);

    /// <summary>Saves the window as shown, at its own size, once this frame is drawn.</summary>
    public void RequestWindowScreenshot(string path) => windowShots.Add(path);

    public void RequestQuit() => quitRequested = true;

    internal List<string> PendingScreenshots => screenshots;
    internal List<string> PendingWindowShots => windowShots;
}
