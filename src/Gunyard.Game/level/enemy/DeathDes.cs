using Gunyard.Engine;
using Gunyard.Engine.Characters;
using Gunyard.Engine.Rendering;

namespace Gunyard.Game.Level;

/// <summary>
/// A corpse goes back to its pool after three seconds of the live run. Corpses of a finished attempt stay until the
/// level is torn down.
/// </summary>
public sealed class DeathDes : Behaviour
{
    const float Life = 3f;

    public float t;
    /// <summary>The enemy template the corpse was made for.</summary>
    public string variant = "";
    public RagdollCorpse? ragdoll;
    public BlobShadow? shadow;

    protected override void OnEnable() => t = 0;

    protected override void Update()
    {
        if (Player._instance is not { gameStart: true }) return;
        t += Time.deltaTime;
        if (t < Life) return;
        GameInfo._instance?.deathObjList.Remove(gameObject);
        Put();
    }

    /// <summary>Out of the level, ready for the next kill of its template.</summary>
    public void Put()
    {
        if (CorpsePool._instance is { } pool) pool.Return(this);
        else SceneObject.Destroy(gameObject);
    }
}
