/*
 * Times LevelScene.Frame; a call that finds the attempt ended also pays for entering the level
 * again.
 */
using BenchmarkDotNet.Attributes;

namespace Gunyard.Bench;

public class LevelBenchmarks : SceneBenchmarks<LevelScene>
{
    [Benchmark(Description = "running level frame: 30 placeholders, leaps in slow motion, the aim line")]
    public bool LevelFrame() => Scene.Frame();
}
