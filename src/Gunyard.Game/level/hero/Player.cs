using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Engine.Physics;
using Gunyard.Engine.Rendering;
using Gunyard.Game.Foundation;

namespace Gunyard.Game.Level;

/// <summary>
/// The hero of a level: runs along +x, follows the leap curves the triggers give him, looks for targets with two
/// rays during a leap, aims with a line that previews one ricochet, refills and saves at checkpoints, wins at the
/// finish or dies. Its flags are the level's state; other parts of the level set several of them directly.
/// </summary>
public sealed partial class Player : Behaviour
{
    public static Player? _instance { get => HostSlot<Player>.Value; set => HostSlot<Player>.Value = value; }

    public MeshRenderer? mesh;
    public Material? niuzai, maliao, feixingyuan, normal;
    public SceneObject? yuhangyuan, lvjianxia, niuzaiMaozi, maliaoMaozi, feixingyuanMaozi, baijinnan, mianjunan, sunwukong, mianjun, zhutou, jiangshi;
    public List<Animator> skinAnima = new();
    public int isShop;
    public bool inTeach;
    public Camera? mainCamera, uiCamera;
    public Transform smokePos = null!;
    public SceneObject? Smoke;
    public Transform rotateObj = null!;
    public int bulletNum;
    public bool isRestart;
    public int killNum, hitNum, headKillNum;
    public int _currentPoint;
    public bool isPass;
    public Transform CameraPos = null!;
    public CameraPull? cameraPull;
    public Transform followPos = null!;
    public Animator _animator = null!;
    public bool gameStart;
    public Transform shootPos = null!;
    public float m_speed = 10f;
    public bool isMove;
    public Vector3 moveDir = Vector3.UnitX;
    public bool isJump;
    public Vector3 _start, _end, _mid;
    public bool isTurn;
    public bool isShoot;
    public bool isBack;
    public bool isHit;
    public LineRenderer lineRenderer = null!;
    public Transform linePos = null!;
    public List<Vector3> v3List = new();
    public Transform ray_1 = null!, ray_2 = null!;
    public int checkNum;
    public bool isCheck;
    public bool isCloseRay;
    public bool isBoss;
    public List<SceneObject> gunList_L = new(), gunList_R = new();
    public Transform gunLeftParTrs = null!, gunRightParTrs = null!;
    public int _index;
    public Vector3[] path = Array.Empty<Vector3>();
    public int p_index;
    public int fanwei = 1, danshu = 1;
    public float cd;
    public TankInfo? gunInfo;
    public bool isBossIn;
    public float timeScale = 1f;
    public int normalTimeScale = 1;
    public RaycastHit hit, reflexHit;
    public Vector3 v;
    public EnemyItem? enemy, enemy1;
    public float shootT;

    static readonly Vector3 FollowOffset = new(0, 0.74f, -10);
    static readonly Vector3 BossFollowOffset = new(0, 0.74f, -13);
    const float BossCameraX = 3.5f;

    protected override void Awake()
    {
        _instance = this;
        GetGun(gunList_L, gunLeftParTrs);
        GetGun(gunList_R, gunRightParTrs);
    }


    /// <summary>Resets the hero for a new attempt at the start or at the last checkpoint passed.</summary>
    public void Init()
    {
        var data = AppData.Instance;
        int point = data.CurrentPoint;
        var row = LevelRows.Bullet(point);
        isShop = 0;
        EquipGun();
        if (GameInfo._instance != null) GameInfo._instance.isHostageDead = false;
        inTeach = false;
        CheckCloth();
        killNum = hitNum = headKillNum = 0;
        isCloseRay = false;
        moveDir = Vector3.UnitX;
        isTurn = false;
        isRestart = false;
        _currentPoint = point;
        isBoss = row.isBoss == 1;
        checkNum = 0;
        isPass = false;
        PlayerTrigger._instance?.Init();
        CancelEnding();
        Time.timeScale = 1;
        PlayAll(HeroClips.Stand);
        Smoke?.SetActive(false);
        isShoot = isHit = false;
        shootT = 0;
        isBack = isMove = gameStart = isJump = isCheck = false;
        enemy = enemy1 = null;
        PlaceAtStart(data, point);
        CameraPos.position = followPos.position;
        StillBody();
        transform.rotation = Quaternion.Identity;
        rotateObj.rotation = Euler.ToQuaternion(0, 90, 0);
        rotateObj.localPosition = Vector3.Zero;
        // A fresh line of three points folded onto the gun, so no old aim shows before the first leap.
        lineRenderer.positionCount = 3;
        for (int i = 0; i < 3; i++) lineRenderer.SetPosition(i, linePos.position);
        v3List.Clear();
        v3List.Add(linePos.position);
        var triggers = RoadPool._instance?.jumpList;
        if (isBoss && triggers is { Count: > 0 }) triggers[0].enabled = true;
        isBossIn = false;
        followPos.localPosition = FollowOffset;
        PlayerTrigger._instance?.Teleported();
    }

    /// <summary>
    /// The equipped gun's row, muzzle, pattern and model. Taken at every reset and again when the run starts, since
    /// the player may have equipped another gun on the main screen after the level was built.
    /// </summary>
    public void EquipGun()
    {
        var data = AppData.Instance;
        gunInfo = LevelRows.Gun(data.curTank);
        SetShootPos();
        if (GameInfo._instance != null) GameInfo._instance.isLvShoot = data.curTank >= LevelRows.Bullet(data.CurrentPoint).gunLv;
        fanwei = Math.Max(1, gunInfo.fanwei);
        danshu = Math.Max(1, gunInfo.danshu);
        cd = gunInfo.cd;
        CheckGun();
    }

    /// <summary>
    /// At the origin with the first stage's bullets, or at the relive point behind the last checkpoint saved (a boss
    /// level always starts at the origin). A saved index beyond this track's points is brought back into range.
    /// </summary>
    void PlaceAtStart(AppData data, int point)
    {
        var relives = RoadPool._instance?.reliveList ?? new List<Transform>();
        _index = isBoss ? 0 : Math.Clamp(data._index, 0, Math.Max(0, relives.Count - 1));
        if (_index == 0)
        {
            transform.position = Vector3.Zero;
            bulletNum = LevelRows.StageBullets(point, 0);
        }
        else
        {
            var relive = relives[_index - 1];
            transform.position = relive.position;
            bulletNum = LevelRows.StageBullets(point, _index - 1);
            BoothOf(relive)?.PassShow();
        }
        RunLayer._instance?.GetBulletInfo(bulletNum);
    }

    static Phonebooth? BoothOf(Transform relive) =>
        relive.childCount > 0 ? relive.GetChild(0).gameObject.GetComponent<Phonebooth>() : null;

    void StillBody()
    {
        var body = rotateObj.gameObject.GetComponent<Rigidbody>();
        if (body == null) return;
        body.isKinematic = true;
        body.useGravity = false;
        body.Sleep();
    }

    /// <summary>Plays a state on the hero and on every skin part, from its start.</summary>
    public void PlayAll(string state)
    {
        _animator.Play(state, -1, 0);
        foreach (var skin in skinAnima) skin.Play(state, -1, 0);
    }
}
