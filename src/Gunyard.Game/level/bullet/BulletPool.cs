using System.Numerics;
using Gunyard.Engine;
using Gunyard.Game.Foundation;
using Tessel.Comp;
using Tessel.Pool;

namespace Gunyard.Game.Level;

/// <summary>Owns every shot of a level; the hero's shots all use template 0.</summary>
public sealed class BulletPool : BaseBehavior
{
    public static BulletPool? _instance { get => HostSlot<BulletPool>.Value; set => HostSlot<BulletPool>.Value = value; }

    public List<SceneObject> bulletList = new();
    public Pool_Comp? bulletPool;
    public List<SceneObject> createBulletList = new(128);

    /// <summary>Shots made ready at the start: slow motion keeps the hero's and the enemies' shots in the air together.</summary>
    const int Ready = 16;

    /// <summary>True while the shots are made ready: a bullet sounds its shot when it wakes, and these are not fired.</summary>
    public static bool MakingReady { get; private set; }

    readonly List<Pool_Comp?> pools = new();

    protected override void OnInitFirst()
    {
        _instance = this;
        if (bulletList.Count == 0)
        {
            bulletList.Add(BulletLook.Build(LevelPools.Templates(transform)));
        }
        MakeReady();
    }

    /// <summary>Takes and returns <see cref="Ready"/> shots, so a run does not build (or first wake) bullets mid-fight.</summary>
    void MakeReady()
    {
        var pool = LevelPools.Cached<BulletItem>(pools, transform, bulletList, 0);
        var taken = new List<BulletItem>(Ready);
        MakingReady = true;
        try
        {
            for (int i = 0; i < Ready; i++) taken.Add(pool.takeUnit<BulletItem>()!);
            foreach (var bullet in taken) bullet.restore();
        }
        finally
        {
            MakingReady = false;
        }
    }

    protected override void OnInitSecond() { }

    protected override void OnUpdate() { }


    public BulletItem CreateOne(Vector3 position, int index)
    {
        var pool = bulletPool = LevelPools.Cached<BulletItem>(pools, transform, bulletList, Math.Clamp(index, 0, bulletList.Count - 1));
        var bullet = pool.takeUnit<BulletItem>()!;
        bullet.gameObject.SetActive(true);
        bullet.transform.position = position;
        Reseat.Here(bullet.trigger);
        bullet.Info();
        createBulletList.Add(bullet.gameObject);
        return bullet;
    }

    public void Remove(BulletItem bullet)
    {
        createBulletList.Remove(bullet.gameObject);
        bullet.restore();
    }

    public void DesObjAll()
    {
        foreach (var go in createBulletList) go.GetComponent<BulletItem>()?.restore();
        createBulletList.Clear();
    }
}
