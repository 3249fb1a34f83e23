/*
 * Keeps the level's materials so that objects of one look share one instance. The fixed ones are
 * made when the class is initialised; ground and wall ones are made on the first request for a
 * stretch and then come from a dictionary. Shapes.Part assigns them as shared materials, so
 * recolouring one at run time also recolours the parts already built with it.
 */
using Gunyard.Engine;
using Gunyard.Engine.Rendering;

namespace Gunyard.Game.Level;

/// <summary>The shared materials of the level's world: a few saturated colours per object, one set per scene stretch.</summary>
public static class LevelLook
{
    public static readonly Material Asphalt = Shapes.Flat("Asphalt", Color.Hex(0x4A5160));
    public static readonly Material Lane = Shapes.Flat("Lane", Color.Hex(0xF4F1E4));
    public static readonly Material KerbRed = Shapes.Flat("KerbRed", Color.Hex(0xE8453C));
    public static readonly Material KerbWhite = Shapes.Flat("KerbWhite", Color.Hex(0xF7F7F2));
    public static readonly Material Concrete = Shapes.Flat("Concrete", Color.Hex(0xB9B4A8));
    public static readonly Material Steel = Shapes.Flat("Steel", Color.Hex(0x5C6B7A));
    public static readonly Material FinishGold = Shapes.Glow("Finish", Color.Hex(0xFFC93C));
    public static readonly Material BoothRed = Shapes.Flat("BoothRed", Color.Hex(0xD93A32));
    public static readonly Material Glass = new("Glass") { color = new Color(0.7f, 0.9f, 1f, 0.45f), transparent = true };
    public static readonly Material LightWaiting = Shapes.Glow("Waiting", Color.Hex(0xFFB020));
    public static readonly Material LightPassed = Shapes.Glow("Passed", Color.Hex(0x4BE06A));
    public static readonly Material Mirror = Shapes.Glow("Mirror", Color.Hex(0x9FE8FF));
    public static readonly Material Window = Shapes.Glow("Window", Color.Hex(0xFFE9A8));

    /// <summary>Ground and building colours of the four stretches: town, harbour, night city, desert base.</summary>
    static readonly (uint ground, uint[] walls)[] Stretches =
    {
        (0x7CC95A, new uint[] { 0xF2A65A, 0xF7D26B, 0x7FB8E8, 0xE97F7F }),
        (0x5FB7C9, new uint[] { 0x3F8FD8, 0xE9E4D4, 0xF0735A, 0x8BC34A }),
        (0x2E3B55, new uint[] { 0x5B4B8A, 0x3C6E9E, 0x8A4B7A, 0x446688 }),
        (0xE2C089, new uint[] { 0xD99A5B, 0xC9B28F, 0xB5774B, 0xE8D3A8 }),
    };

    static readonly Dictionary<(int, int), Material> walls = new();
    static readonly Dictionary<int, Material> grounds = new();

    /// <summary>
    /// Out-of-range scenes take the nearest stretch: with four rows, scene 4 gets the colours of
    /// row 3 and scene -1 those of row 0.
    /// </summary>
    static int Stretch(int scene) => Math.Clamp(scene, 0, Stretches.Length - 1);

    public static Material Ground(int scene) =>
        grounds.TryGetValue(Stretch(scene), out var m) ? m : grounds[Stretch(scene)] = Shapes.Flat("Ground", Color.Hex(Stretches[Stretch(scene)].ground));

    /// <summary>
    /// Must match the length of each walls row above, because Wall wraps its index by this number
    /// and then reads the row with it.
    /// </summary>
    public static int WallCount => 4;

    public static Material Wall(int scene, int index)
    {
        // The key holds the clamped scene and the wrapped index, so building 5 of scene 7 shares
        // the material of (3, 1). The index must not be negative: the remainder keeps its sign and
        // the row lookup would throw.
        var key = (Stretch(scene), index % WallCount);
        return walls.TryGetValue(key, out var m) ? m : walls[key] = Shapes.Flat("Wall", Color.Hex(Stretches[key.Item1].walls[key.Item2]));
    }
}
