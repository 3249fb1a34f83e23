using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Engine.Characters;
using Gunyard.Engine.Physics;
using Gunyard.Engine.Rendering;
using Gunyard.Game.UI;
using Tessel.Pool;

namespace Gunyard.Game.Level;

/// <summary>
/// An enemy, boss or hostage of a track. It turns to the hero, raises its gun when his second ray sweeps it and
/// fires back a counted delay after his aim line has left it; a wound suspends that until the wound clip ends.
/// </summary>
public sealed class EnemyItem : Pooled_BehaviorUnit, ITalkTarget
{
    public const string Tag = "Enemy";
    public const float NormalDelay = 1.2f, BossDelay = 1f;

    public EnemyType enemyType;
    public HitChangeColor? _hitColor;
    public HumanoidRig? _mesh;
    /// <summary>The template this unit was made from (its pool and its corpses' kind).</summary>
    public string variant = "";
    public BlobShadow? shadow;
    public int matIndex;
    public SceneObject? hpShow;
    public float offset;
    public Animator? BossHead;
    public Animator? animator_enemy;
    public bool isRota;
    public int hp = 1;
    public Transform? Head;
    public bool isPlay;
    public Animator? gunAnima;
    public EnemyAimControl? enemyAimControl;
    public List<string> animaList = new();
    public int _index;
    public Transform? rotate;
    public Transform? shoot;
    public bool isHit;
    public bool isIn;
    public int inTime;
    public bool isOut;
    public bool isCut;
    public float _t;
    public bool isShow { get; set; }
    public Transform? modelTrs;
    public bool isGetTarget;
    public bool isHited;
    public UITalkItem? uiTalkItem { get; set; }
    public SceneObject? blood;
    public GameInfo? _gameInfo;
    string? fireLine; // a pool keeps one variant, so its name never changes

    protected override void OnInitFirst()
    {
        modelTrs = transform.Find(EnemyFigures.ModelName);
        blood = transform.Find(EnemyFigures.BloodName)?.gameObject;
        _gameInfo = GameInfo._instance;
    }

    protected override void OnInitSecond() { }

    /// <summary>Spawn reset: kind, look and health; every flag clear; the look taken before the flash records it.</summary>
    public void Info(EnemyType type, int look, int health)
    {
        if (hpShow != null) StripMaterial()?.SetTextureOffset(Material.MainTextureProperty, Vector2.Zero);
        blood?.SetActive(false);
        if (shadow != null) shadow.groundHeight = transform.position.Y;
        isRota = isShow = isGetTarget = false;
        _index = 0;
        // A placeholder's health of 0 would kill on sight and divide the strip by nothing.
        hp = Math.Max(1, health);
        enemyType = type;
        offset = 0.5f / hp;
        if (type == EnemyType.Hostage)
        {
            hp = 1;
            matIndex = EnemyLooks.HostageBase + GameRandom.Game.Range(0, EnemyLooks.HostageCount);
        }
        else if (type == EnemyType.Normal) matIndex = look;
        if (type == EnemyType.Boss) BossHead?.Rebind();
        else Dress(EnemyLooks.For(matIndex));
        _hitColor?.Record();
        _hitColor?.changeColor2();
        hpShow?.SetActive(type == EnemyType.Normal && hp > 1);
        _t = 0;
        isPlay = isIn = isOut = isHit = isCut = isHited = false;
        inTime = 0;
        var body = gameObject.GetComponent<Rigidbody>();
        if (body != null)
        {
            body.isKinematic = true;
            body.useGravity = false;
            body.Sleep();
        }
        if (type == EnemyType.Hostage) return;
        enemyAimControl ??= modelTrs?.gameObject.GetComponentInChildren<EnemyAimControl>();
        if (enemyAimControl == null) return;
        enemyAimControl.enemyItem = this;
        enemyAimControl.enabled = true;
        animator_enemy = enemyAimControl.gameObject.GetComponent<Animator>();
        if (animator_enemy != null)
        {
            animator_enemy.speed = 1;
            animator_enemy.Play(EnemyFigures.Idle, -1, 0);
        }
        enemyAimControl.RemoveTarget();
    }

    /// <summary>The shirt of a pooled figure takes the look it spawns with.</summary>
    void Dress(HumanoidLook look)
    {
        if (_mesh == null || _hitColor == null) return;
        var shirt = _mesh.look.shirt;
        foreach (var r in _hitColor.obj)
            if (r.sharedMaterial == shirt || IsShirtPart(r)) r.sharedMaterial = look.shirt;
    }

    static bool IsShirtPart(MeshRenderer r) => r.gameObject.name is "Torso" or "Sleeve";

    public Material? StripMaterial() => hpShow?.GetComponent<HealthStrip>()?.material;

    /// <summary>The hero's second ray raises the gun: a normal enemy its first clip, a boss the next of its list, round and round.</summary>
    public void RaiseGun()
    {
        if (gunAnima == null || animaList.Count == 0) return;
        if (enemyType != EnemyType.Boss)
        {
            gunAnima.Play(animaList[0], -1, 0);
            return;
        }
        _index %= animaList.Count;
        gunAnima.Play(animaList[_index], -1, 0);
        _index = (_index + 1) % animaList.Count;
    }

    protected override void OnUpdate()
    {
        var hero = Player._instance;
        if (hero is not { gameStart: true } || LevelTime.Stopped) return;
        if (enemyType == EnemyType.Normal) NormalFrame(hero);
        else if (enemyType == EnemyType.Boss) BossFrame(hero);
        isShow = IsInView(transform.position);
    }

    void NormalFrame(Player hero)
    {
        LookAtHero(hero);
        if (isIn)
        {
            inTime += 1;
            if (!isGetTarget)
            {
                Log.Info("敌人枪口指向玩家!");
                Target(hero);
            }
        }
        if (!isIn || !isOut || isHited) return;
        _t += LevelTime.CountedStep;
        if (_t < NormalDelay) return;
        if (hp > 0) Fire(effects: true);
        isOut = isIn = false;
        _t = 0;
        Log.Info("============>>>");
    }

    void BossFrame(Player hero)
    {
        if (isIn)
        {
            inTime += 1;
            if (!isOut) LookAtHero(hero);
        }
        else if (isRota && !isGetTarget) Target(hero);
        if (!isIn || !isOut) return;
        _t += LevelTime.CountedStep;
        Log.Info("_t增加...");
        if (_t < BossDelay) return;
        if (!isHited && !isHit && IsInView(transform.position))
        {
            LookAtHero(hero);
            Fire(effects: false);
            Log.Info(fireLine ??= "敌人射击..." + gameObject.name);
        }
        Log.Info("============");
        isOut = isIn = isHit = isCut = isPlay = false;
        _t = 0;
    }

    void Target(Player hero)
    {
        enemyAimControl?.SetTarget(hero.rotateObj);
        isGetTarget = true;
    }

    void Fire(bool effects)
    {
        if (shoot == null) return;
        LevelSound.Play(Enums.SoundId.Sniper_Shoot);
        var bullet = BulletPool._instance?.CreateOne(shoot.position, 0);
        if (bullet != null)
        {
            bullet.bulletType = BulletType.Enemy;
            bullet.transform.rotation = shoot.rotation;
        }
        if (!effects || EffectPool._instance is not { } effectsPool) return;
        effectsPool.CreateOne(shoot, shoot.right, EffectKind.Muzzle);
        effectsPool.CreateOne(shoot, shoot.right, EffectKind.Flare);
    }

    /// <summary>Turns about the vertical to face the hero; the aim does the rest.</summary>
    void LookAtHero(Player hero)
    {
        if (rotate == null) return;
        var flat = (hero.transform.position - rotate.position) with { Y = 0 };
        if (flat.LengthSquared() < 1e-4f) return;
        rotate.rotation = Transform.LookRotation(flat, Vector3.UnitY) * SlantOf(rotate.localRotation);
    }

    static Quaternion SlantOf(Quaternion local)
    {
        // Keep a slanted figure's lean when it turns.
        var e = Euler.FromQuaternion(local);
        return Euler.ToQuaternion(0, 0, e.Z);
    }

    public bool IsInView(Vector3 worldPos) => Player._instance?.mainCamera is { } camera && LevelView.Sees(camera, worldPos);

    /// <summary>A wound: the aim lets go and the wound clip of the pose plays (none for a name it does not know).</summary>
    public void OnEnemyWound(string name)
    {
        enemyAimControl?.SetIkStatus(0);
        if (animator_enemy == null) return;
        if (name.Contains("Boss") || name.Contains("Stand"))
        {
            animator_enemy.Play(EnemyFigures.WoundStand, -1, 0);
            animator_enemy.speed = 1.5f;
        }
        else if (name.Contains("Slant")) animator_enemy.Play(EnemyFigures.WoundSlant, -1, 0);
        else if (name.Contains("Hang")) animator_enemy.Play(EnemyFigures.WoundHang, -1, 0);
        animator_enemy.Update(0);
    }

    public override void restore()
    {
        uiTalkItem?.restore();
        uiTalkItem = null;
        enemyAimControl?.RemoveTarget();
        isGetTarget = false;
        base.restore();
    }
}
