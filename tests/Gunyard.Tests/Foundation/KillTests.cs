using System.Diagnostics;
using System.Text;
using Gunyard.Engine.Storage;
using Xunit.Abstractions;

namespace Gunyard.Tests.Foundation;

/// <summary>
/// A child process saves the record in a loop and is killed (SIGKILL) at a random save, 50 times over; each next
/// start must find the last or the previous save and never a new game, also when the store's file is made empty,
/// "{}" or unreadable between the runs.
/// </summary>
public class KillTests
{
    const int Kills = 50;
    readonly ITestOutputHelper output;

    public KillTests(ITestOutputHelper output) => this.output = output;

    public enum Damage { None, Empty, EmptyObject, Unreadable }

    [Fact]
    public void Killing_the_game_mid_save_never_loses_more_than_the_save_in_progress()
    {
        var watch = Stopwatch.StartNew();
        var runs = Enum.GetValues<Damage>().AsParallel().Select(damage => KillRepeatedly(damage, seed: 11 + (int)damage)).ToList();
        foreach (var run in runs) output.WriteLine(run.ToString());
        output.WriteLine($"{runs.Count * Kills} kills in {watch.Elapsed.TotalSeconds:0.0} s");
        foreach (var run in runs)
        {
            Assert.True(run.Problems.Count == 0, $"{run.Damage}: {string.Join("; ", run.Problems)}");
            Assert.Equal(Kills, run.FoundLast + run.FoundPrevious);
        }
    }

    sealed record Outcome(Damage Damage, int FoundLast, int FoundPrevious, List<string> Problems)
    {
        public override string ToString() =>
            $"{Damage}: {Kills} kills, the last save found {FoundLast} times, the previous one {FoundPrevious} times";
    }

    static Outcome KillRepeatedly(Damage damage, int seed)
    {
        var dir = Path.Combine(Path.GetTempPath(), "gunyard-kill-" + Guid.NewGuid().ToString("N"));
        var random = new Random(seed);
        var problems = new List<string>();
        int foundLast = 0, foundPrevious = 0;
        try
        {
            var (loaded, player) = RunUntilKilled(dir, saves: random.Next(1, 16), out long lastPrinted);
            if (loaded != Gunyard.Game.Foundation.AppData.StarterCoins) problems.Add($"the first start is no new game ({loaded} coins)");
            for (int kill = 1; kill <= Kills; kill++)
            {
                bool damaged = Spoil(dir, damage, random);
                var (found, name) = RunUntilKilled(dir, saves: kill < Kills ? random.Next(1, 16) : 0, out long printed);
                // A save the child finished but had no time to print counts as the last one.
                if (name != player) problems.Add($"kill {kill}: a new game started ({name})");
                else if (found >= lastPrinted && found <= lastPrinted + 1) foundLast++;
                else if (damaged && found == lastPrinted - 1) foundPrevious++;
                else problems.Add($"kill {kill}: found {found} coins, the last save printed was {lastPrinted}");
                lastPrinted = printed;
            }
        }
        finally
        {
            Directory.Delete(dir, true);
        }
        return new Outcome(damage, foundLast, foundPrevious, problems);
    }

    /// <summary>Damages the store's current file as a hostile tester would; false when it was left alone.</summary>
    static bool Spoil(string dir, Damage damage, Random random)
    {
        var file = Path.Combine(dir, KeyValueStore.FileName);
        switch (damage)
        {
            case Damage.Empty:
                File.WriteAllBytes(file, []);
                return true;
            case Damage.EmptyObject:
                File.WriteAllText(file, "{}");
                return true;
            case Damage.Unreadable:
                var bytes = new byte[random.Next(1, 200)];
                random.NextBytes(bytes);
                File.WriteAllBytes(file, bytes);
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Starts the child on <paramref name="dir"/>, lets it finish <paramref name="saves"/> saves (none: only the
    /// load) and kills it in the middle of the next. Returns the coins and name it loaded.
    /// </summary>
    static (long coins, string name) RunUntilKilled(string dir, int saves, out long lastPrinted)
    {
        var child = Path.Combine(AppContext.BaseDirectory, "Gunyard.SaveChild.dll");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, StandardOutputEncoding = Encoding.UTF8 };
        start.ArgumentList.Add(child);
        start.ArgumentList.Add(dir);
        using var process = Process.Start(start)!;
        try
        {
            var first = process.StandardOutput.ReadLine() ?? throw new InvalidOperationException("the child ended before loading");
            var parts = first.Split(' ');
            long coins = (long)double.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture);
            lastPrinted = coins;
            for (int i = 0; i < saves; i++)
                lastPrinted = long.Parse(process.StandardOutput.ReadLine() ?? throw new InvalidOperationException("the child ended"));
            process.Kill();
            process.WaitForExit();
            // The child may have finished and printed more saves between the last line read and the kill; a line
            // cut short by the kill reads smaller and is ignored.
            for (string? line; (line = process.StandardOutput.ReadLine()) != null;)
                if (long.TryParse(line, out long later)) lastPrinted = Math.Max(lastPrinted, later);
            return (coins, parts[2]);
        }
        finally
        {
            if (!process.HasExited) process.Kill();
        }
    }
}
