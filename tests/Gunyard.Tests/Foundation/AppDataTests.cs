/*
 * Takes the player's save data through whole cycles of start, change, save and start again.
 * SaveFolder owns the folder and the clock; its Start returns the host, whose Store the tests read
 * or spoil directly under AppData's two keys. A spoiled value is put in with SetString and Save,
 * and the next Start has to cope with it. Tests fetch AppData.Instance after the Start whose data
 * they want to see.
 */
using System.Text.Json;
using Gunyard.Engine;
using Gunyard.Engine.Storage;
using Gunyard.Game.Foundation;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Foundation;

public class AppDataTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new object of this class for each test case, so saves and clock changes
    /// don't leak from one case to the next.
    /// </summary>
    readonly SaveFolder save = new();
    public void Dispose() => save.Dispose();

    [Fact]
    public void First_start_has_the_defaults_and_a_filled_identity()
    {
        save.Start();
        var d = AppData.Instance;
        Assert.Equal(new[] { 1, -2, -2, -2, -2, -2, -2, -2, -2, -2, -2, -2 }, d.airIds);
        Assert.Equal(600ul, d.maxOutSpanTime);
        Assert.Equal(25, d.TotalProgressNum);
        Assert.Equal(8, d.DiceNum);
        Assert.Equal(AppData.StarterCoins, d.coinCount); // enough for the first guided purchase
        Assert.Matches("^玩家_[0-9a-f]{5}$", d.nickName);
        Assert.InRange(d.headId, 0, 14);
        Assert.NotEqual("-1", d.deviceID);
        Assert.Equal(0ul, d.outSpanTime);
        Assert.Equal(50, d.coinRatesDic.Count);
    }

    [Fact]
    public void Loading_300_seconds_after_a_save_counts_the_time_away()
    {
        save.Start();
        AppData.Instance.coinRatesDic[3] = 4;
        AppData.Instance.SaveData();
        // Kept from before the restart, to show that loading doesn't make up a new identity.
        var deviceId = AppData.Instance.deviceID;

        save.Clock.Advance(300);
        save.Start();
        var d = AppData.Instance;
        Assert.Equal(300ul, d.outSpanTime);
        // One day of 86400 seconds less the 300 away leaves 86100.
        Assert.Equal(86100f, d.totalTime);
        Assert.Equal(300f, d.curEveryDayCoinTime);
        Assert.Equal(4, d.coinRatesDic[3]);
        Assert.Equal(deviceId, d.deviceID);
    }

    [Fact]
    public void Stored_json_keeps_declaration_order_and_leaves_out_the_unstored_fields()
    {
        save.Start();
        AppData.Instance.SaveData();
        var json = save.Start().Store.GetString(AppData.RecordKey);
        using var doc = JsonDocument.Parse(json);
        var members = doc.RootElement.EnumerateObject().Select(p => p.Name).ToList();

        Assert.Equal(89, members.Count); // 91 fields less the time span and the purchase map
        Assert.Equal("nickName", members[0]);
        Assert.Equal("MultiplyNum", members[^1]);
        // IndexOf gives -1 for an absent name, and -1 + 1 = 0 is nickName's place, so the check
        // can't pass because isShock is missing.
        Assert.True(members.IndexOf("isShock") + 1 == members.IndexOf("attributeTeach"));
        Assert.DoesNotContain("taskSpan", members);
        Assert.DoesNotContain("_coinRatesDic", members);
        Assert.Equal(JsonValueKind.Number, doc.RootElement.GetProperty("completeGuids")[0].ValueKind);
        Assert.StartsWith("{\"1\":0,\"2\":0,", save.Start().Store.GetString(AppData.CoinRatesKey));
    }

    [Fact]
    public void An_older_save_without_some_members_loads_their_defaults()
    {
        var host = save.Start();
        // Written over the first start's record by hand; members it lacks, such as DiceNum, must
        // come out at their defaults after the next Start.
        host.Store.SetString(AppData.RecordKey, "{\"nickName\":\"老玩家\",\"coinCount\":1234.5,\"outTime\":0}");
        host.Store.Save();

        save.Start();
        var d = AppData.Instance;
        Assert.Equal("老玩家", d.nickName);
        Assert.Equal(1234.5, d.coinCount);
        Assert.Equal(8, d.DiceNum);
        Assert.Equal(50, d.coinRatesDic.Count); // no "CoinRatesData" at all: the default map
    }

    [Fact]
    public void A_damaged_record_is_recovered_from_the_previous_good_save()
    {
        save.Start();
        AppData.Instance.coinCount = 500;
        AppData.Instance.SaveData();
        // Two good saves precede the torn one, so recovery has to give 700, the later of them, and
        // not 500.
        AppData.Instance.coinCount = 700;
        AppData.Instance.SaveData();
        var host = save.Start();
        host.Store.SetString(AppData.RecordKey, "{\"nickName\":\"x\",\"coinCount\":"); // torn write
        host.Store.Save();

        using var log = new LogCapture();
        save.Start();
        Assert.Equal(700, AppData.Instance.coinCount);
        Assert.Contains(log.Errors, e => e.Contains("存档损坏") && e.Contains(KeyValueStore.FileName));
        Assert.True(log.Contains("存档恢复: loaded prefs.json.bak"));
        Assert.NotEmpty(Directory.GetFiles(save.Path, "*.damaged-*"));
    }

    [Fact]
    public void An_unreadable_purchase_map_falls_back_to_the_defaults()
    {
        var host = save.Start();
        AppData.Instance.SaveData();
        // Only the map's own key is spoiled while the main record stays readable, which is why the
        // error has to name CoinRatesData.
        host.Store.SetString(AppData.CoinRatesKey, "{oops");
        host.Store.Save();

        using var log = new LogCapture();
        save.Start();
        Assert.All(AppData.Instance.coinRatesDic.Values, v => Assert.Equal(0, v));
        Assert.Contains(log.Errors, e => e.Contains("CoinRatesData"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{oops")]
    public void A_session_over_an_empty_or_unreadable_purchase_map_readies_its_saves_and_writes_it_again(string stored)
    {
        var host = save.Start();
        AppData.Instance.SaveData();
        host.Store.SetString(AppData.CoinRatesKey, stored);
        host.Store.Save();

        save.Start();
        AppData.Instance.PrepareSaves(); // the loading screen's first step
        AppData.Instance.SaveData();
        Assert.StartsWith("{\"1\":0,", save.Start().Store.GetString(AppData.CoinRatesKey));
    }

    [Fact]
    public void Saving_twice_changes_only_the_save_time_and_checkpoint()
    {
        var host = save.Start();
        AppData.Instance.SaveData();
        var first = JsonDocument.Parse(host.Store.GetString(AppData.RecordKey)).RootElement;
        save.Clock.Advance(42);
        // The source is static, so the finally block clears it even when the save throws;
        // otherwise later tests would save checkpoint 3.
        AppData.CheckpointSource = () => 3;
        try
        {
            AppData.Instance.SaveData();
        }
        finally
        {
            AppData.CheckpointSource = null;
        }
        var second = JsonDocument.Parse(host.Store.GetString(AppData.RecordKey)).RootElement;

        // Compares the raw JSON text member by member, so a changed number format would show up as
        // well as a changed value.
        var changed = first.EnumerateObject()
            .Where(p => p.Value.GetRawText() != second.GetProperty(p.Name).GetRawText())
            .Select(p => p.Name);
        // False sorts before true, so "_index" comes last wherever the two members stand in the
        // record.
        Assert.Equal(new[] { "outTime", "_index" }, changed.OrderBy(n => n == "_index"));
    }

    [Fact]
    public void A_periodic_save_makes_no_strings_and_no_snapshot_once_the_writer_runs()
    {
        var host = save.Start();
        var data = AppData.Instance;
        data.SaveData(); // the first one starts the writer thread and sizes the buffers
        host.Store.WaitForWrites();
        // A new amount lets the last assertion prove that this second save, not the warm-up one,
        // reached the file.
        data.coinCount += 12345;
        // The counter covers the calling thread only, so what the writer thread allocates is left
        // out; waiting for the first write keeps start-up work out of the measured part.
        long before = GC.GetAllocatedBytesForCurrentThread();
        data.SaveData();
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        host.Store.WaitForWrites();

        // The record is several kilobytes; only the JSON serializer's own few hundred bytes are left.
        Assert.InRange(bytes, 0, 512);
        // The store file is JSON whose values are strings, and the record is JSON inside one of
        // them, hence two parses.
        var saved = JsonDocument.Parse(File.ReadAllText(host.Store.FilePath)).RootElement;
        var record = JsonDocument.Parse(saved.GetProperty(AppData.RecordKey).GetString()!).RootElement;
        Assert.Equal(data.coinCount, record.GetProperty("coinCount").GetDouble());
    }

    [Fact]
    public void A_save_with_infinite_coins_still_writes_and_loads_as_the_largest_amount()
    {
        save.Start();
        // JSON has no number for infinity, so the amount can't come back as it was; the finite
        // double.MaxValue is expected instead.
        AppData.Instance.coinCount = double.PositiveInfinity;
        AppData.Instance.SaveData();
        save.Start();
        Assert.Equal(double.MaxValue, AppData.Instance.coinCount);
    }
}
