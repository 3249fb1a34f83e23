using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Raylib.Fonts;
using Gunyard.Raylib.Rendering;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Gunyard.Raylib;

/// <summary>
/// The game's window: a resizable portrait window showing the letterboxed canvas, capped at 60 frames per second.
/// It opens where it was last closed (or as large as 90% of the screen's height allows), F11 toggles full screen.
/// It owns the renderer and the font, feeds input and focus to the host, and runs the loop.
/// </summary>
public sealed class DesktopWindow : IDisposable
{
    readonly GameHost host;
    readonly DesktopOptions options;
    readonly GameFont font;
    readonly CanvasTarget canvas;
    readonly RaylibRenderer renderer;
    readonly FrameControl control = new();
    readonly FrameTimer timer;
    readonly FrameSchedule schedule = new();
    bool focused = true;
    bool everFocused;

    /// <summary>The windowed placement to come back to from full screen and to keep for the next run.</summary>
    WindowPlacement windowed;

    DesktopWindow(GameHost host, DesktopOptions options, FontLoad fontLoad, string fontPath)
    {
        this.host = host;
        this.options = options;
        Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        // The loop caps the rate itself, after timing the frame's work.
        // One axis-aligned picture needs no multisampling; the 3D views draw into their own targets.
        Rl.SetConfigFlags(ConfigFlags.ResizableWindow);
        Rl.InitWindow(options.WindowWidth, options.WindowHeight, options.Title);
        if (!Rl.IsWindowReady())
            throw new WindowUnavailableException("No display: the window could not be created (OpenGL 3.3 is needed; " +
                                                 "install libgl1 and libgl1-mesa-dri, which ./play does).");
        Rl.SetWindowMinSize(180, 320);
        Place(WindowPlacement.Load(options.PlacementPath));
        Rl.SetExitKey(KeyboardKey.Null); // Escape is the game's back key
        Rl.SetTargetFPS(0);
        timer = new FrameTimer(host.Clock);
        // The frames are due from the window's opening: the set-up before the first frame is made up like a hitch.
        schedule.Start(host.Clock.RealSeconds);

        font = fontLoad.Finish();
        Log.Info($"Font {Path.GetFileName(fontPath)}: {font.glyphCount} characters, atlas {font.atlasSize.X}x{font.atlasSize.Y}");
        host.TextMeasurer = font;

        canvas = new CanvasTarget((int)host.Options.CanvasWidth, (int)host.Options.CanvasHeight);
        renderer = new RaylibRenderer(canvas, font) { logTexts = options.LogTexts };
        host.Renderer = renderer;
    }

    /// <summary>
    /// Opens the window, or says why it cannot: <see cref="ExitCodes.NoDisplay"/> without an X display,
    /// <see cref="ExitCodes.NoFont"/> without a Chinese font (the message names the package to install).
    /// The font comes from <paramref name="fontLoad"/>, started early so its baking overlaps the window's opening.
    /// </summary>
    public static DesktopWindow? TryOpen(GameHost host, DesktopOptions options, FontLoad fontLoad, out int exitCode)
    {
        var displayProblem = DisplayProbe.Problem();
        if (displayProblem != null)
        {
            Console.Error.WriteLine(displayProblem);
            exitCode = ExitCodes.NoDisplay;
            return null;
        }
        var fontPath = fontLoad.FontPath;
        if (fontPath == null)
        {
            Console.Error.WriteLine("No font with Chinese characters was found. Install one, for example: " +
                                    $"sudo apt-get install -y {CjkFontLocator.PackageName} (./play installs it).");
            exitCode = ExitCodes.NoFont;
            return null;
        }
        try
        {
            exitCode = ExitCodes.Ok;
            return new DesktopWindow(host, options, fontLoad, fontPath);
        }
        catch (WindowUnavailableException e)
        {
            Console.Error.WriteLine(e.Message);
            exitCode = ExitCodes.NoDisplay;
            return null;
        }
        catch (Exception e) when (e is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The font {fontPath} could not be used ({e.Message}). Reinstall {CjkFontLocator.PackageName}.");
            if (Rl.IsWindowReady()) Rl.CloseWindow();
            exitCode = ExitCodes.NoFont;
            return null;
        }
    }

    /// <summary>Runs frames until the window closes, the game quits, the driver quits or the frame count is reached.</summary>
    public int Run(IInputDriver input)
    {
        while (!Rl.WindowShouldClose())
        {
            timer.Begin();
            UpdateFocus();
            if (Rl.IsKeyPressed(KeyboardKey.F11)) ToggleFullScreen();
            host.Events.viewport = CanvasTarget.WindowViewport(canvas.Size);
            input.Apply(host, control);
            if (options.FixedStep) host.Step();
            else host.RunFrame();
            if (control.PendingScreenshots.Count + control.PendingWindowShots.Count > 0)
            {
                // A script's pictures are not the game's work: their frame is timed without them.
                timer.Pause();
                SaveScreenshots(control.PendingScreenshots);
                CanvasTarget.SaveWindowShots(control.PendingWindowShots);
                timer.Resume();
            }
            CanvasTarget.Present();
            timer.End(host);
            if (!options.Uncapped) WaitForNextFrame();
            control.frame++;
            if (host.QuitRequested || control.quitRequested) break;
            if (options.Frames > 0 && control.frame >= options.Frames) break;
        }
        host.Quit();
        if (!Rl.IsWindowState(ConfigFlags.BorderlessWindowMode)) windowed = Current();
        windowed.Save(options.PlacementPath);
        if (options.ScreenshotPath != null)
        {
            renderer.RenderFullCanvas();
            if (!canvas.SaveScreenshot(options.ScreenshotPath)) return ExitCodes.Failure;
        }
        timer.Report();
        return ExitCodes.Ok;
    }

    /// <summary>The kept placement when it still fits a screen; otherwise the default size in the middle of this one.</summary>
    void Place(WindowPlacement? kept)
    {
        int monitor = Rl.GetCurrentMonitor();
        int screenWidth = Rl.GetMonitorWidth(monitor), screenHeight = Rl.GetMonitorHeight(monitor);
        if (kept is { } k && k.CentreX >= 0 && k.CentreX < screenWidth && k.Y >= 0 && k.Y < screenHeight)
        {
            windowed = k;
        }
        else
        {
            var (width, height) = screenHeight > 0 ? WindowPlacement.DefaultSize(screenHeight) : (options.WindowWidth, options.WindowHeight);
            windowed = new WindowPlacement(Math.Max(0, (screenWidth - width) / 2), Math.Max(0, (screenHeight - height) / 2), width, height);
        }
        Rl.SetWindowSize(windowed.Width, windowed.Height);
        Rl.SetWindowPosition(windowed.X, windowed.Y);
    }

    static WindowPlacement Current()
    {
        var at = Rl.GetWindowPosition();
        return new WindowPlacement((int)at.X, (int)at.Y, Rl.GetScreenWidth(), Rl.GetScreenHeight());
    }

    /// <summary>Borderless full screen and back to the window as it was.</summary>
    void ToggleFullScreen()
    {
        bool goingFull = !Rl.IsWindowState(ConfigFlags.BorderlessWindowMode);
        if (goingFull) windowed = Current();
        Rl.ToggleBorderlessWindowed();
        if (goingFull) return;
        Rl.SetWindowSize(windowed.Width, windowed.Height);
        Rl.SetWindowPosition(windowed.X, windowed.Y);
    }

    void SaveScreenshots(List<string> paths)
    {
        if (paths.Count == 0) return;
        renderer.RenderFullCanvas();
        foreach (var path in paths) canvas.SaveScreenshot(path);
        paths.Clear();
    }

    /// <summary>The frame cap: waits for the next 60th of a second of the schedule.</summary>
    void WaitForNextFrame()
    {
        double left = schedule.WaitFor(host.Clock.RealSeconds, 1.0 / Math.Max(1, Time.targetFrameRate));
        if (left > 0) Rl.WaitTime(left);
    }

    /// <summary>
    /// Focus changes reach the game as the app going to and from the background. A window that has never had
    /// focus (a virtual screen has no window manager) is not treated as backgrounded.
    /// </summary>
    void UpdateFocus()
    {
        bool now = Rl.IsWindowFocused();
        if (now) everFocused = true;
        if (now == focused || !everFocused) return;
        focused = now;
        host.SetFocus(now);
    }

    sealed class WindowUnavailableException(string message) : Exception(message);

    public void Dispose()
    {
        host.Renderer = null;
        renderer.Dispose();
        canvas.Dispose();
        font.Dispose();
        host.TextMeasurer = null;
        Rl.CloseWindow();
    }
}
