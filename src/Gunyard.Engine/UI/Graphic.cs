using System.Numerics;

namespace Gunyard.Engine.UI;

/// <summary>
/// Base of everything the interface draws. A graphic under a canvas is drawn in tree order (later siblings on
/// top) and, when <see cref="raycastTarget"/> is set, catches the pointer, even when fully transparent.
/// </summary>
public abstract class Graphic : Behaviour
{
    public Color color { get; set; } = Color.white;
    public bool raycastTarget { get; set; } = true;

    /// <summary>The control whose state tints this graphic (it is the control's target graphic).</summary>
    internal Selectable? tintSource;

    internal abstract UIDrawKind drawKind { get; }

    /// <summary>The canvas this graphic is drawn on, or null when it is under none.</summary>
    public Canvas? canvas => Canvas.FindEnabled(transform);

    /// <summary>The colour's alpha times the state tint and every canvas group above.</summary>
    public float effectiveAlpha
    {
        get
        {
            var group = GroupState.At(transform);
            return color.a * StateTint(group.interactable).a * group.alpha;
        }
    }

    /// <summary>The tint of the control this graphic shows, given whether the groups above allow interaction.</summary>
    internal Color StateTint(bool groupsInteractable) => tintSource?.StateTint(groupsInteractable) ?? Color.white;

    /// <summary>Bottom-left, top-left, top-right, bottom-right, in canvas space.</summary>
    public void GetWorldCorners(Span<Vector3> corners) => rectTransform.GetWorldCorners(corners);

    /// <summary>The axis-aligned bounds of the rectangle in canvas space.</summary>
    public Rect GetWorldRect()
    {
        Span<Vector3> c = stackalloc Vector3[4];
        GetWorldCorners(c);
        float xMin = MathF.Min(MathF.Min(c[0].X, c[1].X), MathF.Min(c[2].X, c[3].X));
        float xMax = MathF.Max(MathF.Max(c[0].X, c[1].X), MathF.Max(c[2].X, c[3].X));
        float yMin = MathF.Min(MathF.Min(c[0].Y, c[1].Y), MathF.Min(c[2].Y, c[3].Y));
        float yMax = MathF.Max(MathF.Max(c[0].Y, c[1].Y), MathF.Max(c[2].Y, c[3].Y));
        return new Rect(xMin, yMin, xMax - xMin, yMax - yMin);
    }

    /// <summary>Sizes the rectangle to the picture's own size, where the graphic has one.</summary>
    public virtual void SetNativeSize() { }

    /// <summary>Adds this graphic's triangles (mesh graphics only).</summary>
    internal virtual void PopulateMesh(ref UIMeshBuilder mesh) { }

    internal virtual Rendering.Texture2D? drawTexture => null;
    internal virtual Rendering.RenderTexture? drawRenderTexture => null;
}
