/*
 * Times DiceBoardScene.Frame, so closing a prize or throwing counts along with the host's step.
 */
using BenchmarkDotNet.Attributes;

namespace Gunyard.Bench;

public class DiceBoardBenchmarks : SceneBenchmarks<DiceBoardScene>
{
    [Benchmark(Description = "dice board frame: throwing, hopping, landing without a pause")]
    public FrameStep DiceBoardFrame() => Scene.Frame();
}
