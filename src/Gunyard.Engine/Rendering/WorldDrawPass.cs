namespace Gunyard.Engine.Rendering;

/// <summary>How a batch of the world draw list is drawn.</summary>
public enum WorldDrawPass
{
    /// <summary>Solid: writes depth, in any order.</summary>
    Opaque,

    /// <summary>Soft shadows on the ground: tested against depth, not written, over the solids.</summary>
    Shadow,

    /// <summary>See-through: blended far to near, tested against depth, not written.</summary>
    Blended,
}
