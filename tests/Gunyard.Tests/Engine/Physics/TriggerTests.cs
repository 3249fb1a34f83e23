/*
 * Checks which enter and exit events overlapping colliders raise, how often and in which order,
 * also when a handler switches something off in the middle of a step. EventLog components append
 * to one shared list per test, so the order of its lines is the order in which the objects were
 * told. Most tests fire a Bullet, which moves by a fixed distance per frame, through a wall and
 * compare the whole list. Loggers are attached before the host runs the frames of interest, as
 * events raised earlier would not be listed.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Engine.Physics;

using Gunyard.Engine.Physics;

public class TriggerTests
{
    [Theory]
    [InlineData(1f)]
    [InlineData(0.3f)]
    [InlineData(0.05f)]
    public void A_bullet_moving_a_tenth_per_frame_hits_a_thin_chain_once_at_any_time_scale(float scale)
    {
        using var host = new GameHost();
        var lines = new List<string>();
        var chain = PhysicsKit.Wall(new Vector3(0, 1, 0), new Vector3(0.05f, 1, 1), "Chain");
        EventLog.On(chain.gameObject, lines);
        var bullet = Bullet.Fire(new Vector3(-3.02f, 1, 0));
        EventLog.On(bullet.gameObject, lines);
        // The bullet moves per frame, not per scaled second. At 0.05 a step of 0.02 scaled seconds
        // comes only once in 24 frames of 1/60 s, in which the bullet covers 2.4 units, so
        // overlaps checked only then would miss a chain 0.05 thick.
        Time.timeScale = scale;

        host.RunFrames(150);

        // 150 frames of 0.1 from -3.02 end at 11.98, at every time scale.
        Assert.True(bullet.transform.position.X > 10);
        Assert.Equal(new[] { "Chain:enter:Bullet", "Bullet:enter:Chain", "Chain:exit:Bullet", "Bullet:exit:Chain" }, lines);
    }

    [Fact]
    public void Trigger_enter_fires_once_per_overlap_and_exit_after_it()
    {
        using var host = new GameHost();
        var lines = new List<string>();
        var zone = PhysicsKit.Wall(new Vector3(0, 1, 0), new Vector3(2, 2, 2), "Zone", trigger: true);
        EventLog.On(zone.gameObject, lines);
        var walker = Bullet.Fire(new Vector3(-3, 1, 0), 0.3f, "Walker");
        walker.step = new Vector3(0.05f, 0, 0);

        host.RunFrames(40); // reaches the zone's edge at x = -1.3 after 34 frames
        Assert.Equal(new[] { "Zone:enter:Walker" }, lines);
        // After 80 frames the walker is at x = 1, still inside, so staying in the zone must add no
        // line.
        host.RunFrames(40);
        Assert.Single(lines);
        host.RunFrames(30); // leaves at x = 1.3 after 86 frames
        Assert.Equal(new[] { "Zone:enter:Walker", "Zone:exit:Walker" }, lines);

        walker.step = new Vector3(-0.05f, 0, 0);
        // Back from x = 2.5 to 0.5: past the edge at 1.3 again but not out at the far side, so
        // exactly one more enter is due.
        host.RunFrames(40);
        Assert.Equal(3, lines.Count);
        Assert.Equal("Zone:enter:Walker", lines[2]);
    }

    [Fact]
    public void Two_colliders_without_a_body_raise_no_events()
    {
        using var host = new GameHost();
        var lines = new List<string>();
        var zone = PhysicsKit.Wall(Vector3.Zero, new Vector3(2, 2, 2), "Zone", trigger: true);
        EventLog.On(zone.gameObject, lines);
        // Covers x from 0 to 1 and so lies inside the zone from the start. The overlap is real,
        // and only the lack of a body keeps it silent.
        var plain = PhysicsKit.Wall(new Vector3(0.5f, 0, 0), Vector3.One, "Plain");
        EventLog.On(plain.gameObject, lines);

        host.RunFrames(10);

        Assert.Empty(lines);
    }

    [Fact]
    public void Deactivating_an_object_in_a_handler_stops_its_further_events_that_step()
    {
        using var host = new GameHost();
        var lines = new List<string>();
        // One bullet enters three triggers in the same step; the first handler turns the bullet off.
        for (int i = 0; i < 3; i++)
            EventLog.On(PhysicsKit.Wall(new Vector3(i * 0.2f, 0, 0), new Vector3(0.1f, 1, 1), "Gate" + i, trigger: true).gameObject, lines);
        var bullet = Bullet.Fire(new Vector3(-1, 0, 0));
        // One move takes the bullet from x = -1 to 0.5, across the gates at 0, 0.2 and 0.4.
        bullet.step = new Vector3(1.5f, 0, 0);
        var log = EventLog.On(bullet.gameObject, lines);
        // Runs on the first event the bullet hears. Gate0 has been told by then, so its line
        // stays, while Gate1, Gate2 and any exits are dropped.
        log.OnEvent = line => bullet.gameObject.SetActive(false);

        host.RunFrames(3);

        Assert.Equal(new[] { "Gate0:enter:Bullet", "Bullet:enter:Gate0" }, lines);
        bullet.gameObject.SetActive(true);
        host.RunFrames(3);
        Assert.Equal(new[] { "Gate0:enter:Bullet", "Bullet:enter:Gate0" }, lines); // it is past them now
    }

    [Fact]
    public void Disabling_the_collider_in_the_other_sides_handler_stops_its_events()
    {
        using var host = new GameHost();
        var lines = new List<string>();
        var target = PhysicsKit.Wall(Vector3.Zero, new Vector3(0.1f, 1, 1), "Target", trigger: true);
        var first = EventLog.On(target.gameObject, lines);
        EventLog.On(target.gameObject, lines); // a second handler on the same object
        first.OnEvent = _ => target.enabled = false;
        var bullet = Bullet.Fire(new Vector3(-0.5f, 0, 0));
        EventLog.On(bullet.gameObject, lines);

        // Twenty frames carry the bullet from -0.5 to 1.5, well past the target, so the list also
        // shows that no exit follows once the collider is off.
        host.RunFrames(20);

        // The bullet still hears of the hit; the disabled target's second handler does not.
        Assert.Equal(new[] { "Target:enter:Bullet", "Bullet:enter:Target" }, lines);
    }

    [Fact]
    public void A_pooled_bullet_turned_off_and_on_between_steps_is_counted_once()
    {
        using var host = new GameHost();
        var lines = new List<string>();
        var zone = PhysicsKit.Wall(new Vector3(5, 0, 0), new Vector3(0.1f, 1, 1), "Zone", trigger: true);
        EventLog.On(zone.gameObject, lines);
        var bullet = Bullet.Fire(new Vector3(4, 0, 0));
        // No step runs between these switches, so the removals and additions pile up and must
        // cancel out to a single entry for the bullet.
        for (int i = 0; i < 5; i++)
        {
            bullet.gameObject.SetActive(false);
            bullet.gameObject.SetActive(true);
        }

        host.RunFrames(30);

        // The zone and the bullet. Leftover entries would raise the counts and could also double
        // the events.
        Assert.Equal(2, host.Physics.colliderCount);
        Assert.Equal(1, host.Physics.bodyCount);
        Assert.Equal(new[] { "Zone:enter:Bullet", "Zone:exit:Bullet" }, lines);
    }
}
