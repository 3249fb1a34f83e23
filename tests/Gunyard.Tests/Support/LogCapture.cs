/*
 * Subscribes to the engine's log on construction and unsubscribes on Dispose, so it holds just the
 * lines written in between, with the lock guarding against appends from several threads at once.
 */
using Gunyard.Engine;

namespace Gunyard.Tests.Support;

/// <summary>Collects engine log lines while a test runs.</summary>
public sealed class LogCapture : IDisposable
{
    readonly List<(LogSeverity Severity, string Text)> lines = new();

    public LogCapture() => Log.Written += OnWritten;

    public IReadOnlyList<(LogSeverity Severity, string Text)> Lines => lines;
    public IEnumerable<string> Errors => lines.Where(l => l.Severity == LogSeverity.Error).Select(l => l.Text);
    public bool Contains(string text) => lines.Any(l => l.Text.Contains(text, StringComparison.Ordinal));

    void OnWritten(LogSeverity severity, string text)
    {
        lock (lines) lines.Add((severity, text));
    }

    /// <summary>
    /// The event is static, so a handler left attached would go on collecting lines from later
    /// tests.
    /// </summary>
    public void Dispose() => Log.Written -= OnWritten;
}
