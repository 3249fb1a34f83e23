using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.UI;
using Gunyard.Game.Foundation;
using Gunyard.Game.Sdk;

namespace Gunyard.Game.Level;

/// <summary>
/// The shoot button: a press fires the gun's pattern for one bullet: one shot, a burst of <c>danshu</c> shots a
/// counted <c>cd</c> apart, or a fan of <c>fanwei</c> barrels. Presses during a burst are ignored; there is no
/// hold-to-fire. While the kill tutorial's hint shows, a press always fires.
/// </summary>
public sealed class ButtonPressed : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    public const string ButtonName = "ShootBtn";
    const int VibrateMs = 30;

    public bool isShoot = true;
    public bool isShootLianfa;
    public Vector3 rot, rot1, rot2;
    public float _t;
    public int shootNum;
    public AppData? appData_instance;

    protected override void Awake() => appData_instance = AppData.Instance;

    protected override void OnEnable()
    {
        isShoot = true;
        isShootLianfa = false;
        _t = 0;
        shootNum = 0;
    }

    public void OnPointerDown(PointerEventData eventData) => Press();

    public void OnPointerUp(PointerEventData eventData) { }

    public void OnPointerExit(PointerEventData eventData) { }

    public void Press()
    {
        if (name != ButtonName) return;
        Log.Info("按下....");
        if (!isShoot) return;
        var hero = Player._instance;
        var hud = RunLayer._instance;
        if (hero == null) return;
        if (hud != null && hud.TeachShown && !hud.PauseShown)
        {
            hud.HideTeach();
            var data = AppData.Instance;
            if (data.teachNum > 2) data.isKillTeach = true;
            Time.timeScale = hero.timeScale;
            Log.Info("教学完成1...");
            Fire(hero);
            return;
        }
        if (hero.isShoot && Time.timeScale != 0 && hero.bulletNum >= 1) Fire(hero);
    }

    void Fire(Player hero)
    {
        hero.bulletNum = Math.Max(0, hero.bulletNum - 1);
        RunLayer._instance?.ReduceBullet();
        if (AppData.Instance.isShock && SDKControl.HasInstance) SDKControl.Instance.DoVibration(VibrateMs);
        var muzzle = hero.shootPos;
        ShotEffects.Shot(muzzle);
        rot = rot1 = rot2 = muzzle.eulerAngles;
        _t = 0;
        shootNum = 0;
        isShoot = true;
        isShootLianfa = false;
        int barrels = hero.fanwei;
        if (barrels == 1)
        {
            Bullet(muzzle.position, muzzle.rotation);
            if (hero.danshu > 1)
            {
                isShoot = false;
                isShootLianfa = true;
                shootNum = 1;
            }
            return;
        }
        if (barrels % 2 == 1)
        {
            Bullet(muzzle.position, Euler.ToQuaternion(rot));
            for (int i = 1; i <= (barrels - 1) / 2; i++) Pair(muzzle.position, 2 * i);
        }
        else
        {
            for (int d = 0; d < barrels / 2; d++) Pair(muzzle.position, d + 1);
        }
    }

    /// <summary>Two shots fanned out by <paramref name="step"/> more degrees of roll each side than the last pair.</summary>
    void Pair(Vector3 position, float step)
    {
        rot1.Z += step;
        rot2.Z -= step;
        Bullet(position, Euler.ToQuaternion(rot1));
        Bullet(position, Euler.ToQuaternion(rot2));
    }

    static void Bullet(Vector3 position, Quaternion rotation)
    {
        var pool = BulletPool._instance;
        if (pool == null) return;
        var bullet = pool.CreateOne(position, 0);
        bullet.bulletType = BulletType.My;
        bullet.transform.rotation = rotation;
    }

    /// <summary>The rest of a burst: one shot each time the counted timer reaches the gun's interval.</summary>
    protected override void Update()
    {
        if (!isShootLianfa || LevelTime.Stopped) return;
        var hero = Player._instance;
        if (hero == null) return;
        _t += LevelTime.CountedStep;
        if (_t >= hero.cd && shootNum < hero.danshu)
        {
            shootNum += 1;
            Bullet(hero.shootPos.position, hero.shootPos.rotation);
            _t = 0;
        }
        if (shootNum < hero.danshu) return;
        _t = 0;
        shootNum = 0;
        Log.Info("连发结束...");
        isShoot = true;
        isShootLianfa = false;
    }
}
