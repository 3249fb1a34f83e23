/*
 * Holds the colour table of the guns, one entry per tier, and answers which shade a part is
 * painted in. A caller picks an entry with Of, then asks ShadeOf for the shade of the GunRole a
 * part was given. The entries are built once, when the type is initialized, and the same instances
 * are handed to all callers.
 */
using Gunyard.Art.Painting;
using Gunyard.Engine;

namespace Gunyard.Game.Art.Guns;

/// <summary>The finish of one tier of guns: colours of each role, a decoration, and the level badge colour.</summary>
sealed record GunSkin(Shade body, Shade furniture, Shade metal, Shade accent, Color glow, GunPattern pattern, Color outline, Color badge)
{
    /// <summary>
    /// Must equal the number of entries in tiers, because Of clamps to TierCount - 1: a larger
    /// value would let the index run past the array, a smaller one would leave the last entries
    /// unreachable.
    /// </summary>
    public const int TierCount = 8;

    /// <summary>
    /// Static fields are set in the order they are written, so Gunmetal, Polymer and Ink must stay
    /// above tiers, which reads them while it is being built.
    /// </summary>
    static readonly Shade Gunmetal = new(Color.Hex(0x8C98AE), Color.Hex(0x5A667C), Color.Hex(0x3E4859), Color.Hex(0x1A1F2B));
    static readonly Shade Polymer = new(Color.Hex(0x6A6660), Color.Hex(0x46423D), Color.Hex(0x302D29), Color.Hex(0x15130F));
    static readonly Color Ink = Color.Hex(0x141A26);

    /// <summary>
    /// An entry's position is its tier number, so inserting or moving one shifts the look of the
    /// tiers after it.
    /// </summary>
    static readonly GunSkin[] tiers =
    [
        // Gray steel with walnut, the recruit's kit.
        new(Palette.Steel, Palette.Wood, Gunmetal, Shade.Of(Color.Hex(0xFF9F1C)), Color.Hex(0xFFC861), GunPattern.None, Ink, Color.Hex(0x8D99AB)),
        // Olive drab.
        new(Shade.Of(Color.Hex(0x86A34A)), Shade.Of(Color.Hex(0x4F6A2C)), Gunmetal, Shade.Of(Color.Hex(0xE3C77A)), Color.Hex(0xE8FF8A), GunPattern.None, Ink, Color.Hex(0x6F9A3A)),
        // Desert tan with black polymer.
        new(Shade.Of(Color.Hex(0xDDB57A)), Polymer, Gunmetal, Shade.Of(Color.Hex(0xFF5A3C)), Color.Hex(0xFF7A4D), GunPattern.None, Ink, Color.Hex(0xD49A4A)),
        // Woodland camouflage.
        new(Shade.Of(Color.Hex(0x5F9E4A)), Polymer, Gunmetal, Shade.Of(Color.Hex(0xB6F04A)), Color.Hex(0xB6F04A), GunPattern.Camo, Ink, Color.Hex(0x3F8F3A)),
        // Polished gold with ebony and rubies.
        new(Palette.Gold, new(Color.Hex(0x7A4A38), Color.Hex(0x4E2A1E), Color.Hex(0x351A12), Color.Hex(0x1A0A06)),
            new(Color.Hex(0xFFE9A0), Color.Hex(0xD9A43A), Color.Hex(0xA8741E), Color.Hex(0x5A3A06)), Shade.Of(Color.Hex(0xFF3558)),
            Color.Hex(0xFFE070), GunPattern.Filigree, Color.Hex(0x3A2406), Color.Hex(0xF2B11E)),
        // White energy weapons with cyan light.
        new(new(Color.Hex(0xFFFFFF), Color.Hex(0xE4ECF6), Color.Hex(0xB8C6D8), Color.Hex(0x2C3D5A)), Shade.Of(Color.Hex(0x2E4C7A), Color.Hex(0x0E1A33)),
            Gunmetal, Shade.Of(Color.Hex(0x3DF2FF)), Color.Hex(0x3DF2FF), GunPattern.Circuit, Color.Hex(0x0E1A33), Color.Hex(0x1FB8E8)),
        // Cosmic violet with pink light.
        new(Shade.Of(Color.Hex(0x8A55E8), Color.Hex(0x2A0F5C)), Shade.Of(Color.Hex(0x3A2470), Color.Hex(0x140630)),
            new(Color.Hex(0x9C8FC8), Color.Hex(0x5E528C), Color.Hex(0x3E3468), Color.Hex(0x140630)), Shade.Of(Color.Hex(0xFF5FD2)),
            Color.Hex(0xFF6BE0), GunPattern.Stars, Color.Hex(0x140630), Color.Hex(0x9B59F0)),
        // Black and crimson with a rainbow core: the last gun.
        new(new(Color.Hex(0x6A5A72), Color.Hex(0x2E2436), Color.Hex(0x1C1522), Color.Hex(0x07040A)), Shade.Of(Color.Hex(0xD8203A), Color.Hex(0x3A0610)),
            new(Color.Hex(0x8E8A9C), Color.Hex(0x4A4658), Color.Hex(0x2C2838), Color.Hex(0x07040A)), Shade.Of(Color.Hex(0xFF3B3B)),
            Color.Hex(0xFF8A2A), GunPattern.Rainbow, Color.Hex(0x07040A), Color.Hex(0xE0213B)),
    ];

    /// <summary>
    /// A tier outside the table takes the nearest entry: -1 gives entry 0 and 9 gives entry 7.
    /// </summary>
    public static GunSkin Of(int tier) => tiers[Math.Clamp(tier, 0, TierCount - 1)];

    /// <summary>
    /// Lens is the same on all tiers, and Glow is worked out from its single colour. A role with no
    /// arm of its own, such as Dark, gets a flat shade: the metal's edge colour in all four places.
    /// </summary>
    public Shade ShadeOf(GunRole role) => role switch
    {
        GunRole.Body => body,
        GunRole.Furniture => furniture,
        GunRole.Metal => metal,
        GunRole.Accent => accent,
        GunRole.Lens => Palette.Diamond,
        GunRole.Glow => Shade.Of(glow),
        _ => new Shade(metal.edge, metal.edge, metal.edge, metal.edge),
    };
}
