/*
 * Checks the hero's leaps: how long they last, when a trigger may act again, when a turn takes
 * effect and when aiming is withheld. Each test brings the hero to take-off with RunToLeap and
 * then steps frames while watching isJump, the path or the direction. Tests that need a certain
 * trigger call PlaceBefore first and Enter after it.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Game.Level;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Level;

public class LeapTests
{
    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    [InlineData(0.3f)]
    public void A_leap_of_50_t_points_takes_t_seconds_of_game_time_at_any_time_scale(float scale)
    {
        using var game = new LevelGame().Start(10, d => d.isKillTeach = true).Enter();
        EnemyPool._instance!.DesObjAll();
        game.RunToLeap();
        // A path has 50 points for each second, so both branches name the same thing: 100 points
        // give "x_2".
        Assert.True(LeapName.TryDuration(game.Hero.path.Length == 100 ? "x_2" : "x_" + game.Hero.path.Length / 50, out int seconds));
        Assert.Equal(50 * seconds, game.Hero.path.Length);
        float start = Time.time;
        int frames = 0;
        while (game.Hero.isJump)
        {
            // The scale is written again before each step, so a change made by the game during the
            // leap cannot alter the measurement.
            Time.timeScale = scale;
            game.Host.Step();
            frames++;
        }
        Assert.InRange(Time.time - start, seconds - 0.04f, seconds + 0.04f);
        // Real frames grow as time slows: a 2-second leap takes about 120 frames at scale 1 and
        // 240 at 0.5.
        Assert.InRange(frames, seconds * 60 / scale - 3, seconds * 60 / scale + 3);
        Assert.Equal(1, Time.timeScale);
    }

    [Fact]
    public void Re_entering_a_trigger_within_20_frames_does_nothing()
    {
        using var game = new LevelGame().Start(10, d => d.isKillTeach = true).Enter();
        game.RunToLeap();
        var trigger = PlayerTrigger._instance!;
        // The trigger nearest to the leap's start point is taken as the one that launched it.
        var leap = game.Triggers().OrderBy(t => Vector3.Distance(t.transform.position, game.Hero._start)).First();
        var path = game.Hero.path;
        game.Host.RunFrames(5);
        int step = game.Hero.p_index;

        trigger.OnTriggerEnter(leap);
        // The same path object and an unchanged step show that the leap was not started over.
        Assert.Same(path, game.Hero.path);
        Assert.Equal(step, game.Hero.p_index);
        // Five frames have already passed, so this completes the guard period, after which isTri
        // is clear again.
        game.Host.RunFrames(PlayerTrigger.GuardFrames - 5);
        Assert.False(trigger.isTri);
    }

    [Fact]
    public void A_TurnTo_trigger_turns_the_hero_round_at_its_landing_not_at_take_off()
    {
        using var game = new LevelGame().Start(6, d => d.isKillTeach = true);
        var turn = game.Triggers().First(t => t.gameObject.CompareTag(TrackBuilder.TurnTag));
        game.PlaceBefore(turn).Enter();
        EnemyPool._instance!.DesObjAll();
        game.RunToLeap();
        Assert.True(game.Hero.isTurn);
        // In the air the turn is only noted in isTurn; moveDir still points forward until the
        // landing.
        Assert.Equal(Vector3.UnitX, game.Hero.moveDir);

        game.RunToLanding();
        Assert.Equal(-Vector3.UnitX, game.Hero.moveDir);
        Assert.False(game.Hero.isTurn);
        Assert.Equal(180, MathF.Round(game.Hero.BodyYaw));
        game.Host.RunFrames(10);
        // After the turn the hero runs towards smaller x, so ten frames later he is behind his
        // landing point.
        Assert.True(game.Hero.transform.position.X < game.Hero._end.X);
    }

    [Fact]
    public void A_leap_with_a_third_child_shows_no_aim_line_and_finds_nothing()
    {
        using var game = new LevelGame().Start(10, d => d.isKillTeach = true);
        game.PlaceBefore(game.Triggers().First(t => t.transform.childCount > 2)).Enter();
        game.RunToLeap();
        Assert.True(game.Hero.isCloseRay);
        while (game.Hero.isJump)
        {
            // The check is repeated on each frame of the leap, so an aim window that opened only
            // briefly would still be caught.
            game.Host.Step();
            Assert.False(game.Hero.isShoot);
            Assert.Equal(0, game.Hero.checkNum);
        }
    }
}
