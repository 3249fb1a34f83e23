/*
 * Times one EngineScene.Frame, a single host step over the objects it built.
 */
using BenchmarkDotNet.Attributes;

namespace Gunyard.Bench;

public class EngineFrameBenchmarks : SceneBenchmarks<EngineScene>
{
    [Benchmark(Description = "engine frame: 200 objects, 50 tweens, 20 routines")]
    public void EngineFrame() => Scene.Frame();
}
