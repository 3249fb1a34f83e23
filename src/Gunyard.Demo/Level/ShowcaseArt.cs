/*
 * Holds the figure looks, materials and effect colours that the level's builders pick from. Each
 * is created once, when the class is first used, and the same instance goes to every object that
 * asks for it. Changing a material while the game runs therefore recolours everything that wears
 * it; an object that needs its own tint needs its own material.
 */
using Gunyard.Engine;
using Gunyard.Engine.Characters;
using Gunyard.Engine.Rendering;

namespace Gunyard.Demo.Level;

/// <summary>The showcase's looks: a few saturated colours per object, shared so that copies batch.</summary>
static class ShowcaseArt
{
    public static readonly HumanoidLook Hero = new("Hero", Color.Hex(0x2F9BFF), Color.Hex(0x27365A), Color.Hex(0xFFCFA8), Color.Hex(0xFFD23F));
    public static readonly HumanoidLook Enemy = new("Enemy", Color.Hex(0xE8413C), Color.Hex(0x3A2A33), Color.Hex(0xF2BC94));
    /// <summary>
    /// Worn by every fourth enemy, starting with the one at index 3; the others wear Enemy.
    /// </summary>
    public static readonly HumanoidLook Guard = new("Guard", Color.Hex(0x8E5BE8), Color.Hex(0x2E2545), Color.Hex(0xE7B58F));

    public static readonly Material Road = Lit("Road", 0x6B7185);
    public static readonly Material RoadEdge = Lit("RoadEdge", 0xE9E4D8);
    public static readonly Material Stripe = Lit("Stripe", 0xFFE36B);
    public static readonly Material Grass = Lit("Grass", 0x7DD05A);
    public static readonly Material GrassDark = Lit("GrassDark", 0x5DB04A);
    public static readonly Material TreeTop = Lit("TreeTop", 0x3FAF5A);
    public static readonly Material TreeTopLight = Lit("TreeTopLight", 0x7CCF4A);
    public static readonly Material Trunk = Lit("Trunk", 0x8A5A3C);
    public static readonly Material Post = Lit("Post", 0xF4F1EA);
    public static readonly Material PostCap = Lit("PostCap", 0xFF6F59);
    public static readonly Material Crate = Lit("Crate", 0xE0A050);
    public static readonly Material CrateTrim = Lit("CrateTrim", 0xA86A2C);
    public static readonly Material Drum = Lit("Drum", 0xE63946);
    public static readonly Material DrumBand = Lit("DrumBand", 0xFFD166);
    public static readonly Material Steel = Lit("Steel", 0x9AA6B8);
    public static readonly Material Chain = Lit("Chain", 0x55606E);
    public static readonly Material Weight = Lit("Weight", 0x343A48);
    public static readonly Material Gun = Lit("Gun", 0x2B2F3A);
    public static readonly Material GunTrim = Lit("GunTrim", 0xFFB703);
    public static readonly Material Arch = Lit("Arch", 0xFF8C42);

    /// <summary>
    /// Built without Lit because it needs more than a colour: unlit and emissive, it keeps its glow
    /// in the night light, and ignoring fog keeps distant shots bright. Flame glows likewise but
    /// does not opt out of fog.
    /// </summary>
    public static readonly Material Bullet = new("Bullet") { color = Color.Hex(0xFFF3A0), emissionColor = Color.Hex(0xFFB000), unlit = true, ignoreFog = true };
    public static readonly Material Flame = new("Flame") { color = Color.Hex(0xFFC94A), emissionColor = Color.Hex(0xFF7A00), unlit = true };

    public static readonly Color Spark = Color.Hex(0xFFE08A);
    public static readonly Color Dust = Color.Hex(0xE8DCC8);

    /// <summary>
    /// Sets the colour alone and leaves every other material setting at its default.
    /// </summary>
    static Material Lit(string name, uint rgb) => new(name) { color = Color.Hex(rgb) };
}
