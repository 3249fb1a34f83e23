using System.Numerics;
using Enums;
using Gunyard.Engine;
using Gunyard.Engine.Physics;
using Gunyard.Game.Foundation;
using Gunyard.Game.UI;
using Tessel.Pool;

namespace Gunyard.Game.Level;

/// <summary>
/// A shot: flies along its right axis by its speed times the fixed step each frame, lives one counted second,
/// knocks down the enemies it strikes and bounces off reflectors. Nothing moves while time is stopped.
/// </summary>
public sealed class BulletItem : Pooled_BehaviorUnit, ITriggerEnterHandler
{
    const float HeadRadius = 0.5f;

    public float speed = 5f;
    public float t;
    public BulletType bulletType;
    public EnemyItem? tempEnemyItem;

    protected override void OnInitFirst() { }

    protected override void OnInitSecond() { }

    /// <summary>A shot taken from the pool starts where it is placed, not where it last ended.</summary>
    public void Info()
    {
        t = 0;
        Reseat.Here(gameObject.GetComponent<BoxCollider>());
    }

    protected override void OnUpdate()
    {
        if (LevelTime.Stopped) return;
        transform.position += transform.right * speed * LevelTime.CountedStep;
        t += LevelTime.CountedStep;
        if (t < 1) return;
        t = 0;
        BulletPool._instance?.Remove(this);
    }

    public void OnTriggerEnter(Collider other)
    {
        var go = other.gameObject;
        if (bulletType == BulletType.My && go.CompareTag(EnemyItem.Tag) && go.GetComponent<EnemyItem>() is { } unit) Strike(unit);
        if (bulletType == BulletType.My && go.CompareTag(TrackBuilder.ReflexTag))
        {
            Log.Info("击中反弹...");
            transform.rotation = RightAlong(Vector3.Reflect(transform.right, -other.transform.right));
        }
    }

    /// <summary>The rotation that turns the right axis onto <paramref name="direction"/> by the shortest way.</summary>
    static Quaternion RightAlong(Vector3 direction)
    {
        var d = Vector3.Normalize(direction);
        float dot = Vector3.Dot(Vector3.UnitX, d);
        if (dot < -0.9999f) return Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        return Quaternion.Normalize(new Quaternion(Vector3.Cross(Vector3.UnitX, d), 1 + dot));
    }

    void Strike(EnemyItem unit)
    {
        var hero = Player._instance;
        if (hero == null) return;
        tempEnemyItem = unit;
        unit.isHit = true;
        if (unit.enemyType == EnemyType.Hostage)
        {
            var data = AppData.Instance;
            if (data.savePeople >= 1) data.savePeople -= 1;
            Corpse.Spawn(unit, transform.right);
            EnemyPool._instance?.Remove(unit);
            if (GameInfo._instance != null) GameInfo._instance.isHostageDead = true;
            hero.Die(transform.right, transform.position);
            if (UIManager.HasInstance) UIManager.Instance.ShowDlg<TipDlg>(LevelTexts.HostageDied);
            BulletPool._instance?.Remove(this);
            return;
        }
        Tip(hero, unit);
        hero.hitNum += 1;
        unit.hp = Math.Max(0, unit.hp - 1);
        if (unit.enemyType == EnemyType.Boss) StrikeBoss(hero, unit);
        else if (unit.hp < 1) Kill(hero, unit);
        BulletPool._instance?.Remove(this);
    }

    /// <summary>The kill tip over the enemy's head: a head shot counts them, any other hit earns "Nice" or "Impossible".</summary>
    void Tip(Player hero, EnemyItem unit)
    {
        var head = unit.Head != null ? unit.Head.position : unit.transform.position;
        bool headShot = unit.Head != null && Vector3.Distance(transform.position, head) <= HeadRadius;
        int kind;
        if (headShot)
        {
            Log.Info("▄︻┻┳═一…… ☆(>○<) -----爆头...");
            LevelSound.Play(SoundId.HeadShoot1);
            LevelSound.Play(SoundId.HeadShoot2);
            hero.headKillNum += 1;
            AppData.Instance.headNum += 1;
            kind = RunLayer.HeadShotTip;
        }
        else
        {
            LevelSound.Play(SoundId.Die);
            kind = GameRandom.Game.Range(0, 2);
            LevelSound.Play(kind == 1 ? SoundId.Impossible : SoundId.Nice);
        }
        RunLayer._instance?.ShowTip(kind, head, hero.headKillNum);
    }

    /// <summary>One target fewer under threat: with none left the slow motion ends.</summary>
    static void Relieve(Player hero)
    {
        hero.checkNum -= 1;
        if (hero.checkNum < 1)
        {
            hero.checkNum = 0;
            Time.timeScale = hero.normalTimeScale;
        }
        else Time.timeScale = Player.AimSlowScale;
    }

    void Kill(Player hero, EnemyItem unit)
    {
        Relieve(hero);
        Corpse.Spawn(unit, transform.right);
        hero.inTeach = false;
        if (EnemyPool._instance?.Remove(unit) == true) LevelSound.Play(SoundId.SuccessAnima);
        hero.killNum += 1;
        AppData.Instance.killNum += 1;
    }

    void StrikeBoss(Player hero, EnemyItem unit)
    {
        unit._t = 0;
        Relieve(hero);
        if (unit.hp < 1)
        {
            AppData.Instance.bossKill += 1;
            Relieve(hero);
            Corpse.Spawn(unit, transform.right);
            if (EnemyPool._instance?.Remove(unit) == true) LevelSound.Play(SoundId.KillBoss);
            hero.isPass = true;
            Log.Info("boss死亡...");
            hero.killNum += 1;
            AppData.Instance.killNum += 1;
        }
        RunLayer._instance?.ShowBossHealth();
    }
}
