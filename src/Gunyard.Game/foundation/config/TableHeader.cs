using Gunyard.Engine;

namespace Gunyard.Game.Foundation;

/// <summary>
/// The header row of a design sheet: where each named column stands. It is checked once, before any row is read,
/// against the columns the sheet's reader asks for, so a missing or renamed column is reported by its name.
/// </summary>
public sealed class TableHeader
{
    readonly Dictionary<string, int> columns = new();

    /// <summary>Set only on a probe: the columns a reader asked for.</summary>
    List<string>? asked;

    /// <param name="file">The sheet's name, as its log lines give it.</param>
    /// <param name="names">The header row; where a name stands twice, the first counts.</param>
    public TableHeader(string file, List<string> names)
    {
        File = file;
        for (int i = 0; i < names.Count; i++) columns.TryAdd(names[i], i);
    }

    public string File { get; }

    /// <summary>Where <paramref name="column"/> stands, or -1 when the header lacks it.</summary>
    public int IndexOf(string column)
    {
        if (asked == null) return columns.TryGetValue(column, out int at) ? at : -1;
        asked.Add(column);
        return 0;
    }

    /// <summary>
    /// Whether the header has every column <paramref name="read"/> asks for; logs the ones it lacks. The reader names
    /// its own columns: it is run once over a probe row that answers "0" (a good cell of every kind) to any name.
    /// </summary>
    public bool Serves(Action<TableRow> read)
    {
        var probe = new TableHeader(File, new List<string>()) { asked = new List<string>() };
        read(new TableRow(probe, new List<string> { "0" }, 0));
        var missing = probe.asked.Distinct().Where(c => !columns.ContainsKey(c)).Select(c => $"\"{c}\"").ToList();
        if (missing.Count == 0) return true;
        Log.Error($"{File}: the header has no column {string.Join(", ", missing)}; the sheet is not read");
        return false;
    }
}
