using System.Diagnostics.CodeAnalysis;
using Gunyard.Engine;

namespace Gunyard.Game.Foundation;

/// <summary>
/// Reads the design sheets (CSV, UTF-8, a header row first) from the data folder next to the game's assemblies.
/// Needs no running scene, so tools and tests can load the tables on their own.
/// </summary>
public static class ConfigLoader
{
    /// <summary>Where the six tables live, under <see cref="DataFolder"/>.</summary>
    public const string TablesFolder = "tables";

    static readonly string defaultFolder = Path.Combine(AppContext.BaseDirectory, "data");

    /// <summary>The data folder; tests point it at a folder of their own. Null restores the default.</summary>
    [AllowNull]
    public static string DataFolder
    {
        get => folder;
        set
        {
            lock (shared)
            {
                folder = value ?? defaultFolder;
                shared.Clear();
            }
        }
    }

    static string folder = defaultFolder;

    /// <summary>The tables read from the current data folder, by kind.</summary>
    static readonly Dictionary<Type, BaseConfig> shared = new();

    /// <summary>
    /// The table of that kind, read from its sheet on first use and shared after: the tables never change while the
    /// game runs, and the art, the loading screen and the game's service all ask for the unit table, which is read
    /// (and a fault in it reported) once. Moving the data folder starts afresh.
    /// </summary>
    public static T Load<T>() where T : BaseConfig, new()
    {
        lock (shared)
        {
            if (shared.TryGetValue(typeof(T), out var table)) return (T)table;
            var read = Read<T>();
            shared[typeof(T)] = read;
            return read;
        }
    }

    /// <summary>A table rebuilt from its sheet now; empty, with the reason logged, when the sheet cannot be read.</summary>
    public static T Read<T>() where T : BaseConfig, new()
    {
        var table = new T();
        var rows = ReadSheet(Path.Combine(TablesFolder, table.FileName));
        if (rows != null) table.ReSetData(rows[0], rows.GetRange(1, rows.Count - 1));
        return table;
    }

    /// <summary>
    /// The rows of the sheet at <paramref name="relativePath"/> (header first), or null after logging why:
    /// a missing file, no header row or a quote left open.
    /// </summary>
    public static List<List<string>>? ReadSheet(string relativePath)
    {
        string path = Path.Combine(DataFolder, relativePath);
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Design sheet {relativePath} could not be read: {e.Message}");
            return null;
        }

        var rows = CsvReader.Parse(text, out int badRow);
        if (rows == null)
        {
            Log.Error($"{relativePath} row {badRow}: a quoted cell is not closed on its line; the sheet is not read");
            return null;
        }
        if (rows.Count == 0)
        {
            Log.Error($"{relativePath}: the sheet has no header row; the sheet is not read");
            return null;
        }
        if (rows.Count == 1) Log.Warning($"{relativePath}: the sheet has its header but no rows");
        return rows;
    }
}
