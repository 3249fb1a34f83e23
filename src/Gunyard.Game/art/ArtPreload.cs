using System.Collections;
using Gunyard.Engine;
using Gunyard.Game.Foundation;

namespace Gunyard.Game.Art;

/// <summary>
/// Draws every picture ahead of use, a few milliseconds per frame, so that the loading screen pays for the art
/// instead of the first frame of the main screen.
/// </summary>
public static class ArtPreload
{
    /// <summary>Drawing time the loading screen grants the art in each of its frames.</summary>
    internal const float BudgetSeconds = 0.008f;

    public static IEnumerator Run()
    {
        var jobs = Jobs().GetEnumerator();
        while (true)
        {
            float start = Time.realtimeSinceStartup;
            do
            {
                if (!jobs.MoveNext()) yield break;
                jobs.Current();
            }
            while (Time.realtimeSinceStartup - start < BudgetSeconds);
            yield return null;
        }
    }

    static IEnumerable<Action> Jobs()
    {
        foreach (var name in UiSprites.Names) yield return () => UiSprites.Get(name);
        foreach (var name in Icons.Names) yield return () => Icons.Get(name);
        int guns = ConfigLoader.Load<TankConfig>().infos.Count;
        for (int level = 1; level <= guns; level++)
        {
            int l = level;
            yield return () => GunIcons.Get(l);
        }
        yield return () => _ = GunIcons.GiftBox;
        yield return () => _ = GunIcons.AirdropBox;
    }
}
