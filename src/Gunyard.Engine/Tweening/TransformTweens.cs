/*
 * Builds tweens of position, rotation, scale and anchor from a getter and a setter that close over
 * the transform, then tags them with it as target. The Tween constructor adds itself to the runner
 * of GameHost.Current, so the host must exist by then and no further call is needed to play. The
 * getter is first read when the tween starts, after any delay, so motion begins from the placement
 * at that moment. Tween also uses the target to tell whether the animated object has been
 * destroyed.
 */
using System.Numerics;

namespace Gunyard.Engine.Tweening;

/// <summary>Tweens of a transform's placement; each targets the transform, so <see cref="TweenKill"/> stops them all.</summary>
public static class TransformTweens
{
    public static ValueTween<Vector3> TweenMove(this Transform t, Vector3 end, float duration) =>
        Tween.To(() => t.position, v => t.position = v, end, duration).SetTarget(t);

    public static ValueTween<Vector3> TweenLocalMove(this Transform t, Vector3 end, float duration) =>
        Tween.To(() => t.localPosition, v => t.localPosition = v, end, duration).SetTarget(t);

    /// <summary>
    /// Axis numbers are 0 for X, 1 for Y and 2 for Z, as Component and WithComponent read them.
    /// </summary>
    public static ValueTween<float> TweenLocalMoveX(this Transform t, float end, float duration) => LocalAxis(t, 0, end, duration);
    public static ValueTween<float> TweenLocalMoveY(this Transform t, float end, float duration) => LocalAxis(t, 1, end, duration);
    public static ValueTween<float> TweenLocalMoveZ(this Transform t, float end, float duration) => LocalAxis(t, 2, end, duration);

    public static ValueTween<Vector3> TweenScale(this Transform t, Vector3 end, float duration) =>
        Tween.To(() => t.localScale, v => t.localScale = v, end, duration).SetTarget(t);

    /// <summary>
    /// One number fills all three axes: 2 scales to (2, 2, 2).
    /// </summary>
    public static ValueTween<Vector3> TweenScale(this Transform t, float end, float duration) => t.TweenScale(new Vector3(end), duration);

    /// <summary>Turns to world euler angles (degrees).</summary>
    public static ValueTween<Vector3> TweenRotate(this Transform t, Vector3 euler, float duration, RotateMode mode = RotateMode.Fast) =>
        new ValueTween<Vector3>(() => t.eulerAngles, v => t.eulerAngles = v, euler, duration, EulerLerp(mode)).SetTarget(t);

    /// <summary>
    /// Calls the constructor directly because Tween.To always pairs Vector3 with the plain lerp,
    /// which cannot take the short way round.
    /// </summary>
    public static ValueTween<Vector3> TweenLocalRotate(this Transform t, Vector3 euler, float duration, RotateMode mode = RotateMode.Fast) =>
        new ValueTween<Vector3>(() => t.localEulerAngles, v => t.localEulerAngles = v, euler, duration, EulerLerp(mode)).SetTarget(t);

    public static ValueTween<Vector2> TweenAnchorPos(this RectTransform t, Vector2 end, float duration) =>
        Tween.To(() => t.anchoredPosition, v => t.anchoredPosition = v, end, duration).SetTarget(t);

    /// <summary>
    /// Each write rereads the anchor and replaces X alone, so a TweenAnchorPosY can run at the same
    /// time.
    /// </summary>
    public static ValueTween<float> TweenAnchorPosX(this RectTransform t, float end, float duration) =>
        Tween.To(() => t.anchoredPosition.X, x => t.anchoredPosition = t.anchoredPosition with { X = x }, end, duration).SetTarget(t);

    public static ValueTween<float> TweenAnchorPosY(this RectTransform t, float end, float duration) =>
        Tween.To(() => t.anchoredPosition.Y, y => t.anchoredPosition = t.anchoredPosition with { Y = y }, end, duration).SetTarget(t);

    /// <summary>Moves in world space along a Catmull-Rom path from the current position through <paramref name="points"/>.</summary>
    public static PathTween TweenPath(this Transform t, Vector3[] points, float duration, int resolution = 10) =>
        new PathTween(() => t.position, v => t.position = v, points, duration, resolution).SetTarget(t);

    /// <summary>
    /// The resolution is samples per segment: three distinct points at 10 give 30 steps to measure.
    /// More samples make the speed more even but cost more when the tween starts.
    /// </summary>
    public static PathTween TweenLocalPath(this Transform t, Vector3[] points, float duration, int resolution = 10) =>
        new PathTween(() => t.localPosition, v => t.localPosition = v, points, duration, resolution).SetTarget(t);

    /// <summary>Bumps the scale out by <paramref name="punch"/> and lets it swing back to where it was.</summary>
    public static PunchTween TweenPunchScale(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        new PunchTween(() => t.localScale, v => t.localScale = v, punch, duration, vibrato, elasticity).SetTarget(t);

    /// <summary>Hops in local space to <paramref name="end"/>.</summary>
    public static JumpTween TweenLocalJump(this Transform t, Vector3 end, float jumpPower, int numJumps, float duration) =>
        new JumpTween(() => t.localPosition, v => t.localPosition = v, end, jumpPower, numJumps, duration).SetTarget(t);

    /// <summary>Kills the tweens targeting this transform; returns how many.</summary>
    public static int TweenKill(this Transform t, bool complete = false) => GameHost.Current.Tweens.Kill(t, complete);

    /// <summary>
    /// The setter takes the other two axes from the live position, not from the start, so tweens on
    /// different axes combine. At (1, 2, 3), writing 5 to axis 1 gives (1, 5, 3).
    /// </summary>
    static ValueTween<float> LocalAxis(Transform t, int axis, float end, float duration) =>
        Tween.To(() => Component(t.localPosition, axis), v => t.localPosition = WithComponent(t.localPosition, axis, v), end, duration)
            .SetTarget(t);

    static float Component(Vector3 v, int axis) => axis switch { 0 => v.X, 1 => v.Y, _ => v.Z };

    static Vector3 WithComponent(Vector3 v, int axis, float value) => axis switch
    {
        0 => v with { X = value },
        1 => v with { Y = value },
        _ => v with { Z = value },
    };

    /// <summary>
    /// From 350 to 10 degrees, Fast wraps the difference of -340 to +20 and ends at 370, the same
    /// heading; FastBeyond360 turns back through all 340.
    /// </summary>
    static Func<Vector3, Vector3, float, Vector3> EulerLerp(RotateMode mode) =>
        mode == RotateMode.Fast ? Lerps.ShortestEuler : Lerps.Vec3;
}
