using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Tweening;

namespace Gunyard.Game.Level;

/// <summary>
/// Eases the camera rig to a point over seconds of the level's clock (a pause holds it), for the shots that end
/// an attempt. One move at a time, kept on the rig, so ending an attempt starts no tween.
/// </summary>
public sealed class CameraPull : Behaviour
{
    Vector3 from, to;
    float time, duration;
    Ease ease;
    bool moving;

    public bool isMoving => moving;

    public void MoveTo(Vector3 target, float seconds, Ease curve)
    {
        from = transform.localPosition;
        to = target;
        duration = MathF.Max(seconds, 1e-4f);
        time = 0;
        ease = curve;
        moving = true;
    }

    public void Stop() => moving = false;

    protected override void Update()
    {
        if (!moving) return;
        time = MathF.Min(duration, time + Time.deltaTime);
        transform.localPosition = Vector3.Lerp(from, to, Easing.Evaluate(ease, time / duration));
        if (time >= duration) moving = false;
    }
}
