using Gunyard.Engine.Rendering;

namespace Gunyard.Engine.UI;

/// <summary>
/// A sprite (or, without one, a plain coloured rectangle) drawn over the element's rectangle: stretched,
/// nine-sliced, or partly filled (progress bars, health bars, radial timers).
/// </summary>
public sealed class Image : Graphic
{
    float fillAmountValue = 1f;

    public Sprite? sprite { get; set; }
    public ImageType type { get; set; } = ImageType.Simple;
    public FillMethod fillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>See <see cref="FillMethod"/> for what each value means.</summary>
    public int fillOrigin { get; set; }

    public bool fillClockwise { get; set; } = true;

    /// <summary>Part drawn when filled, 0 to 1.</summary>
    public float fillAmount
    {
        get => fillAmountValue;
        set => fillAmountValue = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Keep the sprite's proportions inside the rectangle (simple and filled images).</summary>
    public bool preserveAspect { get; set; }

    /// <summary>Draw the middle of a sliced image.</summary>
    public bool fillCenter { get; set; } = true;

    internal override UIDrawKind drawKind => UIDrawKind.Mesh;
    internal override Texture2D? drawTexture => sprite?.texture;

    /// <summary>Sizes the rectangle to the sprite's pixel size (one canvas unit per pixel).</summary>
    public override void SetNativeSize()
    {
        if (sprite != null) rectTransform.SetSize(sprite.nativeSize);
    }

    internal override void PopulateMesh(ref UIMeshBuilder mesh) => ImageMesh.Build(this, ref mesh);
}
