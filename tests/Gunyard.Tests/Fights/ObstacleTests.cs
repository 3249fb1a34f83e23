/*
 * Checks what the obstacles of a track do to units, to the hero and to the scene: drums, arrow
 * launchers, hanging weights, balloons and the shop door. Most tests place obstacles and enemies
 * in an Arena at chosen distances, trigger the obstacle by a shot, a flag or a direct call, and
 * run frames until the effect shows. The last one uses a real level instead, because it looks for
 * scenery left behind after an explosion.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using Gunyard.Game.Level;
using Gunyard.Tests.Level;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Fights;

public class ObstacleTests
{
    [Fact]
    public void A_shot_drum_kills_every_unmarked_unit_in_reach_once_and_a_hostage_among_them_fails_the_level_once()
    {
        using var arena = new Arena();
        var drum = arena.Obstacle(ObsType.drum, arena.Ahead(5));
        var left = arena.Enemy(arena.Ahead(3));
        var right = arena.Enemy(arena.Ahead(7));
        var hostage = arena.Enemy(arena.Ahead(7.8f), EnemyType.Hostage, variant: EnemyVariant.Hostage);
        var marked = arena.Enemy(arena.Ahead(6), hp: 2);
        // The mark alone must spare this unit: at 1 unit from the drum it is the nearest of all.
        marked.isHit = true;
        // At 3.5 units from the drum it is out of reach, while the hostage at 2.8 is still caught.
        // The radius must stay between those two.
        var far = arena.Enemy(arena.Ahead(8.5f));
        arena.Host.RunFrames(2);

        arena.Land(arena.Shoot(arena.Ahead(4.2f, 0.5f), arena.Ahead(5, 0.5f)));

        // The three kills are the units at 3 and 7 and the hostage. The marked and the far one
        // remain, in the order they were added.
        Assert.Equal(3, arena.Hero.killNum);
        Assert.Equal(new[] { marked.gameObject, far.gameObject }, arena.Enemies);
        Assert.DoesNotContain(drum.gameObject, ObsPool._instance!.createObsList);
        Assert.True(arena.Game.Info.isHostageDead);
        Assert.True(arena.Hero.isHit);
        Assert.Equal(1, arena.Game.Sounds.Count("Boom"));
        Assert.Equal(3, arena.Game.Info.deathObjList.Count);
        Assert.DoesNotContain(left.gameObject, arena.Enemies);
        Assert.DoesNotContain(right.gameObject, arena.Enemies);
        Assert.DoesNotContain(hostage.gameObject, arena.Enemies);
    }

    [Fact]
    public void An_arrow_that_touches_nothing_flies_to_local_x_20_and_stops_there_in_sight()
    {
        using var arena = new Arena();
        var launcher = arena.Obstacle(ObsType.jiantou, arena.Ahead(4, 0.9f));
        launcher.isShoot = true;

        // Waits for the launcher to clear its own flag; the 30 frames after it would show an arrow
        // that drifts on or vanishes.
        arena.Host.RunUntil(() => !launcher.isShoot, "the arrow to stop", 2400);
        arena.Host.RunFrames(30);

        // The arrow may pass the stop by up to 0.11, since it moves in steps and needn't land
        // exactly on it.
        Assert.InRange(launcher.jiantou!.localPosition.X, ObsItem.ArrowStop, ObsItem.ArrowStop + 0.11f);
        Assert.True(launcher.jiantou.gameObject.activeInHierarchy);
    }

    [Fact]
    public void A_launched_arrow_pierces_the_enemies_in_its_path()
    {
        using var arena = new Arena();
        // Turned by 180 degrees, the launcher at 8 shoots back towards the hero, so the arrow
        // meets the enemy at 5 before the boss at 3.
        var launcher = arena.Obstacle(ObsType.jiantou, arena.Ahead(8, 0.9f), yaw: 180);
        var enemy = arena.Enemy(arena.Ahead(5));
        var boss = arena.Enemy(arena.Ahead(3), EnemyType.Boss, hp: 2, variant: EnemyVariant.Boss2);
        arena.Host.RunFrames(2);
        launcher.isShoot = true;

        arena.Host.RunUntil(() => boss.isHit, "the arrow to reach the boss", 200);

        Assert.DoesNotContain(enemy.gameObject, arena.Enemies);
        Assert.Contains(boss.gameObject, arena.Enemies);
        // The boss has lost one point of two and stays, while the one-health enemy is gone.
        // Reaching the boss at all shows that the arrow wasn't spent on the first target.
        Assert.Equal(1, boss.hp);
        Assert.Equal(1, arena.Hero.killNum);
    }

    [Fact]
    public void An_arrow_resting_in_its_launcher_harms_nobody_who_runs_into_it()
    {
        using var arena = new Arena();
        var launcher = arena.Obstacle(ObsType.jiantou, arena.Ahead(3, 0.9f), yaw: 180);
        arena.Hero.isMove = true;

        // The launcher stands in the hero's way with its arrow pointing at him, and he must get a
        // full unit past it unhurt and without setting it off.
        arena.Host.RunUntil(() => arena.Hero.transform.position.X > launcher.transform.position.X + 1, "the hero to run past", 300);

        Assert.False(arena.Hero.isHit);
        Assert.False(launcher.isShoot);
    }

    [Fact]
    public void A_dropped_weight_crushes_a_normal_enemy_and_only_marks_a_boss()
    {
        using var arena = new Arena();
        var onEnemy = arena.Obstacle(ObsType.zhongwu, arena.Ahead(4, 4.2f));
        var onBoss = arena.Obstacle(ObsType.zhongwu, arena.Ahead(8, 4.2f));
        var enemy = arena.Enemy(arena.Ahead(4));
        var boss = arena.Enemy(arena.Ahead(8), EnemyType.Boss, hp: 3, variant: EnemyVariant.Boss1);
        arena.Host.RunFrames(2);

        onEnemy.DropWeight();
        onBoss.DropWeight();
        // Waits for both landings, as each weight shows its effect differently: the enemy leaves
        // the list, the boss only gets isHit.
        arena.Host.RunUntil(() => boss.isHit && !arena.Enemies.Contains(enemy.gameObject), "the weights to land", 200);

        Assert.Contains(boss.gameObject, arena.Enemies);
        // Health stays at 3, so the weight's mark on a boss costs it nothing, and only the other
        // unit counts as a kill.
        Assert.Equal(3, boss.hp);
        Assert.Equal(1, arena.Hero.killNum);
    }

    [Fact]
    public void A_reused_shop_door_opens_and_goes_back_to_its_idle_clip_without_ending_the_level_where_it_stood()
    {
        using var arena = new Arena();
        var shop = arena.Obstacle(ObsType.End_gun, arena.Ahead(6));

        shop.OpenDoor();
        arena.Host.Step();
        Assert.True(shop.endAnima!.GetCurrentStateInfo(0).IsName(ObsLooks.Open));
        arena.Host.RunSeconds(1);

        // One second is enough for the opening clip to finish and hand over to the idle one, while
        // the level keeps running.
        Assert.True(shop.endAnima.GetCurrentStateInfo(0).IsName(ObsLooks.Idle));
        Assert.True(arena.Game.Running);
        Assert.Contains(arena.Log.Lines, l => l.Text == "开门....");
    }

    [Theory]
    [InlineData("enemy3_a", EnemyVariant.Slant)]
    [InlineData("Boss3_a", EnemyVariant.Slant)]
    [InlineData("Boss_a", EnemyVariant.BossRider)]
    [InlineData("hang5_a", EnemyVariant.Hang)]
    [InlineData("stand", EnemyVariant.Stand)]
    public void A_riders_variant_comes_from_its_placeholders_name(string name, string variant) =>
        Assert.Equal(variant, ObsItem.RiderVariant(name));

    [Theory]
    [InlineData(ObsType.drum)]
    [InlineData(ObsType.qiqiu)]
    public void A_blown_up_obstacle_of_a_track_leaves_nothing_standing_where_it_was(ObsType type)
    {
        using var game = new LevelGame().Start(17, d => d.isKillTeach = true).Enter();
        var obs = ObsPool._instance!.createObsList.Select(o => o.GetComponent<ObsItem>()!).First(o => o.obsType == type);
        // Read before the explosion, because the obstacle may be moved or taken away by it.
        var spot = obs.transform.position;
        // Without this check the final one could pass simply because nothing was ever drawn at
        // that spot.
        Assert.NotEmpty(ShownAround(game, spot));

        obs.Boom();
        game.Host.RunFrames(2);

        Assert.Empty(ShownAround(game, spot));
    }

    /// <summary>What still draws within reach of <paramref name="spot"/>, leaving out the figures and their corpses.</summary>
    static List<string> ShownAround(LevelGame game, Vector3 spot) =>
        game.Host.ChildrenOfType<MeshRenderer>()
            .Where(r => r.gameObject.activeInHierarchy && r.enabled && r.gameObject.layer != Corpse.Layer
                        && r.gameObject.GetComponentInParent<EnemyItem>() == null
                        && Flat(r.transform.position - spot).Length() < 1.2f && r.transform.position.Y < spot.Y + 4.5f)
            .Select(r => r.gameObject.name).ToList();

    /// <summary>
    /// Drops the height so that reach is measured along the ground: an offset of (0.6, 4, 0.8)
    /// counts as 1.0 and lies within 1.2. Height has its own limit in ShownAround, 4.5 above the
    /// spot.
    /// </summary>
    static Vector2 Flat(Vector3 v) => new(v.X, v.Z);
}
