using System.Runtime.InteropServices;
using System.Text.Json;
using Gunyard.Engine;
using Gunyard.Tests.Support;
using vexa;

namespace Gunyard.Tests.Sdk;

/// <summary>
/// A headless game with the real native SDK behind the bridge: its settings start from a clean environment with
/// no video delay, and its journal goes to a file of its own.
/// </summary>
sealed class VexaTestGame : IDisposable
{
    // The native worker runs on real time, so waits for it get a generous frame budget.
    const int NativeFrames = 200_000;

    static readonly string[] Settings =
        { "VEXA_LOG", "VEXA_READY", "VEXA_VIDEO", "VEXA_DELAY_MS", "VEXA_EXIT_DIALOG", "VEXA_EXIT_CHOICE", "VEXA_VIBRATOR" };

    // The library reads the process environment, which Environment.SetEnvironmentVariable does not change.
    [DllImport("libc", EntryPoint = "setenv")]
    static extern int SetEnv(string name, string value, int overwrite);

    [DllImport("libc", EntryPoint = "unsetenv")]
    static extern int UnsetEnv(string name);

    public VexaTestGame(bool start = true)
    {
        foreach (var name in Settings) UnsetEnv(name);
        JournalPath = Path.Combine(Path.GetTempPath(), $"vexa-journal-{Guid.NewGuid():N}.jsonl");
        Set("VEXA_LOG", JournalPath);
        Set("VEXA_DELAY_MS", "0");
        Host = new GameHost();
        SdkLoader.Reset();
        if (start) SdkLoader.init();
    }

    public GameHost Host { get; }
    public string JournalPath { get; }

    public void Set(string name, string value) => SetEnv(name, value, 1);

    public void RunUntil(Func<bool> condition, string description) =>
        Host.RunUntil(condition, description, NativeFrames);

    /// <summary>The journal lines of one type, in the order written.</summary>
    public List<JsonElement> Journal(string type) =>
        Journal().Where(line => line.GetProperty("type").GetString() == type).ToList();

    public List<JsonElement> Journal() =>
        File.Exists(JournalPath)
            ? File.ReadAllLines(JournalPath).Select(line => JsonDocument.Parse(line).RootElement.Clone()).ToList()
            : new List<JsonElement>();

    /// <summary>Runs <paramref name="action"/> on a thread of its own and waits for it.</summary>
    public static void OnOtherThread(Action action)
    {
        var thread = new Thread(() => action());
        thread.Start();
        Assert.True(thread.Join(TimeSpan.FromSeconds(10)), "the other thread did not finish");
    }

    public void Dispose()
    {
        SdkLoader.Reset();
        Host.Dispose();
        foreach (var name in Settings) UnsetEnv(name);
        File.Delete(JournalPath);
    }
}
