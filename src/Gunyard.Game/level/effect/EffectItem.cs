using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using Tessel.Pool;

namespace Gunyard.Game.Level;

/// <summary>
/// One effect of the level: it plays its bursts when placed and goes back to its pool after three seconds. Blood
/// ages always; the others freeze while time runs slow, so a slow-motion blast hangs in the air.
/// </summary>
public sealed class EffectItem : Pooled_BehaviorUnit
{
    const float Life = 3f;

    public float _t;
    public int index;

    readonly List<ParticleEmitter> emitters = new();

    protected override void OnInitFirst() => gameObject.GetComponentsInChildren(emitters, includeInactive: true);

    protected override void OnInitSecond() { }

    public void Info(int kind)
    {
        _t = 0;
        index = kind;
        foreach (var e in emitters) e.Play();
    }

    protected override void OnUpdate()
    {
        if (index != EffectKind.Hit && Time.timeScale != 1f) return;
        _t += Time.deltaTime;
        if (_t < Life) return;
        _t = 0;
        restore();
    }

    public override void restore()
    {
        EffectPool._instance?.createEffectList.Remove(gameObject);
        base.restore();
    }
}
