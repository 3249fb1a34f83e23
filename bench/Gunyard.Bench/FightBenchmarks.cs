/*
 * Times FightScene.Frame, so topping up bullets and effects counts along with the level's step.
 */
using BenchmarkDotNet.Attributes;

namespace Gunyard.Bench;

public class FightBenchmarks : SceneBenchmarks<FightScene>
{
    [Benchmark(Description = "fight frame: 30 enemies, 100 bullets in flight, 50 effects")]
    public bool FightFrame() => Scene.Frame();
}
