/*
 * Tests the corpse that takes over from a shot figure: copying its pose, falling under a push,
 * settling, and being posed again from another figure. Shot prepares the common case, an armed and
 * aiming figure on a floor, switched off once its corpse exists. The corpse's parts are read by
 * index: 0 is the torso, 1 the head and 5 the right leg. The host has to be stepped for the fall
 * to advance.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Characters;
using Gunyard.Engine.Physics;
using Gunyard.Engine.Rendering;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Characters;

public class RagdollCorpseTests
{
    const int CorpseLayer = 12;

    static void Floor()
    {
        var go = new SceneObject("Floor");
        // The box is 1 thick, so a centre at -0.5 puts its top at y = 0, which the height checks
        // rely on.
        go.transform.position = new Vector3(0, -0.5f, 0);
        go.AddComponent<BoxCollider>().size = new Vector3(60, 1, 60);
    }

    static (HumanoidRig rig, RagdollCorpse corpse) Shot(GameHost host, Vector3 push)
    {
        Floor();
        var (rig, animator) = CharacterTestKit.Figure("Enemy");
        CharacterTestKit.GunInRightHand(rig);
        host.Step();
        animator.Play("aim", 0, 0f);
        // The zero-length update applies the aim pose now, so Create copies that pose and not the
        // one left by the last step.
        animator.Update(0f);
        var corpse = RagdollCorpse.Create(rig, CorpseLayer);
        // The figure is switched off only after its pose has been copied; the push then goes to
        // the corpse alone.
        rig.gameObject.SetActive(false);
        corpse.AddVelocityChange(push);
        return (rig, corpse);
    }

    [Fact]
    public void The_corpse_copies_the_pose_part_by_part_with_the_gun_in_its_hand()
    {
        using var host = new GameHost();
        Floor();
        var (rig, animator) = CharacterTestKit.Figure("Enemy");
        var muzzle = CharacterTestKit.GunInRightHand(rig);
        host.Step();
        animator.Play("aim", 0, 0f);
        animator.Update(0f);
        var corpse = RagdollCorpse.Create(rig, CorpseLayer);

        Assert.Equal(6, corpse.parts.Count);
        var figureMeshes = new List<MeshRenderer>();
        // The figure stays active here, unlike in Shot, so its meshes can be gathered for the
        // comparison, the gun's among them.
        rig.gameObject.GetComponentsInChildren(figureMeshes);
        var corpseMeshes = new List<MeshRenderer>();
        corpse.gameObject.GetComponentsInChildren(corpseMeshes);
        Assert.Equal(figureMeshes.Count, corpseMeshes.Count);
        // Every copy stands exactly where its original stood.
        foreach (var original in figureMeshes)
        {
            var p = original.transform.position;
            Assert.Contains(corpseMeshes, c => c.sharedMaterial == original.sharedMaterial && Vector3.Distance(c.transform.position, p) < 1e-3f);
        }
        Assert.Equal(0f, corpse.widestJointGap, 3);
    }

    [Fact]
    public void A_pushed_corpse_falls_holds_together_and_settles_on_the_ground()
    {
        using var host = new GameHost();
        var (_, corpse) = Shot(host, new Vector3(0, 2.5f, -4f));
        var start = corpse.parts[0].transform.position;
        float widest = 0;
        int frames = host.RunUntil(() =>
        {
            // The condition is evaluated as the frames go by, so it also samples the joint gap; a
            // look at the end alone would miss a joint that opened during the fall.
            widest = MathF.Max(widest, corpse.widestJointGap);
            return corpse.isSettled;
        }, "the corpse to come to rest", 60 * 6);
        Assert.True(frames > 30, "it fell for a while first");
        var torso = corpse.parts[0].transform.position;
        // Knocked backwards, lying low, nothing under the floor, joints never far apart.
        Assert.True(torso.Z < start.Z - 0.5f, $"torso at {torso}");
        Assert.InRange(torso.Y, 0.05f, 0.6f);
        Assert.All(corpse.parts, p => Assert.True(p.transform.position.Y > -0.05f, $"{p.name} at {p.transform.position}"));
        Assert.True(widest < 0.15f, $"widest joint gap {widest:0.000}");
    }

    [Fact]
    public void Corpses_settle_the_same_way_for_the_same_push()
    {
        Vector3 RestingPlace()
        {
            // Each run gets a host of its own, and the two positions are compared without
            // tolerance, so the simulation must repeat exactly.
            using var host = new GameHost();
            var (_, corpse) = Shot(host, new Vector3(1, 2, -3));
            host.RunFrames(240);
            return corpse.parts[0].transform.position;
        }
        Assert.Equal(RestingPlace(), RestingPlace());
    }

    [Fact]
    public void A_kept_corpse_posed_again_from_another_figure_stands_where_that_figure_stood_in_its_look()
    {
        using var host = new GameHost();
        var (_, corpse) = Shot(host, new Vector3(0, 1, -2));
        host.RunFrames(120);
        var (other, animator) = CharacterTestKit.Figure("Second");
        other.transform.position = new Vector3(5, 0, 3);
        animator.Play("stand", 0, 0f);
        animator.Update(0f);
        var red = new Material("Red");
        // Both figures are made with the same look, so a red torso is the mark that shows
        // materials being taken from the second figure.
        var torso = other.spine.Find("Torso")!.gameObject.GetComponent<MeshRenderer>()!;
        torso.sharedMaterial = red;
        var figure = new List<MeshRenderer>();
        other.gameObject.GetComponentsInChildren(figure);

        corpse.Pose(other);

        Assert.Equal(other.head.position, corpse.parts[1].transform.position);
        Assert.Equal(other.legRight.rotation, corpse.parts[5].transform.rotation);
        // The first figure's gun is put away: this one holds none.
        var copies = new List<MeshRenderer>();
        corpse.gameObject.GetComponentsInChildren(copies);
        // The second figure was given no gun, so the counts agree only if the corpse's gun mesh is
        // no longer found.
        Assert.Equal(figure.Count, copies.Count);
        Assert.Contains(copies, c => c.sharedMaterial == red && Vector3.Distance(c.transform.position, torso.transform.position) < 1e-3f);
        // The hips are placed afresh too, so every joint starts closed.
        Assert.Equal(0f, corpse.widestJointGap, 3);
    }
}
