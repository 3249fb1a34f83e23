using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using Gunyard.Raylib;

namespace Gunyard.Desktop;

/// <summary>
/// Plays an input script in place of the mouse. A tap holds the pointer down across a frame before it lifts, as
/// a finger does; a drag presses, moves evenly over its frames, rests a frame, then lifts; down, move and up do the
/// same in separate steps, so shots can be taken midway. Objects named in the script are looked up when their
/// command starts; <c>waitfor</c> waits until its object shows and has stopped moving.
/// </summary>
public sealed class ScriptedInput : IInputDriver
{
    readonly List<ScriptCommand> commands;
    // Written as each command starts; made up front, so playing a script allocates nothing in the frames it measures.
    readonly string[] logLines;
    int index;
    int step;
    Vector2 from, to, pointer, lastSeenAt;
    bool down, seenLastFrame;

    public ScriptedInput(List<ScriptCommand> commands)
    {
        this.commands = commands;
        logLines = commands.Select(c => $"Script line {c.Line}: {Describe(c)}").ToArray();
    }

    public bool finished => index >= commands.Count;

    public void Apply(GameHost host, FrameControl control)
    {
        while (index < commands.Count && !Run(commands[index], host, control)) { }
        host.Input.SetPointer(pointer, down);
    }

    /// <summary>Advances the command by one frame; false when it took no frame and the next should run now.</summary>
    bool Run(in ScriptCommand c, GameHost host, FrameControl control)
    {
        if (step == 0) Log.Info(logLines[index]);
        switch (c.Kind)
        {
            case ScriptCommandKind.Wait:
                if (step >= c.Frames) return Next(consumed: false);
                step++;
                return true;
            case ScriptCommandKind.WaitFor:
                if (Settled(c.From.ObjectName!)) return Next(consumed: false);
                if (step >= c.Frames)
                {
                    Log.Error($"Script line {c.Line}: '{c.From.ObjectName}' did not show within {c.Frames} frames; going on.");
                    return Next(consumed: false);
                }
                step++;
                return true;
            case ScriptCommandKind.Tap:
                return Press(c, c.From, c.From, 0);
            case ScriptCommandKind.Drag:
                return Press(c, c.From, c.To, c.Frames);
            case ScriptCommandKind.Key:
                host.Input.SetKey(c.Key, step == 0);
                if (step++ == 0) return true;
                return Next(consumed: true);
            case ScriptCommandKind.Shot:
                // A shot takes this frame for itself, so the next command's press is not in the picture.
                control.RequestScreenshot(c.Path!);
                return Next(consumed: true);
            case ScriptCommandKind.WindowShot:
                control.RequestWindowScreenshot(c.Path!);
                return Next(consumed: true);
            case ScriptCommandKind.Down:
                if (!Resolve(c, c.From, out pointer)) return Next(consumed: false);
                down = true;
                return Next(consumed: true);
            case ScriptCommandKind.Move:
                if (step == 0) from = pointer;
                if (step == 0 && !Resolve(c, c.From, out to)) return Next(consumed: false);
                pointer = Vector2.Lerp(from, to, (float)++step / c.Frames);
                return step < c.Frames || Next(consumed: true);
            case ScriptCommandKind.Up:
                down = false;
                return Next(consumed: true);
            default:
                control.RequestQuit();
                return Next(consumed: true);
        }
    }

    /// <summary>Down at the start, <paramref name="moveFrames"/> frames of movement, one frame held, then up.</summary>
    bool Press(in ScriptCommand c, ScriptPoint start, ScriptPoint end, int moveFrames)
    {
        if (step == 0)
        {
            if (!Resolve(c, start, out from) || !Resolve(c, end, out to)) return Next(consumed: false);
            pointer = from;
            down = true;
        }
        else if (step <= moveFrames) pointer = Vector2.Lerp(from, to, (float)step / moveFrames);
        else if (step > moveFrames + 1)
        {
            down = false;
            return Next(consumed: true);
        }
        step++;
        return true;
    }

    /// <summary>
    /// Seen at the same place as on the frame before: a dialog still popping in moves its buttons under the
    /// pointer, so a tap then would lift off somewhere else and click nothing.
    /// </summary>
    bool Settled(string name)
    {
        bool found = ScriptTargets.TryFind(name, out var at);
        bool settled = found && seenLastFrame && at == lastSeenAt;
        seenLastFrame = found;
        lastSeenAt = at;
        return settled;
    }

    bool Next(bool consumed)
    {
        seenLastFrame = false;
        index++;
        step = 0;
        return consumed;
    }

    static bool Resolve(in ScriptCommand c, ScriptPoint point, out Vector2 canvasPoint)
    {
        canvasPoint = point.Position;
        if (point.ObjectName == null) return true;
        if (ScriptTargets.TryFind(point.ObjectName, out canvasPoint)) return true;
        Log.Error($"Script line {c.Line}: no visible object named '{point.ObjectName}'; command skipped.");
        return false;
    }

    static string Describe(in ScriptCommand c) => c.Kind switch
    {
        ScriptCommandKind.Wait => $"wait {c.Frames}",
        ScriptCommandKind.WaitFor => $"waitfor {c.From} {c.Frames}",
        ScriptCommandKind.Tap => $"tap {c.From}",
        ScriptCommandKind.Drag => $"drag {c.From} {c.To} {c.Frames}",
        ScriptCommandKind.Key => $"key {c.Key}",
        ScriptCommandKind.Shot => $"shot {c.Path}",
        ScriptCommandKind.WindowShot => $"windowshot {c.Path}",
        ScriptCommandKind.Down => $"down {c.From}",
        ScriptCommandKind.Move => $"move {c.From} {c.Frames}",
        ScriptCommandKind.Up => "up",
        _ => "quit",
    };
}
