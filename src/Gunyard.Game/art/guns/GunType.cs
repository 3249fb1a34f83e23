namespace Gunyard.Game.Art.Guns;

/// <summary>The unit table's gun families, by their codes in the "type" column.</summary>
enum GunType
{
    /// <summary>Pistol.</summary>
    SQ,
    /// <summary>Submachine gun.</summary>
    CFQ,
    /// <summary>Sniper rifle.</summary>
    JJQ,
    /// <summary>Grenade or rocket launcher.</summary>
    LDQ,
    /// <summary>Rifle.</summary>
    BQ,
    /// <summary>Shotgun.</summary>
    XDQ,
    /// <summary>Gatling gun.</summary>
    JTL,
}
