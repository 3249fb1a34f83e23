using BenchmarkDotNet.Attributes;

namespace Gunyard.Bench;

[MemoryDiagnoser]
public class PhysicsBenchmarks
{
    PhysicsScene scene = null!;

    [GlobalSetup]
    public void Setup() => scene = new PhysicsScene();

    [GlobalCleanup]
    public void Cleanup() => scene.Dispose();

    [Benchmark(Description = "physics step: 300 colliders, 100 bullets, 30 bodies")]
    public void PhysicsStep() => scene.Frame();
}
