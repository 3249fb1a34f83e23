using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Physics;
using Gunyard.Game.Level;
using Gunyard.Tests.Level;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Fights;

/// <summary>
/// A level running with its own units cleared and the hero standing still on the road, so a test places its
/// enemies, obstacles and shots where it wants them, in front of the camera.
/// </summary>
sealed class Arena : IDisposable
{
    public LevelGame Game { get; } = new();
    public LogCapture Log { get; } = new();

    public Arena(int level = 10)
    {
        Game.Start(level, d => d.isKillTeach = true).Enter();
        ObsPool._instance!.DesObjAll();
        EnemyPool._instance!.DesObjAll();
        Hero.isMove = false;
        Game.Host.RunFrames(2);
    }

    public Player Hero => Game.Hero;
    public GameHost Host => Game.Host;
    public List<SceneObject> Enemies => EnemyPool._instance!.createEnemyList;

    /// <summary>A point <paramref name="ahead"/> units in front of the hero along the road, <paramref name="up"/> above it.</summary>
    public Vector3 Ahead(float ahead, float up = 0) => Hero.transform.position + new Vector3(ahead, up, 0);

    public EnemyItem Enemy(Vector3 at, EnemyType type = EnemyType.Normal, int hp = 1, string variant = EnemyVariant.Stand, int look = 2)
    {
        var unit = EnemyPool._instance!.CreateOne(at, Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.PI / 2), variant, type, look, hp, true)!;
        Physics.SyncTransforms();
        return unit;
    }

    public ObsItem Obstacle(ObsType type, Vector3 at, float yaw = 0, Transform? rider = null)
    {
        var place = new SceneObject("place");
        place.transform.position = at;
        place.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw * MathF.PI / 180);
        var obs = ObsPool._instance!.CreateOne(place.transform, Vector3.One, (int)type, rider)!;
        SceneObject.Destroy(place);
        Physics.SyncTransforms();
        return obs;
    }

    /// <summary>A shot from <paramref name="from"/> flying towards <paramref name="to"/>.</summary>
    public BulletItem Shoot(Vector3 from, Vector3 to, BulletType owner = BulletType.My)
    {
        var bullet = BulletPool._instance!.CreateOne(from, 0);
        bullet.bulletType = owner;
        bullet.transform.rotation = RightAlong(to - from);
        Physics.SyncTransforms();
        return bullet;
    }

    public static Quaternion RightAlong(Vector3 direction)
    {
        var d = Vector3.Normalize(direction);
        float dot = Vector3.Dot(Vector3.UnitX, d);
        if (dot < -0.9999f) return Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        return Quaternion.Normalize(new Quaternion(Vector3.Cross(Vector3.UnitX, d), 1 + dot));
    }

    /// <summary>Steps until the bullet has gone back to its pool.</summary>
    public int Land(BulletItem bullet, int max = 200) => Host.RunUntil(() => !bullet.isLive, "the bullet to land", max);

    /// <summary>Steps <paramref name="frames"/> frames; those that allocated, with their bytes.</summary>
    public List<string> AllocatingFrames(int frames)
    {
        var allocating = new List<string>();
        for (int frame = 0; frame < frames; frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Host.Step();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (bytes > 0) allocating.Add($"frame {frame}: {bytes} bytes");
        }
        return allocating;
    }

    public int EnemyBullets() => BulletPool._instance!.createBulletList.Count(b => b.GetComponent<BulletItem>()!.bulletType == BulletType.Enemy);

    public void Dispose()
    {
        Log.Dispose();
        Game.Dispose();
    }
}
