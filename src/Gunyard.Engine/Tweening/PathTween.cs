/*
 * The curve is built in Capture, as the tween first starts, because it begins at the position the
 * getter returns then.
 */
using System.Numerics;

namespace Gunyard.Engine.Tweening;

/// <summary>Moves a position along a Catmull-Rom curve from where it starts through the given points, at even speed.</summary>
public sealed class PathTween : Tween
{
    readonly Func<Vector3> getter;
    readonly Action<Vector3> setter;
    readonly Vector3[] points;
    readonly int resolution;
    readonly double length;
    CatmullRomPath? path;

    internal PathTween(Func<Vector3> getter, Action<Vector3> setter, Vector3[] points, float duration, int resolution) : base(Ease.OutQuad)
    {
        this.getter = getter;
        this.setter = setter;
        // Copied because the curve is built later, and again after Replay.
        this.points = (Vector3[])points.Clone();
        this.resolution = resolution;
        length = Math.Max(0f, duration);
    }

    private protected override double Duration => length;

    /// <summary>
    /// Restart keeps this curve; Replay builds one from the current position.
    /// </summary>
    private protected override void Capture() => path = new CatmullRomPath(getter(), points, resolution);

    /// <summary>
    /// Evaluate clamps, so overshooting eases stop at the ends.
    /// </summary>
    private protected override void Render(double pos, int loop, bool fire) => setter(path!.Evaluate(EaseAt(pos)));
}
