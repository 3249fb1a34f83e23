/*
 * Presses the shoot button in mid-leap and checks the spread, the ammunition cost and the timing
 * of the shots. Aiming prepares the shared situation: enemies gone, the hero in the air, and the
 * weapon values overwritten with the case's own. Bullets are then counted through Flying, which
 * sees only active ones. The last test uses normal play instead, to follow a kill through to its
 * corpse.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Game.Level;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Level;

/// <summary>The shoot button's patterns, fired from the air during a leap's aim window.</summary>
public class FiringTests
{
    /// <summary>Level 11 (past the tutorial's slow motion), held in the air with aiming on and every enemy gone.</summary>
    static LevelGame Aiming(int barrels, int burst, float cd = 0.06f)
    {
        // The enemies are cleared before the leap, so no bullet can end early on one. The weapon
        // values are set after take-off, when the aim window is already open.
        var game = new LevelGame().Start(10, d => d.isKillTeach = true).Enter();
        Gunyard.Game.Level.EnemyPool._instance!.DesObjAll();
        game.RunToLeap();
        var hero = game.Hero;
        (hero.fanwei, hero.danshu, hero.cd, hero.isShoot, hero.bulletNum) = (barrels, burst, cd, true, 5);
        return game;
    }

    /// <summary>
    /// Inactive bullets are skipped, since a spent one can remain in the scene as a pooled object.
    /// </summary>
    static List<BulletItem> Flying(LevelGame game) =>
        game.Host.ChildrenOfType<BulletItem>().Where(b => b.gameObject.activeInHierarchy).ToList();

    /// <summary>Each shot's roll about the muzzle, in degrees, smallest first.</summary>
    static float[] Rolls(LevelGame game, Vector3 muzzle) =>
        Flying(game).Select(b => MathF.Round(LeapName.NormalizeYaw(Euler.FromQuaternion(b.transform.rotation).Z - muzzle.Z), 1)).Order().ToArray();

    /// <summary>
    /// The fan is symmetrical: an odd number of barrels keeps one shot at 0, while an even number
    /// has its inner pair at -1 and 1.
    /// </summary>
    [Theory]
    [InlineData(1, new float[] { 0 })]
    [InlineData(2, new float[] { -1, 1 })]
    [InlineData(3, new float[] { -2, 0, 2 })]
    [InlineData(4, new float[] { -3, -1, 1, 3 })]
    [InlineData(5, new float[] { -6, -2, 0, 2, 6 })]
    [InlineData(6, new float[] { -6, -3, -1, 1, 3, 6 })]
    [InlineData(7, new float[] { -12, -6, -2, 0, 2, 6, 12 })]
    public void A_press_fans_one_bullet_per_barrel_for_one_unit_of_ammunition(int barrels, float[] rolls)
    {
        using var game = Aiming(barrels, burst: 1);
        var button = game.Host.Require(ButtonPressed.ButtonName).GetComponent<ButtonPressed>()!;
        // The muzzle's angles are read before the press, so the rolls are measured from the
        // direction at the moment of firing.
        var muzzle = game.Hero.shootPos.eulerAngles;

        button.Press();

        Assert.Equal(rolls, Rolls(game, muzzle));
        // Ammunition falls from 5 to 4 whatever the number of barrels.
        Assert.Equal(4, game.Hero.bulletNum);
        Assert.True(button.isShoot);
    }

    [Fact]
    public void A_burst_of_3_costs_one_bullet_spaces_its_shots_by_counted_steps_and_ignores_presses_meanwhile()
    {
        using var game = Aiming(1, burst: 3, cd: 0.06f);
        var button = game.Host.Require(ButtonPressed.ButtonName).GetComponent<ButtonPressed>()!;

        button.Press();
        Assert.Single(Flying(game));
        // The button is locked until the burst is over, so the second press adds no bullet and
        // costs nothing.
        Assert.False(button.isShoot);
        button.Press();
        Assert.Single(Flying(game));

        int frames = 0;
        // The limit of 30 frames ends the loop if the burst never completes; the count check after
        // it then fails.
        while (Flying(game).Count < 3 && frames < 30)
        {
            game.Host.Step();
            frames++;
        }
        Assert.Equal(3, Flying(game).Count);
        Assert.InRange(frames, 6, 8); // two intervals of 0.06 counted as 0.02 a frame, whatever the time scale
        Assert.Equal(4, game.Hero.bulletNum);
        Assert.True(button.isShoot);
    }

    [Fact]
    public void Without_bullets_or_aim_the_button_does_nothing()
    {
        using var game = Aiming(1, burst: 1);
        var button = game.Host.Require(ButtonPressed.ButtonName).GetComponent<ButtonPressed>()!;
        // The two conditions are tried one at a time: first aiming with no bullets, then three
        // bullets without aiming.
        game.Hero.bulletNum = 0;
        button.Press();
        game.Hero.bulletNum = 3;
        game.Hero.isShoot = false;
        button.Press();
        Assert.Empty(Flying(game));
    }

    [Fact]
    public void A_bullet_knocks_an_enemy_down_into_a_corpse_that_goes_back_to_its_pool_after_3_seconds_and_a_kill_tip_shows()
    {
        using var game = new LevelGame().Start(0).Enter();
        game.PlayUntil(() => game.Hero.killNum == 1, "the first kill");
        var corpse = Assert.Single(game.Info.deathObjList);
        Assert.Equal(1, game.Data.killNum);
        Assert.True(game.Hud.shootHead!.gameObject.activeSelf);
        Assert.Contains(game.Hud.headImage!.sprite, game.Info.headSprites);
        // Time.time is game time, so slow motion during the wait does not disturb the 3 seconds
        // measured.
        float killed = Time.time;
        game.PlayUntil(() => !corpse.activeSelf, "the corpse to go");
        Assert.InRange(Time.time - killed, 2.99f, 3.05f);
        Assert.DoesNotContain(corpse, game.Info.deathObjList);
    }
}
