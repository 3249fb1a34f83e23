/*
 * Holds edge cases of the level flow that depend on the order of events: lighting set before a
 * run, death before, during and after a run, and the tutorial meeting a closing aim window, a
 * hostage or a cleared shot flag. Each test brings a real level to the critical moment and then
 * sets the awkward state by hand, since ordinary play would seldom reach it. Time.timeScale is
 * shared by the tutorial freeze and the death sequence, so several tests check it.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Game.Level;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Level;

/// <summary>Faults of the level flow as first described, each mended and held here.</summary>
public class MendedFaultTests
{
    [Fact]
    public void A_night_level_is_lit_as_night_when_its_run_starts_even_after_another_screen_switched_to_day()
    {
        using var game = new LevelGame().Start(20);
        Assert.True(game.Info.lighting_day!.activeSelf, "the main screen keeps the day");
        // Puts the scene in day by hand, so the night asserted below has to come from the start of
        // the run and not from an earlier setup.
        game.Info.lighting_day!.SetActive(true);
        game.Info.lighting_night!.SetActive(false);

        game.Enter();

        Assert.True(game.Info.lighting_night.activeSelf);
        Assert.False(game.Info.lighting_day.activeSelf);
        var night = game.Info.lighting_night.GetComponent<Gunyard.Engine.Rendering.LightRig>()!;
        Assert.True(night.enabled);
        Assert.Equal(night.ambientLight, Gunyard.Engine.Rendering.RenderSettings.ambientLight);
        Assert.Equal(game.Info.skyTints[2], Gunyard.Engine.Rendering.RenderSettings.fogColor);
        Assert.Equal(game.Info.skyTints[2], game.Hero.mainCamera!.backgroundColor);
        Assert.Same(game.Info.bgList[2], game.Info.Bg!.sprite);
    }

    [Fact]
    public void The_death_sequence_runs_once_only_during_the_run_and_undoes_a_pending_win()
    {
        using var game = new LevelGame().Start(10, d => d.isKillTeach = true);
        // No run has started yet, so this call must leave isHit false.
        game.Hero.Die(Vector3.UnitX, Vector3.Zero);
        Assert.False(game.Hero.isHit);

        game.Enter();
        game.RunToLeap();
        game.Hero.isPass = true; // the boss just fell; the hero has not landed yet
        game.Hero.Die(Vector3.UnitX, game.Hero.transform.position);
        Assert.True(game.Hero.isHit);
        Assert.False(game.Hero.isPass);
        Assert.Equal(0.5f, Time.timeScale);
        // A second strike during the fall. If it started the sequence again, level-11 would be
        // reported twice; the 60 extra frames below leave time for a late duplicate to appear.
        game.Hero.Die(Vector3.UnitX, game.Hero.transform.position);

        game.WaitForResult();
        game.Host.RunFrames(60);
        Assert.Equal(new[] { "level-11" }, game.Sdk.LevelFailures);
        // The win was pending but undone, so the record stays on index 10 instead of moving to 11.
        Assert.Equal(10, game.Data.CurrentPoint);
    }

    [Fact]
    public void The_tutorial_does_not_freeze_once_the_aim_window_has_closed_in_its_one_frame_wait()
    {
        using var game = new LevelGame().Start(0).Enter();
        game.Host.RunUntil(() => game.Hero.isCheck, "the aim window", 600);
        var hero = game.Hero;
        EnemyInFront(hero, EnemyVariant.Stand, EnemyType.Normal);

        hero.Shoot();
        Assert.True(hero.inTeach);
        // No frame has run since Shoot set inTeach, so the window closes inside the tutorial's
        // wait. The three frames that follow carry the game past the point where it would have
        // frozen.
        hero._animator.gameObject.GetComponent<AnimaControl>()!.CloseShoot();
        game.Host.RunFrames(3);
        Assert.False(game.Hud.TeachShown);
        Assert.NotEqual(0, Time.timeScale);
    }

    [Fact]
    public void A_hostage_under_the_aim_line_never_starts_the_tutorial()
    {
        using var game = new LevelGame().Start(0).Enter();
        game.Host.RunUntil(() => game.Hero.isCheck, "the aim window", 600);
        var hero = game.Hero;
        var hostage = EnemyInFront(hero, EnemyVariant.Hostage, EnemyType.Hostage);
        (hero.isShoot, hero.shootT) = (true, 10);
        game.Host.RunFrames(3);

        // Shows that the aim line really reached the hostage; without this the three checks below
        // could pass on a miss.
        Assert.True(hostage.isIn);
        Assert.False(hero.inTeach);
        Assert.Equal(0, game.Data.teachNum);
        Assert.False(game.Hud.TeachShown);
    }

    /// <summary>
    /// Places a unit 2 units along the aim line's right axis and 0.9 below it. The sync pushes the
    /// new transform to the physics at once, so a query in the same frame can already find the
    /// collider.
    /// </summary>
    static EnemyItem EnemyInFront(Player hero, string variant, EnemyType type)
    {
        var unit = EnemyPool._instance!.CreateOne(hero.linePos.position + hero.linePos.right * 2 - new Vector3(0, 0.9f, 0), Quaternion.Identity, variant, type, 0, 1, true)!;
        Gunyard.Engine.Physics.Physics.SyncTransforms();
        return unit;
    }

    [Fact]
    public void A_tap_is_taken_whenever_the_hint_shows_so_the_tutorial_cannot_lock_the_game()
    {
        using var game = new LevelGame().Start(0).Enter();
        game.Host.RunUntil(() => game.Hud.TeachShown, "the tutorial's freeze", 600);
        // Clears the shot flag while the game is frozen. If the tap depended on it, no frame could
        // set it again and the hint would stay up for good.
        game.Hero.isShoot = false;

        game.Pointer.Tap(new Vector2(360, 640));

        Assert.False(game.Hud.TeachShown);
        Assert.Equal(game.Hero.timeScale, Time.timeScale);
        game.Host.RunFrames(10);
        // Time has to run on as well: the hero is past X 0 after the hint is gone.
        Assert.True(game.Hero.transform.position.X > 0);
    }
}
