using Gunyard.Engine.Storage;

namespace Gunyard.Tests.Engine;

public class StoreTests : IDisposable
{
    readonly string dir = Path.Combine(Path.GetTempPath(), "gunyard-store-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(dir)) Directory.Delete(dir, true);
    }

    [Fact]
    public void Values_survive_a_reopen_only_after_save()
    {
        var store = new KeyValueStore(dir);
        store.SetString("a", "一");
        Assert.False(new KeyValueStore(dir).HasKey("a"));
        store.Save();
        Assert.Equal("一", new KeyValueStore(dir).GetString("a"));
    }

    [Fact]
    public void A_kill_between_write_and_rename_keeps_the_previous_value()
    {
        var store = new KeyValueStore(dir);
        store.SetString("AppData", "good");
        store.Save();

        store.SetString("AppData", "half-written");
        store.BeforeRename = () => throw new IOException("killed");
        Assert.Throws<IOException>(store.Save);

        Assert.Equal("good", new KeyValueStore(dir).GetString("AppData"));
    }

    [Fact]
    public void A_store_left_between_the_two_renames_falls_back_to_the_backup()
    {
        var store = new KeyValueStore(dir);
        store.SetString("k", "v1");
        store.Save();
        store.SetString("k", "v2");
        store.Save();
        File.Delete(store.FilePath); // the moment after the old file became the backup

        Assert.Equal("v1", new KeyValueStore(dir).GetString("k"));
    }

    [Fact]
    public void An_unreadable_file_is_set_aside_and_the_backup_is_used()
    {
        var store = new KeyValueStore(dir);
        store.SetString("k", "v1");
        store.Save();
        store.SetString("k", "v2");
        store.Save();
        File.WriteAllText(store.FilePath, "{ not json");

        var reopened = new KeyValueStore(dir);
        Assert.Equal("v1", reopened.GetString("k"));
        Assert.Single(Directory.GetFiles(dir, KeyValueStore.FileName + ".damaged-*"));
    }
}
