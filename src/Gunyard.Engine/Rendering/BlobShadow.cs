namespace Gunyard.Engine.Rendering;

/// <summary>
/// A soft dark disc on the ground under its object that grounds a figure or a prop: it lies at
/// <see cref="groundHeight"/> under the object's position and fades and shrinks as the object rises.
/// </summary>
public sealed class BlobShadow : Behaviour
{
    internal static readonly ComponentRegistry<BlobShadow> Registry = new();

    /// <summary>Radius in world units with the object on the ground.</summary>
    public float radius = 0.5f;

    /// <summary>Darkness (alpha) on the ground.</summary>
    public float strength = 0.55f;

    /// <summary>World height of the ground the disc lies on.</summary>
    public float groundHeight;

    /// <summary>Height above the ground at which the shadow has faded away.</summary>
    public float fadeHeight = 4f;

    protected override void OnEnable() => Registry.Add(this);
    protected override void OnDisable() => Registry.Remove(this);
}
