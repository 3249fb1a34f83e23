/*
 * Plays level index 0 through its first leap and records how Time.timeScale changes. One loop runs
 * to the tutorial's freeze, a tap resumes play, and a second loop runs to the landing; both feed
 * one list that is compared as a whole at the end.
 */
using Gunyard.Engine;
using Gunyard.Game.Level;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Level;

/// <summary>Who sets the time scale through the first leap of level 1, the kill tutorial's leap.</summary>
public class TimeScaleTests
{
    [Fact]
    public void One_leap_goes_1_then_0_5_then_0_3_then_frozen_then_0_5_then_1_after_the_kill_and_1_at_the_landing_and_the_tap_fires_without_bullets()
    {
        using var game = new LevelGame().Start(0).Enter();
        var scales = new List<float> { Time.timeScale };
        void Note()
        {
            // Only a value unlike the last entry is added, so a scale held for many frames counts
            // once, while the return to 0.5 after the freeze is listed again.
            if (Time.timeScale != scales[^1]) scales.Add(Time.timeScale);
        }
        game.Host.RunUntil(() =>
        {
            Note();
            return game.Hud.TeachShown;
        }, "the tutorial's freeze", 600);
        Note();
        game.Host.RunFrames(30);
        Assert.Equal(0, Time.timeScale);

        // Emptying the gun shows that this tap needs no bullets: the kill still counts and the
        // number stays at 0.
        game.Hero.bulletNum = 0;
        game.Pointer.Tap(new System.Numerics.Vector2(360, 640));
        Assert.False(game.Hud.TeachShown);
        Assert.Equal(0, game.Hero.bulletNum);
        game.PlayUntil(() =>
        {
            Note();
            return !game.Hero.isJump;
        }, "the landing");
        Note();

        Assert.Equal(new[] { 1f, 0.5f, 0.3f, 0f, 0.5f, 1f }, scales);
        Assert.Equal(1, game.Hero.killNum);
        Assert.Equal(1, Time.timeScale);
        Assert.Equal(1, game.Data.teachNum);
    }
}
