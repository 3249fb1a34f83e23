using System.Numerics;

namespace Gunyard.Engine.Characters;

/// <summary>
/// The animated rotation of one bone that a solver turns: what the clips last set (or the rest pose, for a bone
/// no clip moves), told apart from what the solver itself wrote the frame before.
/// </summary>
struct BonePose
{
    Quaternion animated;
    Quaternion written;
    bool tracking;

    /// <summary>The bone's animated rotation this frame.</summary>
    public Quaternion Read(Transform bone)
    {
        var now = bone.localRotation;
        if (!tracking || now != written) animated = now;
        tracking = true;
        return animated;
    }

    public void Write(Transform bone, Quaternion rotation)
    {
        bone.localRotation = rotation;
        written = bone.localRotation;
    }

    /// <summary>Puts the animated rotation back and stops tracking.</summary>
    public void Restore(Transform bone)
    {
        if (tracking && bone.localRotation == written) bone.localRotation = animated;
        tracking = false;
    }
}
