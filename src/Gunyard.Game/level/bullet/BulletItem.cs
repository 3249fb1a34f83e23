using System.Numerics;
using Enums;
using Gunyard.Engine;
using Gunyard.Engine.Physics;
using Gunyard.Engine.Tweening;
using Tessel.Pool;

namespace Gunyard.Game.Level;

/// <summary>
/// A shot: flies along its right axis by its speed times the fixed step each frame, lives one counted second,
/// probes ahead for the point it will strike and resolves what its trigger touches, in a fixed order of rules.
/// Nothing moves while time is stopped. It stops in the first unit it strikes; once returned it has no further contacts.
/// </summary>
public sealed class BulletItem : Pooled_BehaviorUnit, ITriggerEnterHandler
{
    public const string PlayerTag = "Player", WallTag = "Wall", DrumTag = "drum", LauncherTag = "Jiantou", LockTag = "lock";
    const float ProbeLength = 5f, ButtonPressed = -0.07f, ButtonTime = 0.1f;

    public float speed = 5f;
    public float t;
    public BulletType bulletType;
    public Vector3 _hitPos;
    public EnemyItem? tempEnemyItem;
    public bool isJiantou;

    /// <summary>In flight: cleared the moment the bullet goes back to its pool.</summary>
    public bool isLive { get; private set; }

    public Collider? trigger;

    protected override void OnInitFirst() => trigger = gameObject.GetComponent<Collider>();

    protected override void OnInitSecond() { }

    protected override void OnEnable()
    {
        if (!BulletPool.MakingReady) LevelSound.Play(GunSound.Shooting(Player._instance?.gunInfo?.type));
    }

    /// <summary>Fresh for a new flight: its probe point starts where it is.</summary>
    public void Info()
    {
        isJiantou = false;
        t = 0;
        _hitPos = transform.position;
        tempEnemyItem = null;
        isLive = true;
    }

    protected override void OnUpdate()
    {
        if (LevelTime.Stopped || !isLive) return;
        transform.position += transform.right * speed * LevelTime.CountedStep;
        t += LevelTime.CountedStep;
        if (t >= 1)
        {
            t = 0;
            Return();
            return;
        }
        Probe();
    }

    void Probe()
    {
        if (!Physics.Raycast(transform.position, transform.right, out var hit, ProbeLength, RayMask.Targets)) return;
        var go = hit.collider.gameObject;
        if ((go.CompareTag(EnemyItem.Tag) && bulletType == BulletType.My)
            || (go.CompareTag(PlayerTag) && bulletType == BulletType.Enemy)
            || (go.CompareTag(WallTag) && !isJiantou))
            _hitPos = hit.point;
        if (!go.CompareTag(LauncherTag)) return;
        _hitPos = hit.point;
        isJiantou = true;
    }

    public void Return()
    {
        if (!isLive) return;
        isLive = false;
        BulletPool._instance?.Remove(this);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!isLive) return;
        var go = other.gameObject;
        bool mine = bulletType == BulletType.My;
        if (mine && go.CompareTag(DrumTag)) Drum(other);
        if (isLive && mine && go.CompareTag(EnemyItem.Tag) && go.GetComponent<EnemyItem>() is { isShow: true } unit)
        {
            // It stops in the unit it strikes, so a hostage standing behind an enemy is safe.
            Return();
            EnemyStrike.Strike(this, unit);
        }
        if (isLive && !mine && go.CompareTag(PlayerTag)) StrikeHero();
        if (isLive && mine && go.CompareTag(TrackBuilder.ReflexTag))
        {
            Log.Info("击中反弹...");
            transform.rotation = RightAlong(Vector3.Reflect(transform.right, -other.transform.right));
        }
        if (isLive && go.CompareTag(WallTag))
        {
            Log.Info("子弹击中墙壁...");
            Spark();
        }
        if (isLive && go.CompareTag(LauncherTag)) Launcher(other);
        if (isLive && go.CompareTag(LockTag))
        {
            Log.Info("击断锁链...");
            go.GetComponentInParent<ObsItem>()?.DropWeight();
        }
    }

    void Drum(Collider other)
    {
        var drum = other.gameObject.GetComponentInParent<ObsItem>();
        LevelSound.Play(SoundId.Boom);
        if (drum == null)
        {
            Return();
            return;
        }
        EffectPool._instance?.CreateOne(drum.transform.position, drum.obsType == ObsType.xiaoyoutong ? EffectKind.OilBlast : EffectKind.Blast);
        isLive = false;
        BulletPool._instance?.createBulletList.Remove(gameObject);
        drum.Boom();
        restore();
    }

    void StrikeHero()
    {
        var hero = Player._instance;
        if (hero == null || hero.isHit) return;
        LevelSound.Play(SoundId.Die);
        EffectPool._instance?.CreateOne(transform, transform.right, EffectKind.Hit);
        hero.Die(transform.right, _hitPos);
    }

    void Launcher(Collider other)
    {
        Log.Info("击中箭头...");
        var launcher = other.gameObject.GetComponentInParent<ObsItem>();
        if (launcher is { isShoot: false })
        {
            launcher.isShoot = true;
            launcher.hongse?.TweenLocalMoveZ(ButtonPressed, ButtonTime);
        }
        Spark();
    }

    void Spark()
    {
        EffectPool._instance?.CreateOne(_hitPos, EffectKind.Sparks);
        Return();
    }

    /// <summary>The rotation that turns the right axis onto <paramref name="direction"/> by the shortest way.</summary>
    static Quaternion RightAlong(Vector3 direction)
    {
        var d = Vector3.Normalize(direction);
        float dot = Vector3.Dot(Vector3.UnitX, d);
        if (dot < -0.9999f) return Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        return Quaternion.Normalize(new Quaternion(Vector3.Cross(Vector3.UnitX, d), 1 + dot));
    }
}
