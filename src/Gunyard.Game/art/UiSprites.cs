using System.Numerics;
using Gunyard.Art.Painting;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using Gunyard.Game.Art.Ui;

namespace Gunyard.Game.Art;

/// <summary>
/// The interface's pictures, each drawn the first time it is asked for and kept. Sliced ones carry their border
/// (left, bottom, right, top) so an image of type Sliced keeps its corners at any size. Sizes are in pixels,
/// one canvas unit each. Main thread only; asking again costs a dictionary look-up and allocates nothing.
/// </summary>
public static class UiSprites
{
    readonly record struct Recipe(int width, int height, Vector4 border, Action<PixelPainter> draw);

    static readonly Dictionary<string, Recipe> recipes = new(StringComparer.Ordinal);
    static readonly Dictionary<string, Sprite> cache = new(StringComparer.Ordinal);
    static readonly string[] buttonKeys = Keys("Button"), roundKeys = Keys("RoundButton"), barKeys = Keys("BarFill");
    static readonly string[] bubbleKeys = ["Bubble0", "Bubble1", "Bubble2"];
    static readonly Color[] bubbleColors = [Color.white, Color.Hex(0xFFD9D6), Color.Hex(0xFFF2B8)];
    static Sprite[]? confetti;

    static UiSprites()
    {
        Add("Card", 96, 104, new Vector4(34, 40, 34, 32), p => PanelDrawings.Card(p, 96, 104, 26));
        Add("DarkCard", 80, 80, new Vector4(28), p => PanelDrawings.DarkCard(p, 80, 80, 22));
        Add("Window", 168, 200, new Vector4(48, 56, 48, 100), p => PanelDrawings.Window(p, 168, 200, 34, 76, Palette.WindowHeader));
        Add("Ribbon", 220, 84, new Vector4(76, 42, 76, 42), p => PanelDrawings.Ribbon(p, 220, 84));
        foreach (var color in Enum.GetValues<ButtonColor>())
        {
            var body = ButtonDrawings.Body(color);
            Add(buttonKeys[(int)color], 120, 104, new Vector4(40, 52, 40, 40), p => ButtonDrawings.Button(p, new Rect(4, 2, 112, 94), 30, body));
            Add(roundKeys[(int)color], 96, 100, Vector4.Zero, p => ButtonDrawings.Round(p, new Vector2(48, 44), 40, body));
            Add(barKeys[(int)color], 72, 32, new Vector4(16), p => WidgetDrawings.BarFill(p, 72, 32, body));
        }
        Add("BarBack", 80, 40, new Vector4(20), p => WidgetDrawings.BarBack(p, 80, 40));
        Add("ToggleOn", 112, 60, new Vector4(30), p => WidgetDrawings.ToggleTrack(p, 112, 60, Palette.Green));
        Add("ToggleOff", 112, 60, new Vector4(30), p => WidgetDrawings.ToggleTrack(p, 112, 60, Palette.Gray));
        Add("ToggleKnob", 60, 60, Vector4.Zero, p => WidgetDrawings.ToggleKnob(p, 60));
        Add("NavBar", 100, 120, new Vector4(40, 40, 40, 48), p => WidgetDrawings.NavBar(p, 100, 120));
        Add("TabNormal", 80, 80, new Vector4(28), p => WidgetDrawings.TabNormal(p, 80, 80));
        Add("TabSelected", 112, 112, new Vector4(44, 52, 44, 44), p => WidgetDrawings.TabSelected(p, 112, 112));
        Add("BadgeDot", 40, 40, Vector4.Zero, p => WidgetDrawings.Badge(p, 40, Palette.BadgeRed));
        Add("LevelBadge", 64, 64, Vector4.Zero, p => WidgetDrawings.Badge(p, 64, Palette.Blue));
        Add("DotOn", 24, 24, Vector4.Zero, p => WidgetDrawings.Dot(p, 24, 1f));
        Add("DotOff", 24, 24, Vector4.Zero, p => WidgetDrawings.Dot(p, 24, 0.4f));
        Add("Pill", 80, 48, new Vector4(24), p => PanelDrawings.Pill(p, 80, 48));
        Add("Slot", 120, 120, new Vector4(36), p => PanelDrawings.Slot(p, 120, 120, 26));
        Add("SlotGlow", 136, 136, new Vector4(44), p => PanelDrawings.SlotGlow(p, 136, 136, 28));
        for (int i = 0; i < bubbleKeys.Length; i++)
        {
            var fill = bubbleColors[i];
            Add(bubbleKeys[i], 128, 104, new Vector4(56, 44, 36, 36), p => PanelDrawings.Bubble(p, 128, 104, fill));
        }
        Add("Glow", 128, 128, Vector4.Zero, p => EffectDrawings.Glow(p, 128));
        Add("Rays", 256, 256, Vector4.Zero, p => EffectDrawings.Rays(p, 256, 12));
        Add("Sparkle", 48, 48, Vector4.Zero, p => EffectDrawings.Sparkle(p, 48));
        Add("Cloud", 200, 110, Vector4.Zero, p => EffectDrawings.Cloud(p, 200, 110));
        for (int i = 0; i < ConfettiCount; i++)
        {
            int kind = i;
            Add("Confetti" + i, 24, 24, Vector4.Zero, p => EffectDrawings.Confetti(p, 24, kind, Palette.Festive[kind % Palette.Festive.Length]));
        }
        Add("Backdrop", BackdropWidth, BackdropHeight, Vector4.Zero, p =>
        {
            p.SetView(Vector2.Zero, BackdropWidth / BackdropDrawing.Width);
            BackdropDrawing.Draw(p);
        });
    }

    const int ConfettiCount = 12;

    // The backdrop is all soft shapes, so it is stored at 0.4 of the canvas size and stretched.
    const int BackdropWidth = 288, BackdropHeight = 512;

    /// <summary>Light cream card, 96 x 104 (sliced).</summary>
    public static Sprite Card => Get("Card");

    /// <summary>Dark translucent card for overlays, 80 x 80 (sliced).</summary>
    public static Sprite DarkCard => Get("DarkCard");

    /// <summary>Popup window with an orange header band 76 px tall that keeps its height, 168 x 200 (sliced).</summary>
    public static Sprite Window => Get("Window");

    /// <summary>Red title ribbon with folded tails, 220 x 84 (sliced across only).</summary>
    public static Sprite Ribbon => Get("Ribbon");

    /// <summary>Glossy button, 120 x 104: a lit face over a darker 9 px lip (sliced; centre the label 5 px above the middle).</summary>
    public static Sprite Button(ButtonColor color) => Get(buttonKeys[(int)color]);

    /// <summary>Small round glossy button, 96 x 100 (for close, settings, plus).</summary>
    public static Sprite RoundButton(ButtonColor color) => Get(roundKeys[(int)color]);

    /// <summary>Sunken dark track of a progress bar, 80 x 40 (sliced).</summary>
    public static Sprite BarBack => Get("BarBack");

    /// <summary>Bright fill of a progress bar, 72 x 32, meant 4 px inside <see cref="BarBack"/> (sliced).</summary>
    public static Sprite BarFill(ButtonColor color) => Get(BarFillKey(color));

    /// <summary>Switch track, green when on and gray when off, 112 x 60 (sliced).</summary>
    public static Sprite ToggleTrack(bool on) => Get(on ? "ToggleOn" : "ToggleOff");

    /// <summary>White switch knob, 60 x 60.</summary>
    public static Sprite ToggleKnob => Get("ToggleKnob");

    /// <summary>Blue bottom navigation bar with rounded top corners, 100 x 120 (sliced).</summary>
    public static Sprite NavBar => Get("NavBar");

    /// <summary>Background of a navigation button that is not selected, 80 x 80 (sliced).</summary>
    public static Sprite TabNormal => Get("TabNormal");

    /// <summary>Glowing yellow background of the selected navigation button, 112 x 112 (sliced).</summary>
    public static Sprite TabSelected => Get("TabSelected");

    /// <summary>Red notification dot with a white rim, 40 x 40.</summary>
    public static Sprite BadgeDot => Get("BadgeDot");

    /// <summary>Blue round level badge with a white rim, 64 x 64; the number is a text on top.</summary>
    public static Sprite LevelBadge => Get("LevelBadge");

    /// <summary>Pager dot, 24 x 24: solid white for the current page, faint for the others.</summary>
    public static Sprite PagerDot(bool current) => Get(current ? "DotOn" : "DotOff");

    /// <summary>Dark translucent capsule behind the top bar's counters, 80 x 48 (sliced).</summary>
    public static Sprite Pill => Get("Pill");

    /// <summary>A board slot's sunken tile, 120 x 120 (sliced).</summary>
    public static Sprite Slot => Get("Slot");

    /// <summary>A slot lit up as a place to drop onto, 136 x 136 (sliced).</summary>
    public static Sprite SlotGlow => Get("SlotGlow");

    /// <summary>Talk bubble with its tail at the bottom left, 128 x 104: 0 the hero's (white), 1 an enemy's (pink), 2 a hostage's (yellow). Sliced.</summary>
    public static Sprite Bubble(int kind) => Get(bubbleKeys[Math.Clamp(kind, 0, bubbleKeys.Length - 1)]);

    /// <summary>Soft round white glow, 128 x 128, to be tinted.</summary>
    public static Sprite Glow => Get("Glow");

    /// <summary>White sunburst of 12 rays fading outward, 256 x 256, to spin behind rewards.</summary>
    public static Sprite Rays => Get("Rays");

    /// <summary>A four-pointed white twinkle with a halo, 48 x 48.</summary>
    public static Sprite Sparkle => Get("Sparkle");

    /// <summary>White cloud, 200 x 110.</summary>
    public static Sprite Cloud => Get("Cloud");

    /// <summary>Confetti pieces, 24 x 24 each, in the festive colours and five shapes.</summary>
    public static IReadOnlyList<Sprite> Confetti => confetti ??= Enumerable.Range(0, ConfettiCount).Select(i => Get("Confetti" + i)).ToArray();

    /// <summary>The board's full-screen backdrop, 288 x 512; stretch it over the whole 720 x 1280 canvas.</summary>
    public static Sprite Backdrop => Get("Backdrop");

    /// <summary>Every picture's key, for drawing them all ahead of time.</summary>
    internal static IReadOnlyCollection<string> Names => recipes.Keys;

    internal static Sprite Get(string key)
    {
        if (cache.TryGetValue(key, out var sprite)) return sprite;
        var recipe = recipes[key];
        sprite = Sprite.Create(Render(key), recipe.border, key);
        cache[key] = sprite;
        return sprite;
    }

    /// <summary>Keeps a picture of <paramref name="key"/> drawn elsewhere (by <see cref="Render"/>) as that key's sprite.</summary>
    internal static void Adopt(string key, Texture2D texture)
    {
        if (!cache.ContainsKey(key)) cache[key] = Sprite.Create(texture, recipes[key].border, key);
    }

    /// <summary>The key of the bar fill of <paramref name="color"/>.</summary>
    internal static string BarFillKey(ButtonColor color) => barKeys[(int)color];

    /// <summary>A freshly drawn texture of <paramref name="key"/>, bypassing the cache; it touches nothing shared, so a worker may call it.</summary>
    internal static Texture2D Render(string key)
    {
        var recipe = recipes[key];
        var painter = new PixelPainter(recipe.width, recipe.height);
        recipe.draw(painter);
        return painter.ToTexture("UI/" + key);
    }

    static void Add(string key, int width, int height, Vector4 border, Action<PixelPainter> draw) =>
        recipes[key] = new Recipe(width, height, border, draw);

    static string[] Keys(string prefix) => Enum.GetNames<ButtonColor>().Select(n => prefix + n).ToArray();
}
