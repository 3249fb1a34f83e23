/*
 * Times one ArtScene.DrawAll call, which renders icons, interface sprites and guns in turn.
 */
using BenchmarkDotNet.Attributes;

namespace Gunyard.Bench;

public class ArtBenchmarks : SceneBenchmarks<ArtScene>
{
    [Benchmark(Description = "all art drawn afresh: icons, interface sprites, 50 guns")]
    public void DrawAllArt() => Scene.DrawAll();
}
