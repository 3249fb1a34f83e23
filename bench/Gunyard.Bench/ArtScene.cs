using Gunyard.Game.Art;
using Gunyard.Game.Foundation;

namespace Gunyard.Bench;

/// <summary>Every picture of the game drawn afresh, bypassing the caches: what the loading screen pays for the art.</summary>
public sealed class ArtScene
{
    /// <summary>
    /// The loading screen draws art for at most <see cref="ArtPreload.BudgetSeconds"/> of each of its first
    /// <see cref="SplashLayer.ArtFrames"/> frames: art that takes longer is drawn in one long frame after them.
    /// </summary>
    public const double BudgetMs = SplashLayer.ArtFrames * ArtPreload.BudgetSeconds * 1000;

    readonly int guns = ConfigLoader.Load<TankConfig>().infos.Count;

    public void DrawAll()
    {
        foreach (var name in Icons.Names) Icons.Render(name);
        foreach (var name in UiSprites.Names) UiSprites.Render(name);
        for (int level = 1; level <= guns; level++) GunIcons.Render(level);
    }
}
