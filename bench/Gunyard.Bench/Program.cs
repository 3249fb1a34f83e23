using BenchmarkDotNet.Running;
using Gunyard.Bench;

// "quick" measures directly and prints one line per scene; anything else runs the full benchmark suite.
if (args.Length > 0 && args[0] == "quick")
{
    using var scene = new EngineScene();
    var (median, bytes) = FrameProbe.Measure(scene.Frame, 3000);
    Console.WriteLine($"engine frame (200 objects, 50 tweens, 20 routines): median {median:0.0000} ms, {bytes:0.##} bytes/frame");
    using var save = new SaveScene();
    var (saveMedian, saveBytes) = FrameProbe.Measure(save.Save, 200);
    Console.WriteLine($"SaveData with a full record: median {saveMedian:0.000} ms, {saveBytes:0} bytes/save");
    Console.WriteLine(MainScreenProbe.Report());
    Console.WriteLine(ShowcaseProbe.Report());
    return;
}
BenchmarkSwitcher.FromAssembly(typeof(FrameBenchmarks).Assembly).Run(args);
