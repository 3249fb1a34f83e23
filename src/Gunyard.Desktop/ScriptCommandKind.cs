namespace Gunyard.Desktop;

public enum ScriptCommandKind
{
    /// <summary>Let frames pass.</summary>
    Wait,

    /// <summary>Press and release at one point.</summary>
    Tap,

    /// <summary>Press, move over some frames, release.</summary>
    Drag,

    /// <summary>Press and release a key.</summary>
    Key,

    /// <summary>Save a screenshot once this frame is drawn.</summary>
    Shot,

    /// <summary>Save the window as shown (at its own size) once this frame is drawn.</summary>
    WindowShot,

    Quit,
}
