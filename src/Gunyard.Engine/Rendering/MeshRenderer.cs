namespace Gunyard.Engine.Rendering;

/// <summary>Draws <see cref="mesh"/> with its object's transform for every camera whose mask holds the object's layer.</summary>
public sealed class MeshRenderer : Behaviour
{
    internal static readonly ComponentRegistry<MeshRenderer> Registry = new();
    Material? shared;
    readonly MaterialInstance own = new();

    public Mesh? mesh;

    /// <summary>Accepted and ignored: figures and props are grounded by a <see cref="BlobShadow"/> instead.</summary>
    public bool castShadows;

    /// <summary>The material as assigned, possibly shared with other renderers.</summary>
    public Material? sharedMaterial
    {
        get => shared;
        set
        {
            shared = value;
            own.material = null;
        }
    }

    /// <summary>This renderer's own material: a copy of the shared one made on first use, so changes stay local.</summary>
    public Material? material
    {
        get
        {
            if (own.material == null && shared != null) shared = own.material = new Material(shared);
            return shared;
        }
        set => sharedMaterial = value;
    }

    /// <summary>Adds a renderer of a built-in shape with a new material of <paramref name="color"/>.</summary>
    public static MeshRenderer AddTo(SceneObject go, PrimitiveType type, Color color)
    {
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = PrimitiveMeshes.Get(type);
        r.sharedMaterial = new Material(type.ToString()) { color = color };
        return r;
    }

    protected override void OnEnable() => Registry.Add(this);
    protected override void OnDisable() => Registry.Remove(this);

    /// <summary>The renderer's own copy; a copied object starts without one and makes its own on first use.</summary>
    sealed class MaterialInstance : ICloneableState
    {
        public Material? material;
        public object CloneState() => new MaterialInstance();
    }
}
