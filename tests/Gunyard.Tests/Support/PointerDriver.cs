using System.Numerics;
using Gunyard.Engine;

namespace Gunyard.Tests.Support;

/// <summary>
/// Moves the one pointer of a headless game, in canvas units (origin bottom-left, y up). Every action steps
/// the frames it needs: a tap holds the pointer down across one frame and releases on the next.
/// </summary>
public sealed class PointerDriver
{
    readonly GameHost host;

    public PointerDriver(GameHost host) => this.host = host;

    public Vector2 position { get; private set; }
    public bool isDown { get; private set; }

    /// <summary>Puts the pointer down at <paramref name="at"/> and runs one frame.</summary>
    public void Press(Vector2 at)
    {
        Set(at, true);
        host.Step();
    }

    /// <summary>Moves the pointer (held or not) and runs one frame.</summary>
    public void Move(Vector2 to)
    {
        Set(to, isDown);
        host.Step();
    }

    /// <summary>Lifts the pointer where it is and runs one frame.</summary>
    public void Release()
    {
        Set(position, false);
        host.Step();
    }

    public void Tap(Vector2 at)
    {
        Press(at);
        Release();
    }

    /// <summary>Taps the centre of the object's rectangle on the canvas.</summary>
    public void Tap(SceneObject target) => Tap(CentreOf(target));

    /// <summary>Presses at <paramref name="from"/>, moves to <paramref name="to"/> in equal steps over <paramref name="frames"/> frames, releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        for (int i = 1; i <= frames; i++) Move(Vector2.Lerp(from, to, i / (float)frames));
        Release();
    }

    public static Vector2 CentreOf(SceneObject target)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        target.rectTransform.GetWorldCorners(corners);
        var c = (corners[0] + corners[2]) / 2f;
        return new Vector2(c.X, c.Y);
    }

    void Set(Vector2 at, bool down)
    {
        position = at;
        isDown = down;
        host.Input.SetPointer(at, down);
    }
}
