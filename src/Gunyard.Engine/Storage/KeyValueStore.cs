using System.Buffers;
using System.Text.Json;

namespace Gunyard.Engine.Storage;

/// <summary>
/// String values by key, kept in memory and written to disk only on <see cref="Save"/>. A save takes a snapshot
/// at once and writes it in the background (see <see cref="StoreFiles"/> for the order of the steps); the
/// two saves before the last one stay on disk as previous generations. On opening, the newest generation that
/// holds values is used; a damaged one is copied aside and logged.
/// </summary>
public sealed class KeyValueStore
{
    public const string FileName = "prefs.json";
    readonly Dictionary<string, string> values = new();
    readonly StoreFiles files;
    readonly StoreWriter writer;
    /// <summary>Per generation, what it held when the store was opened (null: nothing usable).</summary>
    readonly Dictionary<string, string>?[] generations;
    // Reused by every save: only the snapshot handed to the writer is new.
    readonly ArrayBufferWriter<byte> buffer = new(4096);
    readonly Utf8JsonWriter json;
    bool saved;

    public KeyValueStore(string directory)
    {
        Directory = directory;
        files = new StoreFiles(directory, FileName);
        writer = new StoreWriter(files.Commit, OnWriteFinished);
        generations = new Dictionary<string, string>?[files.Count];
        json = new Utf8JsonWriter(buffer);
        OpenFolder();
        for (int i = 0; i < files.Count; i++)
        {
            generations[i] = files.Read(i, out var problem);
            if (problem != null) SetAside(i, problem);
        }
        Select(_ => null);
    }

    public string Directory { get; }
    public string FilePath => files.CurrentPath;
    public string BackupPath => files.PreviousPath;
    public string SecondBackupPath => files.SecondPreviousPath;

    /// <summary>Test aid: runs between writing the new file and shifting the generations (a crash there is survivable).</summary>
    internal Action? BeforeRename { get => files.BeforeRename; set => files.BeforeRename = value; }

    /// <summary>
    /// Raised after each background write, on the writer thread: null when it reached the disk, else what
    /// failed. The values stay in memory, so the next <see cref="Save"/> tries again.
    /// </summary>
    public event Action<Exception?>? WriteFinished;

    /// <summary>How many store files were found damaged (or holding nothing usable) since opening.</summary>
    public int DamagedFiles { get; private set; }

    public bool HasKey(string key) => values.ContainsKey(key);

    public string GetString(string key, string defaultValue = "") =>
        values.TryGetValue(key, out var v) ? v : defaultValue;

    public void SetString(string key, string value) => values[key] = value;

    public void DeleteKey(string key) => values.Remove(key);

    public void DeleteAll() => values.Clear();

    /// <summary>Hands a snapshot of every value to the background writer; returns at once.</summary>
    public void Save()
    {
        saved = true;
        buffer.ResetWrittenCount();
        json.Reset(buffer);
        json.WriteStartObject();
        foreach (var (key, value) in values) json.WriteString(key, value);
        json.WriteEndObject();
        json.Flush();
        writer.Enqueue(buffer.WrittenSpan.ToArray());
    }

    /// <summary>Blocks until every save so far is written or has failed: for the end of the program.</summary>
    public void WaitForWrites() => writer.WaitForIdle();

    /// <summary>
    /// Uses the newest generation whose values <paramref name="problemOf"/> accepts (it returns null for usable
    /// values, else why they are not). Each newer one it rejects is copied aside, logged and never kept as a
    /// previous generation; after a <see cref="Save"/> the values in memory stay. Returns the index of the
    /// generation used (0 the last save, 1 the one before ...), or -1 when none was usable.
    /// </summary>
    public int Recover(Func<IReadOnlyDictionary<string, string>, string?> problemOf)
    {
        if (saved) return 0; // the files have moved on: what is in memory is the newest save
        int used = Select(problemOf);
        if (used > 0) Log.Warning($"存档恢复: loaded {files.NameOf(used)}, the newest good copy.");
        return used;
    }

    int Select(Func<IReadOnlyDictionary<string, string>, string?> problemOf)
    {
        values.Clear();
        for (int i = 0; i < generations.Length; i++)
        {
            var found = generations[i];
            if (found == null) continue;
            var problem = problemOf(found);
            if (problem == null)
            {
                foreach (var kv in found) values[kv.Key] = kv.Value;
                return i;
            }
            generations[i] = null;
            files.MarkDamaged(i);
            SetAside(i, problem);
        }
        return -1;
    }

    void OpenFolder()
    {
        try
        {
            System.IO.Directory.CreateDirectory(Directory);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            // Saves report their own failure; opening must not stop the game.
            Log.Warning($"The save folder {Directory} cannot be made: {e.Message}");
        }
    }

    void SetAside(int index, string problem)
    {
        DamagedFiles++;
        try
        {
            var aside = files.SetAside(index);
            Log.Error($"存档损坏: {files.NameOf(index)} holds no usable save ({problem}); kept it as {Path.GetFileName(aside)}.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"存档损坏: {files.NameOf(index)} holds no usable save ({problem}); no copy could be kept ({e.Message}).");
        }
    }

    void OnWriteFinished(Exception? failure) => WriteFinished?.Invoke(failure);
}
