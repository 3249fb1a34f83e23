using Gunyard.Tests.Support;
using Xunit.Abstractions;

namespace Gunyard.Tests.Merge;

public class FirstSessionTests(ITestOutputHelper output) : IDisposable
{
    readonly MergeGame game = new();
    public void Dispose() => game.Dispose();

    /// <summary>A new player always has something to do in the first five minutes: no wait of more than half a minute.</summary>
    [Fact]
    public void A_new_player_never_waits_long_in_the_first_five_minutes()
    {
        game.Start(newPlayer: true);
        var bot = new NewPlayerBot(game);
        bot.Play(300);
        foreach (var line in bot.Timeline) output.WriteLine(line);
        output.WriteLine($"longest wait {bot.LongestIdleSeconds:0.0} s, ending at {bot.LongestIdleEndedAt:0.0} s");
        Assert.True(bot.LongestIdleSeconds <= 30, $"waited {bot.LongestIdleSeconds:0.0} s up to {bot.LongestIdleEndedAt:0.0} s");
    }
}
