/*
 * Checks how a shot behaves from muzzle to end: flight speed and lifetime, pausing, pooling, and
 * what it does to enemies, hostages, balloons, reflectors, launchers, chains and the hero. The
 * tests here build a fresh Arena, place units at distances ahead of the hero, fire through Shoot,
 * and use Land to run frames until that bullet is done. Results are then read from the hero's
 * counters, the pools, the sound log and the HUD. Time.timeScale and the AppData counters are
 * shared state outside the arena, so totals from AppData are compared with a value read
 * beforehand.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Physics;
using Gunyard.Game.Foundation;
using Gunyard.Game.Level;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Fights;

public class BulletTests
{
    [Fact]
    public void A_bullet_lives_one_counted_second_and_covers_the_same_distance_per_frame_at_any_time_scale()
    {
        using var arena = new Arena();
        // Holds one pair per time scale. The pairs are compared for exact equality with the first,
        // so the distance is rounded to four decimals to drop float noise from subtracting
        // positions.
        var lives = new List<(int Frames, float PerFrame)>();
        foreach (float scale in new[] { 1f, Player.AimSlowScale, 2f })
        {
            Time.timeScale = scale;
            var from = arena.Ahead(1, 3);
            var bullet = arena.Shoot(from, from + Vector3.UnitY);
            // One frame is stepped by hand to measure a single move; that frame is added back as
            // the 1 in front of the count from Land.
            arena.Host.Step();
            float perFrame = bullet.transform.position.Y - from.Y;
            lives.Add((1 + arena.Land(bullet), MathF.Round(perFrame, 4)));
        }

        Assert.All(lives, life => Assert.Equal(lives[0], life));
        // At 0.1 units a frame, 50 or 51 frames give a reach of about 5 units. Targets in these
        // tests must stand closer to the muzzle than that.
        Assert.InRange(lives[0].Frames, 50, 51);
        Assert.Equal(0.1f, lives[0].PerFrame);
    }

    [Fact]
    public void The_first_shots_take_bullets_made_silently_with_the_level_instead_of_building_them_mid_fight()
    {
        // Before, each of a session's first shots built its bullet (about 3.4 KB) as the pool grew on demand.
        using var arena = new Arena();
        var bullets = new List<BulletItem>();
        // Inactive children are included so that idle bullets count along with flying ones. The
        // number is then the pool's whole stock, and it changes only if a bullet is built or
        // destroyed.
        BulletPool._instance!.gameObject.GetComponentsInChildren(bullets, includeInactive: true);
        int ready = bullets.Count;
        Assert.True(ready >= 16, $"{ready} bullets ready");
        Assert.DoesNotContain(arena.Game.Sounds.Played, clip => clip.StartsWith("Shooting", StringComparison.Ordinal));

        for (int shot = 0; shot < 5; shot++) arena.Shoot(arena.Ahead(1, 3), arena.Ahead(1, 10));
        bullets.Clear();
        BulletPool._instance.gameObject.GetComponentsInChildren(bullets, includeInactive: true);

        // An unchanged stock after five shots shows that they drew on existing bullets. The sound
        // count below shows that each shot still played its clip, although filling the pool played
        // none.
        Assert.Equal(ready, bullets.Count);
        Assert.Equal(5, arena.Game.Sounds.Played.Count(clip => clip.StartsWith("Shooting", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_bullet_stops_dead_while_the_game_is_paused()
    {
        using var arena = new Arena();
        var bullet = arena.Shoot(arena.Ahead(1, 3), arena.Ahead(1, 4));
        // The bullet is moved once before the pause, so the position and age recorded are those of
        // a shot already in flight.
        arena.Host.Step();
        var at = bullet.transform.position;
        float age = bullet.t;

        Time.timeScale = 0;
        // 120 frames is more than twice a bullet's normal life of about 50, so any time leaking
        // through the pause would have ended it.
        arena.Host.RunFrames(120);

        Assert.Equal(at, bullet.transform.position);
        Assert.Equal(age, bullet.t);
        Assert.True(bullet.isLive);
    }

    [Fact]
    public void A_bullet_into_an_enemy_off_screen_passes_through_it()
    {
        using var arena = new Arena();
        var enemy = arena.Enemy(arena.Ahead(60));
        arena.Host.RunFrames(2);
        // Guards the setup: the enemy must really be out of view, otherwise the pass-through below
        // would test nothing.
        Assert.False(enemy.isShow);

        var bullet = arena.Shoot(arena.Ahead(59, 1), arena.Ahead(62, 1));
        // Twenty frames at 0.1 carry the bullet about 2 units, from 59 to roughly 61. That is
        // beyond the enemy at 60 but well within the bullet's life.
        arena.Host.RunFrames(20);

        Assert.True(bullet.isLive);
        Assert.True(bullet.transform.position.X > arena.Ahead(60.5f).X);
        Assert.Equal(1, enemy.hp);
        Assert.False(enemy.isHit);
    }

    [Fact]
    public void A_head_shot_on_a_hostage_counts_shows_the_head_shot_tip_and_fails_the_level()
    {
        using var arena = new Arena();
        var hostage = arena.Enemy(arena.Ahead(3), EnemyType.Hostage, variant: EnemyVariant.Hostage);
        arena.Host.RunFrames(2);
        var head = hostage.Head!.position;
        // This total lives in the shared AppData instance and may not start at zero, so the
        // assertion checks for a rise of one. The hero's own headKillNum is compared with 1
        // directly.
        int heads = AppData.Instance.headNum;

        // Aims at the head's actual position from 1.2 units before it at the same height, so the
        // level flight meets the head and not the body.
        arena.Land(arena.Shoot(head - new Vector3(1.2f, 0, 0), head));

        Assert.Equal(1, arena.Hero.headKillNum);
        Assert.Equal(heads + 1, AppData.Instance.headNum);
        Assert.Equal(1, arena.Game.Sounds.Count("HeadShoot1"));
        Assert.True(arena.Game.Hud.shootHead!.gameObject.activeSelf);
        Assert.True(arena.Game.Hud.text_Num!.gameObject.activeSelf);
        Assert.Equal("1", arena.Game.Hud.text_Num.text);
        Assert.True(arena.Game.Info.isHostageDead);
        // No bullet touched the hero here: the dead hostage sets isHit on him, and that flag
        // stands for the failed level.
        Assert.True(arena.Hero.isHit);
        Assert.DoesNotContain(hostage.gameObject, arena.Enemies);
    }

    [Fact]
    public void Three_health_takes_three_hits_and_only_the_third_kills_ends_the_slow_motion_and_counts()
    {
        using var arena = new Arena();
        var enemy = arena.Enemy(arena.Ahead(3), hp: 3);
        arena.Host.RunFrames(2);
        // The slow motion is set up by hand, with one threat counted and the clock already slowed,
        // so that the kill has something to end.
        arena.Hero.checkNum = 1;
        Time.timeScale = Player.AimSlowScale;
        int kills = AppData.Instance.killNum;

        for (int shot = 1; shot <= 3; shot++)
        {
            Assert.Contains(enemy.gameObject, arena.Enemies);
            arena.Land(arena.Shoot(arena.Ahead(1.8f, 1f), arena.Ahead(3, 1f)));
            // Health goes 2, 1, 0 over the three shots. The clock must still be slow after the
            // first two, which shows that a mere wound doesn't release it.
            Assert.Equal(3 - shot, enemy.hp);
            if (shot < 3) Assert.Equal(Player.AimSlowScale, Time.timeScale);
        }

        Assert.DoesNotContain(enemy.gameObject, arena.Enemies);
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(1, arena.Hero.killNum);
        Assert.Equal(3, arena.Hero.hitNum);
        Assert.Equal(kills + 1, AppData.Instance.killNum);
    }

    [Fact]
    public void Two_balloons_within_reach_of_a_killed_enemy_both_burst()
    {
        using var arena = new Arena();
        var enemy = arena.Enemy(arena.Ahead(5));
        // The balloons stand 2 and 2.5 units from the enemy at 5 and must burst, while the one at
        // 9 is 4 away and must survive.
        var near = arena.Obstacle(ObsType.qiqiu, arena.Ahead(3, 0.5f));
        var other = arena.Obstacle(ObsType.qiqiu, arena.Ahead(7.5f, -0.5f));
        var far = arena.Obstacle(ObsType.qiqiu, arena.Ahead(9));
        arena.Host.RunFrames(2);

        // Fired from 3.8, already past the balloon at 3 and flying away from it, so only the
        // enemy's death can burst that one.
        arena.Land(arena.Shoot(arena.Ahead(3.8f, 1f), arena.Ahead(5, 1f)));

        var live = ObsPool._instance!.createObsList;
        Assert.DoesNotContain(near.gameObject, live);
        Assert.DoesNotContain(other.gameObject, live);
        Assert.Contains(far.gameObject, live);
    }

    [Fact]
    public void A_bullet_reflected_by_a_reflector_keeps_flying_and_strikes_an_enemy_afterwards()
    {
        using var arena = new Arena();
        // The enemy stands behind the muzzle: at 1, with the shot leaving from 2.2 towards the
        // board at 3.2. Only a bullet that has turned round can reach it.
        var enemy = arena.Enemy(arena.Ahead(1));
        var board = new SceneObject("board") { tag = TrackBuilder.ReflexTag };
        board.transform.position = arena.Ahead(3.2f, 1);
        board.AddComponent<BoxCollider>().size = TrackProps.BoardSize;
        arena.Host.RunFrames(2);

        var bullet = arena.Shoot(arena.Ahead(2.2f, 1f), arena.Ahead(4, 1f));
        arena.Land(bullet);

        // A heading of nearly -1 on X means that the bullet ended its flight going back, opposite
        // to the way it was fired.
        Assert.True(bullet.transform.right.X < -0.99f);
        Assert.DoesNotContain(enemy.gameObject, arena.Enemies);
        Assert.Equal(1, arena.Hero.killNum);
    }

    [Fact]
    public void Enemy_bullets_set_off_arrow_launchers_and_break_chains()
    {
        using var arena = new Arena();
        var launcher = arena.Obstacle(ObsType.jiantou, arena.Ahead(4, 0.9f), yaw: 180);
        var weight = arena.Obstacle(ObsType.zhongwu, arena.Ahead(7, 4.2f));
        arena.Host.RunFrames(2);
        var button = launcher.transform.Find("Button")!.position;
        var chain = weight.chain!.transform.position;

        // Comes straight down on the button from 1.5 above, then from the right at the chain, so
        // each shot meets only its own trigger.
        arena.Land(arena.Shoot(button + new Vector3(0, 1.5f, 0), button, BulletType.Enemy));
        arena.Land(arena.Shoot(chain + new Vector3(1.5f, 0, 0), chain, BulletType.Enemy));

        Assert.True(launcher.isShoot);
        // A broken chain releases the weight to physics: the body stops being kinematic and
        // gravity takes over, while the chain object is switched off.
        Assert.False(weight.zhongwu!.isKinematic);
        Assert.True(weight.zhongwu.useGravity);
        Assert.False(weight.chain.activeSelf);
    }

    [Fact]
    public void An_enemy_bullet_strikes_the_hero_and_the_heros_own_bullets_never_do()
    {
        using var arena = new Arena();
        var chest = arena.Hero.transform.position + new Vector3(0, 1, 0);

        // The aim point lies one unit behind the chest, so the bullet crosses the hero's body on
        // its way. The 60 frames cover a full life of 50 or 51, as nothing is expected to stop it.
        arena.Land(arena.Shoot(chest + new Vector3(1, 0, 0), chest - Vector3.UnitX, BulletType.My), 60);
        Assert.False(arena.Hero.isHit);

        arena.Land(arena.Shoot(chest + new Vector3(1, 0, 0), chest));
        arena.Land(arena.Shoot(chest + new Vector3(1, 0, 0), chest, BulletType.Enemy));
        Assert.True(arena.Hero.isHit);
    }
}
