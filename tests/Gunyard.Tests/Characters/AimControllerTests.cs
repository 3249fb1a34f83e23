/*
 * Tests that an aim component turns an arm so that the gun's muzzle points at a target, on top of
 * the animated pose. Enemy builds a figure with gun, aim and target; the tests then set or remove
 * the target, step the host and measure the remaining angle with Error. The blend takes
 * blendFrames steps, so checks of accuracy wait at least that long, and released bones are
 * compared with an undisturbed pose.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Characters;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Characters;

public class AimControllerTests
{
    static (HumanoidRig rig, AimController aim, Transform muzzle, Transform target) Enemy(GameHost host)
    {
        var (rig, animator) = CharacterTestKit.Figure("Enemy");
        rig.transform.position = new Vector3(4, 0, 10);
        // Half a turn makes the figure face -Z, where the tests that use it place their targets.
        rig.transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        var muzzle = CharacterTestKit.GunInRightHand(rig);
        var aim = rig.gameObject.AddComponent<AimController>();
        aim.aimBone = rig.armRight;
        aim.aimTransform = muzzle;
        aim.head = rig.head;
        var target = new SceneObject("Hero").transform;
        host.Step();
        animator.Play("aim", 0, 0f);
        return (rig, aim, muzzle, target);
    }

    static float Error(Transform muzzle, Vector3 goal) => Rotations.Angle(muzzle.forward, goal - muzzle.position);

    [Fact]
    public void The_gun_axis_follows_a_moving_target_within_one_degree()
    {
        using var host = new GameHost();
        var (rig, aim, muzzle, target) = Enemy(host);
        aim.SetTarget(target);
        float worst = 0;
        for (int frame = 0; frame < 240; frame++)
        {
            // The hero runs past along x, bobbing and leaping.
            float t = frame / 60f;
            // In four seconds x runs from -6 to about 14 and z from 2 to about 6, so the target
            // crosses in front of the figure at x = 4 after two seconds, 6 units away in z.
            target.position = new Vector3(-6 + 5 * t, 1 + 0.8f * MathF.Sin(t * 5), 2 + t);
            host.Step();
            // Earlier frames are still blending in, and their larger errors would spoil the
            // maximum.
            if (frame >= aim.blendFrames) worst = MathF.Max(worst, Error(muzzle, target.position));
        }
        Assert.True(worst < 1f, $"worst aim error {worst:0.000} degrees");
        // The head looks the same way.
        Assert.True(Rotations.Angle(rig.head.forward, target.position - rig.head.position) < 1f);
    }

    [Fact]
    public void The_aim_blends_in_over_its_frames_and_off_gives_back_the_animated_pose()
    {
        using var host = new GameHost();
        var (rig, aim, muzzle, target) = Enemy(host);
        // A twin without aim shows the animated pose at every moment.
        var (twin, twinAnimator) = CharacterTestKit.Figure("Twin");
        twinAnimator.Play("aim", 0, 0f);
        target.position = new Vector3(-3, 3, 4);
        host.Step();

        aim.SetTarget(target);
        var errors = new List<float>();
        for (int i = 0; i < aim.blendFrames; i++)
        {
            host.Step();
            errors.Add(Error(muzzle, target.position));
        }
        // Closer every frame, on target at the last.
        for (int i = 1; i < errors.Count; i++) Assert.True(errors[i] < errors[i - 1]);
        // A first error above 3 degrees rules out a snap straight onto the target.
        Assert.True(errors[0] > 3f);
        Assert.True(errors[^1] < 1f);

        aim.RemoveTarget();
        host.RunFrames(aim.blendFrames);
        Assert.Equal(0f, aim.aimWeight);
        AssertSameRotation(twin.armRight.localRotation, rig.armRight.localRotation);
        AssertSameRotation(twin.head.localRotation, rig.head.localRotation);

        aim.SetTarget(target);
        host.RunFrames(aim.blendFrames * 2);
        // Disabling at full weight must give the animated pose back in one step, without the fade
        // that follows RemoveTarget.
        aim.enabled = false;
        host.Step();
        AssertSameRotation(twin.armRight.localRotation, rig.armRight.localRotation);
    }

    [Fact]
    public void A_bone_no_clip_moves_returns_to_its_rest_pose_when_the_aim_goes()
    {
        using var host = new GameHost();
        // This figure gets no animator to rewrite the arm each frame, so the aim itself has to
        // restore the rotation.
        var rig = HumanoidRig.Create("Statue", CharacterTestKit.Look);
        var muzzle = CharacterTestKit.GunInRightHand(rig);
        var aim = rig.gameObject.AddComponent<AimController>();
        aim.aimBone = rig.armRight;
        aim.aimTransform = muzzle;
        var target = new SceneObject("Target").transform;
        target.position = new Vector3(0, 1, 5);
        aim.SetTarget(target);
        host.RunFrames(20);
        Assert.True(Error(muzzle, target.position) < 1f);
        aim.RemoveTarget();
        host.RunFrames(20);
        AssertSameRotation(Quaternion.Identity, rig.armRight.localRotation);
    }

    /// <summary>
    /// A quaternion and its negative are the same rotation, hence the absolute value. A dot product
    /// of 0.99999 allows about half a degree.
    /// </summary>
    static void AssertSameRotation(Quaternion expected, Quaternion actual) =>
        Assert.True(MathF.Abs(Quaternion.Dot(expected, actual)) > 0.99999f, $"expected {expected}, got {actual}");
}
