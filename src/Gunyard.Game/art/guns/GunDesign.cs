namespace Gunyard.Game.Art.Guns;

/// <summary>
/// What a gun picture depends on: its family, its tier (every seven levels the whole family set comes round again
/// in a finer finish) and the table's barrel and burst counts.
/// </summary>
readonly record struct GunDesign(int level, GunType type, int fanwei, int danshu)
{
    public const int LevelsPerTier = 7;

    /// <summary>0 for levels 1 to 7, 1 for 8 to 14 ... 7 for level 50.</summary>
    public int tier => Math.Clamp((level - 1) / LevelsPerTier, 0, GunSkin.TierCount - 1);
}
