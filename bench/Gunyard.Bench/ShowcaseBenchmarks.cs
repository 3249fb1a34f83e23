/*
 * Times one showcase frame, draw list included, after the scene's constructor has played a whole
 * lap.
 */
using BenchmarkDotNet.Attributes;

namespace Gunyard.Bench;

public class ShowcaseBenchmarks : SceneBenchmarks<ShowcaseScene>
{
    [Benchmark(Description = "level showcase frame: 30 figures, 300 colliders, 100 bullets, 50 effects, draw list")]
    public void ShowcaseFrame() => Scene.Frame();
}
