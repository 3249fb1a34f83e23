using Gunyard.Art.Painting;
using Gunyard.Engine;
using Gunyard.Engine.Content;
using Gunyard.Engine.Rendering;
using Gunyard.Game.Art.Drawings;
using Gunyard.Game.Art.Guns;

namespace Gunyard.Game.Art;

/// <summary>
/// The unit pictures: one gun per level in side view, its shape from the unit table's family, its finish from the
/// level's tier, with the level on a badge. Each is drawn when first asked for and kept. Main thread only.
/// </summary>
public static class GunIcons
{
    /// <summary>The resource folder the board, shop and collection pages load unit pictures from.</summary>
    public const string ResourcePrefix = "TankSprites/";

    /// <summary>Side of every gun texture, in pixels.</summary>
    public const int Size = GunPainter.Size;

    static readonly Dictionary<int, Sprite> cache = new();
    static Sprite? giftBox, airdropBox;

    /// <summary>The picture of unit level <paramref name="level"/> (1 and up).</summary>
    public static Sprite Get(int level)
    {
        if (level < 1)
        {
            Log.Error($"No unit picture for level {level}; level 1 shown");
            level = 1;
        }
        if (cache.TryGetValue(level, out var sprite)) return sprite;
        sprite = Sprite.Create(Render(level), name: level.ToString(System.Globalization.CultureInfo.InvariantCulture));
        cache[level] = sprite;
        return sprite;
    }

    /// <summary>The closed gift box that drops onto the board.</summary>
    public static Sprite GiftBox => giftBox ??= Board("GiftBox", p => RewardDrawings.GiftAt(p, 0, 0, Palette.Berry, Palette.Gold));

    /// <summary>The airdrop and purchase box of the board.</summary>
    public static Sprite AirdropBox => airdropBox ??= Board("AirdropBox", RewardDrawings.Airdrop);

    /// <summary>Serves "TankSprites/{level}" from <see cref="Get"/> through the engine's resources.</summary>
    public static void RegisterResources() => Resources.RegisterPrefix(ResourcePrefix, Load);

    static Sprite? Load(string rest)
    {
        if (int.TryParse(rest, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int level) && level >= 1)
            return Get(level);
        return null;
    }

    /// <summary>The gun of unit level <paramref name="level"/> without its level badge, for artwork such as the logo.</summary>
    public static Sprite Plain(int level) => Plain(GunCatalog.Design(Math.Max(1, level)));

    /// <summary>The gun of <paramref name="design"/> without its badge; pure drawing, so a worker may call it.</summary>
    internal static Sprite Plain(GunDesign design) =>
        Sprite.Create(GunPainter.Draw(GunSketch.Of(design), design, "Plain/" + design.level, badge: false), name: "Plain" + design.level);

    /// <summary>A freshly drawn texture of unit level <paramref name="level"/>, bypassing the cache.</summary>
    internal static Texture2D Render(int level)
    {
        var design = GunCatalog.Design(level);
        return GunPainter.Draw(GunSketch.Of(design), design, ResourcePrefix + level);
    }

    static Sprite Board(string name, Action<PixelPainter> draw)
    {
        var painter = Icons.Canvas();
        draw(painter);
        return Sprite.Create(painter.ToTexture("Board/" + name), name: name);
    }
}
