using Gunyard.Engine;

namespace Gunyard.Game.Foundation;

/// <summary>Debug log kept for the on-screen overlay while the game runs; otherwise lines go to the engine log.</summary>
public static class GameDebugLog
{
    public enum LogLevel : byte { Normal = 0, Warning = 1, Error = 2, Exception = 3 }

    public readonly record struct LogContent(string Msg, LogLevel Level);

    public readonly record struct LevelSetting(string Title, Color TitleColor);

    const int MaxLines = 21;

    public static readonly List<LogContent> logs = new();

    /// <summary>True while the game runs (the overlay shows the lines); false sends them to the engine log.</summary>
    public static bool isEditor { get; set; }

    public static readonly LevelSetting[] Levels =
    {
        new("Normal: ", Color.white),
        new("Warning: ", Color.yellow),
        new("Error: ", Color.red),
        new("Exception: ", Color.Hex(0xFF66CC)),
    };

    public static void Log(string format, params object[] args) => Write(LogLevel.Normal, format, args);
    public static void LogWarning(string format, params object[] args) => Write(LogLevel.Warning, format, args);
    public static void LogError(string format, params object[] args) => Write(LogLevel.Error, format, args);
    public static void LogException(Exception e) => Write(LogLevel.Exception, e.ToString(), Array.Empty<object>());

    static void Write(LogLevel level, string format, object[] args)
    {
        var text = args.Length == 0 ? format : string.Format(format, args);
        if (!isEditor)
        {
            Gunyard.Engine.Log.Write(level switch
            {
                LogLevel.Normal => LogSeverity.Info,
                LogLevel.Warning => LogSeverity.Warning,
                _ => LogSeverity.Error,
            }, text);
            return;
        }
        logs.Add(new LogContent(text, level));
        if (logs.Count > MaxLines) logs.RemoveAt(0);
    }
}
