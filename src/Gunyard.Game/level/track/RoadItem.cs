using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Physics;
using Gunyard.Game.Foundation;
using Gunyard.Game.UI;
using Tessel.Pool;

namespace Gunyard.Game.Level;

/// <summary>A built track: publishes its finish, relive points and armed triggers, and turns its placeholders into units.</summary>
public sealed class RoadItem : Pooled_BehaviorUnit
{
    public int p_Num;
    public Transform? End;
    public Transform? relivePos;
    public Transform? enemyPos;
    public Transform? obsPos;
    public List<BoxCollider> jumpTriggerList = new();
    public SkarnboltSetting? setting;
    public EnemyItem? enemy;

    protected override void OnInitFirst() { }

    protected override void OnInitSecond() => setting ??= SkarnboltSetting.Instance;

    protected override void OnUpdate() { }

    /// <summary>Publishes the track to the road pool and spawns its enemies.</summary>
    public void Info()
    {
        var pool = RoadPool._instance!;
        // The pooled list is copied, so arming along an attempt never consumes the template's own list.
        pool.jumpList = new List<BoxCollider>(jumpTriggerList);
        foreach (var trigger in jumpTriggerList) trigger.enabled = false;
        pool.p_Num = p_Num;
        pool.End = End;
        pool.reliveList = new List<Transform>();
        if (relivePos != null)
            for (int i = 0; i < relivePos.childCount; i++) pool.reliveList.Add(relivePos.GetChild(i));
        pool.tempEnemy = null;
        SpawnEnemies(pool);
        SpawnObstacles();
    }

    void SpawnObstacles()
    {
        if (obsPos == null || ObsPool._instance == null) return;
        for (int i = 0; i < obsPos.childCount; i++)
        {
            var child = obsPos.GetChild(i);
            var choose = child.gameObject.GetComponent<ObsChoose>();
            if (choose != null) ObsPool._instance.CreateOne(child, child.localScale, (int)choose.obsType, choose.peoplePos);
        }
    }

    /// <summary>A talk bubble over the enemy's head, for the kinds the settings ask for.</summary>
    void Talk(EnemyItem unit)
    {
        var pool = HostSlot<UIPool>.Value;
        if (setting is not { } talk || pool == null || unit.Head is not { } head) return;
        bool wanted = unit.enemyType switch
        {
            EnemyType.Hostage => talk.isCreateHostageUITalk,
            EnemyType.Boss => talk.isCreateBossUITalk,
            _ => talk.isCreateNormalUITalk,
        };
        if (!wanted) return;
        // A bubble rests folded away and pops up only while its owner speaks.
        var bubble = pool.CreateUITalk(unit.enemyType == EnemyType.Hostage ? UITalkType.Hostage : UITalkType.Enemy, head);
        if (bubble != null) bubble.transform.localScale = Vector3.Zero;
    }

    void SpawnEnemies(RoadPool pool)
    {
        if (enemyPos == null || EnemyPool._instance == null) return;
        bool bossLevel = LevelRows.IsBoss(AppData.Instance.CurrentPoint);
        for (int i = 0; i < enemyPos.childCount; i++)
        {
            var child = enemyPos.GetChild(i);
            var choose = child.gameObject.GetComponent<EnemyChoose>();
            if (choose == null) continue;
            enemy = EnemyPool._instance.CreateOne(child.position, child.rotation, EnemyVariant.For(child.name),
                choose.enemyType, choose.textureIndex, choose._hp, choose.isPlay);
            if (enemy == null) continue;
            Talk(enemy);
            if (bossLevel) pool.tempEnemy = enemy;
        }
    }
}
