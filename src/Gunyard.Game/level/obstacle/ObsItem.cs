using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Engine.Physics;
using Gunyard.Engine.Rendering;
using Tessel.Pool;

namespace Gunyard.Game.Level;

/// <summary>
/// A trap of a track: a drum or small oil drum that blows up, a balloon that bursts, an arrow launcher, a chained
/// weight, or the gun-shop door. A rider stands on its first child; riders go back to their pool with it.
/// </summary>
public sealed class ObsItem : Pooled_BehaviorUnit
{
    public const float ArrowStop = 20f;
    static readonly Vector3 ArrowRest = new(0, -0.2f, 0);
    static readonly Vector3 ProbeDrop = new(0, 0.2f, 0);
    const float DropImpulse = 50f;

    public ObsType obsType;
    public Transform? jiantou;
    public bool isShoot;
    public float _speed = 5f;
    public Vector3 _hitPos;
    public Transform? hongse;
    public Rigidbody? zhongwu;
    public Animator? endAnima;
    public SceneObject? chain;
    public Collider? doorTrigger;

    public readonly List<EnemyItem> riders = new(2);
    bool opening;

    protected override void OnInitFirst() { }

    protected override void OnInitSecond() { }

    /// <summary>Spawn reset, and the rider of <paramref name="peoplePos"/> if there is one.</summary>
    public void Info(Transform? peoplePos)
    {
        opening = false;
        endAnima?.Play(ObsLooks.Idle, -1, 0);
        Reseat.Here(doorTrigger);
        isShoot = false;
        _hitPos = transform.position;
        // A drum stands where it is placed.
        if (gameObject.GetComponent<BlobShadow>() is { } shadow) shadow.groundHeight = transform.position.Y;
        if (jiantou != null)
        {
            jiantou.gameObject.SetActive(true);
            jiantou.localPosition = ArrowRest;
            Reseat.Here(jiantou.gameObject.GetComponent<Collider>());
        }
        if (hongse != null) hongse.localPosition = ArrowRest;
        if (zhongwu != null)
        {
            zhongwu.useGravity = false;
            zhongwu.isKinematic = true;
            zhongwu.velocity = Vector3.Zero;
            zhongwu.angularVelocity = Vector3.Zero;
            zhongwu.transform.localPosition = Vector3.Zero;
            zhongwu.transform.localRotation = Quaternion.Identity;
        }
        chain?.SetActive(true);
        riders.Clear();
        if (peoplePos != null) SpawnRider(peoplePos);
    }

    void SpawnRider(Transform peoplePos)
    {
        var pool = EnemyPool._instance;
        var choose = peoplePos.gameObject.GetComponent<EnemyChoose>();
        if (pool == null || choose == null) return;
        var rider = pool.CreateOne(peoplePos.position, peoplePos.rotation, RiderVariant(peoplePos.name),
            choose.enemyType, choose.textureIndex, choose._hp, choose.isPlay);
        if (rider == null) return;
        if (transform.childCount > 0) rider.transform.SetParent(transform.GetChild(0), true);
        riders.Add(rider);
    }

    public static string RiderVariant(string name)
    {
        if (name.Contains("3_")) return EnemyVariant.Slant;
        if (name.Contains("Boss")) return EnemyVariant.BossRider;
        if (name.Contains("5_")) return EnemyVariant.Hang;
        return EnemyVariant.Stand;
    }

    protected override void OnUpdate()
    {
        if (LevelTime.Stopped) return;
        if (opening && endAnima != null && endAnima.GetCurrentStateInfo(0).normalizedTime >= 1)
        {
            opening = false;
            endAnima.Play(ObsLooks.Idle, -1, 0);
        }
        if (obsType == ObsType.jiantou && isShoot && jiantou != null) FlyArrow(jiantou);
    }

    void FlyArrow(Transform arrow)
    {
        arrow.position += arrow.right * _speed * LevelTime.CountedStep;
        if (Physics.Raycast(arrow.position - ProbeDrop, arrow.right, out var hit, float.PositiveInfinity, RayMask.Targets))
        {
            var go = hit.collider.gameObject;
            if (go.CompareTag(EnemyItem.Tag) || go.CompareTag(BulletItem.PlayerTag) || go.CompareTag(BulletItem.WallTag)) _hitPos = hit.point;
        }
        if (arrow.localPosition.X >= ArrowStop) isShoot = false;
    }

    /// <summary>A drum, small oil drum or balloon blows up and takes every unit in reach with it.</summary>
    public void Boom()
    {
        if (obsType is not (ObsType.drum or ObsType.xiaoyoutong or ObsType.qiqiu)) return;
        ObsBlast.Explode(this);
        ObsPool._instance?.Remove(this);
    }

    /// <summary>The chain is shot: the weight falls with a shove downwards.</summary>
    public void DropWeight()
    {
        if (zhongwu == null) return;
        chain?.SetActive(false);
        zhongwu.useGravity = true;
        zhongwu.isKinematic = false;
        zhongwu.AddForceAtPosition(DropImpulse * -zhongwu.transform.up, zhongwu.transform.position, ForceMode.Impulse);
    }

    public void OpenDoor()
    {
        if (endAnima == null) return;
        Log.Info("开门....");
        endAnima.Play(ObsLooks.Open, -1, 0);
        opening = true;
    }

    /// <summary>Back to the pool, and its riders with it: they leave the level's enemy list.</summary>
    public override void restore()
    {
        var enemies = EnemyPool._instance;
        foreach (var rider in riders)
            if (rider.gameObject.activeSelf && enemies != null && enemies.createEnemyList.Contains(rider.gameObject)) enemies.Remove(rider);
        riders.Clear();
        base.restore();
    }
}
