using System.Numerics;

namespace Gunyard.Engine;

public enum Key { None, Escape, Space, Enter, F1, F2, F3, F12, Left, Right, Up, Down }

/// <summary>
/// The pointer and keys as of this frame. The backend (or a test) writes it before the frame runs;
/// the pointer is one touch in canvas units (y up).
/// </summary>
public sealed class InputState
{
    readonly HashSet<Key> held = new();
    readonly HashSet<Key> pressedThisFrame = new();
    readonly HashSet<Key> heldLastFrame = new();

    public Vector2 pointerPosition { get; private set; }
    public bool pointerDown { get; private set; }
    public bool pointerDownLastFrame { get; private set; }

    /// <summary>Pointer movement since the previous frame, in canvas units.</summary>
    public Vector2 pointerDelta { get; private set; }
    Vector2 lastPosition;

    public void SetPointer(Vector2 canvasPosition, bool down)
    {
        pointerPosition = canvasPosition;
        pointerDown = down;
    }

    public void SetKey(Key key, bool down)
    {
        if (down) held.Add(key);
        else held.Remove(key);
    }

    public bool GetKey(Key key) => held.Contains(key);
    public bool GetKeyDown(Key key) => pressedThisFrame.Contains(key);
    public bool GetPointerDown() => pointerDown && !pointerDownLastFrame;
    public bool GetPointerUp() => !pointerDown && pointerDownLastFrame;

    /// <summary>Called by the host at the start of a frame: works out what changed since the last one.</summary>
    internal void BeginFrame()
    {
        pressedThisFrame.Clear();
        foreach (var k in held)
            if (!heldLastFrame.Contains(k)) pressedThisFrame.Add(k);
        pointerDelta = pointerPosition - lastPosition;
    }

    /// <summary>Called by the host at the end of a frame.</summary>
    internal void EndFrame()
    {
        heldLastFrame.Clear();
        foreach (var k in held) heldLastFrame.Add(k);
        pointerDownLastFrame = pointerDown;
        lastPosition = pointerPosition;
    }
}
