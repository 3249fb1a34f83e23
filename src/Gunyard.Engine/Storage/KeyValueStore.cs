using System.Buffers;
using System.Text;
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
    // Values handed over as UTF-8 (the game's JSON records): each keeps a buffer of its own, rewritten in place.
    readonly Dictionary<string, ArrayBufferWriter<byte>> utf8Values = new();
    readonly StoreFiles files;
    readonly StoreWriter writer;
    /// <summary>Per generation, what it held when the store was opened (null: nothing usable).</summary>
    readonly Dictionary<string, string>?[] generations;
    // Reused by every save; the snapshot goes into an array the writer has given back, so a save allocates nothing.
    readonly ArrayBufferWriter<byte> buffer = new(4096);
    readonly Utf8JsonWriter json;
    byte[]? spareSnapshot;
    bool saved;

    public KeyValueStore(string directory)
    {
        Directory = directory;
        files = new StoreFiles(directory, FileName);
        writer = new StoreWriter(files.Commit, OnWriteFinished, snapshot => Interlocked.Exchange(ref spareSnapshot, snapshot));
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

    /// <summary>How many times <see cref="Save"/> was called since opening (a save can be told by this moving on).</summary>
    public int SaveCount { get; private set; }

    /// <summary>How many store files were found damaged (or holding nothing usable) since opening.</summary>
    public int DamagedFiles { get; private set; }

    public bool HasKey(string key) => values.ContainsKey(key) || utf8Values.ContainsKey(key);

    public string GetString(string key, string defaultValue = "")
    {
        if (utf8Values.TryGetValue(key, out var utf8)) return Encoding.UTF8.GetString(utf8.WrittenSpan);
        return values.TryGetValue(key, out var v) ? v : defaultValue;
    }

    public void SetString(string key, string value)
    {
        utf8Values.Remove(key);
        values[key] = value;
    }

    /// <summary>Stores text given as UTF-8, copied into the key's own buffer: a value saved again and again makes no strings.</summary>
    public void SetUtf8(string key, ReadOnlySpan<byte> value)
    {
        values.Remove(key);
        // An empty value still needs a buffer of some size (a capacity of 0 throws).
        if (!utf8Values.TryGetValue(key, out var utf8)) utf8Values[key] = utf8 = new ArrayBufferWriter<byte>(Math.Max(256, value.Length * 2));
        utf8.ResetWrittenCount();
        utf8.Write(value);
    }

    /// <summary>
    /// Makes ready what saving needs for about <paramref name="bytes"/> of values in all, and starts the writer, so
    /// the first save of a session does not pay for it (a loading screen calls it). The values of
    /// <paramref name="utf8Keys"/>, to be given as UTF-8 later, are kept as UTF-8 from now on; nothing is written.
    /// </summary>
    public void PrepareSaves(ReadOnlySpan<string> utf8Keys, int bytes)
    {
        foreach (var key in utf8Keys)
            if (values.Remove(key, out var text)) SetUtf8(key, Encoding.UTF8.GetBytes(text));
        // Values are written escaped inside the store's own JSON: room for twice their size, and a snapshot of it.
        int total = 2 * bytes + 1024;
        buffer.GetSpan(total);
        Interlocked.CompareExchange(ref spareSnapshot, new byte[total + total / 2], null);
        // Escaping borrows its scratch (up to six bytes a byte) from the shared pool: one borrowed now is usually
        // there to borrow again.
        ArrayPool<byte>.Shared.Return(ArrayPool<byte>.Shared.Rent(6 * bytes));
        writer.Start();
    }

    public void DeleteKey(string key)
    {
        values.Remove(key);
        utf8Values.Remove(key);
    }

    public void DeleteAll()
    {
        values.Clear();
        utf8Values.Clear();
    }

    /// <summary>Hands a snapshot of every value to the background writer; returns at once.</summary>
    public void Save()
    {
        saved = true;
        SaveCount++;
        buffer.ResetWrittenCount();
        json.Reset(buffer);
        json.WriteStartObject();
        foreach (var (key, value) in values) json.WriteString(key, value);
        foreach (var (key, value) in utf8Values) json.WriteString(key, value.WrittenSpan);
        json.WriteEndObject();
        json.Flush();
        var written = buffer.WrittenSpan;
        var snapshot = Interlocked.Exchange(ref spareSnapshot, null);
        if (snapshot == null || snapshot.Length < written.Length) snapshot = new byte[written.Length + written.Length / 2];
        written.CopyTo(snapshot);
        writer.Enqueue(new ArraySegment<byte>(snapshot, 0, written.Length));
    }

    /// <summary>Blocks until every save so far is written or has failed: for the end of the program.</summary>
    public void WaitForWrites() => writer.WaitForIdle();

    /// <summary>The owner is done with the store: its writer thread ends once the saves so far are written.</summary>
    public void StopWriter() => writer.Stop();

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
        utf8Values.Clear();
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
