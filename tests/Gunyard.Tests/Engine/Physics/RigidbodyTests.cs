using System.Numerics;
using Gunyard.Engine;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Engine.Physics;

using Gunyard.Engine.Physics;

public class RigidbodyTests
{
    [Fact]
    public void A_ball_dropped_on_the_floor_comes_to_rest_within_two_seconds_and_sleeps()
    {
        using var host = new GameHost();
        PhysicsKit.Floor();
        var ball = PhysicsKit.Ball(new Vector3(0, 3, 0));

        host.RunSeconds(2);

        Assert.True(ball.IsSleeping());
        Assert.Equal(0.5f, ball.position.Y, 0.01f);
        Assert.Equal(0f, ball.position.X, 1e-4f);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(17f)]
    public void A_box_dropped_on_the_floor_and_a_box_on_it_settle_without_jitter(float yaw)
    {
        using var host = new GameHost();
        PhysicsKit.Floor();
        var bottom = PhysicsKit.Crate(new Vector3(0, 1, 0), Vector3.One, "Bottom");
        bottom.rotation = Euler.ToQuaternion(0, yaw, 0);
        var top = PhysicsKit.Crate(new Vector3(0.1f, 2.6f, 0), new Vector3(0.8f, 0.6f, 0.8f), "Top");

        host.RunSeconds(3);
        var settledBottom = bottom.position;
        var settledTop = top.position;
        var topTurn = top.rotation;
        host.RunSeconds(1);

        Assert.True(bottom.IsSleeping() && top.IsSleeping());
        Assert.Equal(0.5f, settledBottom.Y, 0.01f);
        Assert.Equal(1.3f, settledTop.Y, 0.015f);
        Assert.True(Vector3.Distance(settledBottom, bottom.position) < 1e-4f);
        Assert.True(Vector3.Distance(settledTop, top.position) < 1e-4f);
        Assert.True(Quaternion.Dot(topTurn, top.rotation) > 0.99999f);
        Assert.Equal(0f, Vector3.Transform(Vector3.UnitY, top.rotation).X, 0.01f); // lies flat
    }

    [Fact]
    public void A_weight_falling_fast_lands_on_a_thin_plank_without_passing_through()
    {
        using var host = new GameHost();
        PhysicsKit.Wall(new Vector3(0, 0, 0), new Vector3(4, 0.05f, 4), "Plank");
        var weight = PhysicsKit.Crate(new Vector3(0, 3, 0), new Vector3(0.5f, 0.5f, 0.5f), "Weight");
        weight.AddForce(new Vector3(0, -50, 0), ForceMode.Impulse);

        host.RunSeconds(2);

        Assert.Equal(0.025f + 0.25f, weight.position.Y, 0.01f);
        Assert.True(weight.IsSleeping());
    }

    [Fact]
    public void An_impulse_at_a_bodys_edge_turns_it_and_one_at_its_centre_does_not()
    {
        using var host = new GameHost();
        var edge = PhysicsKit.Crate(new Vector3(0, 5, 0), new Vector3(2, 0.2f, 0.2f), "Edge");
        var centre = PhysicsKit.Crate(new Vector3(0, 5, 3), new Vector3(2, 0.2f, 0.2f), "Centre");
        edge.useGravity = centre.useGravity = false;
        edge.angularDrag = centre.angularDrag = 0;

        edge.AddForceAtPosition(new Vector3(0, 0, 1), new Vector3(1, 5, 0), ForceMode.Impulse);
        centre.AddForceAtPosition(new Vector3(0, 0, 1), new Vector3(0, 5, 3), ForceMode.Impulse);
        host.RunSeconds(0.5f);

        // A bar of mass 1, 2 x 0.2: I = (4 + 0.04) / 12 about y, so a unit push at its tip spins it at 12 / 4.04 rad/s.
        Assert.Equal(-12f / 4.04f, edge.angularVelocity.Y, 1e-3f);
        Assert.True(Vector3.Transform(Vector3.UnitX, edge.rotation).Z > 0.9f); // the pushed tip swung toward +z
        Assert.Equal(1f, edge.velocity.Z, 1e-3f);
        Assert.Equal(Vector3.Zero, centre.angularVelocity);
        Assert.Equal(1f, centre.velocity.Z, 1e-3f);
    }

    [Theory]
    [InlineData(ForceMode.Impulse, 0.5f)]
    [InlineData(ForceMode.VelocityChange, 1f)]
    [InlineData(ForceMode.Force, 0.01f)]      // one step of 0.02 s at 1 N on 2 kg
    [InlineData(ForceMode.Acceleration, 0.02f)]
    public void Force_modes_change_the_velocity_by_mass_and_step(ForceMode mode, float expected)
    {
        using var host = new GameHost();
        var body = PhysicsKit.Ball(new Vector3(0, 5, 0));
        body.useGravity = false;
        body.mass = 2;

        body.AddForce(Vector3.UnitX, mode);
        host.RunFrames(2);

        Assert.Equal(expected, body.velocity.X, 1e-4f);
    }

    [Fact]
    public void Drag_slows_a_body_and_gravity_off_keeps_it_floating()
    {
        using var host = new GameHost();
        var free = PhysicsKit.Ball(new Vector3(0, 5, 0), name: "Free");
        var dragged = PhysicsKit.Ball(new Vector3(0, 5, 3), name: "Dragged");
        free.useGravity = dragged.useGravity = false;
        dragged.drag = 2;
        free.velocity = dragged.velocity = new Vector3(1, 0, 0);

        host.RunSeconds(1);

        Assert.Equal(1f, free.velocity.X, 1e-4f);
        Assert.Equal(5f, free.position.Y, 1e-4f);
        Assert.InRange(dragged.velocity.X, 0.1f, 0.2f);
    }

    [Fact]
    public void A_kinematic_body_follows_its_transform_and_pushes_a_dynamic_one()
    {
        using var host = new GameHost();
        PhysicsKit.Floor();
        var pusher = PhysicsKit.Crate(new Vector3(-2, 0.5f, 0), Vector3.One, "Pusher");
        pusher.isKinematic = true;
        var crate = PhysicsKit.Crate(new Vector3(0, 0.5f, 0), Vector3.One, "Pushed");
        host.RunSeconds(1);
        Assert.True(crate.IsSleeping());

        for (int i = 0; i < 60; i++)
        {
            pusher.transform.position += new Vector3(0.04f, 0, 0);
            host.Step();
        }

        Assert.Equal(-2 + 60 * 0.04f, pusher.position.X, 1e-3f);
        Assert.Equal(0.5f, pusher.position.Y, 1e-4f);
        Assert.True(crate.position.X > pusher.position.X + 0.95f);
        Assert.True(crate.position.X > 0.3f);
    }

    [Fact]
    public void A_sleeping_body_wakes_and_falls_when_its_support_goes()
    {
        using var host = new GameHost();
        PhysicsKit.Floor();
        var shelf = PhysicsKit.Wall(new Vector3(0, 2, 0), new Vector3(2, 0.2f, 2), "Shelf");
        var ball = PhysicsKit.Ball(new Vector3(0, 2.6f, 0));
        host.RunSeconds(2);
        Assert.True(ball.IsSleeping());
        Assert.Equal(2.6f, ball.position.Y, 0.01f);

        shelf.gameObject.SetActive(false);
        host.RunSeconds(2);

        Assert.Equal(0.5f, ball.position.Y, 0.01f);
    }

    [Fact]
    public void A_capsule_dropped_on_its_side_lies_flat_and_sleeps()
    {
        using var host = new GameHost();
        PhysicsKit.Floor();
        var go = new SceneObject("Drum");
        go.transform.position = new Vector3(0, 2, 0);
        go.transform.rotation = Euler.ToQuaternion(0, 0, 80);
        var capsule = go.AddComponent<CapsuleCollider>();
        capsule.radius = 0.3f;
        capsule.height = 1.6f;
        var body = go.AddComponent<Rigidbody>();

        host.RunSeconds(4);

        Assert.True(body.IsSleeping());
        Assert.Equal(0.3f, body.position.Y, 0.01f);
        Assert.Equal(0f, Vector3.Transform(Vector3.UnitY, body.rotation).Y, 0.02f);
    }

    [Fact]
    public void A_body_landing_tells_both_objects_once_with_the_contact_point()
    {
        using var host = new GameHost();
        var lines = new List<string>();
        var floor = PhysicsKit.Floor();
        EventLog.On(floor.gameObject, lines);
        var ball = PhysicsKit.Ball(new Vector3(1, 2, 0));
        EventLog.On(ball.gameObject, lines);
        EventLog.On(ball.gameObject, lines); // every handling component hears it

        host.RunSeconds(3);

        Assert.Equal(new[]
        {
            "Floor:hit:Ball@1.000,0.000,0.000 n-1.00",
            "Ball:hit:Floor@1.000,0.000,0.000 n1.00",
            "Ball:hit:Floor@1.000,0.000,0.000 n1.00",
        }, lines);
    }
}
