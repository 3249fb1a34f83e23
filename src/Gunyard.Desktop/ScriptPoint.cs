using System.Numerics;

namespace Gunyard.Desktop;

/// <summary>Where a script touches: a canvas point, or the centre of a named object.</summary>
public readonly record struct ScriptPoint(Vector2 Position, string? ObjectName)
{
    public static ScriptPoint At(float x, float y) => new(new Vector2(x, y), null);
    public static ScriptPoint Named(string name) => new(Vector2.Zero, name);

    public override string ToString() => ObjectName != null ? $"name:{ObjectName}" : $"{Position.X} {Position.Y}";
}
