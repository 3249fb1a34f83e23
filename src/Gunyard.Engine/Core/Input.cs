using System.Numerics;

namespace Gunyard.Engine;

/// <summary>Input of the running game (one touch, as on a phone, and a few keys).</summary>
public static class Input
{
    static InputState State => GameHost.Current.Input;

    public static Vector2 pointerPosition => State.pointerPosition;
    public static bool pointerHeld => State.pointerDown;
    public static bool GetPointerDown() => State.GetPointerDown();
    public static bool GetPointerUp() => State.GetPointerUp();
    public static Vector2 pointerDelta => State.pointerDelta;
    public static bool GetKey(Key key) => State.GetKey(key);
    public static bool GetKeyDown(Key key) => State.GetKeyDown(key);
}
