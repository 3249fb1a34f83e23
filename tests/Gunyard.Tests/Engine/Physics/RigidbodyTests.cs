/*
 * Runs rigid bodies through the engine's stepping and checks where they come to rest, how fast
 * they move, when they sleep and which hit events they raise. Each test creates its GameHost
 * before adding bodies, since the host is what advances the simulation, and disposes it on
 * leaving. The scene comes mostly from PhysicsKit, the host then runs a number of frames or
 * seconds, and the asserts read the bodies' state. Expected heights are sums of half sizes above a
 * floor whose top is at y = 0, with tolerances for the small overlap or gap a resting contact may
 * keep.
 */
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
        // The default ball has a radius of 0.5, so it falls 2.5 units before touching and then
        // rests with its centre at 0.5. X is checked more tightly, as nothing should push a
        // straight drop sideways.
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
        // Set 0.1 off centre, so the contact between the boxes is not symmetrical. At rest the
        // bottom box ends at 1.0 and half of 0.6 is added, which gives the 1.3 expected below.
        var top = PhysicsKit.Crate(new Vector3(0.1f, 2.6f, 0), new Vector3(0.8f, 0.6f, 0.8f), "Top");

        host.RunSeconds(3);
        // The pose is taken after three seconds and compared a second later, so slow creep or
        // jitter shows even when the heights are still within their tolerance.
        var settledBottom = bottom.position;
        var settledTop = top.position;
        var topTurn = top.rotation;
        host.RunSeconds(1);

        Assert.True(bottom.IsSleeping() && top.IsSleeping());
        Assert.Equal(0.5f, settledBottom.Y, 0.01f);
        Assert.Equal(1.3f, settledTop.Y, 0.015f);
        Assert.True(Vector3.Distance(settledBottom, bottom.position) < 1e-4f);
        Assert.True(Vector3.Distance(settledTop, top.position) < 1e-4f);
        // The dot product of two unit quaternions is the cosine of half the angle between them, so
        // 0.99999 allows a turn of about half a degree.
        Assert.True(Quaternion.Dot(topTurn, top.rotation) > 0.99999f);
        Assert.Equal(0f, Vector3.Transform(Vector3.UnitY, top.rotation).X, 0.01f); // lies flat
    }

    [Fact]
    public void A_weight_falling_fast_lands_on_a_thin_plank_without_passing_through()
    {
        using var host = new GameHost();
        PhysicsKit.Wall(new Vector3(0, 0, 0), new Vector3(4, 0.05f, 4), "Plank");
        var weight = PhysicsKit.Crate(new Vector3(0, 3, 0), new Vector3(0.5f, 0.5f, 0.5f), "Weight");
        // With a mass of 1 this gives 50 units a second, or one whole unit per step of 0.02 s.
        // Weight and plank together are only 0.55 thick, so a check of end positions alone could
        // step right over the plank.
        weight.AddForce(new Vector3(0, -50, 0), ForceMode.Impulse);

        host.RunSeconds(2);

        // Half the plank's thickness plus half the weight's height: resting on top of the plank
        // and not below it.
        Assert.Equal(0.025f + 0.25f, weight.position.Y, 0.01f);
        Assert.True(weight.IsSleeping());
    }

    [Fact]
    public void An_impulse_at_a_bodys_edge_turns_it_and_one_at_its_centre_does_not()
    {
        using var host = new GameHost();
        var edge = PhysicsKit.Crate(new Vector3(0, 5, 0), new Vector3(2, 0.2f, 0.2f), "Edge");
        var centre = PhysicsKit.Crate(new Vector3(0, 5, 3), new Vector3(2, 0.2f, 0.2f), "Centre");
        // Without gravity and angular drag nothing else acts on the bars, so the velocities after
        // half a second are still those the impulse gave.
        edge.useGravity = centre.useGravity = false;
        edge.angularDrag = centre.angularDrag = 0;

        edge.AddForceAtPosition(new Vector3(0, 0, 1), new Vector3(1, 5, 0), ForceMode.Impulse);
        centre.AddForceAtPosition(new Vector3(0, 0, 1), new Vector3(0, 5, 3), ForceMode.Impulse);
        host.RunSeconds(0.5f);

        // A bar of mass 1, 2 x 0.2: I = (4 + 0.04) / 12 about y, so a unit push at its tip spins it at 12 / 4.04 rad/s.
        Assert.Equal(-12f / 4.04f, edge.angularVelocity.Y, 1e-3f);
        // About 2.97 rad/s for half a second is roughly 1.49 rad, or 85 degrees, whose sine is
        // 0.996.
        Assert.True(Vector3.Transform(Vector3.UnitX, edge.rotation).Z > 0.9f); // the pushed tip swung toward +z
        // Where the push lands changes only the spin. The centre of mass gains the same speed in
        // both bars.
        Assert.Equal(1f, edge.velocity.Z, 1e-3f);
        Assert.Equal(Vector3.Zero, centre.angularVelocity);
        Assert.Equal(1f, centre.velocity.Z, 1e-3f);
    }

    /// <summary>
    /// The same push of 1 on a mass of 2 is read four ways: Impulse divides by mass (0.5),
    /// VelocityChange uses it as it is (1), Force multiplies by the step and divides by mass (0.02
    /// / 2 = 0.01), and Acceleration only multiplies by the step (0.02).
    /// </summary>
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
        // A pushed force counts for one step only. If it were applied again in a later step, the
        // Force case would read 0.02 instead of 0.01.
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
        // Drag of 2 for one second leaves about e^-2 = 0.135 of the speed. The range also admits
        // the slightly different results of stepwise damping, such as 0.96^50 = 0.13.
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
        // The crate must be asleep here, so that the push below also proves that a moving
        // kinematic body wakes what it touches.
        Assert.True(crate.IsSleeping());

        for (int i = 0; i < 60; i++)
        {
            // Only the transform is moved, so the body has to take its pose from it. The faces
            // start 1 unit apart, so the pusher reaches the crate after 25 of the 60 moves.
            pusher.transform.position += new Vector3(0.04f, 0, 0);
            host.Step();
        }

        Assert.Equal(-2 + 60 * 0.04f, pusher.position.X, 1e-3f);
        Assert.Equal(0.5f, pusher.position.Y, 1e-4f);
        // Two unit boxes that just touch have centres 1 apart; 0.05 is left for overlap while
        // pushing.
        Assert.True(crate.position.X > pusher.position.X + 0.95f);
        Assert.True(crate.position.X > 0.3f);
    }

    [Theory]
    [InlineData(false, 0.5f)] // the shelf is turned off: down to the floor
    [InlineData(true, 1.6f)]  // the shelf is moved down a metre: onto it again
    public void A_sleeping_body_wakes_and_falls_when_its_support_goes_or_moves(bool move, float restsAt)
    {
        using var host = new GameHost();
        PhysicsKit.Floor();
        var shelf = PhysicsKit.Wall(new Vector3(0, 2, 0), new Vector3(2, 0.2f, 2), "Shelf");
        // Placed exactly at rest height: shelf centre 2, plus 0.1 for half its thickness, plus the
        // radius of 0.5. Moved down to 1, the same sum gives 1.6.
        var ball = PhysicsKit.Ball(new Vector3(0, 2.6f, 0));
        host.RunSeconds(2);
        // Without this the test could pass with a ball that was still awake and had no need to be
        // woken.
        Assert.True(ball.IsSleeping());
        Assert.Equal(2.6f, ball.position.Y, 0.01f);

        if (move)
        {
            shelf.transform.position = new Vector3(0, 1, 0);
            Physics.SyncTransforms(); // queries catching up first must not hide the move from the step
        }
        else shelf.gameObject.SetActive(false);
        host.RunSeconds(2);

        Assert.Equal(restsAt, ball.position.Y, 0.01f);
    }

    [Fact]
    public void A_capsule_dropped_on_its_side_lies_flat_and_sleeps()
    {
        using var host = new GameHost();
        PhysicsKit.Floor();
        // Turned 80 degrees about z, the capsule's axis is 10 degrees off flat, so one end lands
        // first and the body has to rock down onto its side.
        var body = PhysicsKit.Drum(new Vector3(0, 2, 0), 1.6f, Euler.ToQuaternion(0, 0, 80));

        host.RunSeconds(4);

        Assert.True(body.IsSleeping());
        Assert.Equal(0.3f, body.position.Y, 0.01f);
        // The long axis is local y, so its world y part is zero when the capsule lies flat; 0.02
        // allows about one degree.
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

        // The single hit per listener also shows that resting on the floor for the remaining time
        // raises no more hits. The normal points towards the object that is told: down for the
        // floor, up for the ball.
        Assert.Equal(new[]
        {
            "Floor:hit:Ball@1.000,0.000,0.000 n-1.00",
            "Ball:hit:Floor@1.000,0.000,0.000 n1.00",
            "Ball:hit:Floor@1.000,0.000,0.000 n1.00",
        }, lines);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_standing_drum_pushed_at_its_top_falls_over_and_comes_to_rest_on_its_side(bool box)
    {
        using var host = new GameHost();
        PhysicsKit.Floor();
        // Both shapes stand 1.1 high and are 0.6 across, so the box and the capsule share the
        // expected heights: 0.55 upright and 0.3 on their side.
        var drum = box
            ? PhysicsKit.Crate(new Vector3(0, 0.55f, 0), new Vector3(0.6f, 1.1f, 0.6f), "Drum")
            : PhysicsKit.Drum(new Vector3(0, 0.55f, 0), 1.1f, Quaternion.Identity);
        host.RunSeconds(1);
        Assert.True(drum.IsSleeping());

        // The push lands 0.5 above the centre, just under the top, so it tips the drum as well as
        // sliding it.
        drum.AddForceAtPosition(new Vector3(1.5f, 0, 0), drum.position + new Vector3(0, 0.5f, 0), ForceMode.Impulse);
        host.RunSeconds(5);

        Assert.True(drum.IsSleeping());
        Assert.Equal(0.3f, drum.position.Y, 0.01f);
        // It has to end up on the side it was pushed towards, not merely fall over.
        Assert.True(drum.position.X > 0.3f);
        Assert.Equal(0f, Vector3.Transform(Vector3.UnitY, drum.rotation).Y, 0.02f);
    }

    [Theory]
    [InlineData(20f, 10f, 30f)]
    [InlineData(10f, 40f, 50f)]
    [InlineData(33f, 0f, 47f)] // close to a corner straight down
    public void A_box_dropped_on_a_corner_tips_over_and_rests_on_a_face(float x, float y, float z)
    {
        using var host = new GameHost();
        PhysicsKit.Floor();
        var crate = PhysicsKit.Crate(new Vector3(0, 2, 0), Vector3.One);
        crate.rotation = Euler.ToQuaternion(x, y, z);

        host.RunSeconds(4);

        Assert.True(crate.IsSleeping());
        Assert.Equal(0.5f, crate.position.Y, 0.01f);
        var up = Vector3.Transform(Vector3.UnitY, crate.rotation);
        var right = Vector3.Transform(Vector3.UnitX, crate.rotation);
        var forward = Vector3.Transform(Vector3.UnitZ, crate.rotation);
        // A face is down when one of the box's axes is vertical, whichever it is, so the largest
        // of the three y parts is taken. It is 1 on a face, 0.71 on an edge and 0.58 on a corner;
        // 0.999 allows about 2.6 degrees.
        float flat = MathF.Max(MathF.Abs(up.Y), MathF.Max(MathF.Abs(right.Y), MathF.Abs(forward.Y)));
        Assert.True(flat > 0.999f, $"tilted: {flat}");
    }

    [Fact]
    public void Colliders_on_child_objects_move_with_the_body_above_them()
    {
        using var host = new GameHost();
        PhysicsKit.Floor();
        var root = new SceneObject("Dumbbell");
        root.transform.position = new Vector3(0, 2, 0);
        foreach (var x in new[] { -1f, 1f })
        {
            var end = SceneObject.Create("End", root.transform);
            end.transform.localPosition = new Vector3(x, 0, 0);
            end.AddComponent<SphereCollider>().radius = 0.3f;
        }
        // The body is added last, so it has to pick up colliders that already exist on the
        // children. The root has none of its own.
        var body = root.AddComponent<Rigidbody>();

        // Read before any step has run, so the centre must already be up to date. The two equal
        // spheres at x = -1 and 1 average to the root's own position.
        Assert.Equal(new Vector3(0, 2, 0), body.worldCenterOfMass);
        host.RunSeconds(3);

        Assert.True(body.IsSleeping());
        Assert.Equal(0.3f, body.position.Y, 0.01f);
        Assert.Same(body, root.transform.GetChild(0).gameObject.GetComponent<SphereCollider>()!.attachedRigidbody);
    }

    [Fact]
    public void A_body_under_another_body_keeps_its_own_motion()
    {
        using var host = new GameHost();
        // The child is created before its parent, so a pose written for the head can be followed
        // by one for the pelvis, which moves the head's transform along with it.
        var head = PhysicsKit.Ball(new Vector3(2, 3, 0), 0.2f, "Head"); // registered first
        var pelvis = PhysicsKit.Crate(new Vector3(0, 1, 0), new Vector3(0.4f, 0.4f, 0.4f), "Pelvis");
        // SetParent leaves the head at its world position, which is why the expected end point is
        // counted from (2, 3, 0).
        head.transform.SetParent(pelvis.transform);
        head.useGravity = pelvis.useGravity = false;
        pelvis.velocity = new Vector3(1, 0, 0);
        head.velocity = new Vector3(0, 0, 1);

        host.RunSeconds(1);

        Assert.Equal(1f, pelvis.position.X, 1e-3f);
        // The head moves only by its own velocity, 1 along z. Carried along by the pelvis it would
        // end near (3, 3, 1).
        Assert.True(Vector3.Distance(new Vector3(2, 3, 1), head.position) < 1e-3f, $"head at {head.position}");
    }

    [Fact]
    public void A_kinematic_weight_released_falls_from_rest_and_tells_what_it_lands_on()
    {
        using var host = new GameHost();
        var lines = new List<string>();
        var enemy = PhysicsKit.Crate(new Vector3(3, 0.9f, 0), new Vector3(0.6f, 1.8f, 0.6f), "Enemy");
        enemy.isKinematic = true;
        enemy.Sleep();
        EventLog.On(enemy.gameObject, lines);
        var rig = new SceneObject("Rig");
        var weight = PhysicsKit.Crate(new Vector3(0, 4, 0), Vector3.One, "zhongwu2");
        weight.transform.SetParent(rig.transform);
        weight.isKinematic = true;
        weight.useGravity = false;
        // Thirty moves of 0.1 bring the weight to x = 3, right above the enemy.
        for (int i = 0; i < 30; i++)
        {
            rig.transform.position += new Vector3(0.1f, 0, 0); // carried along: moving, but kinematic
            host.Step();
        }
        Assert.Equal(4f, weight.position.Y, 1e-4f);

        weight.useGravity = true;
        // Made dynamic before the push, so that the impulse meets a body that can take up speed.
        weight.isKinematic = false;
        weight.AddForceAtPosition(new Vector3(0, -50, 0), weight.position, ForceMode.Impulse);
        host.RunSeconds(1);

        // The carrying speed must not live on after the release. The weight falls straight down,
        // and x stays at 3.
        Assert.Equal(3f, weight.position.X, 0.01f);
        // The enemy's top is at 0.9 + 0.9 = 1.8, and half the weight adds 0.5.
        Assert.Equal(2.3f, weight.position.Y, 0.01f); // on the enemy's head, not through it
        // Only the height and normal of the contact are fixed. Its x and z may lie anywhere on the
        // shared face, so the pattern leaves them open.
        Assert.Matches(@"^Enemy:hit:zhongwu2@[-0-9.]+,1\.80\d,[-0-9.]+ n-1\.00$", Assert.Single(lines));
    }

    [Fact]
    public void Ignored_layer_pairs_pass_through_each_other()
    {
        using var host = new GameHost();
        Physics.IgnoreLayerCollision(8, 9);
        var shelf = PhysicsKit.Wall(new Vector3(0, 1, 0), new Vector3(2, 0.2f, 2), "Shelf", layer: 9);
        PhysicsKit.Floor();
        var ball = PhysicsKit.Ball(new Vector3(0, 2, 0));
        // The layer is changed after the ball was made, so the filter has to use the present
        // layer. Were the shelf solid to it, the ball would rest at 1.6.
        ball.gameObject.layer = 8;

        host.RunSeconds(2);

        // The pair was set as (8, 9) and is read as (9, 8), since the order of the layers does not
        // matter.
        Assert.True(Physics.GetIgnoreLayerCollision(9, 8));
        Assert.False(Physics.GetIgnoreLayerCollision(8, 8));
        Assert.Equal(0.5f, ball.position.Y, 0.01f);
        Assert.Equal(1f, shelf.bounds.center.Y, 1e-5f);
    }

    [Theory]
    [InlineData(20f, false)] // tan 20 = 0.36, under the friction of 0.6: it stays
    [InlineData(40f, true)]  // tan 40 = 0.84: it slides
    public void A_crate_on_a_slope_holds_or_slides_by_its_steepness(float degrees, bool slides)
    {
        using var host = new GameHost();
        var slope = PhysicsKit.Wall(Vector3.Zero, new Vector3(20, 1, 4), "Slope");
        slope.transform.rotation = Euler.ToQuaternion(0, 0, degrees);
        var up = Vector3.Transform(Vector3.UnitY, slope.transform.rotation);
        // The slope's surface is 0.5 from its centre and the crate's half height is 0.25, so the
        // crate starts 0.25 above the surface, measured along the normal.
        var crate = PhysicsKit.Crate(up * 1.0f, new Vector3(0.5f, 0.5f, 0.5f));
        crate.rotation = slope.transform.rotation;
        // Lets the crate land first, so that the drop does not count as sliding.
        host.RunSeconds(0.5f);
        var start = crate.position;

        host.RunSeconds(1);

        float moved = Vector3.Distance(start, crate.position);
        // At 40 degrees gravity outweighs friction by about 0.18 g, which moves a crate some 0.9
        // units in a second even from rest.
        if (slides) Assert.True(moved > 0.5f, $"moved {moved}");
        else
        {
            Assert.True(moved < 0.01f, $"moved {moved}");
            Assert.True(crate.IsSleeping());
        }
    }

    [Fact]
    public void A_copied_body_keeps_its_settings_and_moves_on_its_own()
    {
        using var host = new GameHost();
        PhysicsKit.Floor();
        var template = PhysicsKit.Crate(new Vector3(0, 3, 0), new Vector3(0.5f, 0.5f, 0.5f), "Corpse");
        template.mass = 4;
        template.useGravity = false;
        host.RunFrames(10);

        var copy = SceneObject.Instantiate(template);
        // The copy starts at the template's place, so it is moved away before the next step can
        // find the two overlapping.
        copy.transform.position = new Vector3(2, 3, 0);
        copy.useGravity = true;
        host.RunSeconds(2);

        Assert.Equal(4f, copy.mass);
        Assert.Equal(new Vector3(0.5f, 0.5f, 0.5f), copy.gameObject.GetComponent<BoxCollider>()!.size);
        Assert.Equal(0.25f, copy.position.Y, 0.01f);
        Assert.Equal(3f, template.position.Y, 1e-4f);
        // Three colliders are the floor, the template and the copy; the bodies are the last two. A
        // copy registered twice would show up here.
        Assert.Equal((3, 2), (host.Physics.colliderCount, host.Physics.bodyCount));
    }

    [Fact]
    public void A_corpse_of_parts_flung_at_fifty_units_a_second_stops_at_a_thin_wall_and_settles()
    {
        using var host = new GameHost();
        PhysicsKit.Floor();
        PhysicsKit.Wall(new Vector3(5, 1.5f, 0), new Vector3(0.2f, 3, 6), "Wall");
        var parts = new List<Rigidbody>
        {
            PhysicsKit.Crate(new Vector3(0, 1.0f, 0), new Vector3(0.4f, 0.3f, 0.3f), "Pelvis"),
            PhysicsKit.Crate(new Vector3(0, 1.45f, 0), new Vector3(0.45f, 0.55f, 0.3f), "Chest"),
            PhysicsKit.Ball(new Vector3(0, 1.95f, 0), 0.22f, "Head"),
            PhysicsKit.Crate(new Vector3(-0.12f, 0.45f, 0), new Vector3(0.15f, 0.8f, 0.15f), "LegL"),
            PhysicsKit.Crate(new Vector3(0.12f, 0.45f, 0), new Vector3(0.15f, 0.8f, 0.15f), "LegR"),
        };
        // All parts are pushed at the same point, which is the pelvis's centre. The others are off
        // that line and so start to spin as well. At 50 units a second a part covers one unit per
        // step, five times the wall's thickness.
        foreach (var part in parts) part.AddForceAtPosition(new Vector3(50, 0, 0), new Vector3(0, 1, 0), ForceMode.VelocityChange);

        host.RunSeconds(6);

        foreach (var part in parts)
        {
            // 4.9 is the wall's near face, 5 minus half of 0.2.
            Assert.True(part.position.X < 4.9f, $"{part.name} went through the wall: {part.position}");
            // The thinnest parts, the legs, have half a width of 0.075, so a centre under 0.05
            // would be sunk into the floor. The upper limit leaves room for parts lying on each
            // other.
            Assert.InRange(part.position.Y, 0.05f, 1.5f);
            Assert.True(part.IsSleeping(), $"{part.name} still moves at {part.velocity}");
        }
    }
}
