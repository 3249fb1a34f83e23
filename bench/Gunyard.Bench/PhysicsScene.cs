using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Physics;

namespace Gunyard.Bench;

/// <summary>
/// A level's worth of physics, headless: 300 static colliders along a track (floor, walls, posts, enemy capsules,
/// leap triggers), 100 bullet triggers flying 0.1 per frame and 30 bodies kept bouncing so none sleeps. The frame
/// rate is 50, so every frame is exactly one physics step plus the bullets' moves.
/// The bullets' probe rays are measured apart.
/// </summary>
public sealed class PhysicsScene : IDisposable
{
    readonly GameHost host = new();

    public PhysicsScene()
    {
        Time.targetFrameRate = 50;
        var random = new GameRandom(5);
        for (int i = 0; i < 10; i++) Box($"Floor{i}", new Vector3(i * 16, -0.5f, 0), new Vector3(16, 1, 12));
        for (int i = 0; i < 290; i++)
        {
            var at = new Vector3(random.Range(0f, 160f), random.Range(0f, 2f), random.Range(-5f, 5f));
            switch (i % 4)
            {
                case 0: Box($"Wall{i}", at, new Vector3(0.4f, 2, random.Range(1f, 4f))); break;
                case 1: Box($"Post{i}", at, new Vector3(0.3f, 1, 0.3f)); break;
                case 2: Enemy($"Enemy{i}", at); break;
                default: Box($"Leap{i}", at, new Vector3(1, 3, 10)).isTrigger = true; break;
            }
        }
        for (int i = 0; i < 100; i++)
            new SceneObject($"Bullet{i}").AddComponent<Shot>().Launch(new Vector3(random.Range(0f, 150f), random.Range(0.2f, 2f), random.Range(-4f, 4f)));
        for (int i = 0; i < 30; i++) Body($"Drum{i}", new Vector3(5 + i * 5, 1 + i % 3, random.Range(-3f, 3f)), i);
        for (int i = 0; i < 200; i++) host.Step(); // warm: pools and buffers at full size
    }

    public void Frame() => host.Step();

    /// <summary>A hundred bullets' probes: 5-unit rays ahead along x, skipping triggers.</summary>
    public void Probes()
    {
        for (int i = 0; i < 100; i++)
            Physics.Raycast(new Vector3(i * 1.5f, 1, i % 9 - 4), Vector3.UnitX, out _, 5, Physics.DefaultRaycastLayers,
                QueryTriggerInteraction.Ignore);
    }

    public void Dispose() => host.Dispose();

    /// <summary>The line the quick benchmark prints.</summary>
    public static string Report()
    {
        using var scene = new PhysicsScene();
        // A first pass of each lets the JIT finish optimising and the query slices reach their size.
        FrameProbe.Measure(scene.Frame, 2000);
        var (median, bytes) = FrameProbe.Measure(scene.Frame, 2000);
        FrameProbe.Measure(scene.Probes, 200);
        var (probes, probeBytes) = FrameProbe.Measure(scene.Probes, 2000);
        return $"physics step (300 colliders, 100 bullets, 30 bodies): median {median:0.0000} ms, {bytes:0.##} bytes/step; " +
               $"100 probe rays: median {probes:0.0000} ms, {probeBytes:0.##} bytes";
    }

    static BoxCollider Box(string name, Vector3 at, Vector3 size)
    {
        var go = new SceneObject(name);
        go.transform.position = at;
        var box = go.AddComponent<BoxCollider>();
        box.size = size;
        return box;
    }

    static void Enemy(string name, Vector3 at)
    {
        var go = new SceneObject(name) { tag = "Enemy", layer = 9 };
        go.transform.position = at;
        var capsule = go.AddComponent<CapsuleCollider>();
        capsule.radius = 0.3f;
        capsule.height = 1.8f;
    }

    static void Body(string name, Vector3 at, int i)
    {
        var go = new SceneObject(name);
        go.transform.position = at;
        if (i % 2 == 0)
        {
            var capsule = go.AddComponent<CapsuleCollider>();
            capsule.radius = 0.35f;
            capsule.height = 1.1f;
        }
        else go.AddComponent<BoxCollider>().size = new Vector3(0.6f, 0.6f, 0.6f);
        go.AddComponent<Rigidbody>();
        go.AddComponent<Bouncer>();
    }

    /// <summary>A pooled bullet: flies a fixed distance per frame, and goes back to a muzzle (off, moved, on) at the track's end.</summary>
    sealed class Shot : Behaviour
    {
        Vector3 muzzle;

        public void Launch(Vector3 from)
        {
            muzzle = from;
            transform.position = from;
            var body = gameObject.AddComponent<Rigidbody>();
            body.isKinematic = true;
            body.useGravity = false;
            var sphere = gameObject.AddComponent<SphereCollider>();
            sphere.radius = 0.05f;
            sphere.isTrigger = true;
        }

        protected override void Update()
        {
            var p = transform.position + new Vector3(0.1f, 0, 0);
            if (p.X < 160)
            {
                transform.position = p;
                return;
            }
            gameObject.SetActive(false);
            transform.position = muzzle with { X = 0 };
            gameObject.SetActive(true);
        }
    }

    /// <summary>Kicks its body up whenever it falls asleep, so every body stays in the solver.</summary>
    sealed class Bouncer : Behaviour
    {
        Rigidbody body = null!;

        protected override void Start() => body = gameObject.GetComponent<Rigidbody>()!;

        protected override void FixedUpdate()
        {
            if (body.IsSleeping() || body.velocity.LengthSquared() < 0.05f)
                body.AddForceAtPosition(new Vector3(0.5f, 4, 0), body.position + new Vector3(0.2f, 0, 0.1f), ForceMode.VelocityChange);
        }
    }
}
