/*
 * Holds rules that span several parts of a fight: reuse of pooled units and bullets, blasts, slow
 * motion, boss deaths and hostage failures. Each test arranges the exact state in which one object
 * could carry something over to another, or one event could be counted twice, and then checks both
 * the object and the counters. The pool tests keep asking for units or bullets until the first
 * instance comes round again, because stale state can only show on a reused one.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Characters;
using Gunyard.Game.Level;
using Gunyard.Tests.Level;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Fights;

/// <summary>Faults of the fights as first described, each mended and held here.</summary>
public class FightFaultTests
{
    [Fact]
    public void A_bosss_gun_clip_index_wraps_round_its_list_however_often_it_is_alerted_and_an_empty_list_plays_nothing()
    {
        using var arena = new Arena();
        var boss = arena.Enemy(arena.Ahead(5), EnemyType.Boss, hp: 5, variant: EnemyVariant.Boss1);

        for (int alert = 0; alert < 7; alert++)
        {
            boss.RaiseGun();
            Assert.InRange(boss._index, 0, boss.animaList.Count - 1);
            // The clip follows the alert number modulo the list's length: with two clips, for
            // example, alerts 0 to 6 would play 0, 1, 0, 1, 0, 1, 0.
            Assert.True(boss.gunAnima!.GetCurrentStateInfo(0).IsName(boss.animaList[(alert) % boss.animaList.Count]));
        }
        boss.animaList.Clear();
        // There is nothing to assert after this call: it passes by not throwing, though an empty
        // list has no valid index and no length to divide by.
        boss.RaiseGun();
    }

    [Fact]
    public void Enemies_found_and_spared_in_a_leap_do_not_leave_the_next_run_in_slow_motion()
    {
        using var arena = new Arena();
        var hero = arena.Hero;
        hero.isMove = true;
        arena.Game.RunToLeap();
        hero.checkNum = 2; // two found, none killed
        arena.Game.RunToLanding();
        // Landing clears the count of threats found, even though neither of the two was killed.
        Assert.Equal(0, hero.checkNum);

        // On the ground with threats still counted, a kill never slows time again.
        hero.isMove = false;
        // The count is put back by hand, so that a kill now leaves one threat over while the hero
        // is on the ground.
        hero.checkNum = 2;
        var enemy = arena.Enemy(arena.Ahead(3));
        arena.Host.RunFrames(2);
        arena.Land(arena.Shoot(arena.Ahead(1.8f, 1f), arena.Ahead(3, 1f)));
        Assert.DoesNotContain(enemy.gameObject, arena.Enemies);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void A_reused_unit_wears_its_own_look_after_a_flash_and_a_placeholder_health_of_0_counts_as_1()
    {
        using var arena = new Arena();
        var first = arena.Enemy(arena.Ahead(3), look: 2);
        EnemyPool._instance!.Remove(first);

        EnemyItem again;
        // Takes units until the pool hands back the removed one. The limit of 100 listed enemies
        // ends the loop if it never comes, and the Same assertion then fails.
        do again = arena.Enemy(arena.Ahead(3), hp: 0, look: 5);
        while (again != first && arena.Enemies.Count < 100);
        Assert.Same(first, again);
        Assert.Equal(1, again.hp);
        Assert.Equal(0.5f, again.offset);
        var torso = again._hitColor!.obj.First(r => r.gameObject.name == "Torso");
        Assert.Same(EnemyLooks.For(5).shirt, torso.sharedMaterial);
        // Starts a flash without a hit. Four frames outlast it, and the material put back must be
        // look 5, not one remembered from the unit's earlier life with look 2.
        again._hitColor.ChangeBool();
        arena.Host.RunFrames(4);
        Assert.Same(EnemyLooks.For(5).shirt, torso.sharedMaterial);
    }

    [Fact]
    public void A_reused_bullet_starts_with_its_hit_point_where_it_is()
    {
        using var arena = new Arena();
        var enemy = arena.Enemy(arena.Ahead(3));
        arena.Host.RunFrames(2);
        var first = arena.Shoot(arena.Ahead(1, 1f), arena.Ahead(3, 1f));
        arena.Host.Step();
        // Makes sure the used bullet really has a hit point apart from its position; otherwise the
        // check after reuse would prove nothing.
        Assert.NotEqual(first.transform.position, first._hitPos);
        first.Return();

        // The pool hands out its oldest idle bullet: the others made ready with the level come first.
        BulletItem again;
        // Each unwanted bullet is returned at once, and at most 40 are tried. The shots go
        // straight up from height 6, clear of the enemy, and the match leaves the loop still in
        // flight.
        int shots = 0;
        while ((again = arena.Shoot(arena.Ahead(1, 6f), arena.Ahead(1, 7f))) != first && ++shots < 40) again.Return();
        Assert.Same(first, again);
        Assert.Equal(again.transform.position, again._hitPos);
        Assert.Contains(enemy.gameObject, arena.Enemies);
    }

    [Fact]
    public void A_drums_blast_throws_corpses_away_from_the_drum_not_along_the_shot()
    {
        using var arena = new Arena();
        arena.Obstacle(ObsType.drum, arena.Ahead(5));
        arena.Enemy(arena.Ahead(3));
        arena.Enemy(arena.Ahead(7));
        arena.Host.RunFrames(2);

        // The shot comes from the right, flying left.
        arena.Land(arena.Shoot(arena.Ahead(5.8f, 0.5f), arena.Ahead(5, 0.5f)));
        arena.Host.Step();

        // Sorted by X, the first corpse is that of the unit at 3 and the second that of the unit
        // at 7.
        var pushes = arena.Game.Info.deathObjList.Select(c => c.GetComponent<RagdollCorpse>()!.parts[0]).OrderBy(p => p.transform.position.X).ToList();
        Assert.Equal(2, pushes.Count);
        // They must fly apart from the drum at 5, one left and one right. Had they followed the
        // shot, both would move left.
        Assert.True(pushes[0].velocity.X < -10);
        Assert.True(pushes[1].velocity.X > 10);
    }

    [Fact]
    public void A_bullet_strikes_one_enemy_once_and_once_returned_it_has_no_further_contacts()
    {
        using var arena = new Arena();
        var front = arena.Enemy(arena.Ahead(3), hp: 3);
        // Stands just 0.6 behind the first, close enough that a bullet still active after its hit
        // could reach it too.
        var behind = arena.Enemy(arena.Ahead(3.6f), hp: 3);
        arena.Host.RunFrames(2);

        var bullet = arena.Shoot(arena.Ahead(1.8f, 1f), arena.Ahead(3, 1f));
        arena.Land(bullet);
        // Delivers a late contact by hand to a bullet that has already landed. It must change
        // neither the second enemy's health nor the hit count.
        bullet.OnTriggerEnter(behind.gameObject.GetComponent<Gunyard.Engine.Physics.Collider>()!);
        arena.Host.RunFrames(10);

        Assert.Equal(2, front.hp);
        Assert.Equal(3, behind.hp);
        Assert.Equal(1, arena.Hero.hitNum);
    }

    [Fact]
    public void A_boss_caught_in_a_blast_dies_as_a_boss()
    {
        using var arena = new Arena(level: 9);
        var boss = arena.Enemy(arena.Ahead(6), EnemyType.Boss, hp: 4, variant: EnemyVariant.Boss2);
        // The HUD is given its boss and full health by hand, so that the slider has something to
        // measure: 0 of 4 after the blast.
        arena.Game.Hud.Boss = boss;
        arena.Game.Hud.maxHp = 4;
        arena.Obstacle(ObsType.drum, arena.Ahead(5));
        arena.Host.RunFrames(2);
        int bossKills = arena.Game.Data.bossKill;

        arena.Land(arena.Shoot(arena.Ahead(4.2f, 0.5f), arena.Ahead(5, 0.5f)));

        Assert.DoesNotContain(boss.gameObject, arena.Enemies);
        // One blast takes all four health points at once and must still go through the boss's
        // ending: level passed, boss sound, empty bar and one more boss kill.
        Assert.True(arena.Hero.isPass);
        Assert.Equal(1, arena.Game.Sounds.Count("KillBoss"));
        Assert.Equal(0f, arena.Game.Hud.hpSlider!.fillAmount);
        Assert.Equal(bossKills + 1, arena.Game.Data.bossKill);
        Assert.Equal(1, arena.Hero.killNum);
    }

    [Fact]
    public void An_obstacle_going_back_to_its_pool_takes_its_riders_with_it_off_the_enemy_list()
    {
        using var arena = new Arena();
        var seat = new SceneObject("enemy3_rider");
        seat.transform.position = arena.Ahead(5, 2);
        // The placeholder carries the rider's health. Giving its transform to the obstacle makes
        // the balloon create the actual enemy as its child.
        seat.AddComponent<EnemyChoose>()._hp = 2;
        var balloon = arena.Obstacle(ObsType.qiqiu, arena.Ahead(5, 2), rider: seat.transform);
        var rider = Assert.Single(balloon.riders);
        Assert.Contains(rider.gameObject, arena.Enemies);
        Assert.True(rider.transform.IsChildOf(balloon.transform));

        ObsPool._instance!.Remove(balloon);

        Assert.DoesNotContain(rider.gameObject, arena.Enemies);
        // Checked through the hierarchy, as a rider may be hidden by its inactive parent without
        // being switched off itself.
        Assert.False(rider.gameObject.activeInHierarchy);
    }

    [Fact]
    public void Two_hostages_in_one_blast_fail_the_level_once_and_report_it_once()
    {
        using var arena = new Arena();
        arena.Obstacle(ObsType.drum, arena.Ahead(5));
        arena.Enemy(arena.Ahead(4), EnemyType.Hostage, variant: EnemyVariant.Hostage);
        arena.Enemy(arena.Ahead(6), EnemyType.Hostage, variant: EnemyVariant.Hostage);
        arena.Host.RunFrames(2);

        // Fired straight down from 2.5 onto the drum, between the hostages at 4 and 6, so both die
        // from the blast and not from the bullet.
        arena.Land(arena.Shoot(arena.Ahead(5, 2.5f), arena.Ahead(5, 0.5f)));
        Assert.True(arena.Hero.isHit);
        Assert.Equal(2, arena.Hero.killNum);
        arena.Game.WaitForResult();
        // Runs on after the result, to give a second failure report time to appear before the list
        // is compared.
        arena.Host.RunFrames(60);

        Assert.Equal(new[] { "level-11" }, arena.Game.Sdk.LevelFailures);
    }
}
