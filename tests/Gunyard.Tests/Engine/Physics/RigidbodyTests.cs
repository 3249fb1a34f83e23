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
}
