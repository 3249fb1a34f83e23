/*
 * Checks ray casts and box overlaps against shapes whose hit distances can be worked out by hand.
 * Several tests share the row from BuildRow and query it from either end; the others place their
 * own walls to try moved, turned or very long colliders. Queries run straight after building,
 * without a step; only the test that moves a wall steps the host first.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;

namespace Gunyard.Tests.Engine.Physics;

using Gunyard.Engine.Physics;

public class QueryTests
{
    /// <summary>
    /// Enemy and Ball share this layer, so a mask for it leaves out Zone and Wall.
    /// </summary>
    const int EnemyLayer = 9;

    /// <summary>Along +x from the origin: a trigger at 2, a wall on layer 0 at 4, an enemy capsule at 6 and a ball at 8.</summary>
    static void BuildRow()
    {
        PhysicsKit.Wall(new Vector3(2, 0, 0), new Vector3(0.2f, 2, 2), "Zone", trigger: true);
        PhysicsKit.Wall(new Vector3(4, 0, 0), new Vector3(0.2f, 2, 2), "Wall");
        var enemy = new SceneObject("Enemy") { layer = EnemyLayer, tag = "Enemy" };
        enemy.transform.position = new Vector3(6, 0, 0);
        var capsule = enemy.AddComponent<CapsuleCollider>();
        capsule.radius = 0.3f;
        capsule.height = 1.8f;
        var ball = new SceneObject("Ball") { layer = EnemyLayer };
        ball.transform.position = new Vector3(8, 0.2f, 0);
        ball.AddComponent<SphereCollider>().radius = 0.5f;
    }

    [Fact]
    public void A_ray_cast_honours_the_layer_mask_and_skips_triggers_when_asked()
    {
        using var host = new GameHost();
        BuildRow();

        // Without further arguments a ray also stops at triggers, so the nearest hit is the zone.
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitX, out var first, 20));
        Assert.Equal("Zone", first.collider.name);
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitX, out var solid, 20, Physics.DefaultRaycastLayers, QueryTriggerInteraction.Ignore));
        Assert.Equal("Wall", solid.collider.name);
        // The wall is 0.2 thick, so its near face lies at 4 - 0.1 = 3.9, with the normal pointing
        // back at the ray.
        Assert.Equal(3.9f, solid.distance, 1e-4f);
        Assert.Equal(new Vector3(3.9f, 0, 0), solid.point);
        Assert.Equal(-Vector3.UnitX, solid.normal);

        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitX, out var enemy, 20, LayerMask.Of(EnemyLayer)));
        Assert.Equal("Enemy", enemy.collider.name);
        Assert.True(enemy.collider.gameObject.CompareTag("Enemy"));
        // The capsule's centre is at 6 and its radius 0.3. The mask lets the ray pass the zone and
        // the wall.
        Assert.Equal(5.7f, enemy.distance, 1e-4f);
        Assert.Equal(-1f, enemy.normal.X, 1e-4f);

        // A reach of 5.5 ends just short of the capsule's surface at 5.7.
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.UnitX, out _, 5.5f, LayerMask.Of(EnemyLayer)));
        // At height 3 the ray passes over the whole row, which rises no higher than 1.
        Assert.False(Physics.Raycast(new Vector3(0, 3, 0), Vector3.UnitX, 20));
    }

    [Fact]
    public void Ray_cast_all_lists_every_hit_nearest_first_and_fills_a_callers_buffer()
    {
        using var host = new GameHost();
        BuildRow();

        var hits = Physics.RaycastAll(new Vector3(10, 0, 0), -Vector3.UnitX, 20);
        var names = new List<string>();
        foreach (var h in hits) names.Add(h.collider.name);
        Assert.Equal(new[] { "Ball", "Enemy", "Wall", "Zone" }, names);
        // The ball's centre is 0.2 above the ray, so the ray enters half a chord before it: 2 -
        // √(0.25 - 0.04), about 1.542.
        Assert.Equal(2f - (float)Math.Sqrt(0.25 - 0.04), hits[0].distance, 1e-4f);

        var buffer = new RaycastHit[2];
        // Three solid shapes lie on the ray but the buffer has two places; the return value counts
        // the places filled, here with the nearest two.
        int n = Physics.RaycastNonAlloc(new Vector3(10, 0, 0), -Vector3.UnitX, buffer, 20, Physics.DefaultRaycastLayers,
            QueryTriggerInteraction.Ignore);
        Assert.Equal(2, n);
        Assert.Equal("Ball", buffer[0].collider.name);
        Assert.Equal("Enemy", buffer[1].collider.name);
    }

    [Fact]
    public void A_ray_starting_inside_a_shape_does_not_hit_it_and_rays_see_moved_objects_next_frame()
    {
        using var host = new GameHost();
        var wall = PhysicsKit.Wall(Vector3.Zero, Vector3.One, "Box");
        // The ray starts at the centre of the box and leaves through its side, which does not
        // count as a hit.
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.UnitX, 5));

        wall.transform.position = new Vector3(3, 0, 0);
        // The step lets the queries see the new position; the near face is then at 3 - 0.5 = 2.5.
        host.Step();
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitX, out var hit, 5));
        Assert.Equal(2.5f, hit.distance, 1e-4f);

        wall.enabled = false;
        // Disabling, in contrast, works without a step.
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.UnitX, 5));
    }

    [Fact]
    public void A_turned_and_scaled_box_is_hit_on_its_true_faces()
    {
        using var host = new GameHost();
        var wall = PhysicsKit.Wall(new Vector3(5, 0, 0), Vector3.One, "Turned");
        wall.transform.rotation = Euler.ToQuaternion(0, 45, 0);
        wall.transform.localScale = new Vector3(2, 1, 2);

        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitX, out var hit, 10));

        // Scaled to 2 by 2 and turned by 45 degrees, the box points an edge at the ray, half a
        // diagonal (√2) from its centre. Unturned, its face would be hit at 4.
        Assert.Equal(5 - MathF.Sqrt(2), hit.distance, 1e-3f);
    }

    [Fact]
    public void A_box_overlap_finds_the_colliders_it_touches_by_mask()
    {
        using var host = new GameHost();
        BuildRow();

        // The size is given as half extents, so the box covers x from 3.8 to 6.2: it touches the
        // wall and the enemy, but not the zone or the ball.
        var found = Physics.OverlapBox(new Vector3(5, 0, 0), new Vector3(1.2f, 0.5f, 0.5f), Quaternion.Identity);
        var names = new List<string>();
        foreach (var c in found) names.Add(c.name);
        Assert.Equal(new[] { "Wall", "Enemy" }, names);

        var buffer = new Collider[4];
        Assert.Equal(1, Physics.OverlapBoxNonAlloc(new Vector3(5, 0, 0), new Vector3(1.2f, 0.5f, 0.5f), buffer,
            Quaternion.Identity, LayerMask.Of(EnemyLayer)));
        Assert.Equal("Enemy", buffer[0].name);
        // Covers only 4.5 to 5.5, the gap between wall and enemy.
        Assert.Equal(0, Physics.OverlapBox(new Vector3(5, 0, 0), new Vector3(0.5f, 0.5f, 0.5f), Quaternion.Identity).Length);
    }

    [Fact]
    public void Endless_rays_either_way_and_across_the_track_find_colliders_spanning_many_slices_once()
    {
        using var host = new GameHost();
        PhysicsKit.Wall(new Vector3(100, -0.5f, 0), new Vector3(200, 1, 4), "Road"); // spans the whole track
        PhysicsKit.Wall(new Vector3(190, 1, 0), new Vector3(1, 2, 2), "FarWall");
        PhysicsKit.Wall(new Vector3(3, 1, 0), new Vector3(1, 2, 2), "NearWall");

        // No distance is given, so the ray has to find a wall almost 140 units away.
        Assert.True(Physics.Raycast(new Vector3(50, 1, 0), Vector3.UnitX, out var ahead));
        Assert.Equal("FarWall", ahead.collider.name);
        Assert.True(Physics.Raycast(new Vector3(50, 1, 0), -Vector3.UnitX, out var behind));
        Assert.Equal("NearWall", behind.collider.name);
        // The ray sinks 0.2 for each unit across, so from height 1 it meets the road's top after
        // five units, at z = 0.
        Assert.True(Physics.Raycast(new Vector3(120, 1, 5), -Vector3.UnitZ + new Vector3(0, -0.2f, 0), out var across));
        Assert.Equal("Road", across.collider.name);
        // This shallow ray is still at about 2.8 above NearWall, which is 2 high, and meets the
        // road near x = 98. It is under the road's top long before FarWall, so the road must be
        // the one hit, listed once.
        var down = Physics.RaycastAll(new Vector3(-5, 3, 0), new Vector3(100, -2.9f, 0));
        Assert.Equal(1, down.Length);
        Assert.Equal("Road", down[0].collider.name);
    }
}
