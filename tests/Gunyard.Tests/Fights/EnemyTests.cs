/*
 * Checks when an enemy may fire, how it takes a wound, and how its corpse falls and goes. Most of
 * the control runs through flags on the unit: the tests raise them by hand in place of the aim
 * line, run frames, and then count enemy bullets and shot sounds. A shot unit is either wounded,
 * which holds its fire until the wound clip ends, or killed, which moves it from the enemy list to
 * the death list.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using Gunyard.Game.Level;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Fights;

public class EnemyTests
{
    [Fact]
    public void An_enemy_the_aim_line_never_touches_never_fires_however_long_it_is_alerted_on_screen()
    {
        using var arena = new Arena();
        // Only the alert flags are raised; isIn and isOut stay untouched, as the aim line would
        // have to set those. Ten times 60 frames must then pass without a shot.
        var enemy = arena.Enemy(arena.Ahead(4));
        (enemy.isPlay, enemy.isRota) = (true, true);

        arena.Host.RunFrames(600);

        Assert.True(enemy.isShow);
        Assert.Equal(0, arena.EnemyBullets());
        Assert.Equal(0, arena.Game.Sounds.Count("Sniper_Shoot"));
    }

    [Fact]
    public void A_two_health_enemy_hit_once_flashes_slides_its_strip_is_wounded_and_fires_only_after_the_wound_clip()
    {
        using var arena = new Arena();
        var enemy = arena.Enemy(arena.Ahead(3), hp: 2);
        arena.Host.RunFrames(2);
        var torso = enemy._hitColor!.obj.First(r => r.gameObject.name == "Torso");
        // The normal material is kept before the hit, because the flash swaps it and the test must
        // see the same one return.
        var look = torso.sharedMaterial;

        var bullet = arena.Shoot(arena.Ahead(1.8f, 1f), arena.Ahead(3, 1f));
        arena.Land(bullet);

        Assert.Equal(1, enemy.hp);
        Assert.Contains(enemy.gameObject, arena.Enemies);
        Assert.Same(EnemyLooks.Flash, torso.sharedMaterial);
        arena.Host.Step();
        // The flash is still on after one further frame and gone after the second, which fixes its
        // length.
        Assert.Same(EnemyLooks.Flash, torso.sharedMaterial);
        arena.Host.Step();
        Assert.Same(look, torso.sharedMaterial);
        Assert.Equal(0.25f, enemy.StripMaterial()!.GetTextureOffset(Material.MainTextureProperty).X, 3);
        Assert.True(enemy.animator_enemy!.GetCurrentStateInfo(0).IsName(EnemyFigures.WoundStand));
        Assert.True(enemy.isHited);

        // Released by the aim line while wounded: it holds its fire until the clip's end event.
        (enemy.isIn, enemy.isOut) = (true, true);
        int waited = arena.Host.RunUntil(() => !enemy.isHited, "the wound clip's end", 120);
        // A wait of more than 5 frames shows that the clip really played, so the lack of bullets
        // comes from the wound and not from a flag that cleared at once.
        Assert.True(waited > 5);
        Assert.Equal(0, arena.EnemyBullets());
        arena.Host.Step();
        // The release given during the wound isn't lost: the first frame after the clip already
        // fires.
        Assert.Equal(1, arena.EnemyBullets());
    }

    [Fact]
    public void A_fresh_units_first_wound_its_blood_and_flash_allocate_nothing_once_the_level_is_warm()
    {
        using var arena = new Arena();
        // One wound and one kill first, so the tips, sounds and pools a wound touches are all in place.
        arena.Enemy(arena.Ahead(4), hp: 2);
        for (int shot = 0; shot < 2; shot++) arena.Land(arena.Shoot(arena.Ahead(1.5f, 1f), arena.Ahead(4, 1f)));
        // Lets the warm-up kill run out, so that its corpse and effects are back in their pools
        // before measuring.
        arena.Host.RunFrames(240);

        var unit = arena.Enemy(arena.Ahead(4), hp: 3);
        var bullet = arena.Shoot(arena.Ahead(1.5f, 1f), arena.Ahead(4, 1f));
        // The bullet has about 2.5 units to go, some 25 frames at 0.1 each, so 60 frames cover the
        // hit and what follows. Health of 2 out of 3 confirms a single wound.
        var allocating = arena.AllocatingFrames(60);

        Assert.False(bullet.isLive);
        Assert.Equal(2, unit.hp);
        Assert.True(allocating.Count == 0, string.Join("\n", allocating));
    }

    [Theory]
    [InlineData(EnemyVariant.Stand, EnemyFigures.WoundStand)]
    [InlineData(EnemyVariant.Slant, EnemyFigures.WoundSlant)]
    [InlineData(EnemyVariant.Hang, EnemyFigures.WoundHang)]
    public void The_wound_clip_follows_the_pose(string variant, string clip)
    {
        using var arena = new Arena();
        var enemy = arena.Enemy(arena.Ahead(3), hp: 3, variant: variant);

        // The wound is raised directly, without a bullet, so the choice of clip is tested apart
        // from whether a shot would reach each pose.
        enemy.OnEnemyWound(enemy.gameObject.name);

        Assert.True(enemy.animator_enemy!.GetCurrentStateInfo(0).IsName(clip));
        Assert.True(enemy.isHited);
    }

    [Fact]
    public void A_released_enemy_fires_at_the_hero_after_its_delay_and_a_boss_out_of_view_does_not_but_is_reset()
    {
        using var arena = new Arena();
        var enemy = arena.Enemy(arena.Ahead(4));
        var boss = arena.Enemy(arena.Ahead(60), EnemyType.Boss, hp: 3, variant: EnemyVariant.Boss1);
        // Both units get the same flags, so being in view is what separates the one that fires
        // from the one that is reset.
        foreach (var unit in new[] { enemy, boss }) (unit.isIn, unit.isOut, unit.isPlay, unit.isCut, unit.isRota) = (true, true, true, true, true);

        arena.Host.RunFrames(70);

        Assert.False(boss.isShow);
        Assert.Equal(1, arena.EnemyBullets());
        Assert.Equal(1, arena.Game.Sounds.Count("Sniper_Shoot"));
        // The unseen boss loses its release and its timer goes back to 0, so no shot is left
        // waiting for it. The enemy's isIn and isOut are also cleared once it has fired.
        Assert.False(boss.isIn || boss.isOut || boss.isPlay || boss.isCut);
        Assert.Equal(0f, boss._t);
        Assert.False(enemy.isIn || enemy.isOut);
    }

    [Fact]
    public void A_hostage_never_fires_nor_turns_its_gun()
    {
        using var arena = new Arena();
        var hostage = arena.Enemy(arena.Ahead(4), EnemyType.Hostage, variant: EnemyVariant.Hostage);
        (hostage.isIn, hostage.isOut, hostage.isRota) = (true, true, true);

        arena.Host.RunFrames(120);

        Assert.Equal(0, arena.EnemyBullets());
        Assert.Null(hostage.enemyAimControl);
        // Hostage looks take up HostageCount consecutive indexes from HostageBase, so the last
        // valid one is one less than their sum.
        Assert.InRange(hostage.matIndex, EnemyLooks.HostageBase, EnemyLooks.HostageBase + EnemyLooks.HostageCount - 1);
    }

    [Fact]
    public void A_corpse_falls_to_the_road_and_is_gone_after_three_seconds_of_the_run()
    {
        using var arena = new Arena();
        var enemy = arena.Enemy(arena.Ahead(3));
        arena.Host.RunFrames(2);

        arena.Land(arena.Shoot(arena.Ahead(1.8f, 1f), arena.Ahead(3, 1f)));

        var corpse = Assert.Single(arena.Game.Info.deathObjList);
        Assert.DoesNotContain(enemy.gameObject, arena.Enemies);
        arena.Host.RunSeconds(1.5f);
        var parts = corpse.GetComponent<Gunyard.Engine.Characters.RagdollCorpse>()!.parts;
        // Allows the parts to sink slightly, to -0.3, but not to drop through the road.
        Assert.All(parts, p => Assert.True(p.transform.position.Y > -0.3f));
        // The shot flew forwards, so the first part must lie beyond the spot where the unit stood.
        Assert.True(parts[0].transform.position.X > arena.Ahead(3).X);
        // With the 1.5 seconds above this makes 3.5, just past the three a corpse is kept.
        arena.Host.RunSeconds(2f);
        Assert.Empty(arena.Game.Info.deathObjList);
    }
}
