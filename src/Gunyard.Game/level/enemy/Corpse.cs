using System.Numerics;
using Gunyard.Engine;

namespace Gunyard.Game.Level;

/// <summary>A fallen figure: a copy of the dead unit's model that topples away from the shot.</summary>
public static class Corpse
{
    public static SceneObject? Spawn(EnemyItem unit, Vector3 push)
    {
        var model = unit.transform.Find(EnemyFigures.ModelName);
        var game = GameInfo._instance;
        if (model == null || game == null) return null;
        var corpse = SceneObject.Create("Corpse", null);
        corpse.transform.position = unit.transform.position;
        corpse.transform.rotation = unit.transform.rotation;
        var body = SceneObject.Instantiate(model.gameObject, corpse.transform);
        body.transform.localPosition = Vector3.Zero;
        body.transform.localRotation = Quaternion.Identity;
        body.transform.localScale = model.localScale;
        corpse.AddComponent<DeathDes>().push = push;
        game.deathObjList.Add(corpse);
        return corpse;
    }
}
