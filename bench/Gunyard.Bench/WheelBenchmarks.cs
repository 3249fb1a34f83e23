/*
 * Times one wheel frame, including any press it needs, and returns the step's kind.
 */
using BenchmarkDotNet.Attributes;

namespace Gunyard.Bench;

public class WheelBenchmarks : SceneBenchmarks<WheelScene>
{
    [Benchmark(Description = "lucky wheel frame: spinning, settling, ticking without a pause")]
    public FrameStep WheelFrame() => Scene.Frame();
}
