namespace Gunyard.Raylib;

/// <summary>How the window runs.</summary>
public sealed class DesktopOptions
{
    public int WindowWidth { get; init; } = WindowPlacement.MinWidth;
    public int WindowHeight { get; init; } = WindowPlacement.MinHeight;

    /// <summary>The file that keeps the window's size and place between runs; none: always the default placement.</summary>
    public string? PlacementPath { get; init; }
    public string Title { get; init; } = "Gunyard";

    /// <summary>Quit after this many frames; 0 runs until the window closes.</summary>
    public int Frames { get; init; }

    /// <summary>Runs frames as fast as they come, without the 60-per-second cap (the window benchmark).</summary>
    public bool Uncapped { get; init; }

    /// <summary>
    /// Each frame moves the game on by exactly one frame at the target rate, however long it took to draw, so a
    /// scripted run plays the same every time on a slow or busy machine.
    /// </summary>
    public bool FixedStep { get; init; }

    /// <summary>Where to save the canvas as last drawn when the program ends.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>Log every interface text the first time it is drawn.</summary>
    public bool LogTexts { get; init; }
}
