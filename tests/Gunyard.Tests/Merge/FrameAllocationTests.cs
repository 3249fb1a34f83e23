using Gunyard.Game.UI;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Merge;

public class FrameAllocationTests : IDisposable
{
    readonly MergeGame game = new();
    public void Dispose() => game.Dispose();

    void StartFullBoard() =>
        game.Start(data =>
        {
            data.airIds = Enumerable.Range(1, 12).ToList();
            data.curMaxTankLevel = 12;
            data.tankIds = Enumerable.Range(1, 12).ToList();
            data.curQuickTime = 1000;
            data.ProfitRateTime = 1000;
            data.completeGuids = new() { Constants.GuideId.None, Constants.GuideId.BuyTankBtn, Constants.GuideId.SynthesisTank, Constants.GuideId.StartBtn };
        });

    /// <summary>One frame: the bytes it allocated, and whether a unit paid in it.</summary>
    long Step(out bool paid)
    {
        double coins = game.Data.coinCount;
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Host.Step();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        paid = game.Data.coinCount != coins;
        return bytes;
    }

    [Fact]
    public void The_main_screen_allocates_nothing_between_income_pops()
    {
        StartFullBoard();
        // Every slot pops a few times first, so the texts and pools the pops use are in place.
        game.Host.RunFrames(600);
        game.Main.CoinCollect(1000);
        game.Host.RunFrames(3);
        int quiet = 0;
        for (int frame = 0; frame < 60; frame++)
        {
            long bytes = Step(out bool paid);
            if (paid) continue;
            quiet++;
            Assert.True(bytes == 0, $"frame {frame} allocated {bytes} bytes with no pop");
        }
        Assert.True(quiet > 10);
        Assert.NotEmpty(UIAnimPool._instance.uiAnimItemList);
    }

    [Fact]
    public void The_first_collect_and_the_first_save_of_a_session_cost_no_more_than_later_ones()
    {
        StartFullBoard();
        // Before, the first collect made its icons and tweens (about 94 KB) and the first save its buffers (about 21 KB).
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Main.CoinCollect(1000);
        long collect = GC.GetAllocatedBytesForCurrentThread() - before;
        before = GC.GetAllocatedBytesForCurrentThread();
        game.Data.SaveData();
        long save = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(collect < 2048, $"the first collect allocated {collect} bytes");
        Assert.True(save < 2048, $"the first save allocated {save} bytes");
    }

    [Fact]
    public void Income_pops_and_the_balance_they_change_allocate_nothing()
    {
        StartFullBoard();
        game.Host.RunFrames(600);
        double coins = game.Data.coinCount;
        var counter = TopDlg._instance!.coinCount;
        int shown = counter.GetLayout().version;
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Host.RunFrames(300);
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(game.Data.coinCount > coins, "no unit paid in 300 frames");
        Assert.NotEqual(shown, counter.GetLayout().version);
        Assert.Equal(BigNumber.Format(game.Data.coinCount), counter.text);
        Assert.Equal(0, bytes);
    }

    [Fact]
    public void Even_the_first_pop_of_every_unit_and_the_first_coin_beat_allocate_nothing()
    {
        StartFullBoard();
        // Before, each unit's first pop made its label's buffer (56 bytes) and the first one the coin beat (about 1 KB).
        var coin = TopDlg._instance!.coinImg!.transform;
        int pops = 0;
        float biggest = 1f;
        for (int frame = 0; frame < 400; frame++)
        {
            long bytes = Step(out bool paid);
            biggest = MathF.Max(biggest, coin.localScale.X);
            if (!paid) continue;
            pops++;
            Assert.True(bytes == 0, $"the pop in frame {frame} allocated {bytes} bytes");
        }
        Assert.True(pops >= 12, $"only {pops} pops");
        // The beat still plays: the icon swells to 1.2 and settles again.
        Assert.InRange(biggest, 1.1f, 1.21f);
    }
}
