using System.Numerics;
using Gunyard.Engine.Animation;

namespace Gunyard.Engine.Characters;

/// <summary>
/// Aim and look-at for a figure: while on and given a target, turns <see cref="aimBone"/> so that the
/// <see cref="axis"/> of <see cref="aimTransform"/> (a gun's muzzle) points at the target, and turns the
/// <see cref="head"/> to face it. It blends in from the animated pose over <see cref="blendFrames"/> frames and
/// back out when the target goes; switched off, the figure shows its animated pose. It works on the pose its
/// animator (found on the object or above) has just applied, every frame and on each immediate evaluation.
/// </summary>
public sealed class AimController : Behaviour, IPoseModifier
{
    public Transform? aimBone;
    public Transform? aimTransform;

    /// <summary>The axis of <see cref="aimTransform"/> that should point at the target, in its own space.</summary>
    public Vector3 axis = Vector3.UnitZ;
    public Transform? head;

    /// <summary>Share of the full turn the head takes (0..1).</summary>
    public float headWeight = 1f;
    public int blendFrames = 6;

    /// <summary>Aimed at the target's position plus this (its chest rather than its feet).</summary>
    public Vector3 targetOffset;

    /// <summary>More passes aim closer when the muzzle sits far from the bone's pivot.</summary>
    public int iterations = 4;

    Transform? targetValue;
    Animator? animator;
    BonePose aimPose;
    BonePose headPose;
    float weight;
    int steppedFrame = -1;
    Vector3 goal; // the last point aimed at, held while the aim blends out

    public Transform? target => targetValue;

    /// <summary>How far the aim has blended in, 0 (animated pose) to 1 (on target).</summary>
    public float aimWeight => weight;

    public void SetTarget(Transform? newTarget) => targetValue = newTarget;
    public void RemoveTarget() => targetValue = null;

    /// <summary>The point aimed at, when there is a target.</summary>
    public Vector3 targetPoint => targetValue != null ? targetValue.position + targetOffset : Vector3.Zero;

    protected override void OnEnable()
    {
        animator = gameObject.GetComponentInParent<Animator>();
        animator?.AddModifier(this);
    }

    protected override void OnDisable()
    {
        animator?.RemoveModifier(this);
        animator = null;
        weight = 0f;
        if (aimBone != null) aimPose.Restore(aimBone);
        if (head != null) headPose.Restore(head);
    }

    protected override void LateUpdate()
    {
        if (animator == null || !animator.isActiveAndEnabled) ModifyPose();
    }

    void IPoseModifier.ModifyPose() => ModifyPose();

    void ModifyPose()
    {
        if (!isActiveAndEnabled) return;
        StepWeight();
        if (targetValue != null) goal = targetPoint;
        if (aimBone != null && aimTransform != null) AimBone(aimBone, aimTransform, axis, weight, ref aimPose);
        if (head != null) AimBone(head, head, Vector3.UnitZ, weight * Math.Clamp(headWeight, 0f, 1f), ref headPose);
    }

    /// <summary>Moves the blend one frame towards on (with a target) or off, once per frame however often the pose is evaluated.</summary>
    void StepWeight()
    {
        if (steppedFrame == Time.frameCount) return;
        steppedFrame = Time.frameCount;
        float step = 1f / Math.Max(1, blendFrames);
        weight = Math.Clamp(weight + (targetValue != null ? step : -step), 0f, 1f);
    }

    void AimBone(Transform bone, Transform pointer, Vector3 localAxis, float w, ref BonePose pose)
    {
        var animated = pose.Read(bone);
        if (w <= 0f)
        {
            pose.Write(bone, animated);
            return;
        }
        bone.localRotation = animated;
        for (int i = 0; i < Math.Max(1, iterations); i++)
        {
            var toGoal = goal - pointer.position;
            var turn = Rotations.FromTo(pointer.TransformDirection(localAxis), toGoal);
            if (turn == Quaternion.Identity) break;
            bone.rotation = turn * bone.rotation;
        }
        pose.Write(bone, w >= 1f ? bone.localRotation : Quaternion.Slerp(animated, bone.localRotation, Smooth(w)));
    }

    static float Smooth(float t) => t * t * (3f - 2f * t);
}
