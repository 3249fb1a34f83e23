namespace Gunyard.Engine.Rendering;

/// <summary>
/// One lighting of a scene (day, night): its directional light with the ambient light and the fog that go with it.
/// Enabling a rig switches the others of its world off, so exactly one directional light shines. A rig is on
/// from the moment it is added: set its fields, then <see cref="Apply"/>.
/// </summary>
public sealed class LightRig : Behaviour
{
    static readonly ComponentRegistry<LightRig> registry = new();
    static readonly List<LightRig> others = new();

    /// <summary>The sun (or moon) of this rig; it is on exactly while the rig is.</summary>
    public Light? sun;
    public Color ambientLight = new(0.55f, 0.57f, 0.62f);
    public bool fog = true;
    public Color fogColor = new(0.75f, 0.85f, 0.95f);
    public float fogStartDistance = 20f;
    public float fogEndDistance = 60f;

    protected override void OnEnable()
    {
        others.Clear();
        registry.Collect(gameObject.World, others);
        foreach (var rig in others) rig.enabled = false;
        others.Clear();
        registry.Add(this);
        Apply();
    }

    /// <summary>Puts this rig's light, ambient and fog in force (after changing its fields while it is on).</summary>
    public void Apply()
    {
        if (sun != null) sun.enabled = true;
        RenderSettings.ambientLight = ambientLight;
        RenderSettings.fog = fog;
        RenderSettings.fogColor = fogColor;
        RenderSettings.fogStartDistance = fogStartDistance;
        RenderSettings.fogEndDistance = fogEndDistance;
    }

    protected override void OnDisable()
    {
        registry.Remove(this);
        if (sun != null) sun.enabled = false;
    }
}
