/*
 * Supplies the colours that drawing code reads while it paints, as a Color for one flat tone or a
 * Shade for a shaded body with light, mid, dark and edge tones. Hex literals are red, green, blue;
 * the optional second argument is opacity. Icons, guns and interface sprites are painted once and
 * cached, so a colour is baked into their textures at first use. Several entries repeat a literal
 * instead of referring to each other, so changing one leaves its twins behind. Festive is indexed
 * modulo its length by the confetti recipes and must not be empty: 12 pieces go through its six
 * colours twice.
 */
using Gunyard.Art.Painting;
using Gunyard.Engine;

namespace Gunyard.Game.Art;

/// <summary>
/// Every colour the game's pictures use: a sunny sky-and-meadow board, warm cream cards, glossy candy buttons,
/// gold coins and cyan diamonds. Screens take their text and tint colours from here too, so the look stays one.
/// </summary>
public static class Palette
{
    // Board backdrop
    public static readonly Color SkyTop = Color.Hex(0x36A9F2);
    public static readonly Color SkyBottom = Color.Hex(0xA9E4FF);
    public static readonly Color MeadowTop = Color.Hex(0x8EDB5A);
    public static readonly Color MeadowBottom = Color.Hex(0x4FAE3C);
    public static readonly Color Cloud = Color.Hex(0xFFFFFF);

    // Cards and windows
    public static readonly Color Cream = Color.Hex(0xFFF7E6);
    public static readonly Color CreamShade = Color.Hex(0xF6E3BF);
    public static readonly Color CardEdge = Color.Hex(0xD9B77E);
    /// <summary>
    /// Painted into the 76-pixel header band of the window sprite, so a new value reaches every
    /// window that shows that sprite, not a single popup.
    /// </summary>
    public static readonly Color WindowHeader = Color.Hex(0xFFA62B);
    public static readonly Color Navy = Color.Hex(0x1D2B4F);
    /// <summary>
    /// At 0.62 opacity, 38 percent of whatever lies behind still shows through, so the result
    /// depends on the backdrop.
    /// </summary>
    public static readonly Color DarkCard = Color.Hex(0x14213D, 0.62f);
    /// <summary>The running boost's countdown pill.</summary>
    public static readonly Color BoostBadge = Color.Hex(0x2A1A55, 0.92f);
    public static readonly Color Slot = Color.Hex(0x2A6F9E, 0.32f);
    public static readonly Color Ribbon = Color.Hex(0xFF5A5F);

    // Text
    public static readonly Color TextDark = Color.Hex(0x4A2E14);
    public static readonly Color TextLight = Color.Hex(0xFFFFFF);
    public static readonly Color TextOutline = Color.Hex(0x5C3311);
    public static readonly Color TextMuted = Color.Hex(0x8C7A66);
    /// <summary>A price above the balance.</summary>
    public static readonly Color PriceShort = Color.Hex(0xFF5A4A);

    // Buttons (body colours; the lip and gloss are derived)
    public static readonly Color Green = Color.Hex(0x5CCF2E);
    public static readonly Color Yellow = Color.Hex(0xFFB81F);
    public static readonly Color Blue = Color.Hex(0x35A2FF);
    public static readonly Color Red = Color.Hex(0xFF5247);
    public static readonly Color Purple = Color.Hex(0xA066FF);
    /// <summary>
    /// Also the track of the switched-off toggle, with Green for the switched-on one; the two have
    /// to stay easy to tell apart.
    /// </summary>
    public static readonly Color Gray = Color.Hex(0xB4BCC8);

    // Currencies and rewards
    public static readonly Shade Gold = new(Color.Hex(0xFFF18A), Color.Hex(0xFFC928), Color.Hex(0xF29A0A), Color.Hex(0xA95C00));
    /// <summary>
    /// The tones run from lightest to darkest. GemAt uses them as separate facet colours rather
    /// than a gradient: light on the upper left facet, mid in the middle, dark on the lower right,
    /// and edge for the contour around them.
    /// </summary>
    public static readonly Shade Diamond = new(Color.Hex(0xC8FBFF), Color.Hex(0x38DDFB), Color.Hex(0x1499E0), Color.Hex(0x0B5C9A));
    public static readonly Shade Steel = new(Color.Hex(0xE9EEF4), Color.Hex(0xAEB8C6), Color.Hex(0x7A8698), Color.Hex(0x3A4352));
    public static readonly Shade Wood = new(Color.Hex(0xE7A96A), Color.Hex(0xB8733B), Color.Hex(0x8A4E22), Color.Hex(0x4E2A10));
    /// <summary>
    /// Built from just a body and a contour colour. The body repeats the literal of Green, so a
    /// change to that button colour must be made here too if icons and buttons are to keep
    /// matching.
    /// </summary>
    public static readonly Shade Leaf = Shade.Of(Color.Hex(0x5CCF2E), Color.Hex(0x26691A));
    public static readonly Shade Sky = Shade.Of(Color.Hex(0x35A2FF), Color.Hex(0x164F96));
    /// <summary>
    /// The body repeats the literal of Red. The board's gift box is painted with this shade, paired
    /// with Gold.
    /// </summary>
    public static readonly Shade Berry = Shade.Of(Color.Hex(0xFF5247), Color.Hex(0x8E1D17));
    public static readonly Shade Grape = Shade.Of(Color.Hex(0xA066FF), Color.Hex(0x4B2397));
    public static readonly Shade Paper = new(Color.Hex(0xFFFFFF), Color.Hex(0xF3F5F8), Color.Hex(0xD5DCE6), Color.Hex(0x5B6B82));
    public static readonly Shade Skin = new(Color.Hex(0xFFE3C8), Color.Hex(0xFFC9A0), Color.Hex(0xE9A27A), Color.Hex(0x8A4B2C));
    public static readonly Shade Bone = new(Color.Hex(0xFFFFFF), Color.Hex(0xEDEAE4), Color.Hex(0xC9C2B6), Color.Hex(0x3A3430));

    // Marks
    public static readonly Color BadgeRed = Color.Hex(0xFF3B30);
    /// <summary>
    /// Look.Sticker fills the widened silhouette with this colour, which makes it the white rim
    /// around every sticker; it is not a dark contour, which comes from a shade's edge tone.
    /// </summary>
    public static readonly Color Outline = Color.Hex(0xFFFFFF);
    /// <summary>
    /// Used for the soft shadow under stickers and button glyphs alike, so its opacity sets how
    /// strongly both lift off the background.
    /// </summary>
    public static readonly Color Shadow = Color.Hex(0x102040, 0.34f);
    public static readonly Color Highlight = Color.Hex(0xFFFFFF, 0.55f);

    // Interface accents
    public static readonly Color TextGold = Color.Hex(0xFFE066);
    public static readonly Color Amber = Color.Hex(0xFFC93C);
    /// <summary>
    /// Given as red, green, blue and opacity fractions, not as a hex literal: black at 35 percent,
    /// which darkens whatever is behind it.
    /// </summary>
    public static readonly Color BarTrack = new(0, 0, 0, 0.35f);
    public static readonly Color ShowcaseRays = Color.Hex(0xFFE680, 0.65f);
    public static readonly Color RewardRays = Color.Hex(0xFFE27A, 0.9f);
    public static readonly Color RewardGlow = Color.Hex(0xFFF4C0, 0.8f);
    public static readonly Color AnnouncementGold = Color.Hex(0xFFD84A);
    /// <summary>The unlock announcement covers the screen in this night blue, its content framed a shade lighter.</summary>
    public static readonly Color AnnouncementBack = Color.Hex(0x101A33);
    public static readonly Color AnnouncementFrame = Color.Hex(0x3A5A9C, 0.9f);
    public static readonly Color PopGold = Color.Hex(0xFFE14D);
    public static readonly Color UnitGlow = Color.Hex(0xFFF3B0, 0.9f);
    public static readonly Color PedestalTop = Color.Hex(0x3C6FD1);
    public static readonly Color LockShade = Color.Hex(0x2A3242, 0.55f);
    public static readonly Color SplashBlue = Color.Hex(0x2B6CB0);
    public static readonly Color SplashGlow = Color.Hex(0x7FD3FF, 0.55f);
    public static readonly Color SplashRays = Color.Hex(0xFFFFFF, 0.12f);
    public static readonly Color SplashHint = Color.Hex(0xD8ECFF);
    /// <summary>
    /// Same value as the fill of talk bubble 1 in UiSprites, which keeps its own literal; change
    /// both together.
    /// </summary>
    public static readonly Color TalkWarning = Color.Hex(0xFFD9D6);
    /// <summary>
    /// Same value as the fill of talk bubble 2 in UiSprites, likewise held there as a separate
    /// literal.
    /// </summary>
    public static readonly Color TalkHelp = Color.Hex(0xFFF2B8);
    public static readonly Color TipGold = Color.Hex(0xFFD23F);
    public static readonly Color TipOutline = Color.Hex(0x9B1B1B);
    /// <summary>
    /// The Navy value at 45 percent opacity, written out again, so it does not follow a change to
    /// Navy.
    /// </summary>
    public static readonly Color EmptyBullet = Color.Hex(0x1D2B4F, 0.45f);

    /// <summary>Confetti and sparkle colours.</summary>
    public static readonly Color[] Festive =
    [
        Color.Hex(0xFF4D6D), Color.Hex(0xFFC93C), Color.Hex(0x3DD6F5), Color.Hex(0x7BE05A), Color.Hex(0xB57BFF), Color.Hex(0xFF8A3D),
    ];
}
