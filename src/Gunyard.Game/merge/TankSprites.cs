using Gunyard.Engine.Content;
using Gunyard.Engine.Rendering;

namespace Gunyard.Game.Merge;

/// <summary>Unit pictures by level, from the resource path "TankSprites/{level}".</summary>
public static class TankSprites
{
    public const string Prefix = "TankSprites/";

    static readonly Dictionary<int, Sprite> known = new();

    /// <summary>Found pictures are kept, so asking again (each income pop does) builds no path.</summary>
    public static Sprite? Get(int level)
    {
        if (known.TryGetValue(level, out var sprite)) return sprite;
        sprite = Resources.Load<Sprite>(Prefix + level);
        if (sprite != null) known[level] = sprite;
        return sprite;
    }
}
