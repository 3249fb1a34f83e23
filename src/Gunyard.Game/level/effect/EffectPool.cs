using System.Numerics;
using Gunyard.Engine;
using Gunyard.Game.Foundation;
using Tessel.Comp;
using Tessel.Pool;

namespace Gunyard.Game.Level;

/// <summary>Owns the level's effects; a kind is the index of its template.</summary>
public sealed class EffectPool : BaseBehavior
{
    public static EffectPool? _instance { get => HostSlot<EffectPool>.Value; set => HostSlot<EffectPool>.Value = value; }

    public List<SceneObject> effectList = new();
    public Pool_Comp? effectPool;
    public List<SceneObject> createEffectList = new(Room);

    /// <summary>Effects of one kind made ready at the start: slow motion freezes most of them, so they pile up.</summary>
    const int Ready = 12;
    const int Room = 128;

    readonly List<Pool_Comp?> pools = new();

    protected override void OnInitFirst()
    {
        _instance = this;
        if (effectList.Count > 0) return;
        var templates = LevelPools.Templates(transform);
        for (int kind = 0; kind < EffectKind.Count; kind++) effectList.Add(EffectLooks.Build(kind, templates));
        MakeReady();
    }

    /// <summary>Takes and returns <see cref="Ready"/> of each kind, so a run does not make effects mid-fight.</summary>
    void MakeReady()
    {
        for (int kind = 0; kind < EffectKind.Count; kind++)
        {
            for (int i = 0; i < Ready; i++) Take(Vector3.Zero, kind);
            DesObjAll();
        }
    }

    protected override void OnInitSecond() { }

    protected override void OnUpdate() { }

    /// <summary>An effect at <paramref name="target"/>, turned by its kind towards <paramref name="rota"/> (a striker's or a muzzle's right axis).</summary>
    public EffectItem? CreateOne(Transform target, Vector3 rota, int index)
    {
        var effect = Take(target.position, index);
        if (effect == null) return null;
        var t = effect.transform;
        switch (index)
        {
            case EffectKind.Hit:
                t.rotation = Facing(rota);
                t.position += t.forward;
                break;
            case EffectKind.Muzzle:
                t.rotation = Facing(rota);
                t.position -= 0.1f * rota;
                break;
            case EffectKind.MuzzleSmoke:
                t.SetParent(target, true);
                break;
            case EffectKind.Flare:
                t.rotation = Facing(rota);
                break;
            case EffectKind.Shells:
                t.rotation = Facing(Vector3.Cross(rota, Vector3.UnitY).LengthSquared() > 1e-6f ? Vector3.Cross(Vector3.UnitY, rota) : Vector3.UnitZ);
                break;
        }
        effect.Info(index);
        return effect;
    }

    /// <summary>An effect at <paramref name="position"/> with no turn.</summary>
    public EffectItem? CreateOne(Vector3 position, int index)
    {
        var effect = Take(position, index);
        effect?.Info(index);
        return effect;
    }

    EffectItem? Take(Vector3 position, int index)
    {
        if (index < 0 || index >= effectList.Count) return null;
        var pool = effectPool = LevelPools.Cached<EffectItem>(pools, transform, effectList, index);
        var effect = pool.takeUnit<EffectItem>()!;
        effect.gameObject.SetActive(true);
        effect.transform.position = position;
        effect.transform.rotation = Quaternion.Identity;
        createEffectList.Add(effect.gameObject);
        return effect;
    }

    static Quaternion Facing(Vector3 forward) =>
        forward.LengthSquared() < 1e-8f ? Quaternion.Identity : Transform.LookRotation(forward, MathF.Abs(Vector3.Normalize(forward).Y) > 0.99f ? Vector3.UnitX : Vector3.UnitY);

    public void DesObjAll()
    {
        for (int i = createEffectList.Count - 1; i >= 0; i--) createEffectList[i].GetComponent<EffectItem>()?.restore();
        createEffectList.Clear();
    }
}
