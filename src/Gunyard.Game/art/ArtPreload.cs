using System.Collections;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using Gunyard.Game.Art.Guns;
using Gunyard.Game.Foundation;
using Gunyard.Game.Level;
using Gunyard.Game.MiniGames;

namespace Gunyard.Game.Art;

/// <summary>
/// Draws every picture and builds every gun model ahead of use and hands them to the renderer, a few milliseconds
/// of real time per frame, so that the loading screen pays for the art instead of the game scene's build steps and
/// the first frames of the main screen.
/// </summary>
public static class ArtPreload
{
    /// <summary>Drawing time the loading screen grants the art in each of its frames.</summary>
    internal const float BudgetSeconds = 0.008f;

    /// <summary>
    /// The art also stops once its frame has worked this long since it began, leaving the rest of a 60th of a
    /// second for drawing and showing the frame, so a busy machine keeps the bar's pace.
    /// </summary>
    const float FrameWorkSeconds = 0.010f;

    /// <summary>
    /// Draws within the budget in each frame, for at most <paramref name="frames"/> frames: a machine too slow for
    /// that gets what is left in one frame, so the loading bar never waits for the art.
    /// </summary>
    public static IEnumerator Run(int frames)
    {
        var jobs = Jobs().GetEnumerator();
        // The frame's own time stands still while it runs; the host's clock does not.
        var clock = GameHost.Current.Clock;
        // The first frame already builds and shows the loading screen: drawing starts with the second.
        int first = Time.frameCount;
        while (Time.frameCount == first) yield return null;
        int last = Time.frameCount + frames - 1;
        while (true)
        {
            double start = clock.RealSeconds;
            do
            {
                if (!jobs.MoveNext()) yield break;
                jobs.Current();
            }
            while (Time.frameCount >= last ||
                   (clock.RealSeconds - start < BudgetSeconds && clock.RealSeconds - Time.realtimeSinceStartup < FrameWorkSeconds));
            yield return null;
        }
    }

    static IEnumerable<Action> Jobs()
    {
        foreach (var name in UiSprites.Names) yield return () => Upload(UiSprites.Get(name));
        foreach (var name in Icons.Names) yield return () => Upload(Icons.Get(name));
        foreach (var job in Each(SkinIcons.Count, SkinIcons.Get)) yield return job;
        foreach (var job in Each(6, i => DiceFaces.Get(i + 1))) yield return job;
        foreach (var cell in ConfigLoader.Load<DiceBoardConfig>().infos)
        {
            long amount = cell.amount;
            yield return () => Upload(DiceLabels.Get(amount));
        }
        foreach (var set in new[] { SkyPictures.Skies, SkyPictures.Clouds, ScenePictures.Pictures })
            foreach (var job in Each(set.Count, i => set[i])) yield return job;
        yield return () => Upload(WheelFace.Face);
        yield return () => Upload(WheelFace.Pointer);
        int guns = ConfigLoader.Load<TankConfig>().infos.Count;
        for (int level = 1; level <= guns; level++)
        {
            int l = level;
            yield return () => Upload(GunIcons.Get(l));
            yield return () =>
            {
                foreach (var mesh in GunModelBuilder.Meshes(l)) GameHost.Current.Renderer?.Upload(mesh);
            };
        }
        yield return () => Upload(GunIcons.GiftBox);
        yield return () => Upload(GunIcons.AirdropBox);
    }

    /// <summary>One upload job for each of <paramref name="count"/> pictures.</summary>
    static IEnumerable<Action> Each(int count, Func<int, Sprite> picture)
    {
        for (int i = 0; i < count; i++)
        {
            int index = i;
            yield return () => Upload(picture(index));
        }
    }

    static void Upload(Sprite sprite) => Upload(sprite.texture);

    static void Upload(Texture2D texture) => GameHost.Current.Renderer?.Upload(texture);
}
