using System.Numerics;
using Gunyard.Engine;

namespace Gunyard.Tests.Engine.Physics;

// Inside the namespace, so that "Physics" below names the engine's class and not this folder's namespace.
using Gunyard.Engine.Physics;

/// <summary>Builds the small scenes the physics tests stand on.</summary>
static class PhysicsKit
{
    /// <summary>A static floor whose top is at y = 0.</summary>
    public static BoxCollider Floor(float size = 40)
    {
        var go = new SceneObject("Floor");
        go.transform.position = new Vector3(0, -0.5f, 0);
        var box = go.AddComponent<BoxCollider>();
        box.size = new Vector3(size, 1, size);
        return box;
    }

    public static Rigidbody Ball(Vector3 position, float radius = 0.5f, string name = "Ball")
    {
        var go = new SceneObject(name);
        go.transform.position = position;
        go.AddComponent<SphereCollider>().radius = radius;
        return go.AddComponent<Rigidbody>();
    }

    public static Rigidbody Crate(Vector3 position, Vector3 size, string name = "Crate")
    {
        var go = new SceneObject(name);
        go.transform.position = position;
        go.AddComponent<BoxCollider>().size = size;
        return go.AddComponent<Rigidbody>();
    }

    /// <summary>A dynamic capsule of radius 0.3 along its local y.</summary>
    public static Rigidbody Drum(Vector3 position, float height, Quaternion rotation)
    {
        var go = new SceneObject("Drum");
        go.transform.position = position;
        go.transform.rotation = rotation;
        var capsule = go.AddComponent<CapsuleCollider>();
        capsule.radius = 0.3f;
        capsule.height = height;
        return go.AddComponent<Rigidbody>();
    }

    public static BoxCollider Wall(Vector3 position, Vector3 size, string name = "Wall", int layer = 0, bool trigger = false)
    {
        var go = new SceneObject(name) { layer = layer };
        go.transform.position = position;
        var box = go.AddComponent<BoxCollider>();
        box.size = size;
        box.isTrigger = trigger;
        return box;
    }
}
