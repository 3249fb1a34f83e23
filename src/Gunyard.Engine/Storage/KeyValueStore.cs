using System.Text.Json;

namespace Gunyard.Engine.Storage;

/// <summary>
/// String values by key, kept in memory and written to disk only on <see cref="Save"/>. A save writes a
/// temporary file, flushes it to the disk and renames it over the store, keeping the previous good file as a
/// backup; a crash at any point leaves either the new or the previous values readable.
/// </summary>
public sealed class KeyValueStore
{
    public const string FileName = "prefs.json";
    readonly Dictionary<string, string> values = new();
    readonly Dictionary<string, string> previous = new();

    public KeyValueStore(string directory)
    {
        Directory = directory;
        System.IO.Directory.CreateDirectory(directory);
        Load();
    }

    public string Directory { get; }
    public string FilePath => Path.Combine(Directory, FileName);
    public string BackupPath => FilePath + ".bak";
    string TempPath => FilePath + ".tmp";

    /// <summary>Test aid: runs between writing the temporary file and renaming it (a crash there is survivable).</summary>
    internal Action? BeforeRename { get; set; }

    public bool HasKey(string key) => values.ContainsKey(key);

    public string GetString(string key, string defaultValue = "") =>
        values.TryGetValue(key, out var v) ? v : defaultValue;

    public void SetString(string key, string value) => values[key] = value;

    public void DeleteKey(string key) => values.Remove(key);

    public void DeleteAll() => values.Clear();

    /// <summary>The value the backup file (the save before the last one) holds, if any.</summary>
    public string? GetPreviousString(string key) => previous.TryGetValue(key, out var v) ? v : null;

    /// <summary>Writes every value to disk atomically.</summary>
    public void Save()
    {
        var bytes = JsonSerializer.SerializeToUtf8Bytes(values);
        using (var stream = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        BeforeRename?.Invoke();
        if (File.Exists(FilePath)) File.Replace(TempPath, FilePath, BackupPath, ignoreMetadataErrors: true);
        else File.Move(TempPath, FilePath);
    }

    /// <summary>
    /// Sets a damaged store file aside under a new name so that the next save does not overwrite the evidence.
    /// Returns the name it was moved to.
    /// </summary>
    public string? SetAsideCurrentFile(string reason)
    {
        if (!File.Exists(FilePath)) return null;
        var aside = $"{FilePath}.damaged-{reason}-{System.IO.Directory.GetFiles(Directory, FileName + ".damaged-*").Length + 1}";
        File.Copy(FilePath, aside, overwrite: false);
        return aside;
    }

    void Load()
    {
        ReadInto(BackupPath, previous, out _);
        if (ReadInto(FilePath, values, out var error)) return;
        if (error != null)
        {
            var aside = SetAsideCurrentFile("unreadable");
            Log.Error($"Save file {FilePath} is unreadable ({error}); kept it as {aside} and loaded the previous good copy.");
        }
        // Missing or unreadable: fall back to the backup (a crash between the two renames of a save leaves only it).
        foreach (var kv in previous) values[kv.Key] = kv.Value;
    }

    static bool ReadInto(string path, Dictionary<string, string> target, out string? error)
    {
        error = null;
        if (!File.Exists(path)) return false;
        try
        {
            var parsed = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(path));
            if (parsed == null) { error = "empty"; return false; }
            foreach (var kv in parsed) target[kv.Key] = kv.Value;
            return true;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            error = e.Message;
            return false;
        }
    }
}
