using System.Globalization;
using System.Numerics;

namespace Gunyard.Game.Foundation;

/// <summary>
/// One data row of a design sheet, read cell by cell. A missing or malformed cell throws a
/// <see cref="TableCellException"/> naming the file, the row (as counted in the file, the header being row 1)
/// and the column (its header text).
/// </summary>
public readonly struct TableRow
{
    /// <summary>Row number of the first data row: the header is row 1.</summary>
    public const int FirstDataRow = 2;

    readonly string file;
    readonly List<string> head;
    readonly List<string> cells;

    public TableRow(string file, List<string> head, List<string> cells, int number)
    {
        this.file = file;
        this.head = head;
        this.cells = cells;
        Number = number;
    }

    public int Number { get; }

    public string Text(int col) => Cell(col);

    public int Int(int col) => ParseInt(Cell(col), col);

    public float Float(int col)
    {
        string cell = Cell(col);
        if (float.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out float value)) return value;
        throw Bad(col, $"\"{cell}\" is not a number");
    }

    /// <summary>Accepts true/false and 1/0, the two ways designers write a switch.</summary>
    public bool Bool(int col)
    {
        string cell = Cell(col).Trim();
        if (bool.TryParse(cell, out bool value)) return value;
        if (cell == "1") return true;
        if (cell == "0") return false;
        throw Bad(col, $"\"{cell}\" is not true or false");
    }

    /// <summary>A ";"-separated list of whole numbers; every piece must parse, so an empty cell is an error.</summary>
    public List<int> IntList(int col)
    {
        string[] pieces = Cell(col).Split(';');
        var list = new List<int>(pieces.Length);
        foreach (string piece in pieces) list.Add(ParseInt(piece, col));
        return list;
    }

    public Vector3 Position(int xCol) => new(Float(xCol), Float(xCol + 1), Float(xCol + 2));

    string Cell(int col)
    {
        if (col < cells.Count) return cells[col];
        throw Bad(col, $"missing (the row has {cells.Count} cells)");
    }

    int ParseInt(string text, int col)
    {
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value)) return value;
        throw Bad(col, $"\"{text}\" is not a whole number");
    }

    TableCellException Bad(int col, string problem)
    {
        string column = col < head.Count && head[col].Length > 0 ? head[col] : $"#{col}";
        return new TableCellException($"{file} row {Number}, column {column}: {problem}");
    }
}
