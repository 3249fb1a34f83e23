using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using Gunyard.Raylib;

namespace Gunyard.Desktop;

/// <summary>
/// Plays an input script in place of the mouse. A tap holds the pointer down across a frame before it lifts, as
/// a finger does; a drag presses, moves evenly over its frames, rests a frame, then lifts. Objects named in the
/// script are looked up when their command starts.
/// </summary>
public sealed class ScriptedInput : IInputDriver
{
    readonly List<ScriptCommand> commands;
    int index;
    int step;
    Vector2 from, to, pointer;
    bool down;

    public ScriptedInput(List<ScriptCommand> commands) => this.commands = commands;

    public bool finished => index >= commands.Count;

    public void Apply(GameHost host, FrameControl control)
    {
        while (index < commands.Count && !Run(commands[index], host, control)) { }
        host.Input.SetPointer(pointer, down);
    }

    /// <summary>Advances the command by one frame; false when it took no frame and the next should run now.</summary>
    bool Run(in ScriptCommand c, GameHost host, FrameControl control)
    {
        if (step == 0) Log.Info($"Script line {c.Line}: {Describe(c)}");
        switch (c.Kind)
        {
            case ScriptCommandKind.Wait:
                if (step >= c.Frames) return Next(consumed: false);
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
                control.RequestScreenshot(c.Path!);
                return Next(consumed: false);
            case ScriptCommandKind.WindowShot:
                control.RequestWindowScreenshot(c.Path!);
                return Next(consumed: false);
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

    bool Next(bool consumed)
    {
        index++;
        step = 0;
        return consumed;
    }

    static bool Resolve(in ScriptCommand c, ScriptPoint point, out Vector2 canvasPoint)
    {
        canvasPoint = point.Position;
        if (point.ObjectName == null) return true;
        var go = SceneObject.Find(point.ObjectName);
        if (go != null && TryCentre(go, out canvasPoint)) return true;
        Log.Error($"Script line {c.Line}: no visible object named '{point.ObjectName}'; command skipped.");
        return false;
    }

    /// <summary>The middle of an interface object, or the canvas point under a world object seen by the main camera.</summary>
    static bool TryCentre(SceneObject go, out Vector2 canvasPoint)
    {
        if (go.transform is RectTransform rt)
        {
            Span<Vector3> corners = stackalloc Vector3[4];
            rt.GetWorldCorners(corners);
            var sum = corners[0] + corners[1] + corners[2] + corners[3];
            canvasPoint = new Vector2(sum.X, sum.Y) / 4f;
            return true;
        }
        var camera = Camera.main;
        if (camera != null && camera.targetTexture == null)
        {
            var screen = camera.WorldToScreenPoint(go.transform.position);
            canvasPoint = new Vector2(screen.X, screen.Y);
            return screen.Z > 0;
        }
        canvasPoint = default;
        return false;
    }

    static string Describe(in ScriptCommand c) => c.Kind switch
    {
        ScriptCommandKind.Wait => $"wait {c.Frames}",
        ScriptCommandKind.Tap => $"tap {c.From}",
        ScriptCommandKind.Drag => $"drag {c.From} {c.To} {c.Frames}",
        ScriptCommandKind.Key => $"key {c.Key}",
        ScriptCommandKind.Shot => $"shot {c.Path}",
        ScriptCommandKind.WindowShot => $"windowshot {c.Path}",
        _ => "quit",
    };
}
