using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Physics;
using Gunyard.Engine.Rendering;
using Gunyard.Game.UI;
using Tessel.Pool;

namespace Gunyard.Game.Level;

/// <summary>
/// An enemy, boss or hostage of a track. For now it is an inert figure: the hero's rays find it, his aim line
/// marks it and his bullets knock it down, but it neither turns nor fires back.
/// </summary>
public sealed class EnemyItem : Pooled_BehaviorUnit, ITalkTarget
{
    public const string Tag = "Enemy";
    const float BossRecovery = 1f;

    public EnemyType enemyType;
    public int matIndex;
    public bool isRota;
    public int hp = 1;
    public Transform? Head;
    public bool isPlay;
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
    public bool isHited;
    public bool isShow { get; set; }
    public UITalkItem? uiTalkItem { get; set; }

    protected override void OnInitFirst() { }

    protected override void OnInitSecond() { }

    /// <summary>In front of the camera and inside its picture.</summary>
    public static bool IsInView(Camera camera, Vector3 worldPos)
    {
        var viewport = camera.WorldToViewportPoint(worldPos);
        var direction = Vector3.Normalize(worldPos - camera.transform.position);
        return Vector3.Dot(camera.transform.forward, direction) > 0
            && viewport.X >= 0 && viewport.X <= 1 && viewport.Y >= 0 && viewport.Y <= 1;
    }

    /// <summary>Back to the pool with its talk bubble.</summary>
    public override void restore()
    {
        uiTalkItem?.restore();
        base.restore();
    }

    /// <summary>Spawn reset: kind, look and health, every flag clear, the body still.</summary>
    public void Info(EnemyType type, int look, int health)
    {
        enemyType = type;
        matIndex = look;
        hp = type == EnemyType.Hostage ? 1 : health;
        isRota = isShow = false;
        _index = 0;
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
    }

    /// <summary>
    /// The aim line counts the frames it rests on the enemy. A boss the line has left is ready to be found again a
    /// counted second later (its shot itself comes with the armed enemies). Nothing counts while time is stopped.
    /// </summary>
    protected override void OnUpdate()
    {
        if (Player._instance is not { gameStart: true } hero || LevelTime.Stopped) return;
        if (isIn) inTime++;
        isShow = hero.mainCamera != null && IsInView(hero.mainCamera, transform.position);
        if (enemyType != EnemyType.Boss || !isIn || !isOut) return;
        _t += LevelTime.CountedStep;
        if (_t < BossRecovery) return;
        isOut = isIn = isHit = isCut = isPlay = false;
        _t = 0;
    }
}
