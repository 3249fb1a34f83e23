namespace Gunyard.Demo.Level;

/// <summary>How much the level showcase holds: figures, colliders, flying bullets and particle effects.</summary>
public sealed record ShowcaseSize(int Characters, int Colliders, int Bullets, int Effects)
{
    /// <summary>The full load the levels are measured against.</summary>
    public static readonly ShowcaseSize Full = new(30, 300, 100, 50);
}
