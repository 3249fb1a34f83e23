/*
 * Holds two benchmarks, a step of the engine scene and a save of the record. Each builds its scene
 * in the global setup and disposes of it in the global cleanup, so neither is part of the timed
 * calls.
 */
using BenchmarkDotNet.Attributes;

namespace Gunyard.Bench;

[MemoryDiagnoser]
public class FrameBenchmarks
{
    EngineScene scene = null!;

    [GlobalSetup]
    public void Setup() => scene = new EngineScene();

    [GlobalCleanup]
    public void Cleanup() => scene.Dispose();

    [Benchmark(Description = "engine frame: 200 objects, 50 tweens, 20 routines")]
    public void EngineFrame() => scene.Frame();
}

[MemoryDiagnoser]
public class SaveBenchmarks
{
    SaveScene scene = null!;

    [GlobalSetup]
    public void Setup() => scene = new SaveScene();

    [GlobalCleanup]
    public void Cleanup() => scene.Dispose();

    [Benchmark(Description = "SaveData with a full record (JSON, write, flush, rename)")]
    public void SaveData() => scene.Save();
}
