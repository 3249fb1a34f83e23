/*
 * Drives the whole game through its save points and reads back what reached the disk. Tests set a
 * mark in the record, trigger a save by losing focus, finishing a level, requesting one or just
 * letting time pass, then start the game again to see which mark was stored. The store's
 * BeforeRename hook stands in for the disk: it throws to fail a write, counts writes or blocks
 * one. Writes run off the main thread, so tests wait for them before checking results.
 */
using Gunyard.Engine;
using Gunyard.Engine.Content;
using Gunyard.Engine.Storage;
using Gunyard.Game.Foundation;
using Gunyard.Game.Sdk;
using Gunyard.Game.UI;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Foundation;

/// <summary>Saves that cannot reach the disk, and when the game saves at all.</summary>
public class SaveFailureTests : IDisposable
{
    readonly TestGame game = new();
    public void Dispose() => game.Dispose();

    TipDlg? Tip => UIManager.Instance.GetDlg<TipDlg>(DlgId.TipDlg, false);

    /// <summary>The board's income moves the coins; this field nothing else changes marks what was saved.</summary>
    static int Mark
    {
        get => AppData.Instance.rankIndex;
        set => AppData.Instance.rankIndex = value;
    }

    /// <summary>
    /// Starts the game again, so the value comes from the stored record and not from the memory of
    /// the earlier run.
    /// </summary>
    int StoredMark()
    {
        game.Start();
        return Mark;
    }

    GameHost StartWithTips()
    {
        var host = game.Start();
        // The failure tip is a dialog built from a layout, so its layout must be loaded before a
        // test can expect to see it.
        host.RunUntil(() => ResourceManager.Instance.GetResource<Prefab>(nameof(TipDlg)) != null, "the dialog layouts to load");
        return host;
    }

    /// <summary>
    /// The second IOException argument becomes its HResult. Codes 28 and 30 each have their own
    /// tip, while 5 stands for the rest and gets the general one.
    /// </summary>
    public static TheoryData<Exception, string> Failures => new()
    {
        { new UnauthorizedAccessException("Access to the path is denied."), "存档失败：没有写入存档目录的权限" },
        { new IOException("No space left on device", 28), "存档失败：磁盘空间不足" },
        { new IOException("Read-only file system", 30), "存档失败：存档目录只读" },
        { new IOException("Input/output error", 5), "存档失败：无法写入存档文件" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_save_the_disk_refuses_mid_game_is_told_once_and_the_next_save_point_keeps_the_coins(Exception failure, string tip)
    {
        var host = StartWithTips();
        var store = host.Store;
        using var log = new LogCapture();
        store.BeforeRename = () => throw failure;
        Mark = 4321;

        for (int absence = 0; absence < 3; absence++)
        {
            host.SetFocus(false); // the player switches away mid-game
            // The write must have failed before the step, so that this frame can pick up the
            // failure and show the tip.
            store.WaitForWrites();
            host.Step();
            host.SetFocus(true);
        }
        Assert.Equal(tip, Tip?.tip.text);
        Assert.True(Tip!.gameObject.activeSelf);
        // Three failed saves, yet one log entry: repeats of the same failure stay quiet.
        Assert.Single(log.Errors, e => e.StartsWith("存档失败"));

        store.BeforeRename = null; // the disk has room again
        // No focus change or request happens here, so the periodic save alone has to write the
        // mark.
        host.RunSeconds(AppData.PeriodicSaveSeconds);
        store.WaitForWrites();
        Assert.Equal(4321, StoredMark());
    }

    [Fact]
    public void A_failed_save_while_another_tip_shows_is_told_once_that_tip_has_gone()
    {
        var host = StartWithTips();
        host.Store.BeforeRename = () => throw new IOException("No space left on device", 28);
        UIManager.Instance.ShowDlg<TipDlg>("钻石不足");
        // The first failure comes while the other tip is up and must leave its text alone. After
        // 2.5 seconds that tip has gone, and by the end of the second round the failure must have
        // been told.
        for (int absence = 0; absence < 2; absence++)
        {
            host.SetFocus(false);
            host.Store.WaitForWrites();
            host.Step();
            host.SetFocus(true);
            if (absence == 0) Assert.Equal("钻石不足", Tip!.tip.text);
            host.RunSeconds(2.5f); // the first tip goes by itself
        }
        Assert.Equal("存档失败：磁盘空间不足", Tip!.tip.text);
    }

    [Fact]
    public void Thirty_seconds_of_play_are_saved_without_any_save_point()
    {
        var host = game.Start();
        Mark = 777;
        host.RunSeconds(AppData.PeriodicSaveSeconds + 1);
        Assert.Equal(777, StoredMark());
    }

    [Fact]
    public void A_burst_of_purchases_is_written_at_most_once_a_second()
    {
        var host = game.Start();
        int writes = 0;
        // The hook runs on the writing thread, hence the interlocked count.
        host.Store.BeforeRename = () => Interlocked.Increment(ref writes);
        for (int i = 0; i < 36; i++) // a purchase every 5 frames for three seconds
        {
            Mark = 1000 + i;
            AppData.Instance.RequestSave();
            host.RunFrames(5);
        }
        // Gives the last request time to get past the minimum gap; its mark is 1000 + 35 = 1035,
        // which must not be dropped.
        host.RunSeconds(AppData.MinSaveGapSeconds);
        host.Store.WaitForWrites();
        // Three seconds of requests at one write a second give three writes, or four with the one
        // that follows the burst.
        Assert.InRange(writes, 3, 4);
        Assert.Equal(1035, StoredMark());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_level_end_is_saved_within_a_second(bool won)
    {
        var host = game.Start();
        if (!SDKControl.HasInstance) new SceneObject(nameof(SDKControl)).AddComponent<SDKControl>();
        host.RunSeconds(AppData.MinSaveGapSeconds);
        // Set only after the wait above, so a save made during that wait cannot hold 31 and pass
        // the test by accident.
        Mark = 31;
        if (won) SDKControl.Instance.DoFinishLevel(StatEvents.LevelName(0));
        else SDKControl.Instance.DoFailLevel(StatEvents.LevelName(0));
        host.RunSeconds(AppData.MinSaveGapSeconds);
        Assert.Equal(31, StoredMark());
    }

    [Fact]
    public void A_slow_disk_never_stalls_a_frame_and_quitting_waits_for_the_last_write()
    {
        var host = game.Start();
        using var disk = new ManualResetEventSlim();
        // Stays null until the first write, which stores true if the disk was released in time and
        // false after ten seconds. Later writes find a value and do not wait.
        bool? framesRanMeanwhile = null;
        // Were the write on the main thread, this would block the frames below and time out.
        host.Store.BeforeRename = () => framesRanMeanwhile ??= disk.Wait(TimeSpan.FromSeconds(10));
        Mark = 999;
        host.SetFocus(false);
        host.RunFrames(60); // a second of frames while the write hangs
        disk.Set();
        host.Quit();
        Assert.True(framesRanMeanwhile == true);
        // A second store reads the same folder right after Quit, with no wait in between, so Quit
        // itself must have finished the write.
        Assert.Contains("\"rankIndex\":999", new KeyValueStore(host.Store.Directory).GetString(AppData.RecordKey));
    }
}
