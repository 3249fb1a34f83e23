using System.Numerics;

namespace Gunyard.Engine;

/// <summary>
/// The transform of an interface element: a rectangle placed by anchors in its parent's rectangle.
/// Canvas units, y up. The anchored position is the pivot's offset from the anchor reference point.
/// </summary>
public sealed class RectTransform : Transform
{
    Vector2 anchoredPositionValue;
    float localZ;

    internal RectTransform(SceneObject owner) : base(owner) { }

    public Vector2 anchorMin { get; set; } = new(0.5f, 0.5f);
    public Vector2 anchorMax { get; set; } = new(0.5f, 0.5f);
    public Vector2 pivot { get; set; } = new(0.5f, 0.5f);
    public Vector2 sizeDelta { get; set; } = new(100, 100);

    public Vector2 anchoredPosition
    {
        get => anchoredPositionValue;
        set => anchoredPositionValue = value;
    }

    public Vector3 anchoredPosition3D
    {
        get => new(anchoredPositionValue, localZ);
        set { anchoredPositionValue = new Vector2(value.X, value.Y); localZ = value.Z; }
    }

    /// <summary>Sets anchors to one point and the size to <paramref name="size"/>.</summary>
    public void SetSize(Vector2 size)
    {
        var stretch = (anchorMax - anchorMin) * ParentSize();
        sizeDelta = size - stretch;
    }

    public Vector2 size => sizeDelta + (anchorMax - anchorMin) * ParentSize();

    /// <summary>The rectangle in local space: its minimum corner is -pivot * size.</summary>
    public Rect rect
    {
        get
        {
            var s = size;
            return new Rect(-pivot.X * s.X, -pivot.Y * s.Y, s.X, s.Y);
        }
    }

    public override Vector3 localPosition
    {
        get
        {
            var p = AnchorReference() + anchoredPositionValue;
            return new Vector3(p, localZ);
        }
        set
        {
            anchoredPositionValue = new Vector2(value.X, value.Y) - AnchorReference();
            localZ = value.Z;
        }
    }

    Vector2 ParentSize() => parent is RectTransform p ? p.size : Vector2.Zero;

    /// <summary>Where the anchors put the pivot, in the parent's local space, before the anchored offset.</summary>
    Vector2 AnchorReference()
    {
        if (parent is not RectTransform p) return Vector2.Zero;
        var pr = p.rect;
        var anchor = Vector2.Lerp(anchorMin, anchorMax, pivot);
        return pr.min + anchor * pr.size;
    }

    /// <summary>The four world corners: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var r = rect;
        var m = localToWorldMatrix;
        corners[0] = Vector3.Transform(new Vector3(r.xMin, r.yMin, 0), m);
        corners[1] = Vector3.Transform(new Vector3(r.xMin, r.yMax, 0), m);
        corners[2] = Vector3.Transform(new Vector3(r.xMax, r.yMax, 0), m);
        corners[3] = Vector3.Transform(new Vector3(r.xMax, r.yMin, 0), m);
    }

    /// <summary>Whether a world (canvas) point lies inside the rectangle.</summary>
    public bool ContainsWorldPoint(Vector2 worldPoint)
    {
        var local = InverseTransformPoint(new Vector3(worldPoint, 0));
        return rect.Contains(new Vector2(local.X, local.Y));
    }

    /// <summary>Stretches to fill the parent exactly.</summary>
    public void Stretch()
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        sizeDelta = Vector2.Zero;
        anchoredPositionValue = Vector2.Zero;
    }
}
