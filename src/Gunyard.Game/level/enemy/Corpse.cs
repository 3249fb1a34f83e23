using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;

namespace Gunyard.Game.Level;

/// <summary>
/// A fallen figure: the dead unit's pose copied as a ragdoll of six parts, pushed by its killer. Corpses lie on the
/// ray-ignoring layer, so aim lines and probes go through them and their parts never collide with each other.
/// </summary>
public static class Corpse
{
    public const int Layer = LayerMask.IgnoreRaycast;

    public static SceneObject? Spawn(EnemyItem unit, Vector3 push)
    {
        var game = GameInfo._instance;
        var pool = CorpsePool._instance;
        if (unit._mesh == null || game == null || pool == null) return null;
        var corpse = pool.Take(unit, unit._mesh);
        corpse.AddVelocityChange(push);
        game.deathObjList.Add(corpse.gameObject);
        return corpse.gameObject;
    }
}
