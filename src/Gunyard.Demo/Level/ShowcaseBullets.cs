using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Physics;
using Gunyard.Engine.Rendering;

namespace Gunyard.Demo.Level;

/// <summary>
/// A pool of glowing bullets: fired from a muzzle, each moves a fixed distance per frame (as the levels' bullets
/// do, whatever the time scale) as a moving trigger, until it hits something solid or has flown its range; then it
/// waits to be fired again. A hit knocks a loose prop and throws sparks.
/// </summary>
public sealed class ShowcaseBullets : Behaviour
{
    public const float StepPerFrame = 0.35f;
    const int LifeFrames = 150;

    SceneObject[] bullets = Array.Empty<SceneObject>();
    Vector3[] steps = Array.Empty<Vector3>();
    int[] frames = Array.Empty<int>();
    int next;

    public int inFlight { get; private set; }
    public ParticleEmitter sparks = null!;
    public ReadOnlySpan<SceneObject> all => bullets;

    public static ShowcaseBullets Create(Transform parent, int count)
    {
        var go = ShowcaseProps.Node("Bullets", parent, Vector3.Zero);
        var pool = go.AddComponent<ShowcaseBullets>();
        pool.bullets = new SceneObject[count];
        pool.steps = new Vector3[count];
        pool.frames = new int[count];
        pool.sparks = ShowcaseEffects.Sparks(go.transform);
        for (int i = 0; i < count; i++)
        {
            var b = ShowcaseProps.Shape("Bullet", go.transform, PrimitiveType.Cube, ShowcaseArt.Bullet, Vector3.Zero, new Vector3(0.14f, 0.14f, 0.14f)).gameObject;
            b.layer = ShowcaseLayers.Bullet;
            var body = b.AddComponent<Rigidbody>();
            body.isKinematic = true;
            body.useGravity = false;
            var trigger = b.AddComponent<SphereCollider>();
            trigger.radius = 0.5f;
            trigger.isTrigger = true;
            b.AddComponent<ShowcaseBulletHit>().pool = pool;
            b.SetActive(false);
            pool.bullets[i] = b;
        }
        return pool;
    }

    /// <summary>Fires the next idle bullet from <paramref name="from"/> along <paramref name="direction"/>; false when all are flying.</summary>
    public bool Fire(Vector3 from, Vector3 direction)
    {
        for (int k = 0; k < bullets.Length; k++)
        {
            int i = (next + k) % bullets.Length;
            if (bullets[i].activeSelf) continue;
            next = i + 1;
            bullets[i].transform.position = from;
            steps[i] = Vector3.Normalize(direction) * StepPerFrame;
            frames[i] = 0;
            bullets[i].SetActive(true);
            inFlight++;
            return true;
        }
        return false;
    }

    /// <summary>Back to the pool (it hit something or flew its range).</summary>
    public void Recycle(SceneObject bullet)
    {
        if (!bullet.activeSelf) return;
        bullet.SetActive(false);
        inFlight--;
    }

    /// <summary>Where the bullet flies, per frame.</summary>
    public Vector3 StepOf(SceneObject bullet) => steps[Array.IndexOf(bullets, bullet)];

    /// <summary>Sparks where a bullet struck.</summary>
    public void Spark(Vector3 at)
    {
        sparks.transform.position = at;
        sparks.Emit(5);
    }

    protected override void Update()
    {
        if (Time.timeScale <= 0f) return;
        for (int i = 0; i < bullets.Length; i++)
        {
            var b = bullets[i];
            if (!b.activeSelf) continue;
            b.transform.position += steps[i];
            if (++frames[i] >= LifeFrames) Recycle(b);
        }
    }
}
