using BenchmarkDotNet.Attributes;

namespace Gunyard.Bench;

[MemoryDiagnoser]
public class ShowcaseBenchmarks
{
    ShowcaseScene scene = null!;

    [GlobalSetup]
    public void Setup() => scene = new ShowcaseScene();

    [GlobalCleanup]
    public void Cleanup() => scene.Dispose();

    [Benchmark(Description = "level showcase frame: 30 figures, 300 colliders, 100 bullets, 50 effects, draw list")]
    public void ShowcaseFrame() => scene.Frame();
}
