namespace Gunyard.Game.Progression;

/// <summary>The gun page's stand: the carried gun turning above the list.</summary>
public sealed class ShowGun : GunStand<ShowGun>;
