namespace Gunyard.Desktop;

public enum ScriptCommandKind
{
    /// <summary>Let frames pass.</summary>
    Wait,

    /// <summary>Let frames pass until a named object is active, or give up (logged) after some frames.</summary>
    WaitFor,

    /// <summary>Press and release at one point.</summary>
    Tap,

    /// <summary>Press, move over some frames, release.</summary>
    Drag,

    /// <summary>Press and release a key.</summary>
    Key,

    /// <summary>Press at a point and keep holding.</summary>
    Down,

    /// <summary>Move the held (or hovering) pointer to a point over some frames.</summary>
    Move,

    /// <summary>Release the pointer where it is.</summary>
    Up,

    /// <summary>Save a screenshot of this frame, before the next command acts.</summary>
    Shot,

    /// <summary>Save the window as shown (at its own size) once this frame is drawn.</summary>
    WindowShot,

    Quit,
}
