/*
 * Times a physics frame and a batch of probe rays separately, each over a PhysicsScene that the
 * base class builds and warms beforehand.
 */
using BenchmarkDotNet.Attributes;

namespace Gunyard.Bench;

public class PhysicsBenchmarks : SceneBenchmarks<PhysicsScene>
{
    [Benchmark(Description = "physics step: 300 colliders, 100 bullets, 30 bodies")]
    public void PhysicsStep() => Scene.Frame();

    [Benchmark(Description = "100 probe rays of 5 units among 430 colliders")]
    public void ProbeRays() => Scene.Probes();
}
