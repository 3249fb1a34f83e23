using Gunyard.Engine;

namespace Gunyard.Game.Level;

/// <summary>
/// A corpse removes itself after three seconds of the live run. Corpses of a finished attempt stay until the level
/// is torn down.
/// </summary>
public sealed class DeathDes : Behaviour
{
    const float Life = 3f;

    public float t;

    protected override void OnEnable() => t = 0;

    protected override void Update()
    {
        if (Player._instance is not { gameStart: true }) return;
        t += Time.deltaTime;
        if (t < Life) return;
        GameInfo._instance?.deathObjList.Remove(gameObject);
        SceneObject.Destroy(gameObject);
    }
}
