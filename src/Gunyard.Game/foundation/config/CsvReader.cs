using System.Text;

namespace Gunyard.Game.Foundation;

/// <summary>
/// Splits the text of a design sheet into rows of cells: one row per line, cells separated by commas, a cell in
/// double quotes may hold commas and doubled quotes. Nothing is trimmed, so a blank line between rows is a row of one
/// empty cell and row n of the result is line n of the file; blank lines at the end (editors leave them) are dropped.
/// </summary>
public static class CsvReader
{
    /// <summary>The rows of <paramref name="text"/>, or null with the line where a quote is left open.</summary>
    public static List<List<string>>? Parse(string text, out int badRow)
    {
        var rows = new List<List<string>>();
        var row = new List<string>();
        var cell = new StringBuilder();
        bool quoted = false;
        badRow = 0;

        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (quoted)
            {
                if (c == '\r' || c == '\n')
                {
                    // A quote must close on its own line; this keeps row numbers equal to line numbers.
                    badRow = rows.Count + 1;
                    return null;
                }
                if (c != '"') cell.Append(c);
                else if (i + 1 < text.Length && text[i + 1] == '"') cell.Append(text[++i]);
                else quoted = false;
                continue;
            }
            switch (c)
            {
                case '"':
                    quoted = true;
                    break;
                case ',':
                    row.Add(cell.ToString());
                    cell.Clear();
                    break;
                case '\r':
                    break;
                case '\n':
                    row.Add(cell.ToString());
                    cell.Clear();
                    rows.Add(row);
                    row = new List<string>();
                    break;
                default:
                    cell.Append(c);
                    break;
            }
        }

        if (quoted)
        {
            badRow = rows.Count + 1;
            return null;
        }
        // A last line without its line break still counts; the break after the last row adds none.
        if (cell.Length > 0 || row.Count > 0)
        {
            row.Add(cell.ToString());
            rows.Add(row);
        }
        while (rows.Count > 0 && rows[^1] is [""]) rows.RemoveAt(rows.Count - 1);
        return rows;
    }
}
