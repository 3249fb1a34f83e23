using System.Collections;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using Gunyard.Game.Foundation;

namespace Gunyard.Game.Art;

/// <summary>
/// Draws every picture ahead of use and hands it to the renderer, a few milliseconds of real time per frame, so
/// that the loading screen pays for the art instead of the first frames of the main screen.
/// </summary>
public static class ArtPreload
{
    /// <summary>Drawing time the loading screen grants the art in each of its frames.</summary>
    internal const float BudgetSeconds = 0.008f;

    public static IEnumerator Run()
    {
        var jobs = Jobs().GetEnumerator();
        // The frame's own time stands still while it runs; the host's clock does not.
        var clock = GameHost.Current.Clock;
        // The first frame already builds and shows the loading screen.
        yield return null;
        while (true)
        {
            double start = clock.RealSeconds;
            do
            {
                if (!jobs.MoveNext()) yield break;
                var sprite = jobs.Current();
                GameHost.Current.Renderer?.Upload(sprite.texture);
            }
            while (clock.RealSeconds - start < BudgetSeconds);
            yield return null;
        }
    }

    static IEnumerable<Func<Sprite>> Jobs()
    {
        foreach (var name in UiSprites.Names) yield return () => UiSprites.Get(name);
        foreach (var name in Icons.Names) yield return () => Icons.Get(name);
        int guns = ConfigLoader.Load<TankConfig>().infos.Count;
        for (int level = 1; level <= guns; level++)
        {
            int l = level;
            yield return () => GunIcons.Get(l);
        }
        yield return () => GunIcons.GiftBox;
        yield return () => GunIcons.AirdropBox;
    }
}
