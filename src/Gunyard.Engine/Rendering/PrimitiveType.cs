namespace Gunyard.Engine.Rendering;

/// <summary>The built-in shapes, each centred on its object's origin.</summary>
public enum PrimitiveType
{
    /// <summary>1 x 1 x 1.</summary>
    Cube,

    /// <summary>Diameter 1.</summary>
    Sphere,

    /// <summary>Diameter 1, height 2, along Y.</summary>
    Cylinder,

    /// <summary>Diameter 1, height 2 including the round ends, along Y.</summary>
    Capsule,

    /// <summary>10 x 10 in the XZ plane, facing +Y.</summary>
    Plane,

    /// <summary>1 x 1 in the XY plane, facing -Z (towards a camera looking along +Z).</summary>
    Quad,

    /// <summary>Base diameter 1 at y = -0.5, tip at y = 0.5.</summary>
    Cone,
}
