/*
 * Samples one curve of a clip and writes the value to one property of one object. Resolve is the
 * way in: it looks up the transform and checks its type once, so that Apply can run without
 * repeating either step. Apply then hands the value to the curve's own setter or replaces a single
 * vector component. EulerBinding.Group reads Curve and Target to merge rotation curves that share
 * a transform.
 */
namespace Gunyard.Engine.Animation;

/// <summary>A clip curve tied to the transform it drives on one animated object.</summary>
sealed class CurveBinding : IClipBinding
{
    readonly ClipCurve curve;
    readonly Transform target;

    CurveBinding(ClipCurve curve, Transform target)
    {
        this.curve = curve;
        this.target = target;
    }

    /// <summary>The binding, or none (logged) when the path or the property does not fit the object.</summary>
    public static CurveBinding? Resolve(ClipCurve curve, SceneObject owner, string clipName)
    {
        // An empty path means the owner itself; any other path is looked up from the owner's
        // transform.
        var target = curve.Path.Length == 0 ? owner.transform : owner.transform.Find(curve.Path);
        if (target == null)
        {
            Log.Warning($"Clip '{clipName}' animates '{curve.Path}', which '{owner.name}' does not have.");
            return null;
        }
        // Apply casts to RectTransform for these two properties, so other transforms must be
        // turned away here. A curve with its own setter skips the check because Apply returns
        // before the cast.
        bool anchored = curve.Setter == null && curve.Property is ClipProperty.AnchoredPositionX or ClipProperty.AnchoredPositionY;
        if (anchored && target is not RectTransform)
        {
            Log.Warning($"Clip '{clipName}' moves the anchored position of '{target.name}', which is not an interface object.");
            return null;
        }
        return new CurveBinding(curve, target);
    }

    public ClipCurve Curve => curve;
    public Transform Target => target;

    public void Apply(float time)
    {
        float v = curve.Curve.Evaluate(time);
        if (curve.Setter != null)
        {
            curve.Setter(target.gameObject, v);
            return;
        }
        var t = target;
        // Only one component is replaced and the rest are read back: a local position of (1, 2, 3)
        // with v = 5 on Y becomes (1, 5, 3).
        switch (curve.Property)
        {
            case ClipProperty.LocalPositionX: t.localPosition = t.localPosition with { X = v }; break;
            case ClipProperty.LocalPositionY: t.localPosition = t.localPosition with { Y = v }; break;
            case ClipProperty.LocalPositionZ: t.localPosition = t.localPosition with { Z = v }; break;
            case ClipProperty.LocalEulerX: t.localEulerAngles = t.localEulerAngles with { X = v }; break;
            case ClipProperty.LocalEulerY: t.localEulerAngles = t.localEulerAngles with { Y = v }; break;
            case ClipProperty.LocalEulerZ: t.localEulerAngles = t.localEulerAngles with { Z = v }; break;
            case ClipProperty.LocalScaleX: t.localScale = t.localScale with { X = v }; break;
            case ClipProperty.LocalScaleY: t.localScale = t.localScale with { Y = v }; break;
            case ClipProperty.LocalScaleZ: t.localScale = t.localScale with { Z = v }; break;
            case ClipProperty.AnchoredPositionX:
                var rx = (RectTransform)t;
                rx.anchoredPosition = rx.anchoredPosition with { X = v };
                break;
            case ClipProperty.AnchoredPositionY:
                var ry = (RectTransform)t;
                ry.anchoredPosition = ry.anchoredPosition with { Y = v };
                break;
        }
    }
}
