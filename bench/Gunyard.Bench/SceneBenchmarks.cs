using BenchmarkDotNet.Attributes;

namespace Gunyard.Bench;

/// <summary>What every benchmark over a scene shares: the scene is built once before the runs and put away after.</summary>
[MemoryDiagnoser]
public abstract class SceneBenchmarks<TScene> where TScene : new()
{
    protected TScene Scene { get; private set; } = default!;

    [GlobalSetup]
    public void Setup() => Scene = new TScene();

    [GlobalCleanup]
    public void Cleanup() => (Scene as IDisposable)?.Dispose();
}
