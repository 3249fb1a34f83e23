namespace Gunyard.Game.Level;

/// <summary>A track file that cannot be read; the message names the file, the line and the field.</summary>
public sealed class TrackFormatException(string message) : Exception(message);
