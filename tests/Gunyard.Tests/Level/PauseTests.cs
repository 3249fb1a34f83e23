/*
 * Checks that the pause panel stops the level and that continuing restores it. Snapshot turns
 * positions, timers, counters and fades into one string, so a single comparison covers them and a
 * mismatch shows which value moved. The other tests cover when pausing is refused and how the
 * footstep sound follows pause, leap and landing.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Game.Level;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Level;

/// <summary>While the pause panel is up every clock of the level stands still; "GoOnBtn" resumes where it stopped.</summary>
public class PauseTests
{
    /// <summary>Everything the level counts, by any of its clocks.</summary>
    static string Snapshot(LevelGame game)
    {
        // A new timer in the level has to be added here, or the pause test will not notice it
        // running on. Bullets are filtered to the active ones, so those waiting in the pool stay
        // out of the comparison.
        var h = game.Hero;
        var button = game.Host.Require(ButtonPressed.ButtonName).GetComponent<ButtonPressed>()!;
        var bullets = string.Join(";", game.Host.ChildrenOfType<BulletItem>().Where(b => b.gameObject.activeInHierarchy).Select(b => $"{b.transform.position}/{b.t}"));
        var corpses = string.Join(";", game.Host.ChildrenOfType<DeathDes>().Select(d => d.t));
        var markers = string.Join(";", game.Host.ChildrenOfType<CundangAnima>().Select(m => $"{m.t}/{m.material.color.a}"));
        var clouds = string.Join(";", game.Info.Yun.Select(y => y.transform.localPosition.X));
        return $"{h.transform.position} {h.p_index} {h.shootT} {h.isShoot} {h.isBack} {button._t} {button.shootNum} {PlayerTrigger._instance!.t} " +
               $"{game.Info.material.color.a} {bullets} {corpses} {markers} {clouds} {h._animator.GetCurrentStateInfo(0).normalizedTime}";
    }

    [Fact]
    public void Pausing_mid_leap_for_300_frames_changes_nothing_and_continue_resumes()
    {
        using var game = new LevelGame().Start(10, d => d.isKillTeach = true).Enter();
        // Waits for a moment when leap, aim line and an earlier kill coincide, so that many of the
        // compared values are in motion and not at rest.
        game.PlayUntil(() => game.Hero.killNum >= 1 && game.Hero.isJump && game.Hero.shootT > 0, "a leap with a kill behind and the aim line out");
        var hero = game.Hero;
        (hero.danshu, hero.cd, hero.bulletNum) = (3, 0.2f, 5);
        hero.isShoot = true;
        game.Host.Require(ButtonPressed.ButtonName).GetComponent<ButtonPressed>()!.Press();
        game.Host.RunFrames(2);

        // The scale is read before the pause because continuing must restore whatever it was at
        // that moment, not simply 1.
        float scale = Time.timeScale;
        game.Press("PauseBtn");
        Assert.True(game.Hud.PauseShown);
        string before = Snapshot(game);
        game.Host.RunFrames(300);
        Assert.Equal(before, Snapshot(game));

        game.Press("GoOnBtn");
        Assert.Equal(scale, Time.timeScale);
        Assert.False(game.Hud.PauseShown);
        game.Host.RunFrames(3);
        // Proves the snapshot is sensitive: the same values do change within three frames once
        // time runs, so the equality above means something.
        Assert.NotEqual(before, Snapshot(game));
    }

    [Fact]
    public void Pause_is_refused_during_the_tutorial_freeze_and_once_the_run_is_over()
    {
        using var game = new LevelGame().Start(0).Enter();
        // The freeze already holds the time scale. The press must leave the panel hidden, and the
        // tutorial must still be playable through to the finish afterwards.
        game.Host.RunUntil(() => game.Hud.TeachShown, "the tutorial's freeze", 600);
        game.Press("PauseBtn");
        Assert.False(game.Hud.PauseShown);
        game.PlayUntil(() => !game.Running, "the finish");
        game.Press("PauseBtn");
        Assert.False(game.Hud.PauseShown);
        // The refused press after the finish must not leave time stopped for the result screen.
        Assert.Equal(1, Time.timeScale);
    }

    [Fact]
    public void Resuming_in_the_air_leaves_the_footsteps_paused_until_the_landing()
    {
        using var game = new LevelGame().Start(10, d => d.isKillTeach = true).Enter();
        var feet = Gunyard.Game.Foundation.SoundManager.Instance.footAudio;
        game.Press("PauseBtn");
        // On the ground the sound simply stops with the pause and returns with the continue; this
        // is the baseline for the case in the air.
        Assert.False(feet.isPlaying);
        game.Press("GoOnBtn");
        Assert.True(feet.isPlaying);
        game.RunToLeap();
        game.Press("PauseBtn");
        game.Press("GoOnBtn");
        // Continuing in mid-leap must not restart the steps, since the hero has no ground under
        // him; the landing does that below.
        Assert.False(feet.isPlaying);
        game.PlayUntil(() => !game.Hero.isJump, "the landing");
        Assert.True(feet.isPlaying);
    }
}
