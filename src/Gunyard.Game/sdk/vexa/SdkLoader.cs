namespace vexa;

/// <summary>Starts the native SDK and gives it the way to ask for main-thread time.</summary>
public static class SdkLoader
{
    static readonly NativeEntry<VxSignatures.Pointer> setRequestAppThreadFunc = new("Vexa_SdkLoader_setRequestAppThreadFunc");
    static readonly NativeEntry<VxSignatures.Void> initNative = new("Vexa_SdkLoader_init");
    static readonly NativeEntry<VxSignatures.Void> dispatchAppThread = new("Vexa_SdkLoader_dispatchAppThread");
    static readonly NativeEntry<VxSignatures.Text> addSearchPathNative = new("Vexa_SdkLoader_addSearchPath");
    static readonly NativeEntry<VxSignatures.Void> resetNative = new("Vexa_Test_reset");

    static readonly NativeCallback<VxSignatures.VoidCallback> requestAppThread = new(RequestAppThread);
    static readonly Action dispatch = Dispatch;

    public static void init()
    {
        VxThread.init();
        setRequestAppThreadFunc.Call(requestAppThread.Pointer);
        initNative.Call();
        VxCrash.init();
    }

    public static void addSearchPath(string path) => addSearchPathNative.Call(path);

    /// <summary>Called by the native side from any of its threads: one dispatch call goes to the main thread.</summary>
    static void RequestAppThread() => VxThread.post(dispatch);

    static void Dispatch() => dispatchAppThread.Call();

    /// <summary>
    /// A fresh SDK as at process start, for a new game in the same process (tests): pending native work and
    /// registered functions are dropped, the dispatcher and the ad keys start over.
    /// </summary>
    internal static void Reset()
    {
        resetNative.Call();
        VxThread.MainThreadDispatcher.Reset();
        VxAds.Reset();
        VxDisplay.Reset();
    }
}
