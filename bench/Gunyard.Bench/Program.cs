using BenchmarkDotNet.Running;
using Gunyard.Bench;

// "quick" prints one measured line per scene; anything else goes to BenchmarkDotNet, which finds every benchmark
// class of this assembly by itself (a new one needs no line here).
if (args is ["quick"])
{
    foreach (var report in QuickReports.All) Console.WriteLine(report());
    return;
}
BenchmarkSwitcher.FromAssembly(typeof(QuickReports).Assembly).Run(args);
