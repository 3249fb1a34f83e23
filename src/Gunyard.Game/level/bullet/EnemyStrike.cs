/*
 * Resolves a hit by the hero's bullet, from the score to the unit's wound or death. BulletItem
 * calls Strike after returning the bullet to its pool, so the bullet only supplies a position and
 * a direction here. Strike deals with a hostage first, then scores head or body for whatever kind
 * was struck, then takes health from a normal enemy or a boss. Counts are kept on the hero and in
 * AppData, and EnemyKill carries out the deaths.
 */
using System.Numerics;
using Enums;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using Gunyard.Game.Foundation;

namespace Gunyard.Game.Level;

/// <summary>
/// The hero's bullet strikes a unit in view: a hostage dies and fails the level; every kind is tested for a head
/// shot; a normal enemy or a boss loses a point of health, flashes, slides its strip and is wounded or killed.
/// </summary>
public static class EnemyStrike
{
    public const float HeadRadius = 0.5f;
    const float BalloonReachY = 1f, BalloonReachX = 3f;

    public static void Strike(BulletItem bullet, EnemyItem unit)
    {
        var hero = Player._instance;
        if (hero == null) return;
        bullet.tempEnemyItem = unit;
        unit.isHit = true;
        var right = bullet.transform.right;
        // A hostage has no health step: one hit removes it, yet the head test below still runs and
        // can count a head shot.
        if (unit.enemyType == EnemyType.Hostage) Hostage(bullet, unit, right);
        HeadOrBody(hero, bullet, unit);
        EffectPool._instance?.CreateOne(bullet.transform, right, EffectKind.Hit);
        if (unit.enemyType == EnemyType.Normal) Normal(hero, unit, right);
        else if (unit.enemyType == EnemyType.Boss) Boss(hero, unit, right);
    }

    static void Hostage(BulletItem bullet, EnemyItem unit, Vector3 right)
    {
        var data = AppData.Instance;
        // Stops at zero, so losing a hostage when none is counted leaves no negative total.
        if (data.savePeople >= 1) data.savePeople -= 1;
        EnemyKill.Remove(unit, EnemyKill.Push * right, SoundId.SuccessAnima);
        EnemyKill.HostageDied(right, bullet.transform.position);
    }

    static void HeadOrBody(Player hero, BulletItem bullet, EnemyItem unit)
    {
        // Measured from the bullet's own position, not its probed _hitPos; exactly 0.5 away still
        // counts, and a unit without a Head is a body hit.
        if (unit.Head != null && Vector3.Distance(bullet.transform.position, unit.Head.position) <= HeadRadius)
        {
            Log.Info("▄︻┻┳═一…… ☆(>○<) -----爆头...");
            LevelSound.Play(SoundId.HeadShoot1);
            LevelSound.Play(SoundId.HeadShoot2);
            hero.headKillNum += 1;
            AppData.Instance.headNum += 1;
            EnemyKill.HeadTip(hero, unit);
            return;
        }
        LevelSound.Play(SoundId.Die);
        EnemyKill.Tip(unit);
    }

    /// <summary>One point of health off, its flash and strip; a wound if it survives, its death if not.</summary>
    static void Normal(Player hero, EnemyItem unit, Vector3 right)
    {
        hero.hitNum += 1;
        unit.hp = Math.Max(0, unit.hp - 1);
        if (unit.hp >= 1)
        {
            // Off then on, so the object is activated afresh even if the last hit left it showing.
            unit.blood?.SetActive(false);
            unit.blood?.SetActive(true);
            unit.OnEnemyWound(unit.gameObject.name);
        }
        unit._hitColor?.ChangeBool();
        SlideStrip(unit);
        if (unit.hp >= 1) return;
        EnemyKill.Relieve(hero, slowAgain: true);
        BurstBalloons(unit.transform.position);
        hero.inTeach = false;
        EnemyKill.Remove(unit, EnemyKill.Push * right, SoundId.SuccessAnima);
        EnemyKill.CountKill(hero);
    }

    static void SlideStrip(EnemyItem unit)
    {
        var strip = unit.StripMaterial();
        if (strip == null) return;
        // The offset adds up: three hits move the strip by three times unit.offset.
        strip.SetTextureOffset(Material.MainTextureProperty, strip.GetTextureOffset(Material.MainTextureProperty) + new Vector2(unit.offset, 0));
    }

    static void Boss(Player hero, EnemyItem boss, Vector3 right)
    {
        boss._t = 0;
        hero.hitNum += 1;
        EnemyKill.Relieve(hero, slowAgain: false);
        boss.hp = Math.Max(0, boss.hp - 1);
        if (boss.hp == 0) AppData.Instance.bossKill += 1;
        else
        {
            boss.blood?.SetActive(false);
            boss.blood?.SetActive(true);
        }
        boss._hitColor?.ChangeBool();
        if (boss.BossHead != null) Log.Info("Boss受击....");
        // Unlike a normal enemy, a boss gets its wound call on the killing hit too, before
        // BossDown.
        boss.OnEnemyWound(boss.gameObject.name);
        if (boss.hp < 1)
        {
            EnemyKill.Relieve(hero, slowAgain: false);
            BurstBalloons(boss.transform.position);
            EnemyKill.BossDown(hero, boss, EnemyKill.Push * right);
            EnemyKill.CountKill(hero);
        }
        // Comes last so that the display is refreshed after the health has changed.
        RunLayer._instance?.ShowBossHealth();
    }

    /// <summary>Every balloon within reach of a unit that died bursts, and its blast goes on from there.</summary>
    public static void BurstBalloons(Vector3 at)
    {
        var obstacles = ObsPool._instance?.createObsList;
        if (obstacles == null) return;
        for (int i = obstacles.Count - 1; i >= 0; i--)
        {
            // Boom may take several entries out of the list. If five shrink to two after index 4,
            // indexes 3 and 2 are skipped and the walk resumes at 1.
            if (i >= obstacles.Count) continue;
            var obs = obstacles[i].GetComponent<ObsItem>();
            if (obs == null || obs.obsType != ObsType.qiqiu) continue;
            var p = obs.transform.position;
            // Reach is a box that ignores Z: a balloon 2.5 off in X and 0.5 in Y bursts, one 1.2
            // off in Y does not.
            if (MathF.Abs(p.Y - at.Y) > BalloonReachY || MathF.Abs(p.X - at.X) > BalloonReachX) continue;
            EffectPool._instance?.CreateOne(p, EffectKind.Blast);
            obs.Boom();
        }
    }
}
