/*
 * Builds a random but repeatable physics scene from a seed: floor, posts, then the bodies, which
 * it returns in order of creation.
 */
using System.Numerics;
using Gunyard.Engine;

namespace Gunyard.Tests.Engine.Physics;

using Gunyard.Engine.Physics;

/// <summary>A seeded heap of boxes, balls and capsules dropped onto a floor among posts, logging every landing when given a list.</summary>
static class PileScene
{
    public static List<Rigidbody> Build(int seed, int count, List<string>? lines)
    {
        // One generator feeds the whole scene, so adding, removing or reordering a draw changes
        // all that comes after it.
        var random = new GameRandom(seed);
        var floor = PhysicsKit.Floor();
        // Floor and bodies both get a log, so one landing can be written from either side.
        if (lines != null) EventLog.On(floor.gameObject, lines);
        for (int i = 0; i < 6; i++)
            PhysicsKit.Wall(new Vector3(random.Range(-3f, 3f), 0.5f, random.Range(-3f, 3f)), new Vector3(0.3f, 1, 0.3f), "Post" + i);
        var bodies = new List<Rigidbody>();
        for (int i = 0; i < count; i++)
        {
            // Each body starts 0.6 higher than the last, from 1 for the first to 14.8 for the
            // 24th, so they land one after another.
            var position = new Vector3(random.Range(-3f, 3f), 1 + i * 0.6f, random.Range(-3f, 3f));
            var go = new SceneObject("Body" + i);
            go.transform.position = position;
            go.transform.rotation = Euler.ToQuaternion(random.Range(0f, 360f), random.Range(0f, 360f), random.Range(0f, 360f));
            // Boxes, balls and capsules take turns, so any three bodies in a row hold one of each.
            switch (i % 3)
            {
                case 0: go.AddComponent<BoxCollider>().size = new Vector3(random.Range(0.3f, 1f), random.Range(0.3f, 1f), random.Range(0.3f, 1f)); break;
                case 1: go.AddComponent<SphereCollider>().radius = random.Range(0.15f, 0.5f); break;
                default:
                    var capsule = go.AddComponent<CapsuleCollider>();
                    capsule.radius = random.Range(0.1f, 0.3f);
                    capsule.height = random.Range(0.7f, 1.5f);
                    break;
            }
            var body = go.AddComponent<Rigidbody>();
            body.mass = random.Range(0.5f, 3f);
            if (lines != null) EventLog.On(go, lines);
            bodies.Add(body);
        }
        return bodies;
    }
}
