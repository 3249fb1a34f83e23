using Gunyard.Engine.Content;
using Gunyard.Engine.Rendering;

namespace Gunyard.Game.Merge;

/// <summary>Unit pictures by level, from the resource path "TankSprites/{level}".</summary>
public static class TankSprites
{
    public const string Prefix = "TankSprites/";

    public static Sprite? Get(int level) => Resources.Load<Sprite>(Prefix + level);
}
