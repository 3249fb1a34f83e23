/*
 * Checks that particles in the interface take their place in the canvas draw order, below a
 * backdrop that comes later in the hierarchy, and that a single draw item holds all their
 * vertices.
 */
using System.Numerics;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using Gunyard.Engine.UI;

namespace Gunyard.Tests.Engine;

public class UIParticlesTests
{
    /// <summary>Sparkles on the board are drawn before a dialog opened over it, so its backdrop covers them.</summary>
    [Fact]
    public void Interface_particles_are_drawn_in_their_place_under_what_comes_after_them()
    {
        using var host = new GameHost();
        var canvas = Canvas.Create();
        var board = SceneObject.CreateUI("Board", canvas.transform);
        var emitter = SceneObject.CreateUI("Sparkles", board.transform).AddComponent<ParticleEmitter>();
        emitter.burstCount = 5;
        // Keeps the emitter silent through the first step, so the burst comes only from the Play
        // call below, and the step after it lets the particles appear before the list is built.
        emitter.playOnAwake = false;
        var backdrop = SceneObject.CreateUI("Backdrop", canvas.transform).AddComponent<Image>();
        backdrop.rectTransform.Stretch();
        host.Step();
        emitter.Play();
        host.Step();

        var list = host.Events.drawList;
        list.Build();
        var order = new List<Graphic>();
        foreach (ref readonly var item in list.items) order.Add(item.graphic);
        // The test adds only the emitter; the UIParticles graphic is expected to be on the same
        // object by now.
        var particles = emitter.gameObject.GetComponent<UIParticles>()!;
        Assert.Equal(new Graphic[] { particles, backdrop }, order);
        Assert.Equal(emitter.particleCount * 6, list.items[0].vertexCount);
    }
}
