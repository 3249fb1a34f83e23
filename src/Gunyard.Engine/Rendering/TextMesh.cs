namespace Gunyard.Engine.Rendering;

/// <summary>
/// A line of text standing in the 3D world (labels on board cells, numbers above things): centred on its object,
/// <see cref="characterSize"/> world units tall, facing the object's -Z like a quad, or the camera when
/// <see cref="faceCamera"/>. It is hidden by what stands in front of it.
/// </summary>
public sealed class TextMesh : Behaviour
{
    internal static readonly ComponentRegistry<TextMesh> Registry = new();
    string value = "";

    public string text
    {
        get => value;
        set
        {
            if (this.value == value) return;
            this.value = value ?? "";
            version++;
            TextGlyphs.Add(this.value);
        }
    }

    /// <summary>Height of a line in world units.</summary>
    public float characterSize = 0.5f;
    public Color color = Color.white;

    /// <summary>A darker edge around the letters so they read over any ground; clear for none.</summary>
    public Color outlineColor = Color.clear;
    public bool faceCamera;

    /// <summary>Bumped whenever the text changes (the backend lays it out again).</summary>
    public int version { get; private set; }

    protected override void OnEnable() => Registry.Add(this);
    protected override void OnDisable() => Registry.Remove(this);
}
