using System.Numerics;

namespace Gunyard.Engine.Rendering;

/// <summary>
/// One placement of a batched mesh: its object-to-world matrix, with a colour that multiplies the material's kept
/// in the last column (unused by an affine placement, so one matrix per copy carries both).
/// </summary>
public static class WorldInstance
{
    public static Matrix4x4 Make(in Matrix4x4 model, Color tint)
    {
        var m = model;
        m.M14 = tint.r;
        m.M24 = tint.g;
        m.M34 = tint.b;
        m.M44 = tint.a;
        return m;
    }

    public static Color Tint(in Matrix4x4 instance) => new(instance.M14, instance.M24, instance.M34, instance.M44);

    /// <summary>The placement without the colour.</summary>
    public static Matrix4x4 Model(in Matrix4x4 instance)
    {
        var m = instance;
        m.M14 = m.M24 = m.M34 = 0f;
        m.M44 = 1f;
        return m;
    }
}
