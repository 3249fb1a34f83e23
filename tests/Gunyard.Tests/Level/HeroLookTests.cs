/*
 * Checks what the player sees on the hero: the skin's part and body material, the gun in each
 * hand, and the aim line. Skin and gun come from the saved data, and both can change on the main
 * screen after the level was built, so Enter has to apply them again. The aim line test builds its
 * own reflector in front of the muzzle and calls Shoot directly to have the line recomputed.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Physics;
using Gunyard.Game.Level;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Level;

public class HeroLookTests
{
    /// <summary>
    /// The table separates part from body: id 10 has a part of its own but the normal body, and the
    /// unknown id 11 has no part yet still gets the normal body.
    /// </summary>
    [Theory]
    [InlineData(0, "baijinnan", "HeroNormal")]
    [InlineData(1, "maliaoMaozi", "HeroPlumber")]
    [InlineData(4, "niuzaiMaozi", "HeroCowboy")]
    [InlineData(10, "jiangshi", "HeroNormal")]
    [InlineData(11, null, "HeroNormal")]
    public void A_skin_shows_its_one_part_and_body_colour_and_an_unknown_id_shows_none(int skin, string? part, string body)
    {
        using var game = new LevelGame().Start(0);
        var hero = game.Hero;
        game.Data.skinID = skin;
        hero.CheckCloth();
        // All eleven parts are gathered and filtered by active state, so a leftover part from the
        // previous skin would fail the comparison too.
        var shown = new[] { hero.baijinnan, hero.maliaoMaozi, hero.feixingyuanMaozi, hero.lvjianxia, hero.niuzaiMaozi, hero.yuhangyuan,
            hero.mianjunan, hero.sunwukong, hero.mianjun, hero.zhutou, hero.jiangshi }.Where(p => p!.activeSelf).Select(p => p!.name);
        Assert.Equal(part == null ? Array.Empty<string>() : new[] { part }, shown);
        Assert.Equal(body, hero.mesh!.sharedMaterial!.name);
    }

    [Fact]
    public void Every_clip_of_the_hero_finds_the_parts_it_moves()
    {
        // The capture is opened before the game starts, so messages logged while the hero is being
        // built are included.
        using var log = new LogCapture();
        using var game = new LevelGame().Start(0);
        game.Enter();
        game.Host.Step();
        Assert.DoesNotContain(log.Lines, l => l.Text.Contains("does not have", StringComparison.Ordinal));
    }

    [Fact]
    public void The_equipped_gun_shows_in_both_hands_and_only_it()
    {
        using var game = new LevelGame().Start(0, d => d.curTank = 7);
        var hero = game.Hero;
        Assert.Equal(50, hero.gunList_L.Count);
        // Gun ids count from 1 and the hand lists from 0, so curTank 7 must light index 6 and
        // nothing else.
        Assert.Equal(new[] { 6 }, Enumerable.Range(0, 50).Where(i => hero.gunList_L[i].activeSelf));
        Assert.Equal(new[] { 6 }, Enumerable.Range(0, 50).Where(i => hero.gunList_R[i].activeSelf));
        Assert.All(hero.gunList_L, g => Assert.Equal(Gunyard.Game.Foundation.LayerId.Player, g.layer));
    }

    [Fact]
    public void A_gun_equipped_on_the_main_screen_after_the_build_is_the_one_the_run_uses()
    {
        using var game = new LevelGame().Start(0, d => d.curTank = 1);
        // The change is made after Start and before Enter. Id 9 is config row 8, while the gun
        // shown at build time was index 0.
        game.Data.curTank = 9;
        game.Enter();
        var row = Gunyard.Game.Foundation.ConfigManager.Instance.tankConfig.infos[8];
        Assert.True(game.Hero.gunList_R[8].activeSelf);
        Assert.False(game.Hero.gunList_R[0].activeSelf);
        // Barrel and burst counts below 1 in the config are raised to 1, so a press fires at least
        // one bullet.
        Assert.Equal((Math.Max(1, row.fanwei), Math.Max(1, row.danshu)), (game.Hero.fanwei, game.Hero.danshu));
    }

    [Fact]
    public void A_skin_worn_on_the_skin_page_after_the_build_is_the_one_the_run_shows()
    {
        using var game = new LevelGame().Start(0, d => d.skinID = 0);
        game.Data.skinID = 1;
        game.Enter();
        Assert.True(game.Hero.maliaoMaozi!.activeSelf);
        Assert.False(game.Hero.baijinnan!.activeSelf);
    }

    [Fact]
    public void The_aim_line_bounces_off_a_reflector_and_previews_the_ricochet()
    {
        using var game = new LevelGame().Start(10, d => d.isKillTeach = true).Enter();
        game.RunToLeap();
        var hero = game.Hero;
        var origin = hero.linePos.position;
        var board = new SceneObject("Board") { tag = TrackBuilder.ReflexTag };
        board.transform.position = origin + hero.linePos.right * 3;
        // The board is rolled by 30 degrees, so the line meets it at a slant; a square hit would
        // send it straight back along itself.
        board.transform.rotation = Transform.LookRotation(Vector3.UnitZ, Vector3.UnitY) * Euler.ToQuaternion(0, 0, 30);
        board.AddComponent<BoxCollider>().size = new Vector3(0.1f, 3, 3);
        // The board was moved after it was created, so physics must take in its new position
        // before the raycast can hit it.
        Physics.SyncTransforms();

        hero.Shoot();

        Assert.Equal("Board", hero.hit.collider?.name);
        // The three points are the muzzle, the hit and the end of the ricochet.
        Assert.Equal(3, hero.v3List.Count);
        // The thin side of the board lies along its local x, so the face towards the muzzle has
        // -right as its normal.
        var expected = Vector3.Reflect(hero.hit.point - origin, -board.transform.right);
        Assert.Equal(expected, hero.v, new VectorComparer(1e-4f));
        // The bounced part runs 10 units on from the hit, in the reflected direction.
        Assert.Equal(hero.hit.point + 10 * hero.v, hero.lineRenderer.GetPosition(2), new VectorComparer(1e-3f));
        Assert.NotEqual(origin + 10 * hero.linePos.right, hero.lineRenderer.GetPosition(2));
    }
}
