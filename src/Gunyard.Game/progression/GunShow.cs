namespace Gunyard.Game.Progression;

/// <summary>The gun announcement's stand: the gun just unlocked, turning in its rays.</summary>
public sealed class GunShow : GunStand<GunShow>;
