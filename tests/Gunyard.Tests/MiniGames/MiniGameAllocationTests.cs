using Enums;
using Gunyard.Game.Foundation;
using Gunyard.Game.MiniGames;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.MiniGames;

/// <summary>
/// Once warm, the frames of a throw and of a spin in which the running animations only advance allocate nothing.
/// A frame where a tween or routine begins or ends, or an object is made, is a step of the play (a press, a hop, a
/// landing, a prize, a gift box opening on the board below): making its tweens allocates, so those frames are
/// counted apart, and so is a frame that saves the record, which serializes it.
/// </summary>
public class MiniGameAllocationTests : IDisposable
{
    readonly MiniGame game = new();
    public void Dispose() => game.Dispose();

    [Fact]
    public void A_whole_throw_allocates_nothing_between_its_steps()
    {
        game.Start(data => data.DiceNum = 50);
        var dice = game.OpenDice();
        dice.diceDemo.roll = () => 3;
        // Two throws first, so every text, routine and wait of a throw has been made once.
        game.Throw(3);
        game.Throw(3);

        game.Tap<DiceDlg>("PlayBtn");
        int quiet = QuietFramesUntil(() => dice.isCanPlay, "the piece to land");
        Assert.True(quiet > 60, $"only {quiet} frames between the steps of a throw");
    }

    [Fact]
    public void A_whole_spin_allocates_nothing_between_its_steps()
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
        Assert.True(quiet > 200, $"only {quiet} frames between the steps of a spin");
    }

    /// <summary>Runs until <paramref name="done"/>, failing on any frame that allocated without a step or a save; returns how many such quiet frames ran.</summary>
    int QuietFramesUntil(Func<bool> done, string what)
    {
        var host = game.Host;
        int quiet = 0;
        for (int frame = 0; !done(); frame++)
        {
            Assert.True(frame < 900, $"waited 900 frames for {what}");
            int tweens = host.Tweens.ActiveCount, routines = host.Routines.Count, components = host.World.BehaviourCount;
            string record = host.Store.GetString(AppData.RecordKey);
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.Step();
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            bool saved = !ReferenceEquals(record, host.Store.GetString(AppData.RecordKey));
            bool stepped = host.Tweens.ActiveCount != tweens || host.Routines.Count != routines || host.World.BehaviourCount != components;
            if (stepped || saved) continue;
            quiet++;
            Assert.True(bytes == 0, $"frame {frame} allocated {bytes} bytes while its animations only ran on");
        }
        return quiet;
    }
}
