using Gunyard.Engine.Tweening;

namespace Gunyard.Engine.Animation;

/// <summary>
/// The euler curves of one transform set together: the rotation is built once from all the angles, so a pose
/// past 90 degrees on one axis does not get folded into the others by reading the angles back. An axis the clip
/// does not key keeps the angle it had when the clip was bound.
/// </summary>
sealed class EulerBinding : IClipBinding
{
    readonly Transform target;
    readonly AnimationCurve? x, y, z;
    readonly float restX, restY, restZ;

    EulerBinding(Transform target, AnimationCurve? x, AnimationCurve? y, AnimationCurve? z)
    {
        this.target = target;
        this.x = x;
        this.y = y;
        this.z = z;
        var rest = target.localEulerAngles;
        restX = rest.X;
        restY = rest.Y;
        restZ = rest.Z;
    }

    public void Apply(float time) => target.localRotation = Euler.ToQuaternion(
        x?.Evaluate(time) ?? restX, y?.Evaluate(time) ?? restY, z?.Evaluate(time) ?? restZ);

    /// <summary>Replaces the euler bindings of transforms keyed on two or three axes by one binding each.</summary>
    public static List<IClipBinding> Group(List<CurveBinding> bindings)
    {
        var result = new List<IClipBinding>(bindings.Count);
        var done = new HashSet<Transform>();
        foreach (var b in bindings)
        {
            if (!IsEuler(b))
            {
                result.Add(b);
                continue;
            }
            if (done.Contains(b.Target)) continue;
            AnimationCurve? cx = null, cy = null, cz = null;
            int axes = 0;
            foreach (var other in bindings)
            {
                if (other.Target != b.Target || !IsEuler(other)) continue;
                axes++;
                switch (other.Curve.Property)
                {
                    case ClipProperty.LocalEulerX: cx = other.Curve.Curve; break;
                    case ClipProperty.LocalEulerY: cy = other.Curve.Curve; break;
                    default: cz = other.Curve.Curve; break;
                }
            }
            if (axes < 2)
            {
                result.Add(b);
                continue;
            }
            done.Add(b.Target);
            result.Add(new EulerBinding(b.Target, cx, cy, cz));
        }
        return result;
    }

    static bool IsEuler(CurveBinding b) =>
        b.Curve.Setter == null && b.Curve.Property is ClipProperty.LocalEulerX or ClipProperty.LocalEulerY or ClipProperty.LocalEulerZ;
}
