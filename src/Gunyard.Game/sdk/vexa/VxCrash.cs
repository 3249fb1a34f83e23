using System.Diagnostics;
using Gunyard.Engine;

namespace vexa;

/// <summary>Crash reporting: error lines of the engine log and unhandled exceptions go to the native reporter.</summary>
public static class VxCrash
{
    const string LogErrorName = "LogError";

    static readonly NativeEntry<VxSignatures.Text> printLogNative = new("Vexa_VxCrash_printLog");
    static readonly NativeEntry<VxSignatures.Text> setUserSceneTagNative = new("Vexa_VxCrash_setUserSceneTag");
    static readonly NativeEntry<VxSignatures.Text3> reportExceptionNative = new("Vexa_VxCrash_reportException");
    static readonly NativeEntry<VxSignatures.Text3Bool> reportException2Native = new("Vexa_VxCrash_reportException2");

    static int started;
    [ThreadStatic] static bool forwarding;

    /// <summary>Starts forwarding; later calls do nothing.</summary>
    public static void init()
    {
        if (Interlocked.Exchange(ref started, 1) == 1) return;
        Log.Written += OnLogWritten;
        AppDomain.CurrentDomain.UnhandledException += OnUnhandledException;
    }

    public static void printLog(string text) => printLogNative.Call(text);

    public static void setUserSceneTag(string tag) => setUserSceneTagNative.Call(tag);

    public static void reportException(string name, string reason, string stack) =>
        reportExceptionNative.Call(name, reason, stack);

    public static void reportException2(string name, string reason, string stack, bool fatal) =>
        reportException2Native.Call(name, reason, stack, fatal);

    /// <summary>Any thread may log; a failure to report is logged as a warning, which is not forwarded again.</summary>
    static void OnLogWritten(LogSeverity severity, string text)
    {
        if (severity != LogSeverity.Error || forwarding) return;
        forwarding = true;
        try
        {
            reportException(LogErrorName, text, new StackTrace(2, false).ToString());
        }
        catch (Exception e)
        {
            Log.Warning($"vexa crash report failed: {e.Message}");
        }
        finally
        {
            forwarding = false;
        }
    }

    static void OnUnhandledException(object sender, UnhandledExceptionEventArgs args)
    {
        var error = args.ExceptionObject as Exception;
        try
        {
            reportException2(error?.GetType().FullName ?? "UnhandledException", error?.Message ?? $"{args.ExceptionObject}",
                error?.StackTrace ?? "", args.IsTerminating);
        }
        catch (NotSupportedException)
        {
            // No native reporter: the runtime reports the crash itself.
        }
    }
}
