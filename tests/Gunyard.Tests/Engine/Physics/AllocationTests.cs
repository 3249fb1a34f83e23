/*
 * Measures that a warmed-up physics scene runs without allocating on the calling thread. The scene
 * mixes a pile of falling bodies, a row of gates and shots that loop through them; each measured
 * frame adds ray casts and an overlap query. A Counter on gates and shots proves that trigger
 * events really came.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Engine.Physics;

using Gunyard.Engine.Physics;

public class AllocationTests
{
    /// <summary>Flies along x and goes back to the start through the pool's off-and-on at the end.</summary>
    sealed class LoopingShot : Behaviour
    {
        protected override void Update()
        {
            var p = transform.position + new Vector3(0.1f, 0, 0);
            if (p.X < 8)
            {
                transform.position = p;
                return;
            }
            // The jump back is made while the object is off, so the shot does not sweep through
            // the gates in reverse.
            gameObject.SetActive(false);
            transform.position = p with { X = -8 };
            gameObject.SetActive(true);
        }
    }

    [Fact]
    public void Steps_with_bodies_bullets_triggers_queries_and_events_allocate_nothing_once_warm()
    {
        using var host = new GameHost();
        PileScene.Build(11, 20, null);
        for (int i = 0; i < 12; i++)
            PhysicsKit.Wall(new Vector3(-6 + i, 1, 0), new Vector3(0.05f, 2, 8), "Gate" + i, trigger: i % 2 == 0).gameObject
                .AddComponent<Counter>();
        for (int i = 0; i < 30; i++)
        {
            var shot = Bullet.Fire(new Vector3(-8 + i * 0.5f, 0.3f + i % 5 * 0.3f, -3 + i % 7));
            // Bullet's own Update is switched off, leaving LoopingShot alone to move the object.
            shot.enabled = false;
            shot.gameObject.AddComponent<LoopingShot>();
            shot.gameObject.AddComponent<Counter>();
        }
        var hits = new RaycastHit[8];
        // A lap of 16 units at 0.1 a frame takes 160 frames, so the warm-up covers more than two
        // laps.
        host.RunFrames(400);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 300; i++)
        {
            host.Step();
            Physics.Raycast(new Vector3(-9, 1, 0), Vector3.UnitX, out _, 20);
            Physics.RaycastNonAlloc(new Vector3(-9, 1, 0), Vector3.UnitX, hits, 20);
            Physics.RaycastAll(new Vector3(-9, 0.5f, 1), Vector3.UnitX, 20);
            Physics.OverlapBox(new Vector3(0, 1, 0), new Vector3(2, 1, 2), Quaternion.Identity);
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.True(Counter.Total > 100);
    }

    sealed class Counter : Behaviour, ITriggerEnterHandler
    {
        /// <summary>
        /// Static and never reset, so the total includes the warm-up.
        /// </summary>
        public static int Total;
        public void OnTriggerEnter(Collider other) => Total++;
    }
}
