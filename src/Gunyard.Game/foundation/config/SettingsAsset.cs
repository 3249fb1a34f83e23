using Gunyard.Engine;

namespace Gunyard.Game.Foundation;

/// <summary>
/// Lazily loads one settings asset from its sheet at "{resource path}.csv" under the data folder. A missing or
/// bad sheet logs why and leaves nothing held, so the next read tries again.
/// </summary>
sealed class SettingsAsset<T>(string resourcePath, Func<List<TableRow>, T> read) where T : class
{
    T? held;

    public T? Instance => held ??= Load();

    public void Reset() => held = null;

    T? Load()
    {
        string file = resourcePath + ".csv";
        var sheet = ConfigLoader.ReadSheet(file);
        if (sheet == null) return null;
        var header = new TableHeader(file, sheet[0]);
        if (!header.Serves(row => read(new List<TableRow> { row }))) return null;
        var rows = new List<TableRow>(sheet.Count - 1);
        for (int i = 1; i < sheet.Count; i++) rows.Add(new TableRow(header, sheet[i], i + 1));
        try
        {
            return read(rows);
        }
        catch (TableCellException e)
        {
            Log.Error($"{e.Message}; {file} is not loaded");
            return null;
        }
    }
}
