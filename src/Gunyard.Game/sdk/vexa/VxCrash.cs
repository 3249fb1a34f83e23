using System.Diagnostics;
using Gunyard.Engine;

namespace vexa;

/// <summary>
/// Crash reporting: real faults (exceptions nothing handled, failed saves) go to the native reporter. Ordinary
/// error lines of the log (a missing picture, a full board) are not crashes and stay out of the reports.
/// </summary>
public static class VxCrash
{
    const string FaultName = "LogError";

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
        Log.Faulted += OnFault;
        AppDomain.CurrentDomain.UnhandledException += OnUnhandledException;
    }

    public static void printLog(string text) => printLogNative.Call(text);

    public static void setUserSceneTag(string tag) => setUserSceneTagNative.Call(tag);

    public static void reportException(string name, string reason, string stack) =>
        reportExceptionNative.Call(name, reason, stack);

    public static void reportException2(string name, string reason, string stack, bool fatal) =>
        reportException2Native.Call(name, reason, stack, fatal);

    /// <summary>Any thread may report; a failure to report is logged as a warning, which is not forwarded again.</summary>
    static void OnFault(string text)
    {
        if (forwarding) return;
        forwarding = true;
        try
        {
            reportException(FaultName, text, new StackTrace(2, false).ToString());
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
