using System.Text.Json;

namespace Gunyard.Engine.Storage;

/// <summary>
/// The store's files on disk: the current one and two previous generations. A write goes to a temporary file,
/// is synced with its folder, and only then do the generations shift down one by one, so that at every instant
/// at least one good copy sits under a name the next start reads. Generations known to be damaged are never
/// shifted down over a good one.
/// </summary>
sealed class StoreFiles
{
    /// <summary>Current, previous, second previous.</summary>
    readonly string[] paths;
    readonly bool[] good = new bool[3];

    public StoreFiles(string directory, string fileName)
    {
        Directory = directory;
        var current = Path.Combine(directory, fileName);
        paths = new[] { current, current + ".bak", current + ".bak2" };
    }

    public string Directory { get; }
    public string CurrentPath => paths[0];
    public string PreviousPath => paths[1];
    public string SecondPreviousPath => paths[2];
    string TempPath => paths[0] + ".tmp";

    public int Count => paths.Length;

    /// <summary>Test aid: runs between syncing the new file and shifting the generations.</summary>
    public Action? BeforeRename { get; set; }

    /// <summary>
    /// Reads generation <paramref name="index"/>: its values, or null with the reason it holds none
    /// (missing is a null reason). The generation counts as good when it has values.
    /// </summary>
    public Dictionary<string, string>? Read(int index, out string? problem)
    {
        problem = null;
        good[index] = false;
        var path = paths[index];
        try
        {
            if (!File.Exists(path)) return null;
            var bytes = File.ReadAllBytes(path);
            if (bytes.Length == 0) { problem = "the file is empty"; return null; }
            var parsed = JsonSerializer.Deserialize<Dictionary<string, string>>(bytes);
            if (parsed == null || parsed.Count == 0) { problem = "the file holds no values"; return null; }
            good[index] = true;
            return parsed;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
            return null;
        }
    }

    /// <summary>The owner of the values found nothing usable in generation <paramref name="index"/>.</summary>
    public void MarkDamaged(int index) => good[index] = false;

    public bool Exists(int index) => File.Exists(paths[index]);

    public string NameOf(int index) => Path.GetFileName(paths[index]);

    /// <summary>
    /// Copies generation <paramref name="index"/> aside under a name no earlier copy has, so that later saves
    /// never destroy the evidence. Returns that name.
    /// </summary>
    /// <exception cref="IOException">The copy could not be made (full disk, read-only folder ...).</exception>
    /// <exception cref="UnauthorizedAccessException">The folder may not be written.</exception>
    public string SetAside(int index)
    {
        var stem = paths[index] + ".damaged-";
        for (int n = 1; ; n++)
        {
            var aside = stem + n;
            if (File.Exists(aside)) continue;
            try
            {
                File.Copy(paths[index], aside, overwrite: false);
                return aside;
            }
            catch (IOException) when (File.Exists(aside))
            {
                // Taken meanwhile: try the next number.
            }
        }
    }

    /// <summary>Writes <paramref name="bytes"/> as the new current generation. Runs on the writer thread only.</summary>
    public void Commit(ArraySegment<byte> bytes)
    {
        using (var stream = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        DirectorySync.Flush(Directory);
        BeforeRename?.Invoke();
        // Oldest first, one rename at a time: a good copy keeps a readable name throughout. A damaged current
        // file is simply replaced, never kept as a previous generation.
        if (good[0])
        {
            if (good[1]) Move(1, 2);
            Move(0, 1);
        }
        File.Move(TempPath, paths[0], overwrite: true);
        good[0] = true;
        DirectorySync.Flush(Directory);
    }

    void Move(int from, int to)
    {
        File.Move(paths[from], paths[to], overwrite: true);
        good[to] = true;
        good[from] = false;
    }
}
