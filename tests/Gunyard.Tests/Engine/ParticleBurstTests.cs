/*
 * Checks that a ParticleBurst emits nothing until played, and that repeated plays fill it no
 * further than its Room.
 */
using Gunyard.Engine;
using Gunyard.Engine.Rendering;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Engine;

public class ParticleBurstTests
{
    [Fact]
    public void A_burst_waits_to_be_played_then_releases_its_count_and_overlapping_bursts_stop_at_its_room()
    {
        using var host = new GameHost();
        var emitter = new ParticleBurst(6, Spread: 180, Lifetime: (5, 5), Speed: (10, 20), Size: (2, 3)) { Room = 10 }
            .AddTo(SceneObject.CreateUI("Sparkle", null));
        host.RunFrames(3);
        Assert.Equal(0, emitter.particleCount);

        emitter.Play();
        Assert.Equal(6, emitter.particleCount);
        foreach (var p in emitter.GetParticles()) Assert.InRange(p.size, 2f, 3f);

        emitter.Play();
        // The five-second lifetime keeps the first six alive, so only four of the next six fit.
        Assert.Equal(10, emitter.particleCount);
    }
}
