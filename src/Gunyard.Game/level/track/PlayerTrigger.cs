using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Physics;
using Gunyard.Game.Foundation;

namespace Gunyard.Game.Level;

/// <summary>
/// The trigger body on the hero: a leap trigger it enters starts the leap its names describe (curve, stunt, ray
/// tilts, slow motion, roll, turn-around, boss arming); a shop door wins. Leap triggers are ignored for 20
/// frames after one is taken.
/// </summary>
public sealed class PlayerTrigger : Behaviour, ITriggerEnterHandler
{
    public const int GuardFrames = 20;
    public const string ShopTag = "End_gun";
    static readonly float[] TeachingScales = { 0.5f, 0.6f, 0.7f, 0.8f, 0.9f };
    static readonly Vector3 TakeOffLift = new(0, 0.2f, 0);

    public static PlayerTrigger? _instance { get => HostSlot<PlayerTrigger>.Value; set => HostSlot<PlayerTrigger>.Value = value; }

    public bool isTri;
    public int t;

    /// <summary>One curve buffer per length: a leap's path is written in place, and the last leap's is done with.</summary>
    readonly Dictionary<int, Vector3[]> paths = new();

    Vector3[] PathOf(int points) => paths.TryGetValue(points, out var path) ? path : paths[points] = new Vector3[points];

    /// <summary>Every leap length a track can name has its buffer from the start, so no leap allocates.</summary>
    protected override void Awake()
    {
        _instance = this;
        PathOf(LeapName.RunPoints);
        for (int seconds = 1; seconds <= LeapName.LongestSeconds; seconds++) PathOf(LeapName.PointsPerSecond * seconds);
    }


    public void Init()
    {
        isTri = false;
        t = 0;
        var body = gameObject.GetComponent<Rigidbody>();
        if (body != null)
        {
            body.isKinematic = true;
            body.useGravity = false;
            body.Sleep();
        }
        transform.localPosition = Vector3.Zero;
        transform.localRotation = Quaternion.Identity;
    }

    /// <summary>The hero was put somewhere else (a new attempt): the body does not sweep across the track to get there.</summary>
    public void Teleported() => Reseat.Here(gameObject.GetComponent<BoxCollider>());

    protected override void Update()
    {
        if (Player._instance is not { gameStart: true } || !isTri || LevelTime.Stopped) return;
        if (++t < GuardFrames) return;
        t = 0;
        isTri = false;
    }

    public void OnTriggerEnter(Collider other)
    {
        var hero = Player._instance;
        if (hero == null || !hero.gameStart) return;
        if (other.gameObject.layer == LayerId.Jump && !isTri) TakeLeap(hero, other.transform);
        if (other.gameObject.CompareTag(ShopTag))
        {
            hero.isShop = 1;
            other.gameObject.GetComponentInParent<ObsItem>()?.OpenDoor();
            hero.PassShop();
        }
    }

    void TakeLeap(Player hero, Transform trigger)
    {
        if (trigger.childCount < 2) return;
        isTri = true;
        hero.isCloseRay = trigger.childCount > 2;
        if (hero.isTurn) hero.TurnAround();
        if (trigger.gameObject.CompareTag(TrackBuilder.TurnTag)) hero.isTurn = true;
        if (!Roll(hero, trigger.GetChild(1).name)) return;
        string name = trigger.name;
        int points;
        if (name == LeapName.Run)
        {
            hero.timeScale = Time.timeScale;
            points = LeapName.RunPoints;
        }
        else if (!Stunt(hero, name, out points)) return;
        ShotEffects.Dust(hero.smokePos);
        hero._start = trigger.position;
        hero._end = trigger.GetChild(0).position;
        hero._mid = trigger.GetChild(1).position;
        hero.path = BezierUtils.Fill(trigger.position + TakeOffLift, hero._mid, hero._end, PathOf(points));
        hero.p_index = 0;
        if (name != LeapName.Run) ArmNextBossTrigger(hero);
        hero.isJump = true;
        hero.Smoke?.SetActive(false);
        LevelSound.PauseFeet();
        hero.isMove = false;
    }

    /// <summary>Levels or rolls the body as the control point's name says; false for a malformed name.</summary>
    static bool Roll(Player hero, string childName)
    {
        if (!LeapName.TryRoll(childName, out var roll))
        {
            Log.Error("关卡数据错误: 转身角度 " + childName);
            return false;
        }
        if (roll is float degrees) hero.rotateObj.localRotation = Euler.ToQuaternion(0, hero.BodyYaw, degrees);
        return true;
    }

    /// <summary>The stunt's state on every animator, the rays' tilts, and the teaching levels' slow motion.</summary>
    static bool Stunt(Player hero, string name, out int points)
    {
        points = 0;
        if (!LeapName.TryDuration(name, out int seconds))
        {
            Log.Error("关卡数据错误: 跳跃名 " + name);
            return false;
        }
        hero.PlayAll(name);
        hero._animator.Update(0);
        foreach (var skin in hero.skinAnima) skin.Update(0);
        var (ray1, ray2, unknown) = LeapName.RayTilts(name, hero.BodyYaw);
        hero.ray_1.localRotation = Euler.ToQuaternion(0, -90, ray1);
        hero.ray_2.localRotation = Euler.ToQuaternion(0, -90, ray2);
        if (unknown) Log.Info("================");
        int point = AppData.Instance.CurrentPoint;
        if (point >= 0 && point < TeachingScales.Length) Time.timeScale = TeachingScales[point];
        hero.timeScale = Time.timeScale;
        points = LeapName.PointsPerSecond * seconds;
        return true;
    }

    /// <summary>On a boss level each stunt arms the next listed trigger, dropping the one just taken.</summary>
    static void ArmNextBossTrigger(Player hero)
    {
        var list = RoadPool._instance?.jumpList;
        if (!hero.isBoss || list == null || list.Count <= 1 || list[1].enabled) return;
        Log.Info("开启一个.....");
        list.RemoveAt(0);
        list[0].enabled = true;
    }
}
