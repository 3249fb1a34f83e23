/*
 * Attaches colliders and rigidbodies to scene objects, returning the single components for further
 * tuning. Figure combines a capsule with a kinematic body, while Dynamic adds only a body, so its
 * caller supplies the collider.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Physics;

namespace Gunyard.Demo.Level;

/// <summary>Colliders and bodies for the showcase's objects.</summary>
static class ShowcaseBodies
{
    public static BoxCollider Box(SceneObject go, Vector3 center, Vector3 size)
    {
        var box = go.AddComponent<BoxCollider>();
        box.center = center;
        box.size = size;
        return box;
    }

    public static CapsuleCollider Capsule(SceneObject go, Vector3 center, float height, float radius)
    {
        var capsule = go.AddComponent<CapsuleCollider>();
        capsule.center = center;
        capsule.height = height;
        capsule.radius = radius;
        return capsule;
    }

    /// <summary>A figure's body: an upright capsule that moves with it and pushes without being pushed.</summary>
    public static void Figure(SceneObject figure, int layer)
    {
        figure.layer = layer;
        // The centre is half the height, so the capsule spans 0 to 1.9 and the figure's origin
        // lies at its feet.
        Capsule(figure, new Vector3(0, 0.95f, 0), 1.9f, 0.38f);
        var body = figure.AddComponent<Rigidbody>();
        body.isKinematic = true;
        body.useGravity = false;
    }

    /// <summary>
    /// Not made kinematic, so bullets can knock it: their hit code skips kinematic bodies.
    /// </summary>
    public static Rigidbody Dynamic(SceneObject go, float mass)
    {
        var body = go.AddComponent<Rigidbody>();
        body.mass = mass;
        return body;
    }
}
