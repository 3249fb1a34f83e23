using System.Numerics;
using Gunyard.Engine.Animation;
using Gunyard.Engine.Tweening;

namespace Gunyard.Engine.Characters;

/// <summary>Writes poses into a clip: bone rotations (all three euler angles) and heights at evenly spaced times.</summary>
static class ClipKeys
{
    /// <summary>Keys the bone at <paramref name="path"/> through <paramref name="poses"/> (euler degrees), first at 0, last at the clip's length.</summary>
    public static void Rotate(AnimationClip clip, string path, params Vector3[] poses)
    {
        clip.AddCurve(ClipProperty.LocalEulerX, Curve(clip.length, poses, static p => p.X), path);
        clip.AddCurve(ClipProperty.LocalEulerY, Curve(clip.length, poses, static p => p.Y), path);
        clip.AddCurve(ClipProperty.LocalEulerZ, Curve(clip.length, poses, static p => p.Z), path);
    }

    public static void Height(AnimationClip clip, string path, params float[] heights)
    {
        var keys = new Keyframe[heights.Length];
        for (int i = 0; i < heights.Length; i++) keys[i] = new Keyframe(At(clip.length, i, heights.Length), heights[i]);
        clip.AddCurve(ClipProperty.LocalPositionY, new AnimationCurve(keys), path);
    }

    static AnimationCurve Curve(float length, Vector3[] poses, Func<Vector3, float> pick)
    {
        var keys = new Keyframe[poses.Length];
        for (int i = 0; i < poses.Length; i++) keys[i] = new Keyframe(At(length, i, poses.Length), pick(poses[i]));
        return new AnimationCurve(keys);
    }

    static float At(float length, int index, int count) => count < 2 ? 0f : length * index / (count - 1);
}
