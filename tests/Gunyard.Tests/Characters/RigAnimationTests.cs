/*
 * Tests the humanoid rig and two ways of moving it: an animator with states and mirrors, and a
 * clip player that plays single clips. The tests build a figure, start a state or clip, advance it
 * by host steps or a zero-length update, and then compare bone directions, rotations or state
 * names.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Engine.Characters;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Characters;

public class RigAnimationTests
{
    [Fact]
    public void The_rig_has_its_named_bones_and_a_mount_in_each_hand()
    {
        using var host = new GameHost();
        var rig = HumanoidRig.Create("Hero", CharacterTestKit.Look);
        foreach (var path in new[] { HumanoidBones.Pelvis, HumanoidBones.Spine, HumanoidBones.Head, HumanoidBones.ArmLeft,
                     HumanoidBones.ArmRight, HumanoidBones.MountLeft, HumanoidBones.MountRight, HumanoidBones.LegLeft, HumanoidBones.LegRight })
            Assert.NotNull(rig.transform.Find(path));
        Assert.Same(rig.mountRight, rig.transform.Find(HumanoidBones.MountRight));
        // Hanging arms hold their guns pointing down; the neck sits at about two thirds of the height (a big head).
        Assert.True(Vector3.Dot(rig.mountRight.forward, -Vector3.UnitY) > 0.99f);
        Assert.InRange(rig.head.position.Y / HumanoidRig.Height, 0.55f, 0.7f);
    }

    [Fact]
    public void Play_with_an_immediate_evaluation_shows_the_new_pose_at_once_on_every_mirror()
    {
        using var host = new GameHost();
        var (hero, animator) = CharacterTestKit.Figure("Hero");
        var (skin, skinAnimator) = CharacterTestKit.Figure("Skin");
        animator.AddMirror(skinAnimator);
        host.Step();

        animator.Play("aim", 0, 0f);
        animator.Update(0f);
        // Play was called only on the hero's animator. The mirror takes the state over from it,
        // and this call poses the mirror's own bones without waiting for a step.
        skinAnimator.Update(0f);
        // Arm out ahead: the gun mount points forward, on the hero and on the part that mirrors it.
        Assert.True(Vector3.Dot(hero.mountRight.forward, hero.transform.forward) > 0.95f);
        Assert.True(Vector3.Dot(skin.mountRight.forward, skin.transform.forward) > 0.95f);
        Assert.True(skinAnimator.GetCurrentStateInfo(0).IsName("aim"));

        // The transition on Run leaves from stand, so the figure has to be back in stand before
        // the trigger is set.
        animator.Play("stand", 0, 0f);
        animator.SetTrigger("Run");
        host.Step();
        Assert.True(animator.GetCurrentStateInfo(0).IsName("run"));
        Assert.True(skinAnimator.GetCurrentStateInfo(0).IsName("run"));
    }

    [Fact]
    public void Arms_raised_past_the_vertical_keep_their_pose_without_folding_into_other_axes()
    {
        using var host = new GameHost();
        var rig = HumanoidRig.Create("Winner", CharacterTestKit.Look);
        var player = rig.gameObject.AddComponent<ClipPlayer>();
        var cheer = HumanoidClips.Cheer(0);
        player.AddClip(cheer);
        host.Step();
        player.Play(cheer.name);
        host.RunFrames(10);
        // The time is read back from the player, so the expected pose need not assume how far ten
        // frames went. It holds while t is within the first 0.5 s, where only the third angle
        // changes, from 20 to 35 degrees.
        float t = player[cheer.name]!.time;
        // The keyed pose at that time, rebuilt from the same three angles.
        var expected = Euler.ToQuaternion(-165, 0, 20 + (35 - 20) * Ease(t / 0.5f));
        Assert.True(MathF.Abs(Quaternion.Dot(expected, rig.armRight.localRotation)) > 0.9999f);
    }

    /// <summary>
    /// Smoothstep: 0, 0.5 and 1 map to themselves and the slope is zero at both ends. For t = 1/6 s
    /// the cheer passes in 1/3, gets about 0.26, and the arm's third angle is about 23.9 degrees.
    /// </summary>
    static float Ease(float t) => t * t * (3 - 2 * t);

    [Fact]
    public void A_clip_moves_the_bones_it_names_by_path_and_leaves_the_others()
    {
        using var host = new GameHost();
        var rig = HumanoidRig.Create("Runner", CharacterTestKit.Look);
        var player = rig.gameObject.AddComponent<ClipPlayer>();
        var run = HumanoidClips.Run();
        player.AddClip(run);
        // Taken before the clip starts, because the head must come out exactly unchanged.
        var headBefore = rig.head.localRotation;
        host.Step();
        player.Play("run");
        host.RunFrames(8);
        Assert.NotEqual(Quaternion.Identity, rig.legLeft.localRotation);
        Assert.NotEqual(0.62f, rig.pelvis.localPosition.Y);
        Assert.Equal(headBefore, rig.head.localRotation);
    }
}
