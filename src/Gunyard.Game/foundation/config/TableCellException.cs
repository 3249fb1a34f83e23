namespace Gunyard.Game.Foundation;

/// <summary>A cell of a design sheet that cannot fill its field; caught by the table rebuild, never shown to the player.</summary>
sealed class TableCellException(string message) : Exception(message);
