/*
 * Puts the game's save record through damaged store files and out-of-range values and checks what
 * the next start loads. A test either writes bad text over the store file once TwoSaves has left
 * two generations of progress on disk, or uses Reload to spoil fields of the live record, save it
 * and start again. save.Start() ends the running game as well as opening the next, so
 * AppData.Instance has to be read anew after it. xUnit builds a new instance of the class for each
 * test case, so each case gets a SaveFolder of its own.
 */
using Gunyard.Engine.Storage;
using Gunyard.Game.Foundation;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Foundation;

/// <summary>Bad store files and bad records: what comes back is the player's last good progress, made sound.</summary>
public class SaveRecoveryTests : IDisposable
{
    readonly SaveFolder save = new();
    public void Dispose() => save.Dispose();

    string StoreFile => Path.Combine(save.Path, KeyValueStore.FileName);

    /// <summary>A store file that reads well but whose record was cut short.</summary>
    const string TornRecord = "{\"AppData\":\"{\\\"coinCount\\\":\"}";

    /// <summary>Saves 500 coins, then 700: the store's file holds 700, the previous copy 500.</summary>
    void TwoSaves()
    {
        var host = save.Start();
        foreach (var coins in new[] { 500, 700 })
        {
            AppData.Instance.coinCount = coins;
            AppData.Instance.SaveData();
            host.Store.WaitForWrites(); // saves a while apart, not one burst
        }
        // Text written over the store file later destroys the 700, which is why the tests built on
        // this expect 500 and not the newest amount.
        save.Start();
    }

    /// <summary>Saves a record changed by <paramref name="change"/> and starts the game again on it.</summary>
    AppData Reload(Action<AppData> change)
    {
        // The first start gives a live record to change. The change is made in memory, so bad
        // values reach the disk as they are, and the second start is the one that has to repair
        // them.
        save.Start();
        change(AppData.Instance);
        AppData.Instance.SaveData();
        save.Start();
        return AppData.Instance;
    }

    /// <summary>
    /// The stored texts are all valid JSON, so reading the file succeeds and the damage shows only
    /// in the record: no key at all, an empty text, a null, an empty object, and a file that holds
    /// only another record.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("{\"AppData\":\"\"}")]
    [InlineData("{\"AppData\":\"null\"}")]
    [InlineData("{\"AppData\":\"{}\"}")]
    [InlineData("{\"CoinRatesData\":\"{}\"}")]
    public void A_store_without_a_usable_record_keeps_the_progress_of_the_previous_save(string stored)
    {
        TwoSaves();
        File.WriteAllText(StoreFile, stored);

        using var log = new LogCapture();
        save.Start();
        Assert.Equal(500, AppData.Instance.coinCount);
        Assert.Contains(log.Errors, e => e.StartsWith("存档损坏: prefs.json"));
        // The damaged text must survive unchanged under a name of its own, so a recovery does not
        // destroy what was in the file.
        Assert.Contains(Directory.GetFiles(save.Path, "prefs.json.damaged-*"), f => File.ReadAllText(f) == stored);

        // The save after the recovery must not push the good copy out for the damaged one.
        AppData.Instance.coinCount = 600;
        // This save puts 600 in the store file, while the previous copy must go on holding 500.
        // Overwriting the file again then destroys the 600, and getting 500 back proves the copy
        // was left alone. Had the save moved the damaged text into the copy's place, no good
        // record would be left.
        AppData.Instance.SaveData();
        save.Start(); // the program ends: the write is on disk
        File.WriteAllText(StoreFile, stored);
        save.Start();
        Assert.Equal(500, AppData.Instance.coinCount);
    }

    [Fact]
    public void A_damaged_save_where_no_copy_can_be_kept_still_starts_from_the_previous_save()
    {
        TwoSaves();
        // The blocking names made below are directories, because a file cannot be created where a
        // directory has the same name, whatever rights the test runs with.
        File.WriteAllText(StoreFile, TornRecord);
        // Every name a set-aside copy could take is blocked, as on a full disk or a read-only folder.
        foreach (var name in new[] { "damaged-1", "damaged-unreadable-1", "damaged-AppData-1" })
            Directory.CreateDirectory(StoreFile + "." + name);

        using var log = new LogCapture();
        save.Start();
        Assert.Equal(500, AppData.Instance.coinCount);
        // Failing to keep a copy is reported in the log and must not end the start: the load still
        // goes on to the previous save.
        Assert.Contains(log.Errors, e => e.StartsWith("存档损坏") && e.Contains("no copy could be kept"));
    }

    [Fact]
    public void A_leftover_damaged_copy_never_stops_the_game_from_starting()
    {
        TwoSaves();
        // The leftover has number 2 while 1 is free. A name chosen by counting the copies, one
        // found and so 2 next, would hit this very file, and the last assertion would see its text
        // replaced.
        File.WriteAllText(StoreFile + ".damaged-AppData-2", "kept by an earlier start");
        File.WriteAllText(StoreFile, TornRecord);

        save.Start();
        Assert.Equal(500, AppData.Instance.coinCount);
        Assert.Equal("kept by an earlier start", File.ReadAllText(StoreFile + ".damaged-AppData-2"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(100)]
    public void A_board_of_the_wrong_size_loads_as_the_twelve_slots_of_the_board(int slots)
    {
        using var log = new LogCapture();
        // Slots alternate between unit 2 and -2, the value of an empty slot, so a shifted or
        // reordered board would show.
        var data = Reload(d => d.airIds = Enumerable.Range(0, slots).Select(i => i % 2 == 0 ? 2 : -2).ToList());
        Assert.Equal(12, data.airIds.Count);
        // With 5 slots the first five must survive, with 100 the first twelve, and with 0 both
        // sides are empty. Slots added to fill up the board are checked only by the count of 12.
        Assert.Equal(Enumerable.Range(0, Math.Min(slots, 12)).Select(i => i % 2 == 0 ? 2 : -2), data.airIds.Take(slots));
        Assert.True(log.Contains("存档修复: airIds"));
    }

    [Theory]
    [InlineData(999)]
    [InlineData(-7)]
    [InlineData(0)]
    [InlineData(51)]
    public void A_slot_of_no_known_unit_loads_empty(int value)
    {
        using var log = new LogCapture();
        var data = Reload(d => d.airIds[3] = value);
        Assert.Equal(-2, data.airIds[3]);
        // Slot 0 was not touched and must keep its 1: a bad slot is emptied by itself and does not
        // reset the board.
        Assert.Equal(1, data.airIds[0]);
        Assert.True(log.Contains("存档修复: airIds[3]"));
    }

    /// <summary>
    /// NaN compares false with every number, so a test for "below zero" alone would let it through.
    /// Positive infinity goes to the largest finite double and not to zero, so a huge amount does
    /// not turn into none.
    /// </summary>
    [Theory]
    [InlineData(double.NaN, 0)]
    [InlineData(-5.0, 0)]
    [InlineData(double.NegativeInfinity, 0)]
    [InlineData(double.PositiveInfinity, double.MaxValue)]
    public void Broken_coin_and_diamond_amounts_load_finite_and_not_negative(double stored, double loaded)
    {
        using var log = new LogCapture();
        var data = Reload(d => { d.coinCount = stored; d.diamonds = stored; });
        Assert.Equal((loaded, loaded), (data.coinCount, data.diamonds));
        Assert.True(log.Contains("存档修复: coinCount") && log.Contains("存档修复: diamonds"));
    }

    [Fact]
    public void Diamonds_saved_a_hair_below_thirty_load_as_the_thirty_the_bar_shows()
    {
        // This is the double next below 30, so a check for at least 30 would refuse it although a
        // rounded display reads 30. The exact comparison below wants the value itself corrected.
        var data = Reload(d => d.diamonds = 29.999999999999996);
        Assert.Equal(30, data.diamonds);
    }

    [Fact]
    public void Levels_indices_and_ids_outside_their_tables_are_brought_inside()
    {
        using var log = new LogCapture();
        // Eight fields are spoiled in one record, so a repair that stopped after the first fault
        // would be noticed.
        var data = Reload(d =>
        {
            d.tankIds = new() { 1, 2, 999 };
            d.curMaxTankLevel = 999;
            d.curTank = -1;
            d.CurrentPoint = 5000;
            d.MaxPoint = -3;
            d.skinID = 77;
            d.maskIndex = new() { 1, 9, -1 };
            d.DiceStartIndex = 16;
        });
        // The limits come from the running game's tables, so the expected values follow when
        // levels or skins are added.
        var limits = RecordLimits.Current();
        Assert.Equal(new[] { 1, 2 }, data.tankIds);
        // Both 999 and -1 come back as 2, the highest id left in tankIds once 999 is dropped.
        Assert.Equal((2, 2), (data.curMaxTankLevel, data.curTank));
        // Each of the two is clamped by itself: MaxPoint stays at 0 although CurrentPoint ends on
        // the last level.
        Assert.Equal((limits.levels - 1, 0), (data.CurrentPoint, data.MaxPoint));
        Assert.Equal(limits.skins - 1, data.skinID);
        Assert.Equal(new[] { 1 }, data.maskIndex);
        Assert.Equal(15, data.DiceStartIndex);
        // One line per repaired field: maskIndex loses two entries, 9 and -1, but counts once.
        Assert.Equal(8, log.Lines.Count(l => l.Text.StartsWith("存档修复: ")));
    }

    [Fact]
    public void A_sound_record_loads_without_a_single_repair()
    {
        using var log = new LogCapture();
        // The log is captured before both starts inside Reload, so a repair wrongly made on a new
        // record would show here as well as one made on the saved record.
        Reload(d => d.coinCount = 1234);
        Assert.DoesNotContain(log.Lines, l => l.Text.StartsWith("存档修复"));
    }
}
