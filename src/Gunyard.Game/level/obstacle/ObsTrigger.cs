/*
 * Decides what happens when an obstacle's moving part touches something. The same behaviour sits
 * on the arrow and on the weight, and the object's name selects the role: the arrow's trigger
 * collider leads to OnTriggerEnter, which sorts targets by tag, and the weight's solid collider
 * leads to OnCollisionEnter. Both mark the enemy as hit and use the shared EnemyKill helpers to
 * remove and count it.
 */
using Enums;
using Gunyard.Engine;
using Gunyard.Engine.Physics;

namespace Gunyard.Game.Level;

/// <summary>
/// The flying arrow ("jiantou") and the falling weight ("zhongwu2"): the arrow kills or marks what it pierces,
/// kills the hero, stops at a wall and breaks chains; the weight crushes the normal enemies it lands on.
/// </summary>
public sealed class ObsTrigger : Behaviour, ITriggerEnterHandler, ICollisionEnterHandler
{
    public const string ArrowName = "jiantou", WeightName = "zhongwu2";

    public ObsItem? obs;

    /// <summary>
    /// The search starts at the parent and climbs, so it also reaches the root from the weight,
    /// which sits one level deeper under Holder. Without a parent obs stays null and the arrow does
    /// nothing.
    /// </summary>
    protected override void Start() => obs = transform.parent?.gameObject.GetComponentInParent<ObsItem>();

    public void OnTriggerEnter(Collider other)
    {
        var hero = Player._instance;
        // Only an arrow in flight pierces: one resting in its launcher, or stopped, harms nobody who runs into it.
        if (hero is not { gameStart: true } || gameObject.name != ArrowName || obs is not { isShoot: true }) return;
        var go = other.gameObject;
        if (go.CompareTag(EnemyItem.Tag) && go.GetComponent<EnemyItem>() is { } unit) Pierce(hero, unit);
        else if (go.CompareTag(BulletItem.PlayerTag)) PierceHero(hero);
        else if (go.CompareTag(BulletItem.WallTag))
        {
            Log.Info("箭头击中墙壁...");
            if (obs != null) EffectPool._instance?.CreateOne(obs._hitPos, EffectKind.Sparks);
            gameObject.SetActive(false);
        }
        else if (go.CompareTag(BulletItem.LockTag))
        {
            Log.Info("击断锁链...");
            // The chain belongs to another obstacle, so the ObsItem is looked up from the chain
            // that was hit, not taken from obs.
            go.GetComponentInParent<ObsItem>()?.DropWeight();
        }
    }

    void Pierce(Player hero, EnemyItem unit)
    {
        Log.Info("射穿敌人...");
        // The flag lets an enemy be pierced once only, so overlapping it again adds no hits, sound
        // or kill.
        if (unit.isHit) return;
        unit.isHit = true;
        // One arrow adds the enemy's whole hp: a normal enemy with hp 3 adds 3. LevelReward
        // divides head kills by this count, so it lowers the head-shot rate.
        hero.hitNum += unit.hp;
        EnemyKill.Relieve(hero, slowAgain: false);
        LevelSound.Play(SoundId.Die);
        EnemyKill.Tip(unit);
        EffectPool._instance?.CreateOne(transform, transform.right, EffectKind.Hit);
        var push = EnemyKill.Push * transform.right;
        // A type that is neither Boss nor Normal has been marked and shown as hit by now, but is
        // not removed or counted as a kill.
        if (unit.enemyType == EnemyType.Boss) PierceBoss(hero, unit);
        else if (unit.enemyType == EnemyType.Normal)
        {
            EnemyKill.Remove(unit, push, SoundId.SuccessAnima);
            EnemyKill.CountKill(hero);
        }
    }

    void PierceBoss(Player hero, EnemyItem boss)
    {
        hero.hitNum += 1;
        // An arrow costs a boss one point, never going below zero. From hp 2 it survives with 1;
        // from hp 1 it reaches 0 and BossDown follows.
        boss.hp = Math.Max(0, boss.hp - 1);
        boss._hitColor?.ChangeBool();
        if (boss.BossHead != null) Log.Info("Boss受击....");
        boss.OnEnemyWound(boss.gameObject.name);
        if (boss.hp < 1)
        {
            EnemyKill.BossDown(hero, boss, EnemyKill.Push * transform.right);
            EnemyKill.CountKill(hero);
        }
        RunLayer._instance?.ShowBossHealth();
    }

    void PierceHero(Player hero)
    {
        Log.Info("射穿玩家...");
        if (hero.isHit) return;
        LevelSound.Play(SoundId.Die);
        EffectPool._instance?.CreateOne(transform, transform.right, EffectKind.Hit);
        hero.Die(transform.right, obs?._hitPos ?? transform.position);
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (gameObject.name != WeightName || !collision.gameObject.CompareTag(EnemyItem.Tag)) return;
        var unit = collision.gameObject.GetComponent<EnemyItem>();
        var hero = Player._instance;
        if (unit == null || hero == null) return;
        Log.Info("压倒敌人...");
        unit.isHit = true;
        EnemyKill.Tip(unit);
        EffectPool._instance?.CreateOne(transform, transform.right, EffectKind.Hit);
        // Other types keep the hit mark, tip and effect from above but are neither removed nor
        // counted.
        if (unit.enemyType != EnemyType.Normal) return;
        EnemyKill.Remove(unit, EnemyKill.Push * transform.right, SoundId.SuccessAnima);
        EnemyKill.CountKill(hero);
    }
}
