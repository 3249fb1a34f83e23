/*
 * Runs the built program as a separate process and judges it by exit code, output and what it
 * leaves on disk. One test passes save folders that can't be used and expects a single line of
 * complaint. The other plants a saved record, starts the game on a virtual screen, waits for a
 * line that shows the scene is running, signals the game's own process and then reads the record
 * back. Start prepares the processes with both outputs redirected, so the tests have to read them.
 */
using System.Diagnostics;
using Gunyard.Engine.Storage;
using Gunyard.Game.Foundation;
using Gunyard.Raylib;

namespace Gunyard.Tests.Desktop;

/// <summary>How the real program starts on a bad save folder and ends on a signal.</summary>
public class ProgramEndTests : IDisposable
{
    static readonly string Program = Path.Combine(AppContext.BaseDirectory, "Gunyard.dll");
    /// <summary>
    /// The runner makes a new instance for each test case, so each case has its own folder, which
    /// Dispose removes.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("gunyard-end-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    static ProcessStartInfo Start(string fileName, params string[] args)
    {
        var info = new ProcessStartInfo(fileName) { RedirectStandardOutput = true, RedirectStandardError = true };
        // ArgumentList passes each argument as it is, without quoting, so even an empty save
        // folder arrives as an argument of its own.
        foreach (var a in args) info.ArgumentList.Add(a);
        return info;
    }

    [Theory]
    [InlineData("file")]
    [InlineData("")]
    [InlineData("file/below")]
    public void A_bad_save_folder_is_one_clear_line_and_exit_code_1(string name)
    {
        File.WriteAllText(Path.Combine(folder, "file"), "not a folder");
        // The empty name is passed on as it is, because Path.Combine would turn it into the
        // existing folder, which is a good one.
        var saveDir = name.Length == 0 ? "" : Path.Combine(folder, name);
        var info = Start("dotnet", Program, "--save-dir", saveDir, "--frames", "1");
        // With no display either, Failure rather than NoDisplay shows that the folder is
        // complained about first.
        info.Environment.Remove("DISPLAY");
        using var process = Process.Start(info)!;
        var stderr = process.StandardError.ReadToEnd(); // both are a line at most: no pipe fills up
        var stdout = process.StandardOutput.ReadToEnd();
        process.WaitForExit();

        Assert.Equal(ExitCodes.Failure, process.ExitCode);
        var line = Assert.Single(stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("The save folder", line);
        Assert.Equal("", stdout);
    }

    sealed class NeedsXvfbTheoryAttribute : TheoryAttribute
    {
        public NeedsXvfbTheoryAttribute()
        {
            var found = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(dir => File.Exists(Path.Combine(dir, "xvfb-run")));
            if (!found) Skip = "xvfb-run is not installed (apt-get install xvfb xauth); ./test installs it";
        }
    }

    [NeedsXvfbTheory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void Ending_the_program_by_a_signal_saves_the_session_first(string signal)
    {
        var saveDir = Path.Combine(folder, "save");
        var store = new KeyValueStore(saveDir);
        store.SetString(AppData.RecordKey, "{\"rankIndex\":4242,\"outTime\":1000}");
        store.Save();
        // The record must be on disk before the other process opens the folder.
        store.WaitForWrites();

        // A runner started in the background ignores Ctrl+C, and so would the game it starts: the signal's
        // default is put back, as in a terminal.
        using var xvfb = Process.Start(Start("env", "--default-signal=INT", "xvfb-run", "-a", "-s", "-screen 0 1280x1024x24",
            "dotnet", Program, "--save-dir", saveDir, "--seed", "3"))!;
        var stdout = xvfb.StandardOutput.ReadToEndAsync();
        try
        {
            // The game scene has started once the shell names the screen class.
            string? line;
            // ReadLine gives null once the stream ends, so a program that dies early fails the
            // next assertion instead of looping on.
            while ((line = xvfb.StandardError.ReadLine()) != null && !line.Contains("屏...")) { }
            Assert.NotNull(line);
            var game = GameProcess(saveDir);
            using (var kill = Process.Start("kill", new[] { "-" + signal, game.ToString() })) kill.WaitForExit();
            // Reading goes on while the program shuts down; a full pipe could otherwise block it.
            // The text also explains a wrong exit code.
            var rest = xvfb.StandardError.ReadToEndAsync();
            Assert.True(xvfb.WaitForExit(60_000), "the program did not end after the signal");
            Assert.True(xvfb.ExitCode == ExitCodes.Ok, $"exit code {xvfb.ExitCode}: {rest.GetAwaiter().GetResult()}");
        }
        finally
        {
            if (!xvfb.HasExited) xvfb.Kill(entireProcessTree: true);
        }

        // A new store reads what the game wrote, not the values held by the store above.
        var saved = new KeyValueStore(saveDir).GetString(AppData.RecordKey);
        Assert.Contains("\"rankIndex\":4242", saved);
        Assert.DoesNotContain("\"outTime\":1000,", saved); // stamped by the save at the end
    }

    /// <summary>The game's own process, started by xvfb-run.</summary>
    static int GameProcess(string saveDir)
    {
        foreach (var dir in Directory.GetDirectories("/proc"))
        {
            if (!int.TryParse(Path.GetFileName(dir), out int pid)) continue;
            string cmdline;
            try
            {
                cmdline = File.ReadAllText(Path.Combine(dir, "cmdline"));
            }
            catch (IOException)
            {
                // A process may end between the listing and the read; it is passed over.
                continue;
            }
            var args = cmdline.Split('\0');
            // The arguments are separated by NUL characters. The wrappers carry the same path and
            // folder further along their command lines, so the first two arguments tell the game
            // apart, and the folder tells this run from others.
            if (args.Length > 1 && Path.GetFileName(args[0]) == "dotnet" && args[1] == Program && args.Contains(saveDir)) return pid;
        }
        throw new Xunit.Sdk.XunitException("The game's process was not found.");
    }
}
