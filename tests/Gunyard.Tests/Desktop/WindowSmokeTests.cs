/*
 * Starts the built program as a user would and checks its exit code, printed text and pictures.
 * Two tests run it under xvfb-run, which supplies a virtual screen, and are skipped where that
 * tool is missing; the third takes the display away and expects a refusal. All go through Run,
 * which collects the output and puts a limit on the time. The pictures are decoded again from
 * their PNG files, so the whole way from drawing to file is covered.
 */
using System.Diagnostics;
using Gunyard.Demo;
using Gunyard.Engine.Content;
using Gunyard.Raylib;

namespace Gunyard.Tests.Desktop;

/// <summary>The real program in a real window on a virtual X screen.</summary>
public class WindowSmokeTests
{
    static readonly string Program = Path.Combine(AppContext.BaseDirectory, "Gunyard.dll");

    sealed class NeedsXvfbFactAttribute : FactAttribute
    {
        public NeedsXvfbFactAttribute()
        {
            if (FindOnPath("xvfb-run") == null) Skip = "xvfb-run is not installed (apt-get install xvfb xauth); ./test installs it";
        }
    }

    /// <summary>
    /// Gives the full path of the first match in PATH order, or null when no folder has the tool or
    /// PATH is not set.
    /// </summary>
    static string? FindOnPath(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':')
            .Select(dir => Path.Combine(dir, tool)).FirstOrDefault(File.Exists);

    /// <summary>
    /// Runs a program to its end and returns its exit code with standard output followed by
    /// standard error, not interleaved as they were written. Throws TimeoutException after three
    /// minutes.
    /// </summary>
    static (int Code, string Output) Run(string fileName, IEnumerable<string> args, bool withoutDisplay = false)
    {
        var info = new ProcessStartInfo(fileName) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args) info.ArgumentList.Add(a);
        if (withoutDisplay) info.Environment.Remove("DISPLAY");
        using var process = Process.Start(info)!;
        // Both streams are read while the program runs. Reading one to its end first could hang
        // once the other's pipe is full.
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(180_000))
        {
            // The whole tree has to go: killing xvfb-run alone could leave the game and the
            // virtual screen running.
            process.Kill(entireProcessTree: true);
            throw new TimeoutException("The program did not end within three minutes.");
        }
        process.WaitForExit();
        return (process.ExitCode, stdout.GetAwaiter().GetResult() + stderr.GetAwaiter().GetResult());
    }

    [NeedsXvfbFact]
    public void The_demo_opens_a_window_draws_its_chinese_title_and_saves_a_screenshot()
    {
        var folder = Directory.CreateTempSubdirectory("gunyard-smoke-").FullName;
        try
        {
            var shot = Path.Combine(folder, "frame.png");
            var (code, output) = Run("xvfb-run", new[]
            {
                "-a", "-s", "-screen 0 1280x1024x24", "dotnet", Program,
                "--demo", "--frames", "30", "--screenshot", shot, "--save-dir", Path.Combine(folder, "save"), "--log-texts", "--seed", "7",
            });

            Assert.True(code == ExitCodes.Ok, $"exit code {code}:\n{output}");
            Assert.Contains($"Drawn text: {DemoScene.TitleText}", output);
            Assert.True(File.Exists(shot), output);

            var picture = PngDecoder.Decode(File.ReadAllBytes(shot), "shot");
            // The screenshot has the canvas's size, not the window's: 1280 rows would not fit the
            // 1024 of the virtual screen.
            Assert.Equal((720, 1280), (picture.width, picture.height));
            var colours = new HashSet<int>();
            // Looks at every 37th pixel, four bytes each: about 24,900 of the 921,600. As 720 is
            // not a multiple of 37, the samples shift from row to row instead of staying in the
            // same columns.
            for (int i = 0; i < picture.pixels.Length; i += 4 * 37)
                colours.Add(BitConverter.ToInt32(picture.pixels, i));
            Assert.True(colours.Count > 200, $"only {colours.Count} colours: the frame looks blank");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [NeedsXvfbFact]
    public void The_window_benchmark_prints_honest_figures_and_takes_the_canvas_and_the_window_pictures()
    {
        var folder = Directory.CreateTempSubdirectory("gunyard-bench-").FullName;
        try
        {
            string canvasShot = Path.Combine(folder, "canvas.png"), windowShot = Path.Combine(folder, "window.png");
            var script = Path.Combine(folder, "shots.txt");
            // The script has no quit; --bench 130 ends the run. Waiting 125 frames leaves room for
            // both pictures before that.
            File.WriteAllText(script, $"wait 125\nshot {canvasShot}\nwindowshot {windowShot}\n");
            var (code, output) = Run("xvfb-run", new[]
            {
                "-a", "-s", "-screen 0 1280x1024x24", "dotnet", Program,
                "--bench", "130", "--script", script, "--save-dir", Path.Combine(folder, "save"), "--seed", "7",
            });

            Assert.True(code == ExitCodes.Ok, $"exit code {code}:\n{output}");
            // The patterns check the form of the report and not the timings, which differ between
            // machines.
            Assert.Matches(@"Frames: 130, work median [\d.]+ ms, 95th percentile [\d.]+ ms, worst [\d.]+ ms \(frame \d+\), first frame", output);
            Assert.Matches(@"Interactive after [\d.]+ s at frame \d+", output);
            Assert.Matches(@"Allocated after the interactive frame: \d+ bytes per frame \(\d+ bytes in \d+ of \d+ frames, none in the others\)", output);
            var canvas = PngDecoder.Decode(File.ReadAllBytes(canvasShot), "canvas");
            var window = PngDecoder.Decode(File.ReadAllBytes(windowShot), "window");
            Assert.Equal((720, 1280), (canvas.width, canvas.height));
            // The largest 9:16 window in 90% of the virtual screen's 1024 rows.
            Assert.Equal(WindowPlacement.DefaultSize(1024), (window.width, window.height));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void Without_a_display_the_program_says_so_and_ends_with_code_2()
    {
        // DISPLAY is removed from the child's environment, so the test means the same on a desktop
        // and needs no virtual screen.
        var (code, output) = Run("dotnet", new[] { Program, "--demo", "--frames", "1" }, withoutDisplay: true);

        Assert.Equal(ExitCodes.NoDisplay, code);
        Assert.Contains("No display", output);
    }
}
