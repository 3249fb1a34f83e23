/*
 * Turns the program's arguments into one options object and works out the default save folder.
 * Parse walks the array once from left to right, filling a fresh instance, and Integer checks the
 * numeric values. Bad input surfaces as a FormatException, which Program.Main prints together with
 * Usage before it exits. The setters are private, so callers only read the result, and a repeated
 * option overwrites its earlier value.
 */
using System.Globalization;

namespace Gunyard.Desktop;

/// <summary>The desktop program's options.</summary>
public sealed class CommandLine
{
    public const string Usage = """
        Usage: Gunyard [options]
          --save-dir DIR      keep saves in DIR (default $XDG_DATA_HOME/gunyard, else ~/.local/share/gunyard)
          --seed N            seed of the game's random numbers (default: a new one each run, logged)
          --frames N          quit after N frames
          --bench N           window benchmark: N frames without the frame cap, then the frame figures
          --screenshot PATH   save the last frame as a PNG when the program ends
          --script FILE       play an input script instead of the mouse (see README)
          --demo [level|level-night]
                              show the rendering demo, or the level showcase by day or night, instead of the game
          --level N           start straight into level N (1 is the first) from the main screen
          --log-texts         log each interface text the first time it is drawn
          --help              show this help
        """;

    public string? SaveDirectory { get; private set; }
    /// <summary>
    /// Null when not given, so that 0 stays a usable seed; Main then draws a random one.
    /// </summary>
    public int? Seed { get; private set; }
    /// <summary>
    /// Written by both --frames and --bench, so the later one wins: "--bench 100 --frames 50" gives
    /// 50 with Bench still true.
    /// </summary>
    public int Frames { get; private set; }
    public bool Bench { get; private set; }
    public string? ScreenshotPath { get; private set; }
    public string? ScriptPath { get; private set; }
    public bool Demo { get; private set; }
    public int? Level { get; private set; }

    /// <summary>Which demo: "" for the rendering demo, "level" or "level-night" for the level showcase.</summary>
    public string DemoName { get; private set; } = "";
    public bool LogTexts { get; private set; }
    public bool Help { get; private set; }

    /// <exception cref="FormatException">An option is unknown or lacks its value.</exception>
    public static CommandLine Parse(string[] args)
    {
        var result = new CommandLine();
        for (int i = 0; i < args.Length; i++)
        {
            // Advances the loop's own i, so the value is not read again as an option. The value is
            // taken unexamined, which lets "--seed -5" through. When nothing follows, i has not
            // moved and the message still names the option.
            string Value() => i + 1 < args.Length ? args[++i] : throw new FormatException($"{args[i]} needs a value.");
            switch (args[i])
            {
                case "--save-dir": result.SaveDirectory = Value(); break;
                // Arguments are evaluated left to right, so args[i] is the option's name before
                // Value() moves i.
                case "--seed": result.Seed = Integer(args[i], Value(), allowNegative: true); break;
                case "--frames": result.Frames = Integer(args[i], Value(), allowNegative: false); break;
                case "--bench":
                    result.Frames = Integer(args[i], Value(), allowNegative: false);
                    result.Bench = true;
                    break;
                case "--screenshot": result.ScreenshotPath = Value(); break;
                case "--script": result.ScriptPath = Value(); break;
                case "--demo":
                    result.Demo = true;
                    // The name is optional: only these two words are consumed. Anything else stays
                    // for the next round, so "--demo --frames 10" still reads --frames.
                    if (i + 1 < args.Length && args[i + 1] is "level" or "level-night") result.DemoName = args[++i];
                    break;
                case "--level": result.Level = Integer(args[i], Value(), allowNegative: false); break;
                case "--log-texts": result.LogTexts = true; break;
                case "--help" or "-h": result.Help = true; break;
                default: throw new FormatException($"Unknown option {args[i]}.");
            }
        }
        return result;
    }

    static int Integer(string option, string text, bool allowNegative)
    {
        // None accepts digits only, so "-1", "+1" and " 1" fail; a number beyond int's range, such
        // as 2147483648, fails in either style.
        var style = allowNegative ? NumberStyles.AllowLeadingSign : NumberStyles.None;
        if (int.TryParse(text, style, CultureInfo.InvariantCulture, out int v)) return v;
        throw new FormatException($"{option} needs a whole number, not '{text}'.");
    }

    /// <summary>Where saves go when no folder is given: the XDG data folder.</summary>
    public static string DefaultSaveDirectory()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        // An unset, empty or relative XDG_DATA_HOME is passed over for the home folder, so the
        // result does not hang on the working directory through that variable.
        var root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(root, "gunyard");
    }
}
