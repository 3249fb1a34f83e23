using Enums;
using Gunyard.Game.Foundation;
using Gunyard.Game.MiniGames;
using Gunyard.Game.UI;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.MiniGames;

/// <summary>
/// Once warm, every frame of a throw and of a spin allocates nothing: hops, sinks, tips, the die, the wheel's turn
/// and settling, all replayed from tweens made once. Counted apart are the frames that save the record (it is
/// serialized), ask for an ad (the SDK logs the request) or show a counter's new amount (a new text).
/// </summary>
public class MiniGameAllocationTests : IDisposable
{
    readonly MiniGame game = new();
    public void Dispose() => game.Dispose();

    [Fact]
    public void A_whole_throw_allocates_nothing()
    {
        game.Start(data => data.DiceNum = 50);
        var dice = game.OpenDice();
        dice.diceDemo.roll = () => 3;
        // Two throws first, so every text, routine and wait of a throw has been made once.
        game.Throw(3);
        game.Throw(3);

        game.Tap<DiceDlg>("PlayBtn");
        int quiet = QuietFramesUntil(() => dice.isCanPlay, "the piece to land");
        Assert.True(quiet > 90, $"only {quiet} frames of a throw were measured");
    }

    [Fact]
    public void A_whole_spin_allocates_nothing()
    {
        // An empty board: the coin counter rolling up with the board's income writes new texts of its own.
        game.Start(data => data.airIds = Enumerable.Repeat(-2, 12).ToList());
        var wheel = game.OpenWheel();
        // Diamonds only: a gun would drop a box on the board below.
        wheel.pro = Enumerable.Range(0, Turntable.Sectors).Select(i => i == 0 ? 1 : 0).ToList();
        wheel.allNum = 1;
        game.Spin("FreeBtn");
        game.CloseTip();
        game.Spin("AdBtn");
        game.CloseTip();

        game.Tap("AdBtn");
        int quiet = QuietFramesUntil(() => wheel.phase == WheelPhase.Idle && game.TipShown, "the wheel to settle and pay");
        Assert.True(quiet > 280, $"only {quiet} frames of a spin were measured");
    }

    /// <summary>Runs until <paramref name="done"/>, failing on any frame that allocated without a save, an ad request or a new counter text; returns how many frames it measured.</summary>
    int QuietFramesUntil(Func<bool> done, string what)
    {
        var host = game.Host;
        int quiet = 0;
        for (int frame = 0; !done(); frame++)
        {
            Assert.True(frame < 900, $"waited 900 frames for {what}");
            int saves = host.Store.SaveCount;
            int ads = game.Data.adNum;
            var counters = Counters();
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.Step();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            bool saved = saves != host.Store.SaveCount;
            if (saved || ads != game.Data.adNum || !Counters().Equals(counters)) continue;
            quiet++;
            Assert.True(bytes == 0, $"frame {frame} allocated {bytes} bytes");
        }
        return quiet;
    }

    static (string?, string?) Counters() => (TopDlg._instance?.coinCount.text, TopDlg._instance?.diamondsCount.text);
}
