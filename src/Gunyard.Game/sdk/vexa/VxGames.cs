namespace vexa;

/// <summary>App services of the native SDK: lifecycle and music hooks, the exit dialog, toasts, device queries.</summary>
public static class VxGames
{
    const int UserIdCapacity = 1024;

    static readonly NativeEntry<VxSignatures.Pointer> onSplashScreenFinishNative = new("Vexa_Games_onSplashScreenFinish");
    static readonly NativeEntry<VxSignatures.Pointer> setOnBecameForegroundNative = new("Vexa_Games_setOnBecameForegroundListener");
    static readonly NativeEntry<VxSignatures.Pointer> setOnBecameBackgroundNative = new("Vexa_Games_setOnBecameBackgroundListener");
    static readonly NativeEntry<VxSignatures.Pointer> setOnAwakenNative = new("Vexa_Games_setOnAwakenListener");
    static readonly NativeEntry<VxSignatures.Pointer> openExitGameNative = new("Vexa_Games_openExitGame");
    static readonly NativeEntry<VxSignatures.Pointer> onPauseMusicNative = new("Vexa_Games_onPauseMusic");
    static readonly NativeEntry<VxSignatures.Pointer> onResumeMusicNative = new("Vexa_Games_onResumeMusic");
    static readonly NativeEntry<VxSignatures.ReturnsBool> isExitGameNative = new("Vexa_Games_isExitGame");
    static readonly NativeEntry<VxSignatures.Text> showToastNative = new("Vexa_Games_showToast");
    static readonly NativeEntry<VxSignatures.Insets> getSafeInsetsNative = new("Vexa_Games_getSafeInsets");
    static readonly NativeEntry<VxSignatures.TextReturnsBool> isBadWordNative = new("Vexa_Games_isBadWord");
    static readonly NativeEntry<VxSignatures.ReturnsBool> hasVibratorNative = new("Vexa_Games_hasVibrator");
    static readonly NativeEntry<VxSignatures.Int2> vibrateNative = new("Vexa_Games_vibrate");
    static readonly NativeEntry<VxSignatures.Void> cancelVibrateNative = new("Vexa_Games_cancelVibrate");
    static readonly NativeEntry<VxSignatures.FillBuffer> getUserIdNative = new("Vexa_Games_getUserId");
    static readonly NativeEntry<VxSignatures.IntReturnsInt> fetchPromoteAppDataNative = new("Vexa_Games_fetchPromoteAppData");

    static Action? s_onSplashScreenFinishListener;
    static Action? s_onBecameForegroundListener;
    static Action? s_onBecameBackgroundListener;
    static Action? s_onAwakenListener;
    static Action<bool>? s_openExitGameCallback;
    static Action? s_onPauseMusicFunc;
    static Action? s_onResumeMusicFunc;

    static readonly NativeCallback<VxSignatures.VoidCallback> splashScreenFinished = new(OnSplashScreenFinish);
    static readonly NativeCallback<VxSignatures.VoidCallback> becameForeground = new(OnBecameForeground);
    static readonly NativeCallback<VxSignatures.VoidCallback> becameBackground = new(OnBecameBackground);
    static readonly NativeCallback<VxSignatures.VoidCallback> awakened = new(OnAwaken);
    static readonly NativeCallback<VxSignatures.BoolCallback> exitGameChosen = new(OnExitGame);
    static readonly NativeCallback<VxSignatures.VoidCallback> pauseMusic = new(OnPauseMusic);
    static readonly NativeCallback<VxSignatures.VoidCallback> resumeMusic = new(OnResumeMusic);

    /// <summary>Called once, when the splash screen has gone.</summary>
    public static void onSplashScreenFinish(Action listener)
    {
        s_onSplashScreenFinishListener = listener;
        onSplashScreenFinishNative.Call(splashScreenFinished.Pointer);
    }

    public static void setOnBecameForegroundListener(Action listener)
    {
        s_onBecameForegroundListener = listener;
        setOnBecameForegroundNative.Call(becameForeground.Pointer);
    }

    public static void setOnBecameBackgroundListener(Action listener)
    {
        s_onBecameBackgroundListener = listener;
        setOnBecameBackgroundNative.Call(becameBackground.Pointer);
    }

    public static void setOnAwakenListener(Action listener)
    {
        s_onAwakenListener = listener;
        setOnAwakenNative.Call(awakened.Pointer);
    }

    /// <summary>Opens the SDK's own exit dialog; <paramref name="callback"/> gets the player's choice, once.</summary>
    public static void openExitGame(Action<bool> callback)
    {
        s_openExitGameCallback = callback;
        openExitGameNative.Call(exitGameChosen.Pointer);
    }

    /// <summary>Called whenever the SDK needs the game's music paused (a video starts).</summary>
    public static void onPauseMusic(Action fn)
    {
        s_onPauseMusicFunc = fn;
        onPauseMusicNative.Call(pauseMusic.Pointer);
    }

    /// <summary>Called whenever the game's music may play again.</summary>
    public static void onResumeMusic(Action fn)
    {
        s_onResumeMusicFunc = fn;
        onResumeMusicNative.Call(resumeMusic.Pointer);
    }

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
        var buffer = new byte[UserIdCapacity];
        getUserIdNative.Call(buffer, buffer.Length);
        return VxUtils.FromBuffer(buffer);
    }

    /// <summary>The promoted app at a position, or null when there is none.</summary>
    public static PromoteAppData? fetchPromoteAppData(int position)
    {
        int id = fetchPromoteAppDataNative.Call(position);
        return id > 0 ? new PromoteAppData(id) : null;
    }

    static void OnSplashScreenFinish()
    {
        var listener = s_onSplashScreenFinishListener;
        s_onSplashScreenFinishListener = null;
        VxCallbacks.Run(listener, "splash screen");
    }

    static void OnBecameForeground() => VxCallbacks.Run(s_onBecameForegroundListener, "foreground");

    static void OnBecameBackground() => VxCallbacks.Run(s_onBecameBackgroundListener, "background");

    static void OnAwaken() => VxCallbacks.Run(s_onAwakenListener, "awaken");

    static void OnExitGame(bool isConfirmExit)
    {
        var callback = s_openExitGameCallback;
        s_openExitGameCallback = null;
        VxCallbacks.Run(callback, isConfirmExit, "exit game");
    }

    static void OnPauseMusic() => VxCallbacks.Run(s_onPauseMusicFunc, "pause music");

    static void OnResumeMusic() => VxCallbacks.Run(s_onResumeMusicFunc, "resume music");
}
