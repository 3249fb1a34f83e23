/*
 * Times MainScreenScene.Frame; one call in 60 also starts a reward flight before the step.
 */
using BenchmarkDotNet.Attributes;

namespace Gunyard.Bench;

public class MainScreenBenchmarks : SceneBenchmarks<MainScreenScene>
{
    [Benchmark(Description = "main screen frame: 12 units, both boosts, a flight in the air")]
    public bool MainScreenFrame() => Scene.Frame();
}
