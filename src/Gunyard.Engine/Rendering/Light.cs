namespace Gunyard.Engine.Rendering;

/// <summary>
/// The directional light that shades meshes: it shines along its object's forward axis. The first enabled one
/// is used; without one, <see cref="RenderSettings"/> supplies a default.
/// </summary>
public sealed class Light : Behaviour
{
    internal static readonly ComponentRegistry<Light> Registry = new();

    public Color color = Color.white;
    public float intensity = 1f;

    protected override void OnEnable() => Registry.Add(this);
    protected override void OnDisable() => Registry.Remove(this);

    /// <summary>The light in force in <paramref name="world"/>, or null for the default.</summary>
    internal static Light? Active(World world) => Registry.First(world, static _ => true);
}
