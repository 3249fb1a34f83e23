namespace vexa;

/// <summary>
/// Advertisements of the native SDK. A video's two functions wait under a key of their own until the native
/// side reports with that key, so the native side never holds a reference to game code.
/// </summary>
public static class VxAds
{
    static readonly NativeEntry<VxSignatures.TextReturnsBool> isAdReadyNative = new("Vexa_Ads_isAdReady");
    static readonly NativeEntry<VxSignatures.TextIntReturnsBool> isAdReady2Native = new("Vexa_Ads_isAdReady2");
    static readonly NativeEntry<VxSignatures.Text> openAdNative = new("Vexa_Ads_openAd");
    static readonly NativeEntry<VxSignatures.OpenAdWithKey> openAdWithKeyNative = new("Vexa_Ads_openAd_with_key");
    static readonly NativeEntry<VxSignatures.Text> closeAdNative = new("Vexa_Ads_closeAd");
    static readonly NativeEntry<VxSignatures.Void> closeAllBannerAdNative = new("Vexa_Ads_closeAllBannerAd");
    static readonly NativeEntry<VxSignatures.TextInt> loadNativeAdDataNative = new("Vexa_Ads_loadNativeAdData");
    static readonly NativeEntry<VxSignatures.TextReturnsInt> getLoadedNativeAdDataCountNative = new("Vexa_Ads_getLoadedNativeAdDataCount");
    static readonly NativeEntry<VxSignatures.TextReturnsInt> fetchNativeAdDataNative = new("Vexa_Ads_fetchNativeAdData");

    static readonly NativeCallback<VxSignatures.AdCallback> openResult = new(OnOpenAdResult);
    static readonly NativeCallback<VxSignatures.AdCallback> adClosed = new(OnAdClose);

    /// <summary>The last key handed out; the first video gets 1.</summary>
    internal static int s_openAdCallbackKey;
    internal static readonly Dictionary<int, Action<bool>> s_openAdResultCallbacks = new();
    internal static readonly Dictionary<int, Action<bool>> s_onAdCloseCallbacks = new();

    public static bool isAdReady(string placement) => isAdReadyNative.Call(placement);

    public static bool isAdReady2(string placement, int type) => isAdReady2Native.Call(placement, type);

    /// <summary>Opens a banner or interstitial; nothing is reported back.</summary>
    public static void openAd(string placement) => openAdNative.Call(placement);

    public static void openAd(string placement, Action<bool> open) => openAd(placement, open, null);

    /// <summary>
    /// Opens a rewarded video. <paramref name="open"/> learns whether it opened, <paramref name="close"/>
    /// whether the reward was earned; each at most once, on the main thread.
    /// </summary>
    public static void openAd(string placement, Action<bool>? open, Action<bool>? close)
    {
        int key = ++s_openAdCallbackKey;
        if (open != null) s_openAdResultCallbacks[key] = open;
        if (close != null) s_onAdCloseCallbacks[key] = close;
        try
        {
            openAdWithKeyNative.Call(placement, openResult.Pointer, adClosed.Pointer, key);
        }
        catch
        {
            s_openAdResultCallbacks.Remove(key);
            s_onAdCloseCallbacks.Remove(key);
            throw;
        }
    }

    public static void closeAd(string placement) => closeAdNative.Call(placement);

    public static void closeAllBannerAd() => closeAllBannerAdNative.Call();

    public static void loadNativeAdData(string placement, int count) => loadNativeAdDataNative.Call(placement, count);

    public static int getLoadedNativeAdDataCount(string placement) => getLoadedNativeAdDataCountNative.Call(placement);

    /// <summary>Takes one loaded native ad of the placement, or null when none is loaded.</summary>
    public static NativeAdDataImpl? fetchNativeAdData(string placement)
    {
        int id = fetchNativeAdDataNative.Call(placement);
        return id == -1 ? null : new NativeAdDataImpl(id);
    }

    static void OnOpenAdResult(bool isSuccess, int key) => Fire(s_openAdResultCallbacks, key, isSuccess, "ad open");

    static void OnAdClose(bool isReward, int key) => Fire(s_onAdCloseCallbacks, key, isReward, "ad close");

    /// <summary>An unknown key (already answered, or never handed out) is ignored.</summary>
    static void Fire(Dictionary<int, Action<bool>> callbacks, int key, bool value, string what)
    {
        if (!callbacks.Remove(key, out var callback)) return;
        VxCallbacks.Run(callback, value, what);
    }

    internal static void Reset()
    {
        s_openAdCallbackKey = 0;
        s_openAdResultCallbacks.Clear();
        s_onAdCloseCallbacks.Clear();
    }
}
