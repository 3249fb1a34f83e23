using System.Numerics;
using Gunyard.Art.Painting;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using Gunyard.Game.Art.Drawings;

namespace Gunyard.Game.Art;

/// <summary>
/// The game's icons by name (<see cref="Names"/>), each a 128-pixel sprite drawn the first time it is asked for
/// and kept. Main thread only.
/// </summary>
public static class Icons
{
    /// <summary>Side of every icon texture, in pixels.</summary>
    public const int Size = 128;

    static readonly Dictionary<string, Action<PixelPainter>> drawings = new(StringComparer.Ordinal)
    {
        ["coin"] = CurrencyDrawings.Coin,
        ["diamond"] = CurrencyDrawings.Diamond,
        ["coin_pile"] = CurrencyDrawings.CoinPile,
        ["diamond_pile"] = CurrencyDrawings.DiamondPile,
        ["hammer"] = ToolDrawings.Hammer,
        ["key"] = ToolDrawings.Key,
        ["lock"] = ToolDrawings.Lock,
        ["gear"] = ToolDrawings.Gear,
        ["trash"] = ToolDrawings.Trash,
        ["clock"] = ToolDrawings.Clock,
        ["gift"] = RewardDrawings.Gift,
        ["airdrop"] = RewardDrawings.Airdrop,
        ["trophy"] = RewardDrawings.Trophy,
        ["money_bag"] = RewardDrawings.MoneyBag,
        ["lightning"] = RewardDrawings.Lightning,
        ["video"] = RewardDrawings.Video,
        ["level_up"] = RewardDrawings.LevelUp,
        ["music"] = SoundDrawings.Music,
        ["sound_on"] = SoundDrawings.SoundOn,
        ["sound_off"] = SoundDrawings.SoundOff,
        ["vibration"] = SoundDrawings.Vibration,
        ["close"] = ControlDrawings.Close,
        ["back"] = ControlDrawings.Back,
        ["plus"] = ControlDrawings.Plus,
        ["play"] = ControlDrawings.Play,
        ["check"] = ControlDrawings.Check,
        ["star"] = ControlDrawings.Star,
        ["skull"] = GameDrawings.Skull,
        ["boss"] = GameDrawings.Boss,
        ["crosshair"] = GameDrawings.Crosshair,
        ["headshot"] = GameDrawings.Headshot,
        ["glint"] = GameDrawings.Glint,
        ["person"] = GameDrawings.Person,
        ["hostage"] = GameDrawings.Hostage,
        ["bullet"] = GameDrawings.Bullet,
        ["hand"] = GameDrawings.Hand,
        ["house"] = PlaceDrawings.House,
        ["shirt"] = PlaceDrawings.Shirt,
        ["gun"] = PlaceDrawings.Gun,
        ["board"] = PlaceDrawings.Board,
        ["wheel"] = PlaceDrawings.Wheel,
        ["dice"] = PlaceDrawings.Dice,
        ["clipboard"] = PlaceDrawings.Clipboard,
        ["calendar"] = PlaceDrawings.Calendar,
        ["cart"] = PlaceDrawings.Cart,
    };

    /// <summary>The icons of the bottom navigation buttons, left to right: skins, guns, board, lucky wheel, shop.</summary>
    public static readonly IReadOnlyList<string> Navigation = ["shirt", "gun", "board", "wheel", "cart"];

    static readonly Dictionary<string, Sprite> cache = new(StringComparer.Ordinal);

    /// <summary>Every icon name, in a stable order.</summary>
    public static IReadOnlyCollection<string> Names => drawings.Keys;

    /// <summary>The icon called <paramref name="name"/>; an unknown name logs an error and gives the star.</summary>
    public static Sprite Get(string name)
    {
        if (cache.TryGetValue(name, out var sprite)) return sprite;
        if (!drawings.TryGetValue(name, out var draw))
        {
            Log.Error($"No icon called {name}");
            return Get("star");
        }
        sprite = Sprite.Create(Render(draw, name), name: name);
        cache[name] = sprite;
        return sprite;
    }

    /// <summary>A freshly drawn texture of the icon <paramref name="name"/>, bypassing the cache.</summary>
    internal static Texture2D Render(string name) => Render(drawings[name], name);

    static Texture2D Render(Action<PixelPainter> draw, string name)
    {
        var painter = Canvas();
        draw(painter);
        return painter.ToTexture("Icon/" + name);
    }

    /// <summary>
    /// A canvas for a sticker drawn on the 128-unit square: the view leaves room around it for the white rim and
    /// for the shadow below.
    /// </summary>
    internal static PixelPainter Canvas()
    {
        var painter = new PixelPainter(Size, Size);
        painter.SetView(new Vector2(Size / 2f, Size / 2f - 2), Size / 128f * 0.88f, 0, new Vector2(64, 64));
        return painter;
    }
}
