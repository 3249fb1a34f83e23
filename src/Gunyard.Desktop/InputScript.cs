using System.Globalization;
using Gunyard.Engine;

namespace Gunyard.Desktop;

/// <summary>
/// Reads a QA input script, one command a line ('#' starts a comment):
/// <c>wait 30</c> (frames), <c>waitfor name:ResultLayer 600</c> (until an object of that name is active and still, at most
/// that many frames, a minute when left out), <c>tap 360 640</c> (canvas point, y up), <c>tap name:StartBtn</c> (centre of a named
/// object), <c>drag 100 200 300 400 20</c> or <c>drag name:A name:B 20</c> (from, to, frames), <c>key escape</c>,
/// <c>down X Y</c>, <c>move X Y FRAMES</c>, <c>up</c> (a drag in steps), <c>shot PATH</c> (screenshot of this frame,
/// before the next command acts), <c>windowshot PATH</c> (the window as shown), <c>quit</c>.
/// </summary>
public static class InputScript
{
    /// <summary>How long a <c>waitfor</c> waits when it names no frame count: a minute.</summary>
    public const int WaitForFrames = 3600;

    /// <exception cref="FormatException">A line is not understood; the message names it.</exception>
    public static List<ScriptCommand> Parse(string text)
    {
        var commands = new List<ScriptCommand>();
        var lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            var line = lines[i];
            int hash = line.IndexOf('#');
            if (hash >= 0) line = line[..hash];
            var words = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (words.Length == 0) continue;
            try
            {
                commands.Add(ParseLine(i + 1, words));
            }
            catch (FormatException e)
            {
                throw new FormatException($"Script line {i + 1} ('{lines[i].Trim()}'): {e.Message}");
            }
        }
        return commands;
    }

    static ScriptCommand ParseLine(int line, string[] w)
    {
        switch (w[0].ToLowerInvariant())
        {
            case "wait":
                Expect(w, 2, "wait FRAMES");
                return new ScriptCommand(line, ScriptCommandKind.Wait, Frames: Count(w[1]));
            case "waitfor":
                {
                    int at = 1;
                    var target = ReadPoint(w, ref at);
                    if (target.ObjectName == null) throw new FormatException("expected waitfor name:OBJECT [FRAMES]");
                    int frames = at < w.Length ? Count(w[at++]) : WaitForFrames;
                    Expect(w, at, "waitfor name:OBJECT [FRAMES]");
                    return new ScriptCommand(line, ScriptCommandKind.WaitFor, Frames: frames, From: target);
                }
            case "tap":
                return AtOnePoint(line, w, ScriptCommandKind.Tap);
            case "drag":
                {
                    int at = 1;
                    var from = ReadPoint(w, ref at);
                    var to = ReadPoint(w, ref at);
                    if (at >= w.Length) throw new FormatException("expected drag FROM TO FRAMES");
                    int frames = Count(w[at++]);
                    Expect(w, at, "drag FROM TO FRAMES");
                    return new ScriptCommand(line, ScriptCommandKind.Drag, Frames: Math.Max(1, frames), From: from, To: to);
                }
            case "down":
                return AtOnePoint(line, w, ScriptCommandKind.Down);
            case "move":
                {
                    int at = 1;
                    var point = ReadPoint(w, ref at);
                    if (at >= w.Length) throw new FormatException("expected move TO FRAMES");
                    int frames = Count(w[at++]);
                    Expect(w, at, "move TO FRAMES");
                    return new ScriptCommand(line, ScriptCommandKind.Move, Frames: Math.Max(1, frames), From: point);
                }
            case "up":
                Expect(w, 1, "up");
                return new ScriptCommand(line, ScriptCommandKind.Up);
            case "key":
                Expect(w, 2, "key NAME");
                if (!Enum.TryParse<Key>(w[1], ignoreCase: true, out var key) || key == Key.None)
                    throw new FormatException($"unknown key '{w[1]}' (known: {string.Join(", ", Enum.GetNames<Key>().Skip(1))})");
                return new ScriptCommand(line, ScriptCommandKind.Key, Key: key);
            case "shot":
                Expect(w, 2, "shot PATH");
                return new ScriptCommand(line, ScriptCommandKind.Shot, Path: w[1]);
            case "windowshot":
                Expect(w, 2, "windowshot PATH");
                return new ScriptCommand(line, ScriptCommandKind.WindowShot, Path: w[1]);
            case "quit":
                Expect(w, 1, "quit");
                return new ScriptCommand(line, ScriptCommandKind.Quit);
            default:
                throw new FormatException($"unknown command '{w[0]}'");
        }
    }

    static ScriptCommand AtOnePoint(int line, string[] w, ScriptCommandKind kind)
    {
        int at = 1;
        var point = ReadPoint(w, ref at);
        Expect(w, at, $"{w[0]} X Y or {w[0]} name:NAME");
        return new ScriptCommand(line, kind, From: point);
    }

    static ScriptPoint ReadPoint(string[] w, ref int at)
    {
        if (at >= w.Length) throw new FormatException("a point is missing");
        if (w[at].StartsWith("name:", StringComparison.OrdinalIgnoreCase))
        {
            var name = w[at++][5..];
            if (name.Length == 0) throw new FormatException("empty object name");
            return ScriptPoint.Named(name);
        }
        if (at + 1 >= w.Length) throw new FormatException("a point needs X and Y");
        var point = ScriptPoint.At(Number(w[at]), Number(w[at + 1]));
        at += 2;
        return point;
    }

    static void Expect(string[] w, int count, string usage)
    {
        if (w.Length != count) throw new FormatException($"expected {usage}");
    }

    static float Number(string s) =>
        float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && float.IsFinite(v)
            ? v : throw new FormatException($"'{s}' is not a number");

    static int Count(string s) =>
        int.TryParse(s, NumberStyles.None, CultureInfo.InvariantCulture, out var v) ? v : throw new FormatException($"'{s}' is not a frame count");
}
