/*
 * Checks that the simulation depends on its seed alone and that a heap comes to rest. Run plays a
 * PileScene in a host of its own and returns the event lines and final positions for comparison.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Engine.Physics;

public class DeterminismTests
{
    static (List<string> Events, List<Vector3> Poses) Run(int seed)
    {
        using var host = new GameHost(new HostOptions { Seed = seed });
        var lines = new List<string>();
        var bodies = PileScene.Build(seed, 24, lines);
        // Positions are read into a list before the host is disposed on return.
        host.RunSeconds(6);
        return (lines, bodies.Select(b => b.position).ToList());
    }

    [Fact]
    public void Contacts_repeat_exactly_for_the_same_seed()
    {
        var first = Run(7);
        var second = Run(7);
        var other = Run(8);

        // Guards against two empty or nearly empty logs passing as equal.
        Assert.True(first.Events.Count > 24);
        Assert.Equal(first.Events, second.Events);
        Assert.Equal(first.Poses, second.Poses);
        Assert.NotEqual(first.Events, other.Events);
    }

    [Fact]
    public void A_seeded_heap_settles_on_the_floor_and_falls_asleep()
    {
        using var host = new GameHost();
        var bodies = PileScene.Build(3, 30, null);

        host.RunSeconds(12);

        foreach (var b in bodies)
        {
            Assert.True(b.IsSleeping(), $"{b.name} still moves at {b.velocity}");
            // The floor's top is at 0, so the lower bound catches bodies that have sunk in or
            // fallen through.
            Assert.InRange(b.position.Y, 0.05f, 5f);
        }
    }
}
