/*
 * Runs level 10 in the game harness to check how a boss arena opens, how its leap triggers follow
 * one another and how the attempt is won. Each test starts the level with seeded data, enters it,
 * and only then drives frames until a position, a leap or the end of the attempt is reached. The
 * state of the hero, HUD and track is read after that.
 */
using System.Numerics;
using Gunyard.Game.Level;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Level;

/// <summary>Level 10, the first boss arena.</summary>
public class BossLevelTests
{
    /// <summary>
    /// Level indexes count from 0, so index 9 is level 10.
    /// </summary>
    const int Level10 = 9;

    [Fact]
    public void A_boss_level_starts_at_the_origin_without_checkpoints_shows_the_boss_and_moves_the_camera_back_once()
    {
        // The index is seeded with 1, so finding 1 again at the end shows that running on saved no
        // checkpoint.
        using var game = new LevelGame().Start(Level10, d => d._index = 1).Enter();
        Assert.Equal(Vector3.Zero, game.Hero.transform.position);
        Assert.Equal(12, game.Hero.bulletNum);
        Assert.Equal("Boss", game.Hud.point!.text);
        Assert.True(game.Hud.BossInfo!.activeSelf);
        Assert.False(game.Hud.NormalInfo!.activeSelf);
        Assert.Equal(1, game.Hud.hpSlider!.fillAmount);
        Assert.Equal(EnemyType.Boss, game.Roads.tempEnemy!.enemyType);

        game.Host.RunUntil(() => game.Hero.transform.position.X >= 3.5f, "x 3.5", 200);
        game.Host.Step();
        Assert.True(game.Hero.isBossIn);
        Assert.Equal(new Vector3(0, 0.74f, -13), game.Hero.followPos.localPosition);
        game.Host.RunFrames(5);
        Assert.Equal(1, game.Data._index);
        Assert.Empty(game.Info.cundangList);
    }

    [Fact]
    public void Each_stunt_arms_the_next_listed_trigger_and_every_attempt_starts_again_from_the_full_list()
    {
        using var game = new LevelGame().Start(Level10, d => d.isKillTeach = true).Enter();
        var listed = game.Roads.createRoadList[0].GetComponent<RoadItem>()!.jumpTriggerList;
        Assert.Equal(2, listed.Count);
        Assert.True(listed[0].enabled);
        Assert.False(listed[1].enabled);

        game.RunToLeap();
        // Taking off arms listed[1]. The working jumpList drops to one entry while the track's own
        // list keeps both, which is what a new attempt is refilled from.
        Assert.True(listed[1].enabled);
        Assert.Single(game.Roads.jumpList);
        Assert.Equal(2, listed.Count);

        game.Press("PauseBtn");
        game.Press("ReturnMainBtn");
        Assert.Equal(2, game.Roads.jumpList.Count);
        Assert.True(game.Roads.jumpList[0].enabled);
        Assert.False(game.Roads.jumpList[1].enabled);
    }

    [Fact]
    public void Killing_the_boss_wins_at_the_next_landing()
    {
        using var game = new LevelGame().Start(Level10, d => d.isKillTeach = true).Enter();
        // A large stock keeps the long run from stalling, since the autoplayer does not fire with
        // less than one bullet.
        game.Hero.bulletNum = 99;
        game.PlayUntil(() => !game.Running, "the end of the attempt", 20000);
        Assert.True(game.Hero.isPass);
        Assert.Equal(0, game.Hud.hpSlider!.fillAmount);
        Assert.Equal(1, game.Data.bossKill);
    }
}
