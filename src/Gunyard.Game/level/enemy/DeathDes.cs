using System.Numerics;
using Gunyard.Engine;

namespace Gunyard.Game.Level;

/// <summary>
/// A corpse: it falls flat away from the shot, then removes itself after three seconds of the
/// live run. Corpses of a finished attempt stay until the level is torn down.
/// </summary>
public sealed class DeathDes : Behaviour
{
    const float Life = 3f, FallTime = 0.35f;

    public float t;
    public Vector3 push = Vector3.UnitX;
    Quaternion upright, fallen;
    Vector3 start;
    float falling;

    protected override void OnEnable()
    {
        t = 0;
        falling = 0;
        upright = transform.rotation;
        start = transform.position;
        var flat = new Vector3(push.X, 0, push.Z);
        var axis = flat.LengthSquared() > 1e-6f ? Vector3.Cross(Vector3.UnitY, Vector3.Normalize(flat)) : Vector3.UnitZ;
        fallen = Quaternion.CreateFromAxisAngle(axis, MathF.PI / 2) * upright;
    }

    protected override void Update()
    {
        falling += Time.deltaTime;
        float fall = MathF.Min(1, falling / FallTime);
        transform.rotation = Quaternion.Slerp(upright, fallen, fall);
        transform.position = start + new Vector3(push.X, 0, push.Z) * 0.8f * fall;
        if (Player._instance is not { gameStart: true }) return;
        t += Time.deltaTime;
        if (t < Life) return;
        GameInfo._instance?.deathObjList.Remove(gameObject);
        SceneObject.Destroy(gameObject);
    }
}
