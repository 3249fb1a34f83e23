/*
 * Checks how the key-value store keeps saved values through reopening, failed writes and damaged
 * files. Each test works in its own temporary folder, writes generations with SaveGenerations or
 * by hand, and may then delete or overwrite a file to stand for a crash. It then opens a second
 * KeyValueStore on the same folder, because that one knows just what reached the disk. Save is
 * followed by WaitForWrites before files are touched or read, since the write may still be running
 * when Save returns.
 */
using Gunyard.Engine.Storage;
using Gunyard.Tests.Support;

namespace Gunyard.Tests.Engine;

public class StoreTests : IDisposable
{
    /// <summary>
    /// The random part of the name gives each test instance its own folder, so tests running side
    /// by side cannot see each other's files.
    /// </summary>
    readonly string dir = Path.Combine(Path.GetTempPath(), "gunyard-store-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(dir)) Directory.Delete(dir, true);
    }

    /// <summary>
    /// Waiting inside the loop makes each value a generation of its own. After v1, v2, v3 the main
    /// file holds v3, the backup v2 and the second backup v1.
    /// </summary>
    KeyValueStore SaveGenerations(params string[] values)
    {
        var store = new KeyValueStore(dir);
        foreach (var v in values)
        {
            store.SetString("k", v);
            store.Save();
            store.WaitForWrites();
        }
        return store;
    }

    [Fact]
    public void Values_survive_a_reopen_only_after_save()
    {
        var store = new KeyValueStore(dir);
        store.SetString("a", "一");
        // A second store on the folder sees just the disk, so the key must be missing while it has
        // merely been set.
        Assert.False(new KeyValueStore(dir).HasKey("a"));
        store.Save();
        store.WaitForWrites();
        Assert.Equal("一", new KeyValueStore(dir).GetString("a"));
    }

    [Fact]
    public void A_kill_between_write_and_rename_keeps_the_previous_value()
    {
        var store = SaveGenerations("good");
        Exception? reported = null;
        store.WriteFinished += failure => reported = failure;

        store.SetString("k", "half-written");
        // The hook throws once the new content is written but before it takes the real name, so
        // the main file must still hold "good".
        store.BeforeRename = () => throw new IOException("killed");
        store.Save();
        store.WaitForWrites();

        Assert.Equal("killed", reported?.Message);
        Assert.Equal("good", new KeyValueStore(dir).GetString("k"));
    }

    [Fact]
    public void A_store_left_between_the_two_renames_falls_back_to_the_backup()
    {
        var store = SaveGenerations("v1", "v2");
        File.Delete(store.FilePath); // the moment after the old file became the backup

        Assert.Equal("v1", new KeyValueStore(dir).GetString("k"));
    }

    [Fact]
    public void Two_previous_generations_are_kept()
    {
        var store = SaveGenerations("v1", "v2", "v3");
        Assert.Contains("v3", File.ReadAllText(store.FilePath));
        Assert.Contains("v2", File.ReadAllText(store.BackupPath));
        Assert.Contains("v1", File.ReadAllText(store.SecondBackupPath));
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("null")]
    public void An_unreadable_or_empty_file_is_set_aside_and_the_backup_is_used(string content)
    {
        var store = SaveGenerations("v1", "v2");
        File.WriteAllText(store.FilePath, content);

        using var log = new LogCapture();
        var reopened = new KeyValueStore(dir);
        // The damaged file held v2, so v1 can have come just from the backup.
        Assert.Equal("v1", reopened.GetString("k"));
        Assert.Single(Directory.GetFiles(dir, KeyValueStore.FileName + ".damaged-*"));
        Assert.Contains(log.Errors, e => e.StartsWith("存档损坏: prefs.json holds no usable save"));
    }

    [Fact]
    public void After_a_recovery_the_next_saves_keep_the_good_copy_as_the_previous_one()
    {
        var store = SaveGenerations("v1", "v2");
        File.WriteAllText(store.FilePath, "{ torn");

        var reopened = new KeyValueStore(dir);
        reopened.SetString("k", "v3");
        reopened.Save();
        reopened.WaitForWrites();

        // Tearing the v3 file forces one more fallback, which shows what the save after the
        // recovery left as its backup.
        File.WriteAllText(store.FilePath, "{ torn again");
        Assert.Equal("v1", new KeyValueStore(dir).GetString("k")); // the damaged file never became a previous copy
    }

    [Fact]
    public void A_set_aside_copy_never_takes_the_name_of_an_earlier_one()
    {
        var store = SaveGenerations("v1", "v2");
        // A file with a numbered name is already there, so the store has to pick another name for
        // the copy it sets aside now.
        File.WriteAllText(store.FilePath + ".damaged-2", "evidence of an earlier start");
        File.WriteAllText(store.FilePath, "{ torn");

        Assert.Equal("v1", new KeyValueStore(dir).GetString("k"));
        Assert.Equal("evidence of an earlier start", File.ReadAllText(store.FilePath + ".damaged-2"));
        Assert.Equal(2, Directory.GetFiles(dir, KeyValueStore.FileName + ".damaged-*").Length);
    }

    [Fact]
    public void The_owner_may_reject_a_generation_whose_values_hold_nothing_usable()
    {
        var store = new KeyValueStore(dir);
        store.SetString("record", "good");
        store.Save();
        store.WaitForWrites();
        store.SetString("record", "");
        store.Save();
        store.WaitForWrites();

        var reopened = new KeyValueStore(dir);
        // The callback returns null to accept a generation or a reason to refuse it. The newest
        // one has a record of no length and is refused, which gives the count of 1, and the one
        // before it is accepted.
        Assert.Equal(1, reopened.Recover(values => values.GetValueOrDefault("record") is { Length: > 0 } ? null : "no record"));
        Assert.Equal("good", reopened.GetString("record"));
        Assert.Single(Directory.GetFiles(dir, KeyValueStore.FileName + ".damaged-*"));
    }
}
