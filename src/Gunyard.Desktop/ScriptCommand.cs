using Gunyard.Engine;

namespace Gunyard.Desktop;

/// <summary>One line of an input script.</summary>
public readonly record struct ScriptCommand(
    int Line,
    ScriptCommandKind Kind,
    int Frames = 0,
    ScriptPoint From = default,
    ScriptPoint To = default,
    Key Key = Key.None,
    string? Path = null);
