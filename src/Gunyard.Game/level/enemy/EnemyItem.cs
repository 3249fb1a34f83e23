using Gunyard.Engine;
using Gunyard.Engine.Physics;
using Tessel.Pool;

namespace Gunyard.Game.Level;

/// <summary>
/// An enemy, boss or hostage of a track. For now it is an inert figure: the hero's rays find it, his aim line
/// marks it and his bullets knock it down, but it neither turns nor fires back.
/// </summary>
public sealed class EnemyItem : Pooled_BehaviorUnit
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

    protected override void OnInitFirst() { }

    protected override void OnInitSecond() { }

    /// <summary>Spawn reset: kind, look and health, every flag clear, the body still.</summary>
    public void Info(EnemyType type, int look, int health)
    {
        enemyType = type;
        matIndex = look;
        hp = type == EnemyType.Hostage ? 1 : health;
        isRota = false;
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
        if (Player._instance is not { gameStart: true } || LevelTime.Stopped) return;
        if (isIn) inTime++;
        if (enemyType != EnemyType.Boss || !isIn || !isOut) return;
        _t += LevelTime.CountedStep;
        if (_t < BossRecovery) return;
        isOut = isIn = isHit = isCut = isPlay = false;
        _t = 0;
    }
}
