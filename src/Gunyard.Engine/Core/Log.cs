namespace Gunyard.Engine;

public enum LogSeverity { Info, Warning, Error }

/// <summary>The engine log. Errors are written, never raised; tests and overlays can listen.</summary>
public static class Log
{
    static readonly object gate = new();

    /// <summary>Called for every line, on the thread that wrote it.</summary>
    public static event Action<LogSeverity, string>? Written;

    /// <summary>
    /// Called for every real fault (an exception nothing handled, a save that failed), on the thread that
    /// reported it: what a crash report carries. The line is also written as an error.
    /// </summary>
    public static event Action<string>? Faulted;

    /// <summary>Whether lines also go to standard error (the desktop program turns this on).</summary>
    public static bool ToConsole { get; set; }

    public static void Info(string message) => Write(LogSeverity.Info, message);
    public static void Warning(string message) => Write(LogSeverity.Warning, message);
    public static void Error(string message) => Write(LogSeverity.Error, message);

    /// <summary>A real fault: written as an error and handed to <see cref="Faulted"/>.</summary>
    public static void Fault(string message)
    {
        Write(LogSeverity.Error, message);
        Faulted?.Invoke(message);
    }

    public static void Write(LogSeverity severity, string message)
    {
        lock (gate)
        {
            if (ToConsole) Console.Error.WriteLine(severity == LogSeverity.Info ? message : $"[{severity}] {message}");
            Written?.Invoke(severity, message);
        }
    }
}
