/*
 * Checks the built-in primitive meshes, the materials that renderers own and the particle emitter.
 * The mesh test reads cached data and needs no host; the others create a GameHost before making
 * scene objects. Materials are tested for independence by changing one and reading the other, and
 * emitters by running frames and reading the live particles.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Engine;

public class RenderMeshTests
{
    /// <summary>
    /// Takes its cases from the enum, so a newly added primitive type is tested without a change
    /// here.
    /// </summary>
    public static TheoryData<PrimitiveType> Shapes() => new(Enum.GetValues<PrimitiveType>());

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_triangle_of_a_primitive_faces_out_of_the_shape(PrimitiveType type)
    {
        var mesh = PrimitiveMeshes.Get(type);
        // Asking twice must give the same instance: meshes are shared, and a change to one would
        // reach all its users.
        Assert.Same(mesh, PrimitiveMeshes.Get(type));
        Assert.Equal(mesh.vertexCount, mesh.normals.Length);
        Assert.Equal(mesh.vertexCount, mesh.uv.Length);
        var v = mesh.vertices;
        var t = mesh.triangles;
        Assert.True(t.Length >= 6 && t.Length % 3 == 0);
        int real = 0;
        for (int i = 0; i < t.Length; i += 3)
        {
            // The cross product of two edges points to the side from which the corners run
            // counter-clockwise: (0,0,0), (1,0,0), (0,1,0) gives +z. Its length is twice the
            // triangle's area, so slivers have no usable direction.
            var front = Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]);
            if (front.LengthSquared() < 1e-12f) continue; // the poles' slivers
            real++;
            // The sum is not normalised, as only the sign of the dot product counts.
            var normal = mesh.normals[t[i]] + mesh.normals[t[i + 1]] + mesh.normals[t[i + 2]];
            Assert.True(Vector3.Dot(front, normal) > 0, $"{type} triangle {i / 3} faces inwards");
        }
        // Keeps the loop from passing by skipping all triangles as slivers; even a flat quad has
        // two real ones.
        Assert.True(real >= 2);
    }

    [Fact]
    public void A_renderers_own_material_is_a_copy_and_a_copied_object_gets_its_own()
    {
        using var host = new GameHost();
        var shared = new Material("Shared") { color = Color.red };
        var go = new SceneObject("Box");
        var renderer = MeshRenderer.AddTo(go, PrimitiveType.Cube, Color.white);
        renderer.sharedMaterial = shared;

        // Reading material gives the renderer its own copy of the shared one, so this write must
        // not reach the shared material.
        renderer.material!.SetFloat(Material.SaturationProperty, 0f);
        Assert.Equal(1f, shared.saturation);
        Assert.Equal(0f, renderer.material.saturation);
        Assert.Equal(Color.red, renderer.material.color);

        var copy = SceneObject.Instantiate(go).GetComponent<MeshRenderer>()!;
        copy.material!.color = Color.green;
        Assert.Equal(Color.red, renderer.material.color);
    }

    [Fact]
    public void A_burst_flies_falls_fades_and_ends_without_allocating()
    {
        using var host = new GameHost();
        var go = new SceneObject("Sparks");
        go.transform.position = new Vector3(0, 10, 0);
        var emitter = go.AddComponent<ParticleEmitter>();
        // Kept from starting by itself, so that Play below begins with the settings made here.
        emitter.playOnAwake = false;
        emitter.maxParticles = 16;
        emitter.burstCount = 40;
        // Equal minimum and maximum take the chance out of speed and lifetime, so any particle can
        // stand for all.
        emitter.startSpeedMin = emitter.startSpeedMax = 2f;
        emitter.lifetimeMin = emitter.lifetimeMax = 0.5f;
        emitter.gravity = 9.8f;
        emitter.spreadAngle = 0;

        emitter.Play();
        Assert.Equal(16, emitter.particleCount); // the array never grows
        // Ten frames are about 0.17 s of the 0.5 s lifetime. The speed is then near 2 - 9.8 * 0.17
        // = 0.4, so the particle is still rising.
        host.RunFrames(10);

        var p = emitter.GetParticles()[0];
        Assert.True(p.position.Y > 10f && p.velocity.Y < 2f, "rises along up, slowed by gravity");
        Assert.True(p.color.a < 1f && p.color.a > 0f, "fades with age");

        long before = GC.GetAllocatedBytesForCurrentThread();
        // Simulate is called directly, so that only the emitter's work lies between the two
        // readings of this thread's allocation counter.
        for (int i = 0; i < 5; i++) emitter.Simulate(1f / 60);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        // Brings the age to about 0.75 s: past the lifetime, but short of the one-second cycle.
        host.RunFrames(30);
        Assert.Equal(0, emitter.particleCount);
        Assert.True(emitter.isPlaying); // the one-second cycle is not over yet
        host.RunFrames(30);
        Assert.False(emitter.isAlive);
    }

    [Fact]
    public void Interface_particles_stay_in_the_canvas_plane()
    {
        using var host = new GameHost();
        var go = SceneObject.CreateUI("Confetti", null);
        var emitter = go.AddComponent<ParticleEmitter>();
        emitter.burstCount = 30;
        // Such a wide spread would send particles out of the plane too, so a z of exactly 0 shows
        // that they are held in it.
        emitter.spreadAngle = 180;
        emitter.shapeRadius = 20;
        host.RunFrames(5);
        Assert.True(emitter.isUI);
        foreach (var p in emitter.GetParticles().ToArray()) Assert.Equal(0f, p.position.Z);
    }
}
