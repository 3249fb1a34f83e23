/*
 * Times one SaveData call on the filled record that SaveScene prepares during setup.
 */
using BenchmarkDotNet.Attributes;

namespace Gunyard.Bench;

public class SaveBenchmarks : SceneBenchmarks<SaveScene>
{
    [Benchmark(Description = "SaveData with a full record (JSON, write, flush, rename)")]
    public void SaveData() => Scene.Save();
}
