/*
 * Builds the shot template that BulletPool adds to an empty template list; BulletItem then does
 * the flying and the hit handling on it.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Physics;
using Gunyard.Engine.Rendering;

namespace Gunyard.Game.Level;

/// <summary>The bullet template: a bright tracer along its right axis with a small trigger body.</summary>
public static class BulletLook
{
    static readonly Material Tracer = Shapes.Glow("Tracer", Color.Hex(0xFFE45C));

    public static SceneObject Build(Transform parent)
    {
        var go = SceneObject.Create("Bullet", parent);
        var box = go.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector3(0.3f, 0.12f, 0.12f);
        var body = go.AddComponent<Rigidbody>();
        // BulletItem writes the position itself each frame, so gravity and forces must leave the
        // body alone.
        body.isKinematic = true;
        body.useGravity = false;
        go.AddComponent<BulletItem>();
        Shapes.Box(go.transform, "Tracer", Vector3.Zero, new Vector3(0.4f, 0.07f, 0.07f), Tracer);
        return go;
    }
}
