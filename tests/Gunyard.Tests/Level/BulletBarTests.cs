/*
 * Checks the HUD's bullet bar directly, calling ReduceBullet and GetBulletInfo without firing a
 * weapon. Icons are read in list order, so the last entry is the right-most one and the first to
 * empty. Frames must be run after a shot before its icon goes dark.
 */
using Gunyard.Game.UI;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Level;

/// <summary>The bullet bar empties from the right, one icon per shot, each after its little pop.</summary>
public class BulletBarTests
{
    static List<Gunyard.Engine.SceneObject> Shows(LevelGame game) =>
        game.Hud.UIbulletInfos.Select(i => i.GetComponent<UIItem>()!.bulletShow!).ToList();

    [Fact]
    public void Each_shot_empties_the_right_most_full_icon_once_its_pop_has_played()
    {
        using var game = new LevelGame().Start(3).Enter();
        var shows = Shows(game);
        Assert.True(shows.Count >= 3);

        game.Hud.ReduceBullet();
        game.Host.Step();
        // One frame after the shot the icon is still on, because its pop is playing; within 30
        // frames it is off.
        Assert.True(shows[^1].activeSelf);
        game.Host.RunFrames(30);
        Assert.False(shows[^1].activeSelf);
        game.Hud.ReduceBullet();
        game.Host.RunFrames(30);

        Assert.False(shows[^2].activeSelf);
        Assert.All(shows.Take(shows.Count - 2), s => Assert.True(s.activeSelf));
    }

    [Fact]
    public void A_refilled_bar_comes_out_full_and_its_shots_allocate_nothing()
    {
        using var game = new LevelGame().Start(3).Enter();
        int count = game.Hud.UIbulletInfos.Count;
        for (int i = 0; i < count; i++) game.Hud.ReduceBullet();
        game.Host.RunFrames(30);

        game.Hud.GetBulletInfo(count);
        Assert.All(Shows(game), s => Assert.True(s.activeSelf));
        // The counter is read after the icon check, whose list and closures allocate. The earlier
        // round of shots has already run ReduceBullet once, so first-call costs fall outside the
        // measured loop.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < count; i++) game.Hud.ReduceBullet();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
