using Gunyard.Engine;

namespace Gunyard.Game.Merge;

/// <summary>A one-shot effect that clears itself away once it has played.</summary>
public sealed class DestroyParticle : Behaviour
{
    public const float Lifetime = 1.5f;

    protected override void Start() => Invoke(() => SceneObject.Destroy(gameObject), Lifetime);
}
