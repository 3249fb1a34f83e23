using System.Numerics;
using Gunyard.Engine;
using Gunyard.Game.Foundation;
using Tessel.Comp;
using Tessel.Pool;

namespace Gunyard.Game.Level;

/// <summary>Spawns the enemies of a track from the templates "Enemy/Enemy" + variant, one pool per variant.</summary>
public sealed class EnemyPool : BaseBehavior
{
    public const string TemplatePath = "Enemy/Enemy";

    static readonly HashSet<string> variants = new()
    {
        EnemyVariant.Stand, EnemyVariant.Slant, EnemyVariant.Hang, EnemyVariant.Hostage, EnemyVariant.Boss1, EnemyVariant.Boss2, EnemyVariant.BossRider,
    };

    public static EnemyPool? _instance { get => HostSlot<EnemyPool>.Value; set => HostSlot<EnemyPool>.Value = value; }

    public Pool_Comp? enemyPool;
    public List<SceneObject> createEnemyList = new();
    public SceneObject? enemy;

    readonly Dictionary<string, SceneObject> templates = new();
    // Found by name once per variant: a name made per spawn would allocate at every rebuild.
    readonly Dictionary<string, Pool_Comp> pools = new();
    Transform templateRoot = null!;

    protected override void OnInitFirst()
    {
        _instance = this;
        templateRoot = LevelPools.Templates(transform);
    }

    protected override void OnInitSecond() { }

    protected override void OnUpdate() { }

    /// <summary>An enemy of variant <paramref name="_name"/>; <paramref name="_isplay"/> is accepted and ignored.</summary>
    public EnemyItem? CreateOne(Vector3 position, Quaternion rotation, string _name, EnemyType enemyType, int _textureIndex, int _hp, bool _isplay)
    {
        enemy = Template(_name);
        if (enemy == null)
        {
            Log.Error("没有敌人模板: " + TemplatePath + _name);
            return null;
        }
        if (!pools.TryGetValue(_name, out var pool))
            pools[_name] = pool = LevelPools.Prepare<EnemyItem>(transform, "Pool_enemy" + _name, enemy);
        enemyPool = pool;
        var unit = pool.takeUnit<EnemyItem>()!;
        unit.gameObject.SetActive(true);
        unit.transform.position = position;
        unit.transform.rotation = rotation;
        unit.Info(enemyType, _textureIndex, _hp);
        createEnemyList.Add(unit.gameObject);
        return unit;
    }

    SceneObject? Template(string variant)
    {
        if (templates.TryGetValue(variant, out var template)) return template;
        if (!variants.Contains(variant)) return null;
        return templates[variant] = EnemyFigures.Build(variant, templateRoot);
    }

    /// <summary>Takes a dead or cleared enemy off the list and back to its pool; true when none is left.</summary>
    public bool Remove(EnemyItem unit)
    {
        bool listed = createEnemyList.Remove(unit.gameObject);
        unit.restore();
        return listed && createEnemyList.Count == 0;
    }

    public void DesObjAll()
    {
        foreach (var go in createEnemyList) go.GetComponent<EnemyItem>()?.restore();
        createEnemyList.Clear();
    }
}
