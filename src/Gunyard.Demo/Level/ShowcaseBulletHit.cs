using Gunyard.Engine;
using Gunyard.Engine.Physics;

namespace Gunyard.Demo.Level;

/// <summary>On a bullet: when its trigger meets something solid, the bullet is spent; a loose prop is knocked.</summary>
public sealed class ShowcaseBulletHit : Behaviour, ITriggerEnterHandler
{
    // An impulse: a drum rocks and may topple, the heavy weight hardly stirs.
    const float Knock = 0.6f;

    public ShowcaseBullets pool = null!;

    public void OnTriggerEnter(Collider other)
    {
        if (other.isTrigger) return;
        var at = transform.position;
        if (other.attachedRigidbody is { isKinematic: false } body)
            body.AddForceAtPosition(System.Numerics.Vector3.Normalize(pool.StepOf(gameObject)) * Knock, at, ForceMode.Impulse);
        pool.Spark(at);
        pool.Recycle(gameObject);
    }
}
