namespace Gunyard.Game.Art.Guns;

/// <summary>What a part of a gun is made of; the tier's skin decides the colours.</summary>
enum GunRole
{
    /// <summary>Receiver and main housings, in the tier's colour.</summary>
    Body,
    /// <summary>Stock, grip and handguard.</summary>
    Furniture,
    /// <summary>Barrels, bolts and fittings.</summary>
    Metal,
    /// <summary>Bores, slots and grooves, painted flat and dark.</summary>
    Dark,
    /// <summary>Small bright trims: sights, rings, buttons.</summary>
    Accent,
    /// <summary>Scope lenses.</summary>
    Lens,
    /// <summary>Energy parts that shine with a halo.</summary>
    Glow,
}
