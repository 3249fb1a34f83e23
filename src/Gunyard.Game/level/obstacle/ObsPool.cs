/*
 * Hands out pooled obstacles, with one template and one pool per kind. OnInitFirst fills obsList,
 * CreateOne takes a unit, poses it and records it in createObsList, and Remove or DesObjAll gives
 * units back and drops them from that list.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Game.Foundation;
using Tessel.Comp;
using Tessel.Pool;

namespace Gunyard.Game.Level;

/// <summary>Owns the obstacles of a level; a kind is the index of its template.</summary>
public sealed class ObsPool : BaseBehavior
{
    public static ObsPool? _instance { get => HostSlot<ObsPool>.Value; set => HostSlot<ObsPool>.Value = value; }

    public List<SceneObject> obsList = new();
    public Pool_Comp? obsPool;
    readonly List<Pool_Comp?> pools = new();
    public List<SceneObject> createObsList = new();

    protected override void OnInitFirst()
    {
        _instance = this;
        if (obsList.Count > 0) return;
        var templates = LevelPools.Templates(transform);
        // GetValues yields ascending values and CreateOne casts the index back to ObsType, so
        // index and kind agree only while the enum runs from 0 without gaps.
        foreach (var type in Enum.GetValues<ObsType>()) obsList.Add(ObsLooks.Build(type, templates));
    }

    protected override void OnInitSecond() { }

    protected override void OnUpdate() { }

    public ObsItem? CreateOne(Transform target, Vector3 scale, int index, Transform? peoplePos)
    {
        if (index < 0 || index >= obsList.Count) return null;
        var template = obsList[index];
        var pool = obsPool = LevelPools.Cached<ObsItem>(pools, transform, obsList, index);
        var obs = pool.takeUnit<ObsItem>()!;
        obs.obsType = (ObsType)index;
        obs.gameObject.SetActive(true);
        obs.transform.position = target.position;
        obs.transform.rotation = target.rotation;
        obs.transform.localScale = scale;
        obs.Info(peoplePos);
        createObsList.Add(obs.gameObject);
        return obs;
    }

    public void Remove(ObsItem obs)
    {
        createObsList.Remove(obs.gameObject);
        obs.restore();
    }

    public void DesObjAll()
    {
        // The list is cleared only after the loop, because changing a list inside its own foreach
        // makes the next step throw.
        foreach (var go in createObsList) go.GetComponent<ObsItem>()?.restore();
        createObsList.Clear();
    }
}
