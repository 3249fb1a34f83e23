using Gunyard.Engine;
using Gunyard.Engine.Characters;
using Gunyard.Engine.Rendering;

namespace Gunyard.Game.Level;

/// <summary>
/// The figures' colours: eleven enemy looks by texture index (9 and 10 are the two bosses, in gold and crimson with
/// a crown), hostages in pale shirts with their own index from <see cref="HostageBase"/>, and the white of a hit.
/// </summary>
public static class EnemyLooks
{
    public const int HostageBase = 11;

    static readonly Color Trim = Color.Hex(0x263238);
    static readonly Color Skin = Color.Hex(0xF2C29B);

    static readonly HumanoidLook[] Enemies =
    {
        Look(0, 0xE53935, 0x37474F), Look(1, 0x8E24AA, null), Look(2, 0x3949AB, 0x212121), Look(3, 0x00897B, null),
        Look(4, 0x6D4C41, 0x33691E), Look(5, 0xF4511E, null), Look(6, 0x5E35B1, 0x424242), Look(7, 0x1E88E5, null),
        Look(8, 0x43A047, 0x1B5E20), Look(9, 0x212121, 0xFFC400), Look(10, 0x880E4F, 0xFFC400),
    };

    static readonly HumanoidLook[] Hostages =
    {
        new("Hostage0", Color.Hex(0xFFF3D6), Color.Hex(0x5D4037), Skin),
        new("Hostage1", Color.Hex(0xE1F5FE), Color.Hex(0x455A64), Skin),
        new("Hostage2", Color.Hex(0xFCE4EC), Color.Hex(0x6D4C41), Skin),
    };

    /// <summary>The flash of a hit: the whole figure turns white.</summary>
    public static readonly Material Flash = new("HitFlash") { color = Color.white, emissionColor = new Color(0.7f, 0.7f, 0.7f), unlit = true };

    public static int HostageCount => Hostages.Length;

    /// <summary>The look of <paramref name="matIndex"/>: an enemy look, or a hostage's from 11 on; out of range is clamped.</summary>
    public static HumanoidLook For(int matIndex)
    {
        if (matIndex >= HostageBase) return Hostages[Math.Clamp(matIndex - HostageBase, 0, Hostages.Length - 1)];
        return Enemies[Math.Clamp(matIndex, 0, Enemies.Length - 1)];
    }

    static HumanoidLook Look(int index, uint shirt, uint? cap) =>
        new("Enemy" + index, Color.Hex(shirt), Trim, Skin, cap is { } c ? Color.Hex(c) : null);
}
