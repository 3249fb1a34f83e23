/*
 * Wraps the SDK's app services in static methods that forward to native entry points by name.
 * Direct requests return or finish within the call, while lifecycle and music events go through
 * VxListener, which keeps one action per event. The exit dialog takes a third path: openExitGame
 * stores the caller's callback, and the native side later reaches OnExitGame, which takes it out
 * and runs it with the answer.
 */
namespace vexa;

/// <summary>App services of the native SDK: lifecycle and music hooks, the exit dialog, toasts, device queries.</summary>
public static class VxGames
{
    /// <summary>
    /// Counted in bytes of UTF-8, not characters, and the terminator takes one of them if the
    /// native side writes it.
    /// </summary>
    const int UserIdCapacity = 1024;

    /// <summary>
    /// The string has to match the library's export name, and the type argument its native
    /// parameters; the compiler can check neither.
    /// </summary>
    static readonly NativeEntry<VxSignatures.Pointer> openExitGameNative = new("Vexa_Games_openExitGame");
    static readonly NativeEntry<VxSignatures.ReturnsBool> isExitGameNative = new("Vexa_Games_isExitGame");
    static readonly NativeEntry<VxSignatures.Text> showToastNative = new("Vexa_Games_showToast");
    static readonly NativeEntry<VxSignatures.Insets> getSafeInsetsNative = new("Vexa_Games_getSafeInsets");
    static readonly NativeEntry<VxSignatures.TextReturnsBool> isBadWordNative = new("Vexa_Games_isBadWord");
    static readonly NativeEntry<VxSignatures.ReturnsBool> hasVibratorNative = new("Vexa_Games_hasVibrator");
    static readonly NativeEntry<VxSignatures.Int2> vibrateNative = new("Vexa_Games_vibrate");
    static readonly NativeEntry<VxSignatures.Void> cancelVibrateNative = new("Vexa_Games_cancelVibrate");
    static readonly NativeEntry<VxSignatures.FillBuffer> getUserIdNative = new("Vexa_Games_getUserId");
    static readonly NativeEntry<VxSignatures.IntReturnsInt> fetchPromoteAppDataNative = new("Vexa_Games_fetchPromoteAppData");

    /// <summary>
    /// With once set, VxListener drops the action before running it, so a repeated native call no
    /// longer finds it.
    /// </summary>
    static readonly VxListener splashScreenFinished = new("Vexa_Games_onSplashScreenFinish", "splash screen", once: true);
    static readonly VxListener becameForeground = new("Vexa_Games_setOnBecameForegroundListener", "foreground");
    static readonly VxListener becameBackground = new("Vexa_Games_setOnBecameBackgroundListener", "background");
    static readonly VxListener awakened = new("Vexa_Games_setOnAwakenListener", "awaken");
    static readonly VxListener pauseMusic = new("Vexa_Games_onPauseMusic", "pause music");
    static readonly VxListener resumeMusic = new("Vexa_Games_onResumeMusic", "resume music");

    /// <summary>
    /// One slot for the pending answer: opening the dialog again before an answer replaces the
    /// earlier callback.
    /// </summary>
    static Action<bool>? s_openExitGameCallback;

    /// <summary>
    /// Held for the life of the class, because the native side may use its pointer long after
    /// openExitGame has returned.
    /// </summary>
    static readonly NativeCallback<VxSignatures.BoolCallback> exitGameChosen = new(OnExitGame);

    /// <summary>Called once, when the splash screen has gone.</summary>
    public static void onSplashScreenFinish(Action listener) => splashScreenFinished.Set(listener);

    /// <summary>
    /// A second call replaces the earlier listener, since VxListener holds a single action.
    /// </summary>
    public static void setOnBecameForegroundListener(Action listener) => becameForeground.Set(listener);

    public static void setOnBecameBackgroundListener(Action listener) => becameBackground.Set(listener);

    public static void setOnAwakenListener(Action listener) => awakened.Set(listener);

    /// <summary>Opens the SDK's own exit dialog; <paramref name="callback"/> gets the player's choice, once.</summary>
    public static void openExitGame(Action<bool> callback)
    {
        // Stored before the native call, so an answer that arrives before that call returns
        // already finds it.
        s_openExitGameCallback = callback;
        openExitGameNative.Call(exitGameChosen.Pointer);
    }

    /// <summary>Called whenever the SDK needs the game's music paused (a video starts).</summary>
    public static void onPauseMusic(Action fn) => pauseMusic.Set(fn);

    /// <summary>Called whenever the game's music may play again.</summary>
    public static void onResumeMusic(Action fn) => resumeMusic.Set(fn);

    /// <summary>Whether the SDK has its own exit dialog.</summary>
    public static bool isExitGame() => isExitGameNative.Call();

    public static void showToast(string text) => showToastNative.Call(text);

    public static Rect getSafeInsets()
    {
        getSafeInsetsNative.Call(out float left, out float top, out float right, out float bottom);
        return new Rect(left, top, right, bottom);
    }

    public static bool isBadWord(string text) => isBadWordNative.Call(text);

    public static bool hasVibrator() => hasVibratorNative.Call();

    public static void vibrate(int milliseconds, int amplitude) => vibrateNative.Call(milliseconds, amplitude);

    public static void cancelVibrate() => cancelVibrateNative.Call();

    public static string getUserId()
    {
        // A new array is all zeros, so if nothing is written the first terminator is at index 0
        // and the result is an empty string.
        var buffer = new byte[UserIdCapacity];
        getUserIdNative.Call(buffer, buffer.Length);
        return VxUtils.FromBuffer(buffer);
    }

    /// <summary>The promoted app at a position, or null when there is none.</summary>
    public static PromoteAppData? fetchPromoteAppData(int position)
    {
        int id = fetchPromoteAppDataNative.Call(position);
        // Only positive ids count as an app: 7 gives a PromoteAppData for 7, while 0 or -1 gives
        // null.
        return id > 0 ? new PromoteAppData(id) : null;
    }

    static void OnExitGame(bool isConfirmExit)
    {
        var callback = s_openExitGameCallback;
        // Emptied before the callback runs, so a callback that opens the dialog again does not
        // have its new entry wiped here.
        s_openExitGameCallback = null;
        VxCallbacks.Run(callback, isConfirmExit, "exit game");
    }
}
