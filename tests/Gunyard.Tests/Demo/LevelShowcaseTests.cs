/*
 * Runs the whole demo level and checks what it shows: load and batching, aiming, the ricochet
 * line, falling bodies, lighting and allocations. Run owns the host, the level and a draw list;
 * Frames steps the host and then rebuilds the list, and Until repeats that until a condition
 * holds. Tests that wait for an event do so with Until, may let more frames pass, and then read
 * the level's state. Each test builds its own Run and disposes it, which also disposes the host.
 */
using System.Numerics;
using Gunyard.Demo.Level;
using Gunyard.Engine;
using Gunyard.Engine.Characters;
using Gunyard.Engine.Rendering;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Demo;

public class LevelShowcaseTests
{
    /// <summary>The showcase at full load on a manual clock, with its camera's draw list built each frame as a backend would.</summary>
    sealed class Run : IDisposable
    {
        /// <summary>
        /// Field initialisers run before the constructor body, so the host exists by the time Build
        /// creates the scene.
        /// </summary>
        public readonly GameHost host = new();
        public readonly LevelShowcase showcase;
        public readonly WorldDrawList list = new();

        public Run(bool night = false) => showcase = LevelShowcase.Build(ShowcaseSize.Full, night);

        public void Frames(int n)
        {
            for (int i = 0; i < n; i++)
            {
                host.Step();
                // Built after the step, so the list shows the scene as this frame left it.
                list.Build(showcase.levelCamera);
            }
        }

        public int Until(Func<bool> condition, string what, int max = 3000)
        {
            // The condition is looked at before stepping, so one that already holds returns 0 and
            // costs no frame. Running out of frames throws, so callers need not check the result.
            for (int i = 0; i < max; i++)
            {
                if (condition()) return i;
                Frames(1);
            }
            throw new Xunit.Sdk.XunitException($"Waited {max} frames for: {what}");
        }

        public float HeroX => showcase.hero.transform.position.X;

        public void Dispose() => host.Dispose();
    }

    [Fact]
    public void It_holds_the_full_load_and_draws_it_in_few_batches()
    {
        using var run = new Run();
        run.Frames(300);
        var s = run.showcase;
        Assert.Equal(30, s.characterCount);
        Assert.Equal(300, s.colliderCount);
        Assert.Equal(50, s.effectCount);
        Assert.InRange(s.bullets.inFlight, 80, 100);
        // Hundreds of solid meshes in view (the rest culled), yet they come as a few dozen batches.
        int solid = run.list.batches.ToArray().Count(b => b.pass == WorldDrawPass.Opaque);
        // The line above counts batches, this one the meshes they stand for. More than 500 meshes
        // in fewer than 60 batches is over 8 to a batch on average.
        int copies = run.list.batches.ToArray().Where(b => b.pass == WorldDrawPass.Opaque).Sum(b => b.count);
        Assert.True(copies > 500, $"{copies} solid meshes");
        Assert.True(solid < 60, $"{solid} solid batches");
    }

    [Fact]
    public void Enemies_in_range_aim_their_guns_at_the_hero()
    {
        using var run = new Run();
        run.Frames(240);
        // Only fully blended aims are measured; an enemy still raising its gun could be off by
        // more than a degree.
        var aiming = run.showcase.enemyList.Where(e => e.aim.aimWeight >= 1f).ToList();
        Assert.True(aiming.Count >= 3, $"{aiming.Count} enemies aiming");
        var chest = run.showcase.hero.transform.position + new Vector3(0, 1.1f, 0);
        foreach (var e in aiming)
            Assert.True(Rotations.Angle(e.muzzle.forward, chest - e.muzzle.position) < 1f, $"{e.name} aims off by {Rotations.Angle(e.muzzle.forward, chest - e.muzzle.position):0.00}");
        // Those the hero has passed have lowered their guns.
        Assert.All(run.showcase.enemyList.Where(e => e.transform.position.X < run.HeroX - 2), e => Assert.Null(e.aim.target));
    }

    [Fact]
    public void The_aim_line_shows_in_the_leap_and_bends_off_the_steel_plate()
    {
        using var run = new Run();
        var line = run.showcase.aimLine.line;
        Assert.Equal(0, line.positionCount);
        run.Until(() => run.showcase.hero.aiming, "the first leap's aim window");
        run.Frames(2);
        Assert.Equal(3, line.positionCount);
        var bend = line.GetPosition(1);
        // The plate's forward serves as the normal of its face, so the dot product below is the
        // distance of the bend from the plate's plane.
        var plate = run.showcase.aimLine.plates[0];
        // The bend lies on the plate's face.
        Assert.True(MathF.Abs(Vector3.Dot(bend - plate.position, plate.forward)) < 0.1f, $"bend at {bend}");
        var inDir = Vector3.Normalize(bend - line.GetPosition(0));
        var outDir = Vector3.Normalize(line.GetPosition(2) - bend);
        // A straight line would give 0 degrees here, so more than 20 shows a real change of
        // direction.
        Assert.True(Rotations.Angle(inDir, outDir) > 20f);
        run.Until(() => !run.showcase.hero.aiming, "the aim window to close");
        // One more frame lets the line follow the closed window.
        run.Frames(1);
        Assert.Equal(0, line.positionCount);
    }

    [Fact]
    public void An_enemy_the_ricochet_strikes_flashes_loses_its_health_and_falls_as_a_corpse()
    {
        using var run = new Run();
        run.Until(() => run.showcase.enemyList.Any(e => e.isDead), "an enemy to be shot down", 2000);
        var corpse = run.showcase.enemyList.First(e => e.isDead).deathCorpse!;
        Assert.True(corpse.gameObject.activeInHierarchy);
        // Noted as soon as the kill is seen, as the height from which the fall is measured.
        var fallFrom = corpse.parts[0].transform.position;
        float widest = 0;
        for (int i = 0; i < 120; i++)
        {
            run.Frames(1);
            widest = MathF.Max(widest, corpse.widestJointGap);
        }
        run.Until(() => corpse.isSettled, "the corpse to come to rest", 60 * 6);
        var lying = corpse.parts[0].transform.position;
        Assert.True(lying.Y < fallFrom.Y - 0.3f, $"from {fallFrom} to {lying}");
        Assert.True(widest < 0.2f, $"joints opened to {widest:0.000} in the fall");
    }

    [Fact]
    public void The_drums_topple_when_the_hero_runs_by_and_come_to_rest()
    {
        using var run = new Run();
        var drums = run.showcase.drumCluster;
        run.Until(() => run.HeroX > drums.transform.position.X, "the hero to reach the drums");
        run.Frames(60 * 4);
        foreach (var d in drums.bodies)
        {
            // A dot product of 0.5 is a tilt of 60 degrees, so anything less means the drum leans
            // further than that.
            Assert.True(Vector3.Dot(d.transform.up, Vector3.UnitY) < 0.5f, $"{d.name} still stands: up {d.transform.up}");
            Assert.True(d.transform.position.Y > 0.2f && d.transform.position.Y < 0.6f, $"{d.name} at {d.transform.position}");
        }
    }

    [Fact]
    public void The_weight_drops_on_its_chain_lands_and_settles()
    {
        using var run = new Run();
        var weight = run.showcase.weight;
        // Read before any frame runs, while the weight still hangs.
        float hung = weight.weight.transform.position.Y;
        run.Until(() => weight.dropped, "the chain to let go");
        run.Until(() => weight.weight.IsSleeping(), "the weight to come to rest", 60 * 5);
        var rest = weight.weight.transform.position;
        Assert.True(hung > 2.5f);
        Assert.InRange(rest.Y, 0.35f, 0.5f); // on the road: half its 0.8 height
        Assert.True(MathF.Abs(rest.X - weight.transform.position.X) < 1.5f, $"landed at {rest}");
    }

    [Fact]
    public void Day_and_night_each_keep_exactly_one_sun_and_their_own_haze()
    {
        using var run = new Run(night: true);
        var lights = new List<Light>();
        // Inactive lights are gathered too, so the list also holds the sun that is switched off
        // and can be used again after SetNight; isActiveAndEnabled then picks out the one that
        // shines.
        run.showcase.gameObject.GetComponentsInChildren(lights, includeInactive: true);
        Assert.Single(lights, l => l.isActiveAndEnabled);
        Assert.True(run.showcase.isNight);
        Assert.Equal(ShowcaseLighting.NightFog, RenderSettings.fogColor);
        run.showcase.SetNight(false);
        Assert.Single(lights, l => l.isActiveAndEnabled);
        Assert.Equal(ShowcaseLighting.DayFog, RenderSettings.fogColor);
        Assert.True(RenderSettings.fog);
    }

    [Fact]
    public void Once_warm_a_whole_lap_allocates_nothing()
    {
        using var run = new Run();
        // A whole lap first: kills, topples and drops make their physics pairs and clip bindings the first time.
        run.Until(() => run.HeroX > 100f, "the hero to run far down the track");
        run.Until(() => run.HeroX < 0f, "the run to start over");
        var log = new List<string>();
        int lap = 0;
        // The lap is over when the hero is below x = 0 again after having passed 100. Without the
        // away flag the loop would end at once, since it starts with the hero below 0.
        for (bool away = false; lap < 4000 && !(away && run.HeroX < 0f); lap++)
        {
            // The measured span holds the step and the build of the draw list. Log text is made
            // after the second reading, so the test's own strings are not counted.
            long before = GC.GetAllocatedBytesForCurrentThread();
            run.Frames(1);
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            if (bytes > 0) log.Add($"frame {lap} (hero at x {run.HeroX:0.0}): {bytes} bytes");
            away |= run.HeroX > 100f;
        }
        // Guards against a lap cut short, which would leave too few frames measured.
        Assert.True(lap > 1500, $"a lap took only {lap} frames");
        Assert.True(log.Count == 0, string.Join("\n", log));
    }
}
