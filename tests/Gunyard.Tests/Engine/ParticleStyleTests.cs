/*
 * Checks ParticleStyle from two sides: a one-shot style must wait for Play and keep to its
 * particle limit, and an empty style must leave the emitter's defaults untouched.
 */
using System.Reflection;
using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Engine;

public class ParticleStyleTests
{
    [Fact]
    public void A_burst_waits_to_be_played_then_releases_its_count_and_overlapping_bursts_stop_at_its_room()
    {
        using var host = new GameHost();
        // Particles live five seconds, longer than the test, so none dies between the two plays.
        var burst = ParticleStyle.OneShot(6, spread: 180, lifetime: (5, 5), speed: (10, 20), size: (2, 3)) with { MaxParticles = 10 };
        var emitter = burst
            .AddTo(SceneObject.CreateUI("Sparkle", null));
        host.RunFrames(3);
        Assert.Equal(0, emitter.particleCount);

        emitter.Play();
        Assert.Equal(6, emitter.particleCount);
        foreach (var p in emitter.GetParticles()) Assert.InRange(p.size, 2f, 3f);

        emitter.Play();
        // 6 + 6 would be 12; the limit cuts the second burst to four.
        Assert.Equal(10, emitter.particleCount);
    }

    [Fact]
    public void A_style_that_names_nothing_leaves_an_emitter_as_it_comes()
    {
        using var host = new GameHost();
        var fresh = new SceneObject("Fresh").AddComponent<ParticleEmitter>();
        var styled = new ParticleStyle().AddTo(new SceneObject("Styled"));
        // Reflection takes in public fields added later too, but not properties or private state.
        foreach (var field in typeof(ParticleEmitter).GetFields(BindingFlags.Public | BindingFlags.Instance))
            Assert.True(Equals(field.GetValue(fresh), field.GetValue(styled)), $"{field.Name} differs");
    }
}
