using Gunyard.Engine;

namespace Gunyard.Game.Foundation;

/// <summary>
/// A design table whose rows are records of one kind, kept in sheet order in <see cref="infos"/>. Its columns are
/// found by their header names; a header that lacks one of them leaves the table empty. The first bad cell or short
/// row stops a rebuild, logged with the file, row and column; the rows read before it stay.
/// </summary>
public abstract class TableConfig<TInfo> : BaseConfig
{
    public List<TInfo> infos = new();

    public override void ReSet(List<string> headContents, List<List<string>> data)
    {
        infos.Clear();
        var header = new TableHeader(FileName, headContents);
        if (!header.Serves(row => Parse(row))) return;
        for (int i = 0; i < data.Count; i++)
        {
            try
            {
                infos.Add(Parse(new TableRow(header, data[i], TableRow.FirstDataRow + i)));
            }
            catch (TableCellException e)
            {
                Log.Error($"{e.Message}; {FileName} stops after {infos.Count} rows");
                return;
            }
        }
    }

    /// <summary>Builds one record from its row, reading each cell by its column's name.</summary>
    protected abstract TInfo Parse(TableRow row);
}
