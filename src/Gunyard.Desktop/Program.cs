using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Gunyard.Demo;
using Gunyard.Demo.Level;
using Gunyard.Engine;
using Gunyard.Engine.Audio;
using Gunyard.Game;
using Gunyard.Game.Foundation;
using Gunyard.Game.Level;
using Gunyard.Raylib;
using Gunyard.Raylib.Audio;
using Gunyard.Raylib.Fonts;

namespace Gunyard.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        CommandLine options;
        List<ScriptCommand>? script = null;
        try
        {
            options = CommandLine.Parse(args);
            if (options.ScriptPath != null) script = InputScript.Parse(File.ReadAllText(options.ScriptPath));
        }
        catch (Exception e) when (e is FormatException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(e.Message);
            Console.Error.WriteLine(CommandLine.Usage);
            return ExitCodes.Failure;
        }
        if (options.Help)
        {
            Console.WriteLine(CommandLine.Usage);
            return ExitCodes.Ok;
        }

        var saveDirectory = options.SaveDirectory ?? CommandLine.DefaultSaveDirectory();
        if (SaveDirectoryCheck.Problem(saveDirectory) is { } problem)
        {
            Console.Error.WriteLine(problem);
            return ExitCodes.Failure;
        }
        Log.ToConsole = true;
        // A fresh seed per run unless one is given; logged so a run can be repeated.
        int seed = options.Seed ?? RandomNumberGenerator.GetInt32(int.MaxValue);
        Log.Info($"Seed {seed}, saves in {saveDirectory}");

        // Made on workers while the window opens, so its first frame waits for neither: the font's glyph atlas
        // and the loading screen's pictures.
        var fontLoad = FontLoad.Start(Path.Combine(AppContext.BaseDirectory, "data"));
        if (!options.Demo) SplashArt.DrawAhead();
        // The first frames and the game scene's one big frame run code for the first time; it compiles on a
        // worker meanwhile, from while the window opens.
        if (!options.Demo) CodeWarmup.Start(typeof(GameHost).Assembly, typeof(DesktopWindow).Assembly, typeof(GameBootstrap).Assembly);
        // Without a sound device the game stays silent rather than failing.
        var audio = RaylibAudioBackend.Open();
        using var audioDevice = audio as IDisposable;
        using var host = new GameHost(new HostOptions { Clock = new SystemClock(), Seed = seed, SaveDirectory = saveDirectory, Audio = audio });
        // The save files are read while the window opens, not in a loading frame.
        _ = host.Store;
        var desktop = new DesktopOptions
        {
            Frames = options.Frames,
            Uncapped = options.Bench,
            FixedStep = script != null,
            ScreenshotPath = options.ScreenshotPath,
            LogTexts = options.LogTexts,
            PlacementPath = Path.Combine(saveDirectory, WindowPlacement.FileName),
        };
        using var window = DesktopWindow.TryOpen(host, desktop, fontLoad, out int exitCode);
        if (window == null) return exitCode;
        // Ctrl+C and a logout's SIGTERM end the game as its own quit does: the session is saved first.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, context => QuitOnSignal(host, context));
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, context => QuitOnSignal(host, context));

        StartGame(host, options);
        IInputDriver input = script != null ? new ScriptedInput(script) : new MouseInput();
        return window.Run(input);
    }

    static void QuitOnSignal(GameHost host, PosixSignalContext context)
    {
        context.Cancel = true;
        host.Post(host.RequestQuit);
    }

    /// <summary>Registers the scenes and loads the first: the game's loading screen, or a demo.</summary>
    static void StartGame(GameHost host, CommandLine options)
    {
        if (options.DemoName.StartsWith("level", StringComparison.Ordinal))
        {
            LevelShowcase.Load(host, startAtNight: options.DemoName == "level-night").WarmUp(host);
            return;
        }
        if (options.Demo)
        {
            DemoScene.Load(host);
            return;
        }
        GameBootstrap.Install(host);
        if (options.Level != null) LevelShortcut.Arm(options.Level.Value);
        GameBootstrap.Start(host);
    }
}
