using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Physics;

namespace Gunyard.Game.Level;

/// <summary>
/// The ground under every track, for bodies only: corpses and falling weights land on it, and bullets that reach
/// it spark and stop (it counts as a wall). Rays pass through it, so aiming never snags on the road.
/// </summary>
public static class TrackGround
{
    public const int Layer = 12;
    const float Length = 600f;

    public static SceneObject Build(Transform parent)
    {
        var go = SceneObject.Create("Ground", parent);
        go.layer = Layer;
        go.tag = BulletItem.WallTag;
        var box = go.AddComponent<BoxCollider>();
        box.center = new Vector3(Length / 2 - 50, -0.5f, 0);
        box.size = new Vector3(Length, 1f, 40f);
        return go;
    }
}
