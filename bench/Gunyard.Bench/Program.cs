using BenchmarkDotNet.Running;
using Gunyard.Bench;

// "save DIR" writes the benchmark's main screen (twelve units, tutorials done) as a save for the window benchmark.
if (args is ["save", var folder])
{
    using var board = new MainScreenScene(folder);
    board.Save();
    Console.WriteLine($"Saved the twelve-unit main screen in {folder}");
    return;
}

// "quick" prints one measured line per scene; anything else goes to BenchmarkDotNet, which finds every benchmark
// class of this assembly by itself (a new one needs no line here).
if (args is ["quick"])
{
    foreach (var report in QuickReports.All) Console.WriteLine(report());
    return;
}
BenchmarkSwitcher.FromAssembly(typeof(QuickReports).Assembly).Run(args);
