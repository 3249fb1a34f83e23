using Gunyard.Engine;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Gunyard.Raylib;

/// <summary>The mouse as the one touch (left button held = finger down) and the mapped keys.</summary>
public sealed class MouseInput : IInputDriver
{
    public void Apply(GameHost host, FrameControl control)
    {
        // Window pixels (top-left origin) to canvas units (bottom-left origin, y up) through the letterbox.
        var point = host.Events.viewport.ScreenToCanvas(Rl.GetMousePosition());
        host.Input.SetPointer(point, Rl.IsMouseButtonDown(MouseButton.Left));
        foreach (var (raylibKey, key) in KeyMap.Keys) host.Input.SetKey(key, Rl.IsKeyDown(raylibKey));
    }
}
