using System.Numerics;

namespace Gunyard.Engine.Rendering;

/// <summary>
/// How a mesh looks: a colour (with alpha), an optional picture placed by an offset and a scale, emission, a rim
/// of light on the outline, and named floats read by the shader ("_Saturation": 1 full colour, 0 grey). Lit with
/// Lambert shading plus ambient unless <see cref="unlit"/>, and faded into the fog unless <see cref="ignoreFog"/>.
/// </summary>
public sealed class Material
{
    public const string SaturationProperty = "_Saturation";
    public const string ColorProperty = "_Color";
    public const string EmissionProperty = "_EmissionColor";
    public const string MainTextureProperty = "_MainTex";

    readonly Dictionary<string, float> floats;

    public Material(string name = "")
    {
        this.name = name;
        floats = new Dictionary<string, float> { [SaturationProperty] = 1f };
    }

    /// <summary>A copy with its own values (what a renderer hands out for per-object changes).</summary>
    public Material(Material source)
    {
        name = source.name;
        color = source.color;
        mainTexture = source.mainTexture;
        emissionColor = source.emissionColor;
        transparent = source.transparent;
        unlit = source.unlit;
        doubleSided = source.doubleSided;
        mainTextureOffset = source.mainTextureOffset;
        mainTextureScale = source.mainTextureScale;
        rimColor = source.rimColor;
        ignoreFog = source.ignoreFog;
        floats = new Dictionary<string, float>(source.floats);
    }

    public string name { get; set; }
    public Color color { get; set; } = Color.white;
    public Texture2D? mainTexture { get; set; }
    public Color emissionColor { get; set; } = Color.black;

    /// <summary>Shifts the picture: texture coordinates are scaled by <see cref="mainTextureScale"/>, then this is added.</summary>
    public Vector2 mainTextureOffset { get; set; }
    public Vector2 mainTextureScale { get; set; } = Vector2.One;

    /// <summary>Light added on the faces turned away from the viewer, so a figure stands out; alpha is its strength.</summary>
    public Color rimColor { get; set; } = Color.clear;

    /// <summary>Keeps its colour at any distance (sky cards, effects that must read through the haze).</summary>
    public bool ignoreFog { get; set; }

    /// <summary>Blended over what is behind it and drawn after the solid meshes.</summary>
    public bool transparent { get; set; }

    /// <summary>Shown at its colour, with no light or shade.</summary>
    public bool unlit { get; set; }

    /// <summary>Both sides of each triangle drawn (flat cards, leaves, confetti).</summary>
    public bool doubleSided { get; set; }

    /// <summary>Drawn in the blended pass: transparent, or a colour that is not fully opaque.</summary>
    public bool isBlended => transparent || color.a < 0.999f;

    /// <summary>The "_Saturation" value, clamped to 0..1 for the shader.</summary>
    public float saturation => Math.Clamp(GetFloat(SaturationProperty), 0f, 1f);

    public bool HasProperty(string property) =>
        property is ColorProperty or EmissionProperty || floats.ContainsKey(property);

    public float GetFloat(string property) => floats.TryGetValue(property, out var v) ? v : 0f;

    public void SetFloat(string property, float value) => floats[property] = value;

    public Color GetColor(string property) => property switch
    {
        ColorProperty => color,
        EmissionProperty => emissionColor,
        _ => Color.clear,
    };

    public void SetColor(string property, Color value)
    {
        if (property == EmissionProperty) emissionColor = value;
        else color = value;
    }

    /// <summary>The offset of the picture named <paramref name="property"/>; this material has one, "_MainTex".</summary>
    public Vector2 GetTextureOffset(string property) => property == MainTextureProperty ? mainTextureOffset : Vector2.Zero;

    public void SetTextureOffset(string property, Vector2 offset)
    {
        if (property == MainTextureProperty) mainTextureOffset = offset;
        else Log.Warning($"Material '{name}' has no picture '{property}'.");
    }

    public override string ToString() => $"Material({name})";
}
