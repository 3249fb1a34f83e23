using Gunyard.Engine.Rendering;

namespace Gunyard.Engine.Characters;

/// <summary>
/// The colours of a humanoid: one strong key colour (the shirt), a darker trim (trousers, shoes, hair), skin and
/// an optional accent (a cap, a boss's crown). Figures of one look share its materials, so a crowd of them is
/// drawn as a few batches.
/// </summary>
public sealed class HumanoidLook
{
    public HumanoidLook(string name, Color shirt, Color trim, Color skin, Color? accent = null)
    {
        this.name = name;
        this.shirt = Part(name + "Shirt", shirt);
        this.trim = Part(name + "Trim", trim);
        this.skin = Part(name + "Skin", skin);
        this.accent = accent is { } a ? Part(name + "Accent", a) : null;
        eyes = Part(name + "Eyes", Color.Hex(0x1B1F2E));
    }

    public string name { get; }
    public Material shirt { get; }
    public Material trim { get; }
    public Material skin { get; }
    public Material eyes { get; }

    /// <summary>A cap in this colour; none for a bare head of hair in the trim colour.</summary>
    public Material? accent { get; }

    /// <summary>Light around the figure's outline, so it stands out from the road.</summary>
    public static readonly Color Rim = new(1f, 0.96f, 0.9f, 0.55f);

    static Material Part(string name, Color color) => new(name) { color = color, rimColor = Rim };
}
