using Gunyard.Engine;

namespace vexa;

/// <summary>
/// Runs a game function from inside a trampoline. Nothing may leave a trampoline by exception (it would unwind
/// through native frames), so a failing function is logged instead.
/// </summary>
internal static class VxCallbacks
{
    public static void Run(Action? fn, string what)
    {
        if (fn == null) return;
        try
        {
            fn();
        }
        catch (Exception e)
        {
            Log.Fault($"vexa {what} callback failed: {e}");
        }
    }

    public static void Run(Action<bool>? fn, bool value, string what)
    {
        if (fn == null) return;
        try
        {
            fn(value);
        }
        catch (Exception e)
        {
            Log.Fault($"vexa {what} callback failed: {e}");
        }
    }
}
