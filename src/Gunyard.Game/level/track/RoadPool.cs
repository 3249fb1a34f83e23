using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Physics;
using Gunyard.Game.Foundation;
using Tessel.Comp;
using Tessel.Pool;

namespace Gunyard.Game.Level;

/// <summary>
/// Owns the level tracks: <see cref="roadList"/> holds the templates in level order (their objects built on first
/// use), each level's instances live in the pool "Pool_" + its name, and the track being played publishes its
/// finish, relive points, stage count and boss here.
/// </summary>
public sealed class RoadPool : BaseBehavior
{
    public static RoadPool? _instance { get => HostSlot<RoadPool>.Value; set => HostSlot<RoadPool>.Value = value; }

    public List<TrackTemplate> roadList = new();
    public Pool_Comp? roadPool;
    public List<SceneObject> createRoadList = new();
    public List<Transform> reliveList = new();
    public Transform? End;
    public int p_Num;
    public List<BoxCollider> jumpList = new();
    public EnemyItem? tempEnemy;

    readonly Dictionary<int, SceneObject> templates = new();
    readonly Dictionary<int, Pool_Comp> pools = new();
    Transform templateRoot = null!;

    protected override void OnInitFirst()
    {
        _instance = this;
        if (roadList.Count == 0) roadList = TrackLibrary.Load();
        templateRoot = LevelPools.Templates(transform);
    }

    protected override void OnInitSecond() { }

    protected override void OnUpdate() { }


    /// <summary>Builds level template <paramref name="index"/> at <paramref name="position"/>, unrotated.</summary>
    public RoadItem CreateOne(Vector3 position, int index)
    {
        var template = Template(index);
        var pool = roadPool = pools.TryGetValue(index, out var kept) ? kept : pools[index] = LevelPools.Prepare<RoadItem>(transform, "Pool_" + template.name, template);
        var road = pool.takeUnit<RoadItem>()!;
        road.gameObject.SetActive(true);
        road.transform.position = position;
        road.transform.rotation = Quaternion.Identity;
        road.Info();
        createRoadList.Add(road.gameObject);
        return road;
    }

    /// <summary>Every live track goes back to its pool.</summary>
    public void DesObjAll()
    {
        foreach (var go in createRoadList) go.GetComponent<RoadItem>()?.restore();
        createRoadList.Clear();
    }

    SceneObject Template(int index)
    {
        if (!templates.TryGetValue(index, out var template))
            templates[index] = template = TrackBuilder.Build(roadList[index], templateRoot);
        return template;
    }
}
