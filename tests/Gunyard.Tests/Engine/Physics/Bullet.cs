/*
 * Supplies the physics tests with a projectile: Fire builds it and returns the behaviour, whose
 * step the caller may change.
 */
using System.Numerics;
using Gunyard.Engine;

namespace Gunyard.Tests.Engine.Physics;

using Gunyard.Engine.Physics;

/// <summary>Flies a fixed distance per frame, whatever the time scale, as the levels' bullets do.</summary>
sealed class Bullet : Behaviour
{
    public Vector3 step = new(0.1f, 0, 0);

    protected override void Update() => transform.position += step;

    public static Bullet Fire(Vector3 from, float radius = 0.03f, string name = "Bullet")
    {
        var go = new SceneObject(name);
        go.transform.position = from;
        var body = go.AddComponent<Rigidbody>();
        // Kinematic and free of gravity, the body moves only through its transform; as a trigger,
        // the sphere reports touches without pushing anything.
        body.isKinematic = true;
        body.useGravity = false;
        var sphere = go.AddComponent<SphereCollider>();
        sphere.radius = radius;
        sphere.isTrigger = true;
        return go.AddComponent<Bullet>();
    }
}
