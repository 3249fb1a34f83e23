using System.Globalization;
using System.Numerics;

namespace Gunyard.Game.Foundation;

/// <summary>
/// One data row of a design sheet, read cell by cell by column name. A missing or malformed cell throws a
/// <see cref="TableCellException"/> naming the file, the row (as counted in the file, the header being row 1)
/// and the column.
/// </summary>
public readonly struct TableRow
{
    /// <summary>Row number of the first data row: the header is row 1.</summary>
    public const int FirstDataRow = 2;

    readonly TableHeader header;
    readonly List<string> cells;

    public TableRow(TableHeader header, List<string> cells, int number)
    {
        this.header = header;
        this.cells = cells;
        Number = number;
    }

    public int Number { get; }

    public string Text(string column) => Cell(column);

    public int Int(string column) => ParseInt(Cell(column), column);

    public float Float(string column)
    {
        string cell = Cell(column);
        if (float.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out float value)) return value;
        throw Bad(column, $"\"{cell}\" is not a number");
    }

    /// <summary>Accepts true/false and 1/0, the two ways designers write a switch.</summary>
    public bool Bool(string column)
    {
        string cell = Cell(column).Trim();
        if (bool.TryParse(cell, out bool value)) return value;
        if (cell == "1") return true;
        if (cell == "0") return false;
        throw Bad(column, $"\"{cell}\" is not true or false");
    }

    /// <summary>A ";"-separated list of whole numbers; every piece must parse, so an empty cell is an error.</summary>
    public List<int> IntList(string column)
    {
        string[] pieces = Cell(column).Split(';');
        var list = new List<int>(pieces.Length);
        foreach (string piece in pieces) list.Add(ParseInt(piece, column));
        return list;
    }

    /// <summary>One of the values of <typeparamref name="TEnum"/>, by its name as it stands in the code (or its number).</summary>
    public TEnum Choice<TEnum>(string column) where TEnum : struct, Enum
    {
        string cell = Cell(column).Trim();
        if (Enum.TryParse(cell, ignoreCase: true, out TEnum value) && Enum.IsDefined(value)) return value;
        throw Bad(column, $"\"{cell}\" is not one of {string.Join(", ", Enum.GetNames<TEnum>())}");
    }

    public Vector3 Position(string x, string y, string z) => new(Float(x), Float(y), Float(z));

    string Cell(string column)
    {
        int col = header.IndexOf(column);
        if (col < 0) throw Bad(column, "not in the header");
        if (col < cells.Count) return cells[col];
        throw Bad(column, $"missing (the row has {cells.Count} cells)");
    }

    int ParseInt(string text, string column)
    {
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value)) return value;
        throw Bad(column, $"\"{text}\" is not a whole number");
    }

    TableCellException Bad(string column, string problem) => new($"{header.File} row {Number}, column {column}: {problem}");
}
