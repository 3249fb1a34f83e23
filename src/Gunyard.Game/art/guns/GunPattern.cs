namespace Gunyard.Game.Art.Guns;

/// <summary>Decoration laid over a gun's body parts.</summary>
enum GunPattern
{
    None,
    /// <summary>Woodland blotches.</summary>
    Camo,
    /// <summary>Engraved scrolls, for gold.</summary>
    Filigree,
    /// <summary>Thin glowing circuit lines.</summary>
    Circuit,
    /// <summary>Tiny twinkling stars.</summary>
    Stars,
    /// <summary>A rainbow band with a glow.</summary>
    Rainbow,
}
